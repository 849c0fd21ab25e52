using Engine.Injection;
using Engine.Loop;
using Engine.Tasks;
using FeatureTemplate.Scripts.Models.Controllers;
using FeatureTemplate.Scripts.Signals;
using FeatureTemplate.Scripts.Toast;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.Managers;
using Orvane.Utilities.ApplicationServices;
using Orvane.Utilities.LogService;
using Services.Core.AdsServices;
using Services.Core.AdsServices.CollapsibleBanner;
using Services.Core.AdsServices.Signals;
using Services.ServiceImplementation.Configs;
using Services.ServiceImplementation.Configs.Ads;
using Services.ServiceImplementation.IAPServices.Signals;
using Services.ServiceImplementation.RemoteConfig;

namespace FeatureTemplate.Scripts.Services.Ads;

/// <summary>
/// The one service the game asks for ads. It decides whether a format may show now (enable switches, remove-ads, start
/// level, pacing), picks the first ready adapter, raises the eligible and called signals and keeps the pacing clock and
/// the watched-ad counts. Requests never fail loudly: a refused or unready format reports through its callback and a
/// warning, and a rewarded one also through a toast. Interstitials, app-open ads, and banners with MRECs each have a
/// part of their own.
/// </summary>
public partial class FeatureAdsServices : IInitializable, ITickable
{
    /// <summary>The toast shown when a rewarded ad is asked for and none is ready.</summary>
    public const string NoAdsToast = "There is no Ads!";

    /// <summary>Seconds of game time after an ad or purchase flow ends during which a return to the game shows no app-open ad.</summary>
    public const float ForegroundGuardSeconds = 1f;

    /// <summary>Unscaled seconds between the break-ads popup and the interstitial behind it.</summary>
    public const float BreakAdsDelaySeconds = 0.5f;

    private readonly ILogService logService;
    private readonly AdServicesConfig adServicesConfig;
    private readonly ISignalBus signalBus;
    private readonly List<IAdServices> adServices;
    private readonly List<IMRECAdService> mrecAdServices;
    private readonly FeatureAdsControllerData adsController;
    private readonly FeatureGameSessionControllerData gameSessionController;
    private readonly List<IAOAAdService> aoaAdServices;
    private readonly FeatureToastController toastController;
    private readonly FeatureLevelDataControllerData levelDataController;
    private readonly ThirdPartiesConfig thirdPartiesConfig;
    private readonly IScreenManager screenManager;
    private readonly ICollapsibleBannerAd collapsibleBannerAd;

    private float totalNoAdsPlayingTime;
    private Action<bool>? onInterstitialFinishedAction;
    private int totalInterstitialAdsShowedInSession;
    private bool isInterstitialPending;

    /// <summary>Takes its collaborators in the order the container gives them.</summary>
    public FeatureAdsServices(
        ILogService logService,
        AdServicesConfig adServicesConfig,
        ISignalBus signalBus,
        List<IAdServices> adServices,
        List<IMRECAdService> mrecAdServices,
        FeatureAdsControllerData adsController,
        FeatureGameSessionControllerData gameSessionController,
        List<IAOAAdService> aoaAdServices,
        FeatureToastController toastController,
        FeatureLevelDataControllerData levelDataController,
        ThirdPartiesConfig thirdPartiesConfig,
        IScreenManager screenManager,
        ICollapsibleBannerAd collapsibleBannerAd)
    {
        this.logService = logService;
        this.adServicesConfig = adServicesConfig;
        this.signalBus = signalBus;
        this.adServices = adServices;
        this.mrecAdServices = mrecAdServices;
        this.adsController = adsController;
        this.gameSessionController = gameSessionController;
        this.aoaAdServices = aoaAdServices;
        this.toastController = toastController;
        this.levelDataController = levelDataController;
        this.thirdPartiesConfig = thirdPartiesConfig;
        this.screenManager = screenManager;
        this.collapsibleBannerAd = collapsibleBannerAd;
    }

    /// <summary>An ad or purchase flow has the foreground; a return to the game then shows no app-open ad.</summary>
    public bool IsResumedFromAnotherServices { get; private set; }

    /// <summary>Some ad network records that the player has removed ads.</summary>
    public bool IsRemovedAds
    {
        get
        {
            foreach (var service in adServices)
                if (service.IsRemoveAds()) return true;
            return false;
        }
    }

    private AdSettings AdSettings => thirdPartiesConfig.AdSettings;

    /// <summary>The interval before the first interstitial of a process: one value in the first session, another later.</summary>
    private int FirstInterstitialAdsDelayTime => gameSessionController.OpenTime <= 1
        ? adServicesConfig.DelayFirstInterstitialAdInterval
        : adServicesConfig.DelayFirstInterNewSession;

