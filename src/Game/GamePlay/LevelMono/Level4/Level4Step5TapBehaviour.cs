using Engine.Core;
using Engine.Drawing;
using Engine.Tweening;
using Game.GamePlay.LevelMono.Base;

namespace Game.GamePlay.LevelMono.Level4;

/// <summary>A hard hat that appears over the head and is pushed down onto it, one notch per tap.</summary>
public sealed class Level4Step5TapBehaviour : StagedTapBehaviour
{
    public const string PushSound = "Wheel";

    /// <summary>The hat.</summary>
    public Transform? hatNew;

    protected override int StageCount => 3;

    public override void BehaviourStart()
    {
        base.BehaviourStart();
        hatNew!.gameObject.SetActive(true);
    }

    /// <summary>The hat's height is the taps still needed: set up with tapCount 2 it goes to 2, then 1, then 0.</summary>
    protected override void PlayStage(int stage) => PlayHatTween(StageCount - 1 - stage);

    private void PlayHatTween(float height)
    {
        audioService.PlaySound(PushSound);
        Face.TransEmotion("worry");
        hatNew!.LocalMoveYTo(height, 0.3f).OnComplete(this, static step =>
        {
            step.Face.TransEmotion("default");
            step.EndStage();
        });
    }
}
