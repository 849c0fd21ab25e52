/*
 * Keeps one app-open ad loaded and reports its life through signals. Loads start when the SDK is
 * ready, at each show, when an expired ad is noticed and after a failure; they meet in
 * LoadAppOpenAd, which lets one request run at a time. A success hands the ad to LoadedAppOpenAd,
 * which tracks its age, while a failure waits and tries again. Callers should ask IsAOAReady
 * before ShowAOAAds, because showing does not check the age.
 */
using Engine.Tasks;
using Orvane.Plugins.Signals;
using Services.Core.AdsServices.Signals;
using Services.Sdk.MobileAds;

namespace Services.ServiceImplementation.AdsServices.AdMob;

public partial class AdMobWrapper
{
    /// <summary>A held app-open ad younger than four hours, and none on screen; an expired ad starts a new load.</summary>
    public bool IsAOAReady()
    {
        // Asking has a side effect: an expired ad triggers its own replacement here, and the
        // answer stays false until the new ad has arrived.
        if (aoaAdLoadedInstance.IsExpired && !isLoadingAOA) LoadAppOpenAd();
        return aoaAdLoadedInstance.IsAoaAdAvailable && !IsShowingAOAAd;
    }

    /// <summary>Shows the held app-open ad and at once loads the next one.</summary>
    public void ShowAOAAds(string placement)
    {
        // Kept in a field because the handlers are attached at load time, before the placement is
        // known.
        aoaAdPlacement = placement;
        // Show must come before the load: it empties the holder, and with a fresh ad still held
        // LoadAppOpenAd would return without a request. With nothing held, nothing is shown but a
        // load still starts.
        aoaAdLoadedInstance.Show();
        LoadAppOpenAd();
    }

    private void LoadAppOpenAd()
    {
        // Checked at every load, retries included, so buying remove-ads also ends a running retry
        // chain.
        if (adServices.Any(service => service.IsRemoveAds())) return;
        var unit = AoaUnit;
        if (unit.Length == 0 || isLoadingAOA) return;
        // An expired ad does not count as available, so it does not block its replacement.
        if (aoaAdLoadedInstance.IsAoaAdAvailable)
        {
            logService.Log("AOA ads was already loaded");
            return;
        }
        // Set before the request, so that a callback run inside the call can still clear it.
        isLoadingAOA = true;
        sdk.LoadAppOpenAd(unit, new AdRequest(), (ad, error) =>
        {
            // Cleared on both outcomes; left set, it would make every later load return early.
            isLoadingAOA = false;
            if (ad is null) OnAppOpenLoadFailed(error!).Forget();
            else OnAppOpenLoaded(ad, unit);
        });
    }

    private void OnAppOpenLoaded(AppOpenAd ad, string unit)
    {
        signalBus.Fire(new AppOpenLoadedSignal("", InfoOf(unit, AdFormatConstants.AppOpen)));
        // A success restarts the back-off, so the next failure waits 8 seconds again.
        currentAOASleepLoadingTime = MinAOASleepLoadingTime;
        ad.OnAdFullScreenContentClosed += AOAHandleAdFullScreenContentClosed;
        ad.OnAdFullScreenContentFailed += AOAHandleAdFullScreenContentFailed;
        ad.OnAdFullScreenContentOpened += AOAHandleAdFullScreenContentOpened;
        ad.OnAdImpressionRecorded += AOAHandleAdImpressionRecorded;
        ad.OnAdClicked += AOAHandleAdClicked;
        ad.OnAdPaid += AOAHandleAdPaid;
        aoaAdLoadedInstance.Init(ad);
    }

    private async Task OnAppOpenLoadFailed(AdError error)
    {
        logService.Log("Failed to load the ad. (reason: " + error.GetMessage() + ")");
        signalBus.Fire(new AppOpenLoadFailedSignal(""));
        // A false result ends the retry chain; the token is the one Dispose cancels. The loading
        // flag is down during the wait, so ShowAOAAds may load meanwhile, and the retry then stops
        // at the guards in LoadAppOpenAd.
        if (!await scheduler.Waited(currentAOASleepLoadingTime, ignoreTimeScale: false, disposal.Token)) return;
        // Doubled after the wait, so the first failure waits the starting value; from 64 the
        // doubled 128 is cut back to 64.
        currentAOASleepLoadingTime = Math.Min(currentAOASleepLoadingTime * 2, MaxAOASleepLoadingTime);
        LoadAppOpenAd();
    }

    private void AOAHandleAdFullScreenContentOpened()
    {
        logService.Log("Displayed app open ad");
        signalBus.Fire(new AppOpenFullScreenContentOpenedSignal(aoaAdPlacement, InfoOf(AoaUnit, AdFormatConstants.AppOpen)));
        IsShowingAOAAd = true;
    }

    private void AOAHandleAdFullScreenContentClosed()
    {
        logService.Log("Closed app open ad");
        signalBus.Fire(new AppOpenFullScreenContentClosedSignal(aoaAdPlacement, InfoOf(AoaUnit, AdFormatConstants.AppOpen)));
        IsShowingAOAAd = false;
    }

    private void AOAHandleAdFullScreenContentFailed(AdError error)
    {
        logService.Log("Failed to present the ad (reason: " + error.GetMessage() + ")");
        signalBus.Fire(new AppOpenFullScreenContentFailedSignal(aoaAdPlacement, error.GetMessage()));
    }

    private void AOAHandleAdClicked()
    {
        logService.Log("Clicked app open ad");
        signalBus.Fire(new AppOpenClickedSignal(aoaAdPlacement, InfoOf(AoaUnit, AdFormatConstants.AppOpen)));
    }

    private void AOAHandleAdImpressionRecorded() => logService.Log("Recorded ad impression");

    private void AOAHandleAdPaid(AdValue value) => AdMobHandlePaidEvent(value, AoaUnit, AdFormatConstants.AppOpen);

    /// <summary>The loaded app-open ad and when it was loaded; it may be shown within four hours of its load.</summary>
    private sealed class LoadedAppOpenAd(TimeProvider time)
    {
        private static readonly TimeSpan Validity = TimeSpan.FromHours(4);

        private AppOpenAd? appOpenAd;
        private DateTimeOffset loadedTime;

        /// <summary>
        /// The limit is exclusive: at exactly four hours the ad is expired.
        /// </summary>
        public bool IsAoaAdAvailable => appOpenAd is not null && time.GetUtcNow() - loadedTime < Validity;

        /// <summary>An ad is held but has grown too old to show.</summary>
        public bool IsExpired => appOpenAd is not null && !IsAoaAdAvailable;

        public void Init(AppOpenAd ad)
        {
            appOpenAd = ad;
            // The age counts from the arrival of the ad, not from its request.
            loadedTime = time.GetUtcNow();
        }

        public void Show()
        {
            appOpenAd?.Show();
            // Dropped once shown, so the same ad is not offered twice; with no ad held the method
            // does nothing.
            appOpenAd = null;
        }
    }
}
