using Engine.Core;
using Engine.Drawing;
using Engine.Tweening;
using Game.GamePlay.LevelMono.Base;
using Game.GamePlay.Other;

namespace Game.GamePlay.LevelMono.Level4;

/// <summary>Pliers dropped on the screw in the head pull it out and carry it off to the left.</summary>
public sealed class Level4Step1MoveBehaviour : MoveBehaviour
{
    public const string PullSound = "Ouch";

    /// <summary>How far left the pliers carry the screw away, world units.</summary>
    public const float CarryX = -25f;

    /// <summary>The pliers.</summary>
    public KimMono? kim;

    /// <summary>Where the pliers grip the screw.</summary>
    public Transform? holdPos;

    /// <summary>Where they pull it out to.</summary>
    public Transform? outPoss;

    /// <summary>The screw.</summary>
    public Transform? dia;

    public override void BehaviourDone() => ShowKimAnim();

    protected override void Start()
    {
        base.Start();
        Face.LockingBlink = true;
    }

    private void ShowKimAnim()
    {
        var pliers = kim!.transform;
        TweenRunner.Instance.CreateSequence()
            .Append(pliers.MoveTo(holdPos!.position, 0.3f))
            .AppendCallback(this, static step =>
            {
                step.Face.TransEmotion("worry");
                step.kim!.OnClose();
                step.dia!.SetParent(step.kim.transform, worldPositionStays: true);
                step.audioService.PlaySound(PullSound);
            })
            .Append(pliers.MoveTo(outPoss!.position, 0.5f).SetDelay(0.5f))
            .AppendCallback(this, static step => step.Face.TransEmotion("default"))
            .Append(pliers.MoveXTo(CarryX, 1f).SetRelative().SetDelay(0.35f))
            .AppendCallback(this, static step => step.CommonEnding());
    }
}
