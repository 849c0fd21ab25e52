/*
 * Turns a request for an interstitial into a show on the first ready network. A request passes the
 * rule checks, picks an adapter and is handed over directly or after the break-ads popup; the
 * outcome then arrives through the signals subscribed in Initialize. The steps share the pacing
 * clock that Tick advances, the pending flag and a single stored callback, which the hand-off has
 * to store before it calls the adapter.
 */
using Engine.Tasks;
using FeatureTemplate.Scripts.Services.BreakAds;
using Services.Core.AdsServices;
using Services.Core.AdsServices.Signals;

namespace FeatureTemplate.Scripts.Services.Ads;

/// <summary>Interstitials: the enable, remove-ads, start-level and pacing checks, the break-ads popup, the hand-off and its outcome.</summary>
public partial class FeatureAdsServices
{
    /// <summary>Whether some ad network has an interstitial ready for the placement.</summary>
    public virtual bool IsInterstitialAdReady(string place) => adServices.Any(service => service.IsInterstitialAdReady(place));

    /// <summary>
    /// Asks for an interstitial at a placement; answers whether it was handed on or scheduled behind the break-ads popup,
    /// and tells the callback false when it was not. <paramref name="force"/> skips only the clock checks.
    /// </summary>
    public virtual bool ShowInterstitialAd(string place, Action<bool>? onShowInterstitialFinished, bool force = false)
    {
        if (!CanShowInterstitialAd(place, force))
        {
            onShowInterstitialFinished?.Invoke(false);
            return false;
        }
        // Raised once the rules pass but before readiness is known, so it also covers requests
        // that find no loaded ad.
        signalBus.Fire(new InterstitialAdEligibleSignal(place));
        logService.Log($"ShowInterstitialAd {place} - {Readiness(service => service.IsInterstitialAdReady(place))}");
        var adapter = adServices.FirstOrDefault(service => service.IsInterstitialAdReady(place));
        if (adapter is null)
        {
            logService.Warning("InterstitialAd was not loaded");
            onShowInterstitialFinished?.Invoke(false);
            return false;
        }
        logService.Log($"ShowInterstitialAd {place} - {adapter.GetType().Name}");
        // The popup path is not awaited: the caller gets true at once, and a popup that fails to
        // open is reported only through the callback.
        if (AdSettings.EnableBreakAds) ShowAfterBreakAds(adapter, place, onShowInterstitialFinished).Forget();
        else HandOffInterstitial(adapter, place, onShowInterstitialFinished);
        return true;
    }

    private bool CanShowInterstitialAd(string place, bool force)
    {
        var placements = adServicesConfig.InterstitialAdActivePlacements;
        var enabled = adServicesConfig.EnableInterstitialAd && (placements.Contains("") || placements.Contains(place));
        logService.Log($"ShowInterstitialAd1 {place} force {force} this.adServicesConfig.EnableInterstitialAd {enabled} this.levelDataController.CurrentLevel {levelDataController.CurrentLevel} this.adServicesConfig.InterstitialAdStartLevel {adServicesConfig.InterstitialAdStartLevel}");
        if (!enabled || IsRemovedAds || levelDataController.CurrentLevel < adServicesConfig.InterstitialAdStartLevel) return false;
        // Stands before the force check, so a forced request cannot start a second ad behind the
        // popup either.
        if (isInterstitialPending)
        {
            logService.Warning("InterstitialAd is already waiting behind the break-ads popup");
            return false;
        }
        var interval = CustomInterval(place) ?? adServicesConfig.InterstitialAdInterval;
        var firstDelay = FirstInterstitialAdsDelayTime;
        logService.Log($"ShowInterstitialAd2 {place} force {force} check1 {totalNoAdsPlayingTime < interval} check2 {totalNoAdsPlayingTime < firstDelay}");
        if (force) return true;
        // With an interval of 30 and a first delay of 60, a request at 45 seconds is refused while
        // no interstitial has been displayed yet, and allowed once one has.
        if (totalNoAdsPlayingTime >= interval && (totalInterstitialAdsShowedInSession > 0 || totalNoAdsPlayingTime >= firstDelay)) return true;
        logService.Warning("InterstitialAd was not passed interval");
        return false;
    }

    /// <summary>The placement's own interval from the capping table, when it has one of 0 or more.</summary>
    private int? CustomInterval(string place)
    {
        if (AdSettings.CustomInterstitialCappingTime is not { } table || !table.TryGetValue(place, out var capping)) return null;
        // A negative capping falls back to the general interval; 0 is kept and removes the
        // interval wait, though the first delay still applies.
        return capping.AndroidCapping >= 0 ? capping.AndroidCapping : null;
    }

    /// <summary>Opens the break-ads popup, then hands the interstitial on half a second later; it counts as pending meanwhile.</summary>
    private async Task ShowAfterBreakAds(IAdServices adapter, string place, Action<bool>? onFinished)
    {
        // Set before the first await, so it already holds when the caller regains control.
        isInterstitialPending = true;
        try
        {
            await screenManager.OpenScreen<FeatureBreakAdsPopupPresenter>();
            await GameTask.Delay(BreakAdsDelaySeconds, ignoreTimeScale: true);
        }
        catch (Exception exception)
        {
            // Left set, the flag would refuse every later interstitial.
            isInterstitialPending = false;
            logService.Exception(exception, "The break-ads popup could not open; the interstitial at " + place + " is dropped");
            onFinished?.Invoke(false);
            return;
        }
        HandOffInterstitial(adapter, place, onFinished);
    }

    private void HandOffInterstitial(IAdServices adapter, string place, Action<bool>? onFinished)
    {
        isInterstitialPending = false;
        totalNoAdsPlayingTime = 0f;
        signalBus.Fire(new InterstitialAdCalledSignal(place, new AdInfo(adapter.AdPlatform, place, "Interstitial")));
        adsController.UpdateWatchedInterstitialAds();
        IsResumedFromAnotherServices = true;
        onInterstitialFinishedAction = onFinished;
        // The lambda reads the field when it runs, so it does nothing once a closed or failed
        // signal has emptied it.
        adapter.ShowInterstitialAd(place, () => onInterstitialFinishedAction?.Invoke(false));
    }

    private void OnInterstitialDisplayed()
    {
        IsResumedFromAnotherServices = true;
        totalInterstitialAdsShowedInSession++;
    }

    private void OnInterstitialClosed()
    {
        var finished = onInterstitialFinishedAction;
        // Emptied before the call, so a callback that requests another interstitial keeps the one
        // it stores.
        onInterstitialFinishedAction = null;
        finished?.Invoke(true);
        totalNoAdsPlayingTime = 0f;
    }

    /// <summary>
    /// The clock is not touched here, but the hand-off already set it to 0, so a failed show still
    /// costs a full wait.
    /// </summary>
    private void OnInterstitialDisplayedFailed()
    {
        var finished = onInterstitialFinishedAction;
        onInterstitialFinishedAction = null;
        finished?.Invoke(false);
    }
}
