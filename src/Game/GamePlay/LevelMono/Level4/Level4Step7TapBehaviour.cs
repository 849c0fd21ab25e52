using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Tweening;
using Game.GamePlay.LevelMono.Base;

namespace Game.GamePlay.LevelMono.Level4;

/// <summary>A marker pen that draws a new smile in three strokes, one per tap.</summary>
public sealed class Level4Step7TapBehaviour : StagedTapBehaviour
{
    public const string DrawSound = "Paint";

    /// <summary>The smile, stroke by stroke.</summary>
    public GameObject[] mouths = [];

    /// <summary>The mouth it replaces.</summary>
    public GameObject? oldMouth;

    /// <summary>Where the pen draws.</summary>
    public Transform? targetPos;

    /// <summary>The pen's home, taken at start.</summary>
    public Vector3 penPosition;

    protected override int StageCount => 3;

    protected override void Start()
    {
        base.Start();
        penPosition = tapArea!.transform.position;
    }

    protected override void PlayStage(int stage) => PlayPaintMouthTween(stage);

    private void PlayPaintMouthTween(int mouth)
    {
        var pen = tapArea!.transform;
        TweenRunner.Instance.CreateSequence()
            .Append(pen.MoveTo(targetPos!.position, 0.5f))
            .Append(pen.MoveTo(penPosition, 0.5f))
            .AppendCallback(this, static step => step.EndStage());
        TweenRunner.Instance.DelayedCall(0.5f, this, static step =>
        {
            step.audioService.PlaySound(DrawSound);
            step.oldMouth!.SetActive(false);
            step.mouths[step.PlayingStage].SetActive(true);
        }, unscaled: true).SetTarget(this);
    }
}
