using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Tweening;
using Game.GamePlay.LevelMono.Base;
using Game.GamePlay.Other;

namespace Game.GamePlay.LevelMono.Level4;

/// <summary>An eye-drop bottle that, tapped, tips a drop into the sore eye, which clears and blinks.</summary>
public sealed class Level4Step6TapBehaviour : StagedTapBehaviour
{
    public const string DropSound = "Eye Drop";

    /// <summary>The sore eye.</summary>
    public Transform? oldEye;

    /// <summary>The clear eye.</summary>
    public Transform? newEye;

    /// <summary>The drop.</summary>
    public Transform? waterDrops;

    /// <summary>Where the drop lands.</summary>
    public Transform? applyPosition;

    /// <summary>Where the bottle tips.</summary>
    public Transform? targetPosition;

    /// <summary>Which eye blinks afterwards.</summary>
    public BlinkEyeEnum blinkType;

    /// <summary>The bottle's home, taken at start.</summary>
    public Vector3 thuocPosition;

    protected override int StageCount => 1;

    protected override void Start()
    {
        base.Start();
        thuocPosition = tapArea!.transform.position;
    }

    protected override void PlayStage(int stage) => DoNhoMatTween();

    private void DoNhoMatTween()
    {
        var bottle = tapArea!.transform;
        var drop = waterDrops!;
        TweenRunner.Instance.CreateSequence()
            .Append(bottle.MoveTo(targetPosition!.position, 0.5f))
            .Append(bottle.RotateTo(135f, 0.3f))
            .AppendCallback(this, static step =>
            {
                step.waterDrops!.position = step.tapArea!.transform.position;
                step.waterDrops.gameObject.SetActive(true);
            })
            .Append(drop.MoveTo(applyPosition!.position, 0.3f))
            .AppendCallback(this, static step =>
            {
                step.audioService.PlaySound(DropSound);
                step.waterDrops!.gameObject.SetActive(false);
                step.newEye!.gameObject.SetActive(true);
                step.oldEye!.gameObject.SetActive(false);
                step.Face.BlinkEye(step.blinkType, 5);
                step.EndStage();
            });
    }
}
