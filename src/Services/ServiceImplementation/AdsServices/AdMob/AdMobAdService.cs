/*
 * Holds the state shared by all formats of this ad service and implements the standard banner,
 * remove-ads and revenue tracking. The banner view is created by the first ShowBannerAd and reused
 * until DestroyBannerAd drops it. Full-screen ads pass through Replace when a newer ad is loaded
 * and through Closed when they leave the screen; between them these two decide when an old ad is
 * destroyed. Paid events become a revenue signal and an analytics event through TrackAdRevenue.
 * Starting the SDK is the work of AdMobWrapper.
 */
using Engine.Loop;
using Engine.Storage;
using Engine.Tasks;
using Orvane.Plugins.Signals;
using Orvane.Utilities.LogService;
using Services.Core.AdsServices;
using Services.Core.AdsServices.CollapsibleBanner;
using Services.Core.AdsServices.Signals;
using Services.Core.AnalyticServices;
using Services.Core.AnalyticServices.Signals;
using Services.Sdk.MobileAds;
using Services.ServiceImplementation.Configs;
using Services.ServiceImplementation.Configs.Ads;

namespace Services.ServiceImplementation.AdsServices.AdMob;

/// <summary>
/// The standard banner, interstitial, rewarded and collapsible banners straight over the mobile ads SDK. One default
/// unit per format serves every placement; the placement name only labels the signals and revenue events.
/// </summary>
public partial class AdMobAdService : IAdServices, IAdLoadService, ICollapsibleBannerAd
{
    public const string BannerAdFormat = "Banner";
    public const string InterstitialAdFormat = "Interstitial";
    public const string RewardedAdFormat = "Rewarded";
    public const string CollapsibleBannerAdFormat = "CollapsibleBanner";

    /// <summary>The preference key of this network's remove-ads.</summary>
    public const string RemoveAdsKey = "ADMOB_REMOVE_ADS";

    private readonly AdMobSettings config;
    private readonly ISignalBus signalBus;
    private readonly IAnalyticServices analyticService;
    private readonly PreferenceStore preferences;
    private readonly MobileAdsSdk sdk;
    private readonly FrameClock clock;
    private readonly ILogService logService;

    /// <summary>
    /// Null before the first ShowBannerAd and again after DestroyBannerAd; hiding keeps it.
    /// </summary>
    private BannerView? bannerView;
    /// <summary>
    /// Stays set after the ad has been shown, until the next load replaces it, so readiness is a
    /// matter of CanShowAd and not of a null check.
    /// </summary>
    private InterstitialAd? interstitialAd;
    private RewardedAd? rewardedAd;
    /// <summary>
    /// One slot for both full-screen formats, set just before Show and cleared by Closed.
    /// </summary>
    private FullScreenAdBase? showingAd;
    /// <summary>
    /// An ad whose field already holds a successor but which was still on screen at the swap;
    /// Closed destroys it.
    /// </summary>
    private FullScreenAdBase? replacedWhileShowing;

    public AdMobAdService(
        ThirdPartiesConfig thirdPartiesConfig,
        ISignalBus signalBus,
        IAnalyticServices analyticService,
        PreferenceStore preferences,
        MobileAdsSdk sdk,
        FrameScheduler scheduler,
        ILogService logService)
    {
        config = thirdPartiesConfig.AdSettings.AdMob;
        this.signalBus = signalBus;
        this.analyticService = analyticService;
        this.preferences = preferences;
        this.sdk = sdk;
        clock = scheduler.Clock;
        this.logService = logService;
        collapsibleBannerGuid = GetNewGuid();
    }

    public string AdPlatform => AdMobRevenue.Platform;

    public AdNetworkSettings AdNetworkSettings => config;

    /// <summary>
    /// A fixed answer that does not ask the SDK; AdMobWrapper.Init starts it and learns of the
    /// finish in a callback.
    /// </summary>
    public bool IsAdsInitialized() => true;

    /// <summary>
    /// Only the presence of the key counts, not its value. AdMobWrapper asks this of each ad
    /// service before it loads an app-open ad.
    /// </summary>
    public bool IsRemoveAds() => preferences.HasKey(RemoveAdsKey);

    public void RemoveAds() => preferences.SetInt(RemoveAdsKey, 1);

