using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Injection;
using Engine.Mathematics;
using Engine.Tweening;
using Engine.UI;
using FeatureTemplate.Scripts.Models.Controllers;
using FeatureTemplate.Scripts.Signals;
using Orvane.Plugins.Signals;

namespace FeatureTemplate.Scripts.MonoUltils.Flying;

/// <summary>
/// Shows the amount of one currency and animates every change of it: the icon pulses, the label turns green for a gain
/// or red for a loss and counts to the new amount, on unscaled time.
/// </summary>
public sealed class FeatureCurrencyView : FeatureFlyingAnimationView
{
    private static readonly Color Gain = new(0f, 1f, 0f, 1f);
    private static readonly Color Loss = new(1f, 0f, 0f, 1f);

    private ISignalBus? signalBus;
    private FeatureInventoryDataControllerData featureInventoryDataControllerData = null!;
    private Tween updateCurrencyTween;
    private Color defaultColor = Color.white;
    private bool subscribed;

    /// <summary>The label showing the amount.</summary>
    public Text currencyValueText { get; set; } = null!;

    /// <summary>The currency shown.</summary>
    public string currencyId { get; set; } = "";

    /// <summary>Seconds the count animation takes.</summary>
    public float animDuration { get; set; } = 1.5f;

    /// <summary>The icon that pulses; also where flying items of this currency land.</summary>
    public RectTransform CurrencyIcon { get; set; } = null!;

    /// <inheritdoc />
    public override string CurrencyKey => currencyId;

    /// <summary>Injected: listens for changes of the currency and shows its current amount.</summary>
    [Inject]
    public void Constructor(ISignalBus signalBus, FeatureInventoryDataControllerData featureInventoryDataControllerData)
    {
        this.signalBus = signalBus;
        this.featureInventoryDataControllerData = featureInventoryDataControllerData;
        if (!subscribed) signalBus.Subscribe<FeatureOnUpdateCurrencySignal>(OnUpdateCurrency);
        subscribed = true;
        currencyValueText.text = featureInventoryDataControllerData.GetCurrencyValue(currencyId).ToString();
        defaultColor = currencyValueText.color;
        ResetView();
    }

    /// <summary>Animates a change of this view's currency.</summary>
    public void OnUpdateCurrency(FeatureOnUpdateCurrencySignal obj)
    {
        if (obj.Id != currencyId) return;
        _ = CurrencyIcon.ScaleTo(Vector3.One * 1.2f, animDuration * 0.25f).SetLoops(4, LoopType.Yoyo).SetUpdate(true);
        updateCurrencyTween.Kill();
        currencyValueText.color = obj.Amount < 0 ? Loss : Gain;
        var shown = obj.FinalValue - obj.Amount;
        updateCurrencyTween = TweenRunner.Instance.To(() => shown, value =>
            {
                shown = value;
                currencyValueText.text = value.ToString();
            }, obj.FinalValue, animDuration)
            .SetUpdate(true)
            .OnComplete(() =>
            {
                currencyValueText.text = obj.FinalValue.ToString();
                ResetView();
            });
    }

    protected override void OnDestroy()
    {
        if (signalBus is null)
            throw new InvalidOperationException($"The currency view '{name}' under '{transform.parent?.name}' was never injected; inject the object it is on.");
        signalBus.TryUnsubscribe<FeatureOnUpdateCurrencySignal>(OnUpdateCurrency);
    }

    private void ResetView()
    {
        CurrencyIcon.localScale = Vector3.One;
        updateCurrencyTween.Kill();
        currencyValueText.color = defaultColor;
    }
}
