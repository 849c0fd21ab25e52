using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Tweening;
using Game.GamePlay.LevelMono.Base;

namespace Game.GamePlay.LevelMono.Level4;

/// <summary>A welding torch that seals the head's three cracks, one per tap, in a shower of sparks.</summary>
public sealed class Level4Step3TapBehaviour : StagedTapBehaviour
{
    public const string WeldSound = "Rattle";

    /// <summary>The cracks, in welding order.</summary>
    public Transform[] targetPos = [];

    /// <summary>The weld seams, one per crack.</summary>
    public List<GameObject> headSprites = [];

    /// <summary>The sparks, shown while the torch welds.</summary>
    public GameObject? sungEffect;

    /// <summary>The torch's home, taken at start.</summary>
    public Vector3 sunghanPosition;

    protected override int StageCount => 3;

    public override void BehaviourDone()
    {
        CommonEnding();
        Face.LockingBlink = false;
    }

    protected override void Start()
    {
        base.Start();
        sunghanPosition = tapArea!.transform.position;
    }

    protected override void PlayStage(int stage) => PlayWeldingGunTween(stage);

    private void PlayWeldingGunTween(int spot)
    {
        var gun = tapArea!.transform;
        Face.TransEmotion("closed");
        TweenRunner.Instance.CreateSequence()
            .Append(gun.MoveTo(targetPos[spot].position, 0.25f))
            .AppendCallback(this, static step =>
            {
                step.audioService.PlaySound(WeldSound);
                step.sungEffect!.SetActive(true);
                step.headSprites[step.PlayingStage].SetActive(true);
            })
            .Append(gun.MoveTo(sunghanPosition, 0.25f).SetDelay(0.5f))
            .AppendCallback(this, static step =>
            {
                step.Face.TransEmotion("default");
                step.sungEffect!.SetActive(false);
                step.EndStage();
            });
    }
}
