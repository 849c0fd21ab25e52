using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Tweening;
using Game.GamePlay.LevelMono.Base;
using Game.GamePlay.Other;

namespace Game.GamePlay.LevelMono.Level3;

/// <summary>Pliers dropped on the rotten tooth pull it, drop it in a tray that slides in, and the tray carries it away.</summary>
public sealed class Level3Step4MoveBehaviour : MoveBehaviour
{
    public const string PullSound = "Ouch";

    /// <summary>Where the pliers grip the tooth, from the tooth.</summary>
    public static readonly Vector3 Grip = new(0.65f, 0f, 0f);

    /// <summary>Where the pliers hold the tooth over the tray, from the tray's place.</summary>
    public static readonly Vector3 OverTray = new(0.65f, 2.5f, 0f);

    /// <summary>The world x the tray leaves to.</summary>
    public const float TrayExitX = -15f;

    /// <summary>The pliers.</summary>
    public KimMono? kim;

    /// <summary>The tray.</summary>
    public Transform? tray;

    /// <summary>The tooth.</summary>
    public Transform? tooth;

    /// <summary>Where the tray comes to rest.</summary>
    public Transform? trayInPos;

    public override void BehaviourDone() => ShowKimAnim();

    private void ShowKimAnim()
    {
        var pliers = kim!.transform;
        var dish = tray!;
        TweenRunner.Instance.CreateSequence()
            .Append(pliers.MoveTo(tooth!.position + Grip, 0.3f).SetDelay(0.5f))
            .AppendCallback(this, static step =>
            {
                step.kim!.OnClose();
                step.tooth!.SetParent(step.kim.transform, worldPositionStays: true);
            })
            .Append(dish.MoveTo(trayInPos!.position, 0.5f))
            .AppendCallback(this, static step => step.audioService.PlaySound(PullSound))
            .Append(pliers.MoveTo(trayInPos.position + OverTray, 0.35f).SetDelay(0.15f))
            .AppendCallback(this, static step =>
            {
                step.kim!.OnOpen();
                step.tooth!.SetParent(step.tray, worldPositionStays: true);
            })
            .Append(tooth.MoveTo(trayInPos.position, 0.35f).SetDelay(0.15f))
            .Append(dish.MoveXTo(TrayExitX, 2f).SetDelay(0.5f))
            .AppendCallback(this, static step => step.CommonEnding());
    }
}
