using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Tweening;
using Game.GamePlay.LevelMono.Base;
using Game.GamePlay.Other;

namespace Game.GamePlay.LevelMono.Level5;

/// <summary>Pliers, tapped, pick the three darts off the character one by one and drop each into a tray, which leaves after the last.</summary>
public sealed class Level5Step1TapBehaviour : StagedTapBehaviour
{
    /// <summary>How far from the tray's place the pliers let an item go, world units.</summary>
    public static readonly Vector3 OverTray = new(5f, 5f, 0f);

    /// <summary>The world x the tray leaves to after the last item.</summary>
    public const float TrayExitX = -25f;

    /// <summary>The sorting layer a pulled item is drawn on, above the character.</summary>
    public const string PulledLayer = "Item";

    /// <summary>The pliers.</summary>
    public KimMono? kim;

    /// <summary>The tray.</summary>
    public Transform? tray;

    /// <summary>Where the tray comes to rest; its rotation is the pliers' over it.</summary>
    public Transform? trayTargetPosition;

    /// <summary>Where each item is gripped; their rotations are the pliers'.</summary>
    public Transform[] targetPositions = [];

    /// <summary>Where each item is pulled to.</summary>
    public Transform[] targetOutPositions = [];

    /// <summary>The items.</summary>
    public Transform[] laos = [];

    /// <summary>The pliers' home, taken at start.</summary>
    public Vector3 kimPosition;

    protected override int StageCount => 3;

    protected override void Start()
    {
        base.Start();
        kimPosition = kim!.transform.position;
    }

    protected override void PlayStage(int stage) => PlayKimTween(stage);

    private void PlayKimTween(int i)
    {
        var pliers = kim!.transform;
        TweenRunner.Instance.CreateSequence()
            .Append(pliers.RotateTo(targetPositions[i].eulerAngles.Z, 0.3f))
            .Join(pliers.MoveTo(targetPositions[i].position, 0.5f))
            .AppendCallback(this, static step =>
            {
                step.Face.TransEmotion("blink_left");
                TweenRunner.Instance.DelayedCall(0.25f, step, static step => step.PullOut(), unscaled: true).SetTarget(step);
            });
    }

    /// <summary>The pliers close on the item of the stage in play and pull it out, then take it to the tray.</summary>
    private void PullOut()
    {
        var pliers = kim!.transform;
        var i = PlayingStage;
        kim.OnClose();
        laos[i].SetParent(pliers, worldPositionStays: true);
        pliers.MoveTo(targetOutPositions[i].position, 1f).SetDelay(0.5f).OnComplete(this, static step => step.ToTray(step.PlayingStage));
    }

    private void ToTray(int i)
    {
        var pliers = kim!.transform;
        var dish = tray!;
        var item = laos[i];
        item.GetComponent<SpriteRenderer>()!.sortingLayerName = PulledLayer;
        TweenRunner.Instance.CreateSequence()
            .Append(dish.MoveTo(trayTargetPosition!.position, 0.3f).SetDelay(0.2f))
            .Append(pliers.RotateTo(trayTargetPosition.eulerAngles.Z, 0.5f))
            .Join(pliers.MoveTo(trayTargetPosition.position + OverTray, 0.5f))
            .AppendCallback(this, static step =>
            {
                step.kim!.OnOpen();
                step.laos[step.PlayingStage].SetParent(step.tray, worldPositionStays: true);
            })
            .Append(item.LocalMoveTo(Vector3.Zero, 0.3f))
            .Append(pliers.MoveTo(kimPosition, 0.5f))
            .AppendCallback(this, static step =>
            {
                step.Face.TransEmotion("default");
                if (step.PlayingStage == step.laos.Length - 1) step.tray!.MoveXTo(TrayExitX, 1f).OnComplete(step, static step => step.EndStage());
                else step.EndStage();
            });
    }
}
