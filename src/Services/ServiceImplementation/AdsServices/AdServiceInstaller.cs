/*
 * Wires the ad services into one dependency container. InstallBindings runs the nested installers
 * for the simulated SDKs, the mediation adapter and consent, and itself binds the configuration,
 * the mobile ads classes, preloading and the revenue trackers. Its last step declares the ad
 * signal types on the same container, the types through which the adapters pass SDK events on.
 */
using Engine.Injection;
using Orvane.Plugins.Signals;
using Services.Core.AdsServices.Signals;
using Orvane.Utilities.Utils;
using Services.Sdk;
using Services.ServiceImplementation.AdsServices.AdMob;
using Services.ServiceImplementation.AdsServices.AdRevenueTracker;
using Services.ServiceImplementation.AdsServices.AppLovin;
using Services.ServiceImplementation.AdsServices.PreloadService;
using Services.ServiceImplementation.AdsServices.ConsentInformation;
using Services.ServiceImplementation.Configs;

namespace Services.ServiceImplementation.AdsServices;

/// <summary>
/// Puts the ad layer into the container over the simulated SDKs: the configuration, the mediation and mobile-ads adapters, preloading,
/// the revenue trackers, consent, and the declaration of every ad signal.
/// </summary>
public sealed class AdServiceInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.Install<SimulatedSdkInstaller>();
        // Bound under its own class as well as its interfaces, so a constructor may ask for either
        // and gets the same single instance.
        Container.BindInterfacesAndSelfTo<AdServicesConfig>().AsSingle();
        Container.BindInterfacesAndSelfTo<MiscConfig>().AsSingle();
        Container.Install<ApplovinAdsInstaller>();
        // Bound through its interfaces only; this line gives no binding for the class itself.
        Container.BindInterfacesTo<AdMobAdService>().AsSingle();
        // Eager has the container create the object at start-up rather than at the first request,
        // so its work does not wait for another class to ask for it.
        Container.BindInterfacesTo<AdMobWrapper>().AsSingle().Eager();
        Container.BindInterfacesAndSelfTo<PreloadAdService>().AsSingle().Eager();
        // Finds the implementations of IAdRevenueTracker by type, so a new tracker needs no line
        // here. ApplovinAdRevenueTracker takes IAnalyticServices, ISignalBus and MediationSdk in
        // its constructor, and all three must be resolvable when it is created.
        ContainerUtils.BindAllTypeDriveFrom<IAdRevenueTracker>(Container);
        Container.Install<ConsentInformationInstaller>();
        DeclareSignals(Container);
    }

    private static void DeclareSignals(DiContainer container)
    {
        container.DeclareSignal<BannerAdPresentedSignal>();
        container.DeclareSignal<BannerAdDismissedSignal>();
        container.DeclareSignal<BannerAdLoadedSignal>();
        container.DeclareSignal<BannerAdLoadFailedSignal>();
        container.DeclareSignal<BannerAdClickedSignal>();

        // The collapsible banner has signal types of its own; AppLovinAdsWrapper fires the plain
        // banner signals above and none of these.
        container.DeclareSignal<CollapsibleBannerAdPresentedSignal>();
        container.DeclareSignal<CollapsibleBannerAdDismissedSignal>();
        container.DeclareSignal<CollapsibleBannerAdLoadedSignal>();
        container.DeclareSignal<CollapsibleBannerAdLoadFailedSignal>();
        container.DeclareSignal<CollapsibleBannerAdClickedSignal>();

        // AppLovinAdsWrapper fires Displayed and Dismissed from its own show and hide calls, and
        // the other three from SDK events.
        container.DeclareSignal<MRecAdLoadedSignal>();
        container.DeclareSignal<MRecAdLoadFailedSignal>();
        container.DeclareSignal<MRecAdClickedSignal>();
        container.DeclareSignal<MRecAdDisplayedSignal>();
        container.DeclareSignal<MRecAdDismissedSignal>();

        // AppLovinAdsWrapper fires the first six of this group, but not Called or Eligible.
        container.DeclareSignal<InterstitialAdLoadedSignal>();
        container.DeclareSignal<InterstitialAdLoadFailedSignal>();
        container.DeclareSignal<InterstitialAdClickedSignal>();
        container.DeclareSignal<InterstitialAdDisplayedFailedSignal>();
        container.DeclareSignal<InterstitialAdDisplayedSignal>();
        container.DeclareSignal<InterstitialAdClosedSignal>();
        container.DeclareSignal<InterstitialAdCalledSignal>();
        container.DeclareSignal<InterstitialAdEligibleSignal>();

        container.DeclareSignal<RewardedInterstitialAdCompletedSignal>();
        container.DeclareSignal<RewardInterstitialAdSkippedSignal>();
        container.DeclareSignal<RewardInterstitialAdCalledSignal>();
        container.DeclareSignal<RewardInterstitialAdClosedSignal>();

        // AppLovinAdsWrapper fires these except Eligible, Called and Offer. One closed ad gives
        // either Completed or Skipped, and then Closed.
        container.DeclareSignal<RewardedAdLoadedSignal>();
        container.DeclareSignal<RewardedAdLoadFailedSignal>();
        container.DeclareSignal<RewardedAdClickedSignal>();
        container.DeclareSignal<RewardedAdDisplayedSignal>();
        container.DeclareSignal<RewardedAdCompletedSignal>();
        container.DeclareSignal<RewardedSkippedSignal>();
        container.DeclareSignal<RewardedAdEligibleSignal>();
        container.DeclareSignal<RewardedAdCalledSignal>();
        container.DeclareSignal<RewardedAdOfferSignal>();
        container.DeclareSignal<RewardedAdClosedSignal>();
        container.DeclareSignal<RewardedAdShowFailedSignal>();

        container.DeclareSignal<AppOpenFullScreenContentOpenedSignal>();
        container.DeclareSignal<AppOpenFullScreenContentFailedSignal>();
        container.DeclareSignal<AppOpenFullScreenContentClosedSignal>();
        container.DeclareSignal<AppOpenLoadedSignal>();
        container.DeclareSignal<AppOpenLoadFailedSignal>();
        container.DeclareSignal<AppOpenEligibleSignal>();
        container.DeclareSignal<AppOpenCalledSignal>();
        container.DeclareSignal<AppOpenClickedSignal>();

        container.DeclareSignal<AdRequestSignal>();
        container.DeclareSignal<AppStateChangeSignal>();
    }
}