    /// <inheritdoc />
    public void Initialize()
    {
        signalBus.Subscribe<InterstitialAdClosedSignal>(OnInterstitialClosed);
        signalBus.Subscribe<InterstitialAdDisplayedFailedSignal>(OnInterstitialDisplayedFailed);
        signalBus.Subscribe<BannerAdPresentedSignal>(OnBannerAdPresented);
        signalBus.Subscribe<ApplicationPauseSignal>(OnApplicationPause);
        signalBus.Subscribe<CollapsibleBannerAdLoadFailedSignal>(Ignore);
        StartLoadingAOATime = MonotonicSeconds;
        signalBus.Subscribe<InterstitialAdDisplayedSignal>(OnInterstitialDisplayed);
        signalBus.Subscribe<RewardedAdDisplayedSignal>(TakeForeground);
        signalBus.Subscribe<OnStartDoingIAPSignal>(TakeForeground);
        signalBus.Subscribe<InterstitialAdClosedSignal>(ReturnForeground);
        signalBus.Subscribe<InterstitialAdDisplayedFailedSignal>(ReturnForeground);
        signalBus.Subscribe<RewardedAdClosedSignal>(ReturnForeground);
        signalBus.Subscribe<RewardedAdShowFailedSignal>(ReturnForeground);
        signalBus.Subscribe<RewardInterstitialAdClosedSignal>(ReturnForeground);
        signalBus.Subscribe<OnIAPPurchaseSuccessSignal>(ReturnForeground);
        signalBus.Subscribe<OnIAPPurchaseFailedSignal>(ReturnForeground);
        InitializeBanners();
        signalBus.Subscribe<RemoteConfigFetchedSucceededSignal>(StartCollapsibleBannerLoop);
    }

    /// <inheritdoc />
    public void Tick()
    {
        var frame = Time.unscaledDeltaTime;
        if (!(AdSettings.EnableInterCappingTimeFocus && frame >= 1f)) totalNoAdsPlayingTime += frame;
        if (!IsCheckedShowFirstOpen && gameSessionController.OpenTime >= adServicesConfig.AOAStartSession) CheckShowFirstOpen();
    }

    /// <summary>Whether some ad network has a rewarded ad ready for the placement.</summary>
    public virtual bool IsRewardedAdReady(string place) => adServices.Any(service => service.IsRewardedAdReady(place));

    /// <summary>
    /// Asks for a rewarded ad; <paramref name="onComplete"/> runs when the reward is earned (at once when rewarded ads are
    /// off or the placement is free), <paramref name="onFail"/> when no ad can show, with the "no ads" toast.
    /// </summary>
    public virtual void ShowRewardedAd(string place, Action? onComplete, Action? onFail = null)
    {
        if (!adServicesConfig.EnableRewardedAd || adServicesConfig.RewardedAdFreePlacements.Contains(place))
        {
            onComplete?.Invoke();
            return;
        }
        signalBus.Fire(new RewardedAdEligibleSignal(place));
        logService.Log($"ShowRewardedAd {place} - {Readiness(service => service.IsRewardedAdReady(place))}");
        var adapter = adServices.FirstOrDefault(service => service.IsRewardedAdReady(place));
        if (adapter is null)
        {
            logService.Warning("Rewarded was not loaded");
            onFail?.Invoke();
            toastController.ShowToast(NoAdsToast, position: ToastPosition.Center);
            return;
        }
        signalBus.Fire(new RewardedAdCalledSignal(place, new AdInfo(adapter.AdPlatform, place, "Rewarded")));
        adsController.UpdateWatchedRewardedAds();
        IsResumedFromAnotherServices = true;
        adapter.ShowRewardedAd(place, () =>
        {
            onComplete?.Invoke();
            if (adServicesConfig.ResetInterAdIntervalAfterRewardAd) totalNoAdsPlayingTime = 0f;
        }, onFail);
    }

    /// <summary>Announces that a rewarded ad is offered at the placement.</summary>
    public virtual void RewardedAdOffer(string place) => signalBus.Fire(new RewardedAdOfferSignal(place));

    /// <summary>Removes ads for the player on every network, takes down MRECs and both banners and announces it.</summary>
    public void RemoveAds()
    {
        foreach (var service in adServices) service.RemoveAds();
        HideAllMREC();
        DestroyCollapsibleBanner();
        adServices.FirstOrDefault()?.DestroyBannerAd();
        signalBus.Fire(new FeatureOnRemoveAdsSucceedSignal());
    }

    private void TakeForeground() => IsResumedFromAnotherServices = true;

    /// <summary>Clears the foreground flag after the guard's game time; several guards may run at once.</summary>
    private void ReturnForeground() => ClearForegroundLater().Forget();

    private async Task ClearForegroundLater()
    {
        await GameTask.Delay(ForegroundGuardSeconds);
        IsResumedFromAnotherServices = false;
    }

    private string Readiness(Func<IAdServices, bool> isReady) =>
        string.Join(", ", adServices.Select(service => $"{service.GetType().Name}: {isReady(service)}"));

    private static void Ignore()
    {
    }
}
