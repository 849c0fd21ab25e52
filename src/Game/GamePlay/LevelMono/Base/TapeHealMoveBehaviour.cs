using Engine.Core;
using Engine.Drawing;
using Engine.Tweening;

namespace Game.GamePlay.LevelMono.Base;

/// <summary>
/// A strip of tape dropped on a wound sweeps over it and away, leaving the wound taped; a second later a zap heals it
/// and the behaviour ends.
/// </summary>
public abstract class TapeHealMoveBehaviour : MoveBehaviour
{
    public const string TapeSound = "Tape";
    public const string HealSound = "Electric";

    /// <summary>Where the tape starts its sweep.</summary>
    public Transform? tweenPos1;

    /// <summary>Where it presses on the wound.</summary>
    public Transform? tweenPos2;

    /// <summary>Where it leaves to.</summary>
    public Transform? tweenOut;

    /// <summary>The taped wound.</summary>
    public GameObject? head1;

    /// <summary>The healed wound.</summary>
    public GameObject? head2;

    /// <summary>Seconds the tape takes to leave.</summary>
    protected abstract float OutSeconds { get; }

    public override void BehaviourDone() => ShowHealingEffect();

    private void ShowHealingEffect()
    {
        var tape = moveObject!.transform;
        TweenRunner.Instance.CreateSequence()
            .Append(tape.MoveTo(tweenPos1!.position, 0.3f))
            .Append(tape.RotateTo(-32f, 0.2f))
            .Join(tape.MoveTo(tweenPos2!.position, 0.3f).SetDelay(0.25f))
            .AppendCallback(this, static step =>
            {
                step.audioService.PlaySound(TapeSound);
                step.moveObject!.transform.MoveTo(step.tweenOut!.position, step.OutSeconds);
                step.head1!.SetActive(true);
                TweenRunner.Instance.DelayedCall(1f, step, static step =>
                {
                    step.audioService.PlaySound(HealSound);
                    step.head2!.SetActive(true);
                    step.CommonEnding();
                }, unscaled: true).SetTarget(step);
            });
    }
}
