/*
 * Loads and shows interstitials by placement and reports their events as signals. A show keeps its
 * failure callback and its placement in fields, because the outcome arrives later through SDK
 * events, and the closed and display-failed handlers read them back. Closing an ad loads the next
 * one for the same placement. The fields hold one show at a time, so a new show replaces what the
 * previous one left.
 */
using Orvane.Plugins.Signals;
using Services.Core.AdsServices.Signals;
using Services.Sdk.Mediation;
using Services.ServiceImplementation.Configs.Ads;

namespace Services.ServiceImplementation.AdsServices.AppLovin;

public partial class AppLovinAdsWrapper
{
    public bool IsInterstitialAdReady(string place) => TryGetInterstitialPlacementId(place, out var id) && sdk.IsInterstitialReady(id);

    public bool TryGetInterstitialPlacementId(string place, out string id) =>
        AdPlacementHelper.TryGetPlacementId(place, AppLovinSetting.DefaultInterstitialAdId, AppLovinSetting.CustomInterstitialAdIds, out id);

    /// <summary>
    /// A placement without a unit id is ignored, with no error and no signal.
    /// </summary>
    public void LoadInterstitialAd(string place) => InternalLoadInterstitialAd(AdPlacement.PlacementWithName(place));

    /// <summary>Shows the placement's interstitial; <paramref name="finishIfFailed"/> runs when it has no unit or the SDK cannot show it.</summary>
    public void ShowInterstitialAd(string place, Action? finishIfFailed)
    {
        var placement = AdPlacement.PlacementWithName(place);
        if (!TryGetInterstitialPlacementId(place, out var id))
        {
            // The SDK is never called for this show, so no event could run the callback later; it
            // runs at once, and the fields are left untouched.
            finishIfFailed?.Invoke();
            return;
        }
        // Stored before the SDK call because the display-failed handler takes it from this field.
        // Whether the ad is loaded is not checked here.
        interstitialFinishIfFailed = finishIfFailed;
        sdk.ShowInterstitial(id, place);
        currentShowingInterstitial = placement;
    }

    /// <summary>Loads the placement's interstitial; a subclass may load it differently.</summary>
    protected virtual void InternalLoadInterstitialAd(AdPlacement placement)
    {
        if (TryGetInterstitialPlacementId(placement.Name ?? "", out var id)) sdk.LoadInterstitial(id);
    }

    private void OnInterstitialCompleted(string unit, MediationAdInfo info)
    {
        // The ad was shown and has closed, so its failure callback must not be left for a later
        // event to run.
        interstitialFinishIfFailed = null;
        signalBus.Fire(new InterstitialAdClosedSignal(currentShowingInterstitial.Name ?? "", InfoOf(info, AdFormatConstants.Interstitial)));
        InternalLoadInterstitialAd(currentShowingInterstitial);
    }

    private void OnInterstitialAdDisplayedHandler(string unit, MediationAdInfo info) =>
        signalBus.Fire(new InterstitialAdDisplayedSignal(info.Placement ?? "", InfoOf(info, AdFormatConstants.Interstitial)));

    private void OnInterstitialAdDisplayFailedHandler(string unit, MediationErrorInfo error, MediationAdInfo info)
    {
        // Copied and cleared before anything else is called: a callback that shows another
        // interstitial stores a new callback in the field, and clearing afterwards would erase it.
        // A second failure event finds null and runs nothing.
        var finishIfFailed = interstitialFinishIfFailed;
        interstitialFinishIfFailed = null;
        signalBus.Fire(new InterstitialAdDisplayedFailedSignal(currentShowingInterstitial.Name ?? ""));
        finishIfFailed?.Invoke();
    }

    private void OnInterstitialAdLoadedHandler(string unit, MediationAdInfo info) =>
        signalBus.Fire(new InterstitialAdLoadedSignal(info.Placement ?? "", info.LatencyMillis, InfoOf(info, AdFormatConstants.Interstitial)));

    /// <summary>
    /// Identifies the failed load by unit id, whereas the loaded signal carries a placement.
    /// </summary>
    private void OnInterstitialAdLoadFailedHandler(string unit, MediationErrorInfo error) =>
        signalBus.Fire(new InterstitialAdLoadFailedSignal(unit, error.Message, error.LatencyMillis));

    private void OnInterstitialAdClickedHandler(string unit, MediationAdInfo info) =>
        signalBus.Fire(new InterstitialAdClickedSignal(info.Placement ?? "", InfoOf(info, AdFormatConstants.Interstitial)));
}
