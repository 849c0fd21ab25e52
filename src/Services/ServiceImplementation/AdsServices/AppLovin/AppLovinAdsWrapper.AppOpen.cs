/*
 * Runs app-open ads through a readiness check, a show call and the handlers for the SDK's app-open
 * events. ShowAOAAds stores the placement name, and the display, click and close events of that
 * show put it into their signals. The displayed and hidden events switch IsShowingAOAAd, which
 * IsAOAReady reads to refuse a second ad on top of the first.
 */
using Orvane.Plugins.Signals;
using Services.Core.AdsServices.Signals;
using Services.Sdk.Mediation;

namespace Services.ServiceImplementation.AdsServices.AppLovin;

public partial class AppLovinAdsWrapper
{
    /// <summary>An app-open unit is set, the SDK has its ad ready, and no app-open ad is on screen.</summary>
    public bool IsAOAReady() => AppOpenUnit.Length > 0 && sdk.IsAppOpenAdReady(AppOpenUnit) && !IsShowingAOAAd;

    /// <summary>Shows the app-open ad and at once asks for the next one.</summary>
    public void ShowAOAAds(string placement)
    {
        // Stored before the SDK call, so that the events of this show already find it. Readiness
        // is not checked here; that is left to the caller through IsAOAReady.
        aoaAdPlacement = placement;
        sdk.ShowAppOpenAd(AppOpenUnit);
        sdk.LoadAppOpenAd(AppOpenUnit);
    }

    private void OnAppOpenDismissedEvent(string unit, MediationAdInfo info)
    {
        logService.Log(nameof(OnAppOpenDismissedEvent) + ": " + aoaAdPlacement);
        signalBus.Fire(new AppOpenFullScreenContentClosedSignal(aoaAdPlacement, InfoOf(info, AdFormatConstants.AppOpen)));
        sdk.LoadAppOpenAd(AppOpenUnit);
        // Cleared last, so IsAOAReady stays false until the signal has been fired and the next ad
        // requested.
        IsShowingAOAAd = false;
    }

    private void OnAppOpenLoadedEvent(string unit, MediationAdInfo info)
    {
        // A load belongs to no show: the signal carries the unit, and the placement logged here is
        // that of the latest show, or "" before the first.
        logService.Log(nameof(OnAppOpenLoadedEvent) + ": " + aoaAdPlacement);
        signalBus.Fire(new AppOpenLoadedSignal(unit, InfoOf(info, AdFormatConstants.AppOpen)));
    }

    private void OnAppOpenLoadFailedEvent(string unit, MediationErrorInfo error)
    {
        logService.Log(nameof(OnAppOpenLoadFailedEvent) + ": " + error.Message);
        signalBus.Fire(new AppOpenLoadFailedSignal(unit));
    }

    private void OnAppOpenClickedEvent(string unit, MediationAdInfo info)
    {
        logService.Log(nameof(OnAppOpenClickedEvent) + ": " + aoaAdPlacement);
        signalBus.Fire(new AppOpenClickedSignal(aoaAdPlacement, InfoOf(info, AdFormatConstants.AppOpen)));
    }

    private void OnAppOpenDisplayedEvent(string unit, MediationAdInfo info)
    {
        logService.Log(nameof(OnAppOpenDisplayedEvent) + ": " + aoaAdPlacement);
        signalBus.Fire(new AppOpenFullScreenContentOpenedSignal(aoaAdPlacement, InfoOf(info, AdFormatConstants.AppOpen)));
        IsShowingAOAAd = true;
    }

    private void OnAppOpenDisplayFailedEvent(string unit, MediationErrorInfo error, MediationAdInfo info)
    {
        logService.Log(nameof(OnAppOpenDisplayFailedEvent) + ": " + error.Message);
        signalBus.Fire(new AppOpenFullScreenContentFailedSignal(aoaAdPlacement, error.Message));
    }
}
