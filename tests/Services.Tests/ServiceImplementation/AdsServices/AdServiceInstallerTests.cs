using Engine.Messaging;
using Orvane.Plugins.Signals;
using Services.Core.AdsServices.Signals;
using Services.Sdk.MobileAds.Ump;
using Services.ServiceImplementation.AdsServices;
using Services.ServiceImplementation.AdsServices.AdRevenueTracker;
using Services.ServiceImplementation.AdsServices.ConsentInformation;
using Services.ServiceImplementation.Configs;
using Services.ServiceImplementation.Configs.Remote;
using Services.ServiceImplementation.RemoteConfig;

namespace Services.Tests.ServiceImplementation.AdsServices;

public class AdServiceInstallerTests
{
    private static void Install(ServicesStart start) => start.Build(container =>
    {
        container.DeclareSignal<RemoteConfigFetchedSucceededSignal>();
        container.Bind<ThirdPartiesConfig>().FromInstance(new ThirdPartiesConfig()).AsSingle();
        var setting = new RemoteConfigSetting();
        setting.OnEnable();
        container.Bind<RemoteConfigSetting>().FromInstance(setting).AsSingle();
        container.Install<AdServiceInstaller>();
        container.Install<RemoteConfigInstaller>();
    });

    [Fact]
    public void Every_ad_signal_and_the_app_state_signal_are_declared()
    {
        using var start = new ServicesStart();
        Install(start);

        var signals = typeof(BaseAdsSignal).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BaseAdsSignal)))
            .Append(typeof(AppStateChangeSignal))
            .ToList();
        var undeclared = signals.Where(type => start.Container.TryResolve(typeof(MessageBroker<>).MakeGenericType(type)) is null);

        Assert.Equal(48, signals.Count);
        Assert.Empty(undeclared);
    }

    [Fact]
    public void The_configuration_and_consent_start_with_the_container()
    {
        using var start = new ServicesStart();
        Install(start);

        var config = start.Container.Resolve<AdServicesConfig>();

        Assert.Same(config, start.Container.Resolve<AdServicesConfig>());
        Assert.Equal(15, config.InterstitialAdInterval);
        Assert.Equal(["Update underAge=False"], start.Container.Resolve<ConsentPlatform>().Calls);
        Assert.IsType<UmpConsentInformation>(start.Container.Resolve<IConsentInformation>());
    }
}
