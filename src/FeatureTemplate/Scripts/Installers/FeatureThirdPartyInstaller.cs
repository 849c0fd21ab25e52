/*
 * Installs the ad, analytics and remote configuration services, binds three settings records from
 * resources, then scans the game modules for event factories. One factory is resolved during
 * installation to supply a separate event configuration to each tracker.
 */
using Engine.Injection;
using FeatureTemplate.Scripts._3rdServices.EventsAnalytics;
using Services.Core.AnalyticServices;
using Services.ServiceImplementation.AdsServices;
using Services.ServiceImplementation.Analytic.AppsFlyer;
using Services.ServiceImplementation.Analytic.Firebase;
using Services.ServiceImplementation.Configs;
using Services.ServiceImplementation.Configs.Remote;
using Services.ServiceImplementation.RemoteConfig;

namespace FeatureTemplate.Scripts.Installers;

/// <summary>
/// Binds the outside services (ads, analytics, remote configuration), their settings records, and the analytics event
/// factories; the first factory's tracker configurations go to the analytics and attribution trackers.
/// </summary>
public sealed class FeatureThirdPartyInstaller : Installer
{
    /// <inheritdoc />
    public override void InstallBindings()
    {
        Container.Install<AdServiceInstaller>();
        Container.Install<AnalyticServicesInstaller>();
        Container.Install<RemoteConfigInstaller>();
        Container.Bind<ThirdPartiesConfig>().FromResource(ThirdPartiesConfig.ResourcePath).AsSingle();
        Container.Bind<RemoteConfigSetting>().FromResource(RemoteConfigSetting.ResourcePath).AsSingle();
        Container.Bind<GameFeaturesSetting>().FromResource(GameFeaturesSetting.ResourcePath).AsSingle();
        // The scan lists a referenced module's classes before those of the module that references
        // it, and skips abstract and open generic ones.
        foreach (var factory in GameModules.BoundOrDefault(Container).ConcreteClassesOf<FeatureBaseAnalyticEventFactory>())
            Container.BindInterfacesAndSelfTo(factory).AsSingle().Eager();
        // Must follow the loop, which binds the factories resolved here. With no factory the
        // method ends, leaving both tracker configurations unbound, so a binding that does not
        // need a factory belongs above this line.
        if (Container.ResolveAll<IFeatureBaseAnalyticEventFactory>().FirstOrDefault() is not { } first) return;
        // Both configurations share one type, so the injection condition decides which tracker
        // gets which; without it, a request would match both.
        Container.Bind<AnalyticsEventCustomizationConfig>().FromInstance(first.FireBaseAnalyticsEventCustomizationConfig).AsCached()
            .WhenInjectedInto<FirebaseAnalyticTracker>();
        Container.Bind<AnalyticsEventCustomizationConfig>().FromInstance(first.AppsFlyerAnalyticsEventCustomizationConfig).AsCached()
            .WhenInjectedInto<AppsflyerTracker>();
    }
}
