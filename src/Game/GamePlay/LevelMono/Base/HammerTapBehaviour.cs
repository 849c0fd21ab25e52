using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Effects;
using Engine.Tweening;

namespace Game.GamePlay.LevelMono.Base;

/// <summary>
/// A hammer tapped into strikes: each stage moves it to a strike point, winds it up, brings it down with the strike
/// feedback, its effect and the hammer's sound, then turns it upright and takes it home.
/// </summary>
public abstract class HammerTapBehaviour : StagedTapBehaviour
{
    public const string HammerSound = "Hammer";

    /// <summary>Where the strike effect plays.</summary>
    public Transform? hammerEffectPos;

    /// <summary>The strike effect; may be absent.</summary>
    public ParticleSystem? hammerEffect;

    /// <summary>Wind-up angle, degrees.</summary>
    public float rotateValue1;

    /// <summary>Strike angle, degrees.</summary>
    public float rotateValue2;

    /// <summary>The hammer's home, taken at start.</summary>
    public Vector3 hammerPosition;

    private int _strikeIndex;

    protected override void Start()
    {
        base.Start();
        hammerPosition = tapArea!.transform.position;
    }

    /// <summary>One swing at the point; <see cref="OnStrike"/> runs as the hammer lands.</summary>
    protected void PlayHammerTween(Transform point, int index)
    {
        var hammer = tapArea!.transform;
        _strikeIndex = index;
        TweenRunner.Instance.CreateSequence()
            .Append(hammer.MoveTo(point.position, 0.15f))
            .Append(hammer.LocalRotateTo(rotateValue1, 0.25f).SetDelay(0.15f))
            .Append(hammer.LocalRotateTo(rotateValue2, 0.15f))
            .AppendCallback(this, static hammer => hammer.Strike())
            .Append(hammer.LocalRotateTo(0f, 0.15f))
            .Join(hammer.MoveTo(hammerPosition, 0.15f).SetDelay(0.25f))
            .AppendCallback(this, static hammer => hammer.EndStage());
    }

    /// <summary>What the landing hammer mends, after the feedback, the effect and the sound.</summary>
    protected abstract void OnStrike(int index);

    /// <summary>The landing of the swing in play, which mends its stage.</summary>
    private void Strike()
    {
        var index = _strikeIndex;
        StrikeFeedback();
        if (hammerEffect.IsAlive())
        {
            hammerEffect.transform.position = hammerEffectPos!.position;
            hammerEffect.Play();
        }
        audioService.PlaySound(HammerSound);
        OnStrike(index);
    }
}
