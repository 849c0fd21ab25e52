/*
 * Lets ad-driven flows run with no network behind them. Readiness checks answer true, so a caller
 * goes straight on to the show call, which logs and, for interstitials and two-callback rewarded
 * ads, also reports the outcome before returning. The one state it changes is the remove-ads key
 * in the preference store, written by RemoveAds and looked up by IsRemoveAds.
 */
using Engine.Storage;
using Orvane.Plugins.Signals;
using Orvane.Utilities.LogService;
using Services.Core.AdsServices.Signals;

namespace Services.Core.AdsServices;

/// <summary>Stands in for an ad network: every ad is ready, nothing is shown, each call writes a log line.</summary>
public class DummyAdServiceIml : IAdServices
{
    /// <summary>The preference key that records remove-ads.</summary>
    public const string RemoveAdsKey = "EM_REMOVE_ADS";

    private readonly ILogService logService;
    private readonly ISignalBus signalBus;
    private readonly PreferenceStore preferences;

    public DummyAdServiceIml(ILogService logService, ISignalBus signalBus, PreferenceStore preferences)
    {
        this.logService = logService;
        this.signalBus = signalBus;
        this.preferences = preferences;
    }

    public string AdPlatform => "Dummy";

    public bool IsAdsInitialized() => true;

    public void ShowBannerAd(BannerAdsPosition bannerAdsPosition = BannerAdsPosition.Bottom, int width = 320, int height = 50) =>
        logService.Log($"Dummy show banner ad ay {bannerAdsPosition}");

    public void HideBannedAd() => logService.Log("Dummy hide banner ad");

    public void DestroyBannerAd() => logService.Log("Dummy destroy banner ad");

    public bool IsInterstitialAdReady(string place) => true;

    /// <summary>
    /// Fires the closed signal synchronously, so subscribers waiting for the ad to end carry on
    /// before this returns. The signal's AdInfo is null, and finishIfFailed is not run.
    /// </summary>
    public void ShowInterstitialAd(string place, Action? finishIfFailed)
    {
        logService.Log("Dummy show Interstitial ad at " + place);
        signalBus.Fire(new InterstitialAdClosedSignal(place, null));
    }

    public bool IsRewardedAdReady(string place) => true;

    public void ShowRewardedAd(string place, Action? onCompleted, Action? onFailed)
    {
        // The reward is granted at once, ahead of the log line, so a callback that throws leaves
        // no log entry. onFailed is never run.
        onCompleted?.Invoke();
        logService.Log($"Dummy show Reward ad at {place} then do {onCompleted}");
    }

    public void ShowRewardedAd(string place) => logService.Log("Dummy show Reward ad at " + place);

    public bool IsRewardedInterstitialAdReady() => true;

    public void ShowRewardedInterstitialAd(string place) => logService.Log("Dummy show Rewarded Interstitial ad at " + place);

    public void ShowRewardedInterstitialAd(string place, Action? onCompleted) =>
        logService.Log($"Dummy show Rewarded Interstitial ad at {place} then do {onCompleted}");

    public void RemoveAds()
    {
        preferences.SetInt(RemoveAdsKey, -1);
        logService.Log("Dummy remove Ads");
    }

    /// <summary>
    /// Only the key's presence counts, not its value: the -1 stored by RemoveAds reads as removed,
    /// and so would 0.
    /// </summary>
    public bool IsRemoveAds() => preferences.HasKey(RemoveAdsKey);

    public void GrantDataPrivacyConsent() => logService.Log("Dummy Grant consent");

    public void RevokeDataPrivacyConsent() => logService.Log("Dummy Revoke consent");

    public void GrantDataPrivacyConsent(AdNetwork adNetwork) => logService.Log($"Dummy Grant consent {adNetwork}");

    public void RevokeDataPrivacyConsent(AdNetwork adNetwork) => logService.Log($"Dummy revoke consent {adNetwork}");

    /// <summary>
    /// Stays Granted even after a revoke call, since those calls only log.
    /// </summary>
    public ConsentStatus GetDataPrivacyConsent(AdNetwork adNetwork) => ConsentStatus.Granted;
}
