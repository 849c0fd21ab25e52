/*
 * Replaces the ad requests of the base service with empty bodies or immediate success, so game
 * code can call the same methods without an ad appearing. The overrides never call the base, so
 * they raise no eligible, called or banner-state signals and leave the watched-ad counts alone.
 * Initialize, Tick and RemoveAds are inherited unchanged: the signal subscriptions and the pacing
 * clock still run, and the first-open check reaches the empty app-open override until its time
 * limit passes. A show method added to the base stays active here unless it is virtual and
 * overridden too.
 */
using FeatureTemplate.Scripts.Models.Controllers;
using FeatureTemplate.Scripts.Toast;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.Managers;
using Orvane.Utilities.LogService;
using Services.Core.AdsServices;
using Services.Core.AdsServices.CollapsibleBanner;
using Services.ServiceImplementation.Configs;

namespace FeatureTemplate.Scripts.Services.Ads;

/// <summary>Ad rules for creative mode: no ad ever shows and every reward is granted at once.</summary>
public sealed class FeatureAdsServicesCreative(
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
    : FeatureAdsServices(logService, adServicesConfig, signalBus, adServices, mrecAdServices, adsController, gameSessionController,
        aoaAdServices, toastController, levelDataController, thirdPartiesConfig, screenManager, collapsibleBannerAd)
{
    /// <inheritdoc />
    public override void ShowAOAAdsIfAvailable(bool isFirstOpen = true)
    {
    }

    /// <inheritdoc />
    public override void ShowMediationBanner(int width = 320, int height = 50)
    {
    }

    /// <inheritdoc />
    public override void ShowCollapsibleBannerAd(int width = 320, int height = 50)
    {
    }

    /// <inheritdoc />
    public override void HideBannerAd()
    {
    }

    /// <inheritdoc />
    public override void HideCollapsibleBannerAd()
    {
    }

    /// <summary>Tells the callback the ad finished, but answers that none was shown.</summary>
    public override bool ShowInterstitialAd(string place, Action<bool>? onShowInterstitialFinished, bool force = false)
    {
        // Runs before the method returns and on every call, with no placement, level or pacing
        // check; in the base, true arrives only later, with the closed signal.
        onShowInterstitialFinished?.Invoke(true);
        // In the base a false result goes with a false callback; here the two differ, so the
        // callback is what tells a caller to carry on.
        return false;
    }

    /// <summary>Grants the reward at once.</summary>
    public override void ShowRewardedAd(string place, Action? onComplete, Action? onFail = null) => onComplete?.Invoke();

    /// <inheritdoc />
    public override void RewardedAdOffer(string place)
    {
    }

    /// <inheritdoc />
    public override bool IsRewardedAdReady(string place) => true;

    /// <inheritdoc />
    public override bool IsInterstitialAdReady(string place) => true;

    /// <inheritdoc />
    public override void ShowMREC<TScreen>(string placement, AdScreenPosition position, AdScreenPosition offset = default)
    {
    }

    /// <inheritdoc />
    public override void HideMREC(string placement, AdScreenPosition position)
    {
    }

    /// <inheritdoc />
    public override void CheckToShowCollapseOrMRect<TScreen>(string placement, AdScreenPosition position, AdScreenPosition offset = default, bool hideMediationBanner = false)
    {
    }
}
