using Engine.Core;
using Engine.Drawing;
using Engine.Tweening;
using Game.GamePlay.LevelMono.Base;

namespace Game.GamePlay.LevelMono.Level1;

/// <summary>Tape dragged to the ears wraps one ear, then the other; a moment later both ears are healed.</summary>
public sealed class Level1MedicalTapeMoveBehaviour : MoveBehaviour
{
    public const string TapeSound = "Tape";

    /// <summary>The ear renderers, left then right.</summary>
    public SpriteRenderer[] hurtingEars = [];

    /// <summary>The taped ear pictures.</summary>
    public Sprite[] earsBandageSprite = [];

    /// <summary>The healed ear pictures.</summary>
    public Sprite[] earsSprite = [];

    /// <summary>The tape's path: up to the first ear.</summary>
    public Transform? tweenPos1;

    /// <summary>Over the first ear.</summary>
    public Transform? tweenPos2;

    /// <summary>Across to the second ear.</summary>
    public Transform? tweenPos3;

    /// <summary>Over the second ear.</summary>
    public Transform? tweenPos4;

    /// <summary>Away.</summary>
    public Transform? tweenPos5;

    public override void BehaviourDone()
    {
        Face.TransEmotion("high");
        Face.LockingBlink = true;
        var tape = moveObject!.transform;
        TweenRunner.Instance.CreateSequence()
            .Append(tape.MoveTo(tweenPos1!.position, 0.3f))
            .AppendCallback(this, static step => step.audioService.PlaySound(TapeSound))
            .Append(tape.RotateTo(-32f, 0.2f))
            .Join(tape.MoveTo(tweenPos2!.position, 0.3f).SetDelay(0.25f))
            .AppendCallback(this, static step =>
            {
                step.audioService.PlaySound(TapeSound);
                step.hurtingEars[0].sprite = step.earsBandageSprite[0];
            })
            .Append(tape.RotateTo(-135f, 0.2f))
            .Join(tape.MoveTo(tweenPos3!.position, 0.75f).SetDelay(0.25f))
            .Append(tape.MoveTo(tweenPos4!.position, 0.3f))
            .AppendCallback(this, static step => step.hurtingEars[1].sprite = step.earsBandageSprite[1])
            .Append(tape.MoveTo(tweenPos5!.position, 0.5f).SetDelay(0.25f))
            .AppendCallback(this, static step => step.Heal());
    }

    private void Heal()
    {
        var runner = TweenRunner.Instance;
        runner.DelayedCall(1f, this, static step =>
        {
            if (step.behaviourEffect.IsAlive()) step.behaviourEffect.SetActive(true);
            for (var i = 0; i < step.hurtingEars.Length; i++) step.hurtingEars[i].sprite = step.earsSprite[i];
        }, unscaled: true).SetTarget(this);
        runner.DelayedCall(2f, this, static step => step.CommonEnding(), unscaled: true).SetTarget(this);
    }
}