    public static string GetNewGuid() => Guid.NewGuid().ToString();

    /// <summary>
    /// Width and height count only when the view is created. With a view already held, a call for
    /// 728 by 90 moves and shows the old 320 by 50 view; call DestroyBannerAd first to change the
    /// size.
    /// </summary>
    public void ShowBannerAd(BannerAdsPosition bannerAdsPosition = BannerAdsPosition.Bottom, int width = 320, int height = 50)
    {
        var unit = config.DefaultBannerAdId.Id;
        if (unit.Length == 0) return;
        var info = new AdInfo(AdPlatform, unit, BannerAdFormat);
        var position = bannerAdsPosition.ToAdMobAdPosition();
        if (bannerView is not null)
        {
            bannerView.SetPosition(position);
            bannerView.Show();
            return;
        }
        var view = bannerView = sdk.CreateBannerView(unit, new AdSize(width, height), position);
        view.OnBannerAdLoaded += () => signalBus.Fire(new BannerAdLoadedSignal(BannerAdFormat, info));
        view.OnBannerAdLoadFailed += error => signalBus.Fire(new BannerAdLoadFailedSignal(BannerAdFormat, error.GetMessage()));
        view.OnAdFullScreenContentOpened += () => signalBus.Fire(new BannerAdPresentedSignal(BannerAdFormat));
        view.OnAdFullScreenContentClosed += () => signalBus.Fire(new BannerAdDismissedSignal(BannerAdFormat));
        view.OnAdClicked += () => signalBus.Fire(new BannerAdClickedSignal(BannerAdFormat, info));
        // A banner has no placement of its own, so the format name is also passed as the
        // placement.
        view.OnAdPaid += TrackAdRevenue(BannerAdFormat, BannerAdFormat, unit);
        // Requested last, so the handlers are attached before any result can arrive.
        view.LoadAd(new AdRequest());
    }

    public void HideBannedAd() => bannerView?.Hide();

    public void DestroyBannerAd()
    {
        bannerView?.Destroy();
        // Clearing the field makes the next ShowBannerAd build and load a new view instead of
        // calling into a destroyed one.
        bannerView = null;
    }

    /// <summary>
    /// Looks among the custom ids as well as the default one, whereas LoadInterstitialAd requests
    /// the default unit for any placement.
    /// </summary>
    public bool TryGetInterstitialPlacementId(string place, out string id) =>
        AdPlacementHelper.TryGetPlacementId(place, config.DefaultInterstitialAdId, config.CustomInterstitialAdIds, out id);

    public bool TryGetRewardPlacementId(string place, out string id) =>
        AdPlacementHelper.TryGetPlacementId(place, config.DefaultRewardedAdId, config.CustomRewardedAdIds, out id);

    /// <summary>A paid impression handler: the revenue signal first, then the analytics event, in the reported currency.</summary>
    private Action<AdValue> TrackAdRevenue(string format, string placement, string unit) => value =>
    {
        // The SDK reports micros: a value of 2500 becomes 0.0025 in the currency named by the
        // value itself.
        var revenue = AdMobRevenue.EventOf(value, unit, format, value.CurrencyCode, placement);
        signalBus.Fire(new AdRevenueSignal(revenue));
        analyticService.Track(revenue);
    };

    /// <summary>Holds a newly loaded ad in place of the old one; an old ad still on screen is destroyed once it closes.</summary>
    private void Replace(FullScreenAdBase? old)
    {
        if (old is null) return;
        // Say ad A is on screen when ad B finishes loading: A is parked here and destroyed by
        // Closed. Had A closed first, showingAd would be null and A would be destroyed at once.
        if (ReferenceEquals(old, showingAd)) replacedWhileShowing = old;
        else old.Destroy();
    }

    /// <summary>
    /// Called from both the closed and the failed handler, since either one ends the showing.
    /// </summary>
    private void Closed(FullScreenAdBase ad)
    {
        if (ReferenceEquals(showingAd, ad)) showingAd = null;
        // An ad that was not replaced stays in its field undestroyed; the next successful load
        // releases it through Replace.
        if (!ReferenceEquals(replacedWhileShowing, ad)) return;
        replacedWhileShowing = null;
        ad.Destroy();
    }
}
