using Engine.Core;
using Game.GamePlay.LevelMono.Base;
using Game.GamePlay.Other;

namespace Game.GamePlay.LevelMono.Level2;

/// <summary>Two hammer taps that knock the bump on the brow down, stage by stage; the last one also stops the bleeding.</summary>
public sealed class Level2HammerTapBehaviour : HammerTapBehaviour
{
    /// <summary>Where the first strike lands.</summary>
    public Transform? targetPos1;

    /// <summary>Where the second strike lands.</summary>
    public Transform? targetPos2;

    /// <summary>The stages of the hurt eye; one is shown at a time.</summary>
    public List<GameObject> eyeSteps = [];

    /// <summary>The blood, hidden by the last strike; may be absent.</summary>
    public Transform? blood;

    /// <summary>Shown when the behaviour finishes.</summary>
    public Transform[] enableObjects = [];

    /// <summary>Hidden when the behaviour finishes.</summary>
    public Transform[] disableObjects = [];

    /// <summary>Which eye blinks at the end.</summary>
    public BlinkEyeEnum blinkType;

    protected override int StageCount => 2;

    public override void BehaviourDone()
    {
        foreach (var shown in enableObjects) shown.gameObject.SetActive(true);
        foreach (var hidden in disableObjects) hidden.gameObject.SetActive(false);
        Face.BlinkEye(blinkType, 5);
        CommonEnding();
    }

    protected override void PlayStage(int stage) => PlayHammerTween(stage == 0 ? targetPos1! : targetPos2!, stage + 1);

    protected override void OnStrike(int index)
    {
        if (blood.IsAlive() && index == 2) blood.gameObject.SetActive(false);
        foreach (var step in eyeSteps) step.SetActive(false);
        eyeSteps[index].SetActive(true);
    }
}
