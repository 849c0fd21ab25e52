/*
 * Checks what the ad installer leaves in the container, using an AdsStart that has been built but
 * not stepped. One test walks the signal types by reflection and asks for a broker for each; the
 * other resolves services and compares their types, order and identity. Both therefore describe
 * the state right after the build, before any frame runs.
 */
using Engine.Messaging;
using Orvane.Plugins.Signals;
using Services.Core.AdsServices.Signals;
using Services.Sdk.MobileAds.Ump;
using Services.ServiceImplementation.AdsServices;
using Services.Core.AdsServices;
using Services.ServiceImplementation.AdsServices.AdMob;
using Services.ServiceImplementation.AdsServices.AdRevenueTracker;
using Services.ServiceImplementation.AdsServices.AppLovin;
using Services.ServiceImplementation.AdsServices.ConsentInformation;
using Services.ServiceImplementation.Configs;
using Services.ServiceImplementation.Configs.Remote;
using Services.ServiceImplementation.RemoteConfig;

namespace Services.Tests.ServiceImplementation.AdsServices;

public class AdServiceInstallerTests
{
    [Fact]
    public void Every_ad_signal_and_the_app_state_signal_are_declared()
    {
        using var ads = new AdsStart();

        // Reflection picks up a newly added subclass by itself, so a signal without a declaration
        // fails here.
        var signals = typeof(BaseAdsSignal).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BaseAdsSignal)))
            .Append(typeof(AppStateChangeSignal))
            .ToList();
        // A signal counts as declared when its closed MessageBroker type resolves; TryResolve
        // gives null otherwise.
        var undeclared = signals.Where(type => ads.Container.TryResolve(typeof(MessageBroker<>).MakeGenericType(type)) is null);

        // 47 subclasses plus the appended app state signal; adding or removing one means changing
        // this number.
        Assert.Equal(48, signals.Count);
        Assert.Empty(undeclared);
    }

    [Fact]
    public void The_configuration_and_consent_start_with_the_container()
    {
        using var ads = new AdsStart();

        var config = ads.Resolve<AdServicesConfig>();

        Assert.Same(config, ads.Resolve<AdServicesConfig>());
        Assert.Equal(15, config.InterstitialAdInterval);
        // The consent update has already been requested although no frame was stepped.
        Assert.Equal(["Update underAge=False"], ads.Resolve<ConsentPlatform>().Calls);
        Assert.IsType<UmpConsentInformation>(ads.Resolve<IConsentInformation>());
        // ResolveAll results are compared in order, so AppLovin must stay ahead of AdMob.
        Assert.Equal([typeof(AppLovinAdsWrapper), typeof(AdMobAdService)], ads.Container.ResolveAll<IAdLoadService>().Select(service => service.GetType()));
        Assert.Equal([typeof(AppLovinAdsWrapper), typeof(AdMobWrapper)], ads.Container.ResolveAll<IAOAAdService>().Select(service => service.GetType()));
        Assert.Same(ads.Container.ResolveAll<IAdLoadService>()[1], ads.Container.ResolveAll<IAdServices>()[1]);
        Assert.Single(ads.Container.ResolveAll<ApplovinAdRevenueTracker>());
    }
}
