using Engine.Tweening;
using Engine.UI;
using FeatureTemplate.Scripts.MVP;

namespace FeatureTemplate.Scripts.Screen;

/// <summary>
/// The loading screen's view: a bar from 0 to 1 and a percentage text. Each higher target animates the bar there in
/// 0.5 s of unscaled time (so it runs while the game is paused); the text follows the animated value, uncapped.
/// </summary>
public class FeatureLoadingScreenView : FeatureBaseScreenViewTemplate
{
    /// <summary>Seconds the bar takes to reach a new target.</summary>
    public const float BarSeconds = 0.5f;

    /// <summary>The progress bar.</summary>
    public Slider? LoadingSlider { get; set; }

    /// <summary>The percentage text; may be absent.</summary>
    public Text? loadingProgressTxt { get; set; }

    /// <summary>The text's format, set by the presenter; {0} receives a whole number.</summary>
    public string loadingText { get; set; } = "{0}";

    /// <summary>The running bar animation, if any.</summary>
    public Tween tween { get; private set; }

    /// <summary>The last target accepted.</summary>
    public float trueProgress { get; private set; }

    /// <summary>Animates the bar to <paramref name="target"/>; a target not above the last accepted one is ignored.</summary>
    public virtual void SetProgress(float target)
    {
        if (LoadingSlider is not { } slider || target <= trueProgress) return;
        tween.Kill();
        trueProgress = target;
        tween = TweenRunner.Instance.To(() => slider.value, value => Show(slider, value), target, BarSeconds).SetUpdate(true).SetTarget(slider);
    }

    /// <summary>Animates the bar to its end and finishes when the bar animation then running has completed.</summary>
    public virtual Task CompleteLoading()
    {
        SetProgress(1f);
        return tween.AsTask();
    }

    protected override void AwakeEvent()
    {
        if (LoadingSlider is { } slider) slider.value = 0f;
    }

    private void Show(Slider slider, float value)
    {
        slider.value = value;
        if (loadingProgressTxt is { } text) text.text = string.Format(loadingText, (int)(value * 100f));
    }
}
