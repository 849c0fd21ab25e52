using Engine.Injection;
using FeatureTemplate.Scripts.Services.Ads;
using FeatureTemplate.Scripts.Signals;
using Orvane.Plugins.Signals;

namespace Game.Services;

/// <summary>Gives the ad rules an interstitial chance on every press of a feature button, before the button acts.</summary>
public sealed class ButtonShowAdsService(ISignalBus signalBus, FeatureAdsServices featureAdsServices) : IInitializable
{
    /// <summary>The placement of the interstitial a button press may show.</summary>
    public const string Placement = "common_button";

    /// <inheritdoc />
    public void Initialize() => signalBus.Subscribe<FeaturePreProcessButtonClickSignal>(OnButtonClick);

    private void OnButtonClick() => featureAdsServices.ShowInterstitialAd(Placement, null);
}
