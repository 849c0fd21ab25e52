using System.Numerics;
using Engine.Core;
using Engine.EventSystems;
using Engine.Tweening;
using Engine.UI;

namespace Orvane.UIModule.Utilities.UIStuff;

/// <summary>
/// Squeezes its object when pressed and bounces it back to scale 1 when released, on unscaled time, while its button is
/// interactable. Enabling or disabling the object restores the scale it had when it was created.
/// </summary>
public sealed class AnimationButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>Peak uniform scale of the release bounce.</summary>
    public float maxSize = 1.08f;

    /// <summary>Uniform scale while pressed.</summary>
    public float minSize = 0.92f;

    /// <summary>Seconds of each scale step.</summary>
    public float duration = 0.1f;

    /// <summary>Switches the animation off.</summary>
    public bool ignoreAnimate;

    /// <summary>The scale restored on enable and disable; the object's scale at creation.</summary>
    public Vector3 initialScale;

    /// <summary>The button whose interactable flag gates the animation; the one on the same object.</summary>
    public Button? button;

    /// <summary>True when the animation is off or the button is not interactable.</summary>
    public bool IgnoreAnimate => ignoreAnimate || (button && !button!.interactable);

    /// <inheritdoc />
    public void OnPointerDown(PointerEventData eventData) => AnimatePressDown();

    /// <inheritdoc />
    public void OnPointerUp(PointerEventData eventData) => AnimatePopup();

    /// <summary>Squeezes to <see cref="minSize"/>.</summary>
    public void AnimatePressDown()
    {
        if (IgnoreAnimate) return;
        Stop();
        SetScaleTween(minSize, duration);
    }

    /// <summary>Bounces to <see cref="maxSize"/>, then <see cref="minSize"/>, then 1.</summary>
    public void AnimatePopup()
    {
        if (IgnoreAnimate) return;
        Stop();
        TweenRunner.Instance.CreateSequence()
            .Append(SetScaleTween(maxSize, duration))
            .Append(SetScaleTween(minSize, duration))
            .Append(SetScaleTween(1f, duration))
            .SetUpdate(true)
            .SetId(this)
            .SetTarget(transform);
    }

    /// <summary>A linear tween of the object's scale to the uniform <paramref name="endValue"/> over <paramref name="animDuration"/> unscaled seconds.</summary>
    public Tween SetScaleTween(float endValue, float animDuration)
    {
        var t = transform;
        return TweenRunner.Instance.To(() => t.localScale, v => t.localScale = v, new Vector3(endValue), animDuration)
            .SetEase(Ease.Linear)
            .SetUpdate(true)
            .SetId(this)
            .SetTarget(t);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        initialScale = transform.localScale;
        button = GetComponent<Button>();
    }

    /// <inheritdoc />
    protected override void OnEnable() => Restore();

    /// <inheritdoc />
    protected override void OnDisable() => Restore();

    private void Restore()
    {
        Stop();
        transform.localScale = initialScale;
    }

    private void Stop() => TweenRunner.Instance.KillById(this);
}
