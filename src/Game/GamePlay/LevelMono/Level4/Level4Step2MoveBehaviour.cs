using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Tweening;
using Game.GamePlay.LevelMono.Base;
using Game.GamePlay.Other;

namespace Game.GamePlay.LevelMono.Level4;

/// <summary>Pliers dropped on the knocked-loose head lift it back onto the neck, where it settles straight.</summary>
public sealed class Level4Step2MoveBehaviour : MoveBehaviour
{
    public const string SettleSound = "Wheel";

    /// <summary>The pliers.</summary>
    public KimMono? kim;

    /// <summary>Where the pliers grip the head.</summary>
    public Transform? holdPos;

    /// <summary>Where they carry it.</summary>
    public Transform? movePos;

    /// <summary>The head.</summary>
    public Transform? head;

    /// <summary>The character the head goes back on.</summary>
    public Transform? character;

    public override void BehaviourDone() => ShowKimAnim();

    private void ShowKimAnim()
    {
        var pliers = kim!.transform;
        TweenRunner.Instance.CreateSequence()
            .Append(pliers.MoveTo(holdPos!.position, 0.3f))
            .AppendCallback(this, static step =>
            {
                step.kim!.OnClose();
                step.head!.SetParent(step.kim.transform, worldPositionStays: true);
            })
            .Append(pliers.MoveTo(movePos!.position, 0.75f))
            .AppendCallback(this, static step =>
            {
                step.audioService.PlaySound(SettleSound);
                TweenRunner.Instance.DelayedCall(0.25f, step, static step => step.Settle(), unscaled: true).SetTarget(step);
            });
    }

    /// <summary>The pliers let the head go; it turns and slides back into place, and the behaviour ends half a second later.</summary>
    private void Settle()
    {
        var loose = head!;
        kim!.OnOpen();
        loose.SetParent(character, worldPositionStays: true);
        TweenRunner.Instance.CreateSequence()
            .Append(loose.RotateTo(0f, 0.5f))
            .Join(loose.LocalMoveTo(Vector3.Zero, 0.5f))
            .AppendCallback(this, static step =>
                TweenRunner.Instance.DelayedCall(0.5f, step, static step => step.CommonEnding(), unscaled: true).SetTarget(step));
    }
}
