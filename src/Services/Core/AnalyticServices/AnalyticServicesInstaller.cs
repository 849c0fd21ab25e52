using Engine.Core;
using Engine.Device;
using Engine.Injection;
using Engine.Storage;
using Orvane.Models;
using Orvane.Plugins.Signals;
using Orvane.Utilities.Utils;
using Services.Core.AnalyticServices.Data;
using Services.Core.AnalyticServices.Session;
using Services.Core.AnalyticServices.Signals;
using Services.ServiceImplementation.Analytic.LocalLog;
using Services.Sdk.AppsFlyer;
using Services.Sdk.FirebaseAnalytics;

namespace Services.Core.AnalyticServices;

/// <summary>
/// Binds the analytics service (started when the container initialises), its settings and device facts, the session controller, every tracker with the
/// simulated SDKs they talk to, the local analytics log, the analytics signals and the stopwatch manager.
/// Needs the framework's signal bus, kit configuration and preference store.
/// </summary>
public sealed class AnalyticServicesInstaller : Installer
{
    /// <summary>Name of the persistent object that carries the stopwatch manager.</summary>
    public const string StopWatchManagerName = "UnScaleInGameTimerManager";

    /// <inheritdoc />
    public override void InstallBindings()
    {
        Container.Bind<SystemInfo>().FromMethod(context => new SystemInfo(context.Container.Resolve<PreferenceStore>())).AsCached();
        Container.Bind<AnalyticConfig>().FromMethod(ReadAnalyticConfig).AsCached();
        Container.Bind(typeof(IAnalyticServices), typeof(IInitializable)).To<AnalyticServices>().AsCached();
        Container.Bind<DeviceInfo>().AsCached();
        Container.Bind<SessionController>().FromNewComponentOnNewGameObject().AsSingle().Eager();
        Container.Bind<FirebaseAnalyticsSdk>().AsSingle();
        Container.BindInterfacesAndSelfTo<AppsFlyerSdk>().AsSingle();
        Container.BindInterfacesAndSelfTo<AnalyticsLogFile>().FromMethod(OpenLogFile).AsSingle();
        ContainerUtils.BindInterfacesAndSelfToAllTypeDriveFrom<BaseTracker>(Container);
        Container.Bind<AnalyticsEventCustomizationConfig>().AsCached();
        Container.DeclareSignal<EventTrackedSignal>();
        Container.DeclareSignal<SetUserIdSignal>();
        Container.DeclareSignal<AdRevenueSignal>();
        Container.Bind<UnScaleInGameStopWatchManager>().FromInstance(NewStopWatchManager()).AsSingle();
    }

    /// <summary>The analytics settings of the kit configuration (defaults when it has none), given the application's identifier.</summary>
    private static AnalyticConfig ReadAnalyticConfig(InjectContext context)
    {
        var config = context.Container.Resolve<OstraConfig>().GetGameConfig<AnalyticConfig>() ?? new AnalyticConfig();
        config.AppsflyerAppId = context.Container.Resolve<SystemInfo>().ApplicationIdentifier;
        return config;
    }

    /// <summary>The local analytics log, in the persistent data folder beside the preference file.</summary>
    private static AnalyticsLogFile OpenLogFile(InjectContext context) =>
        new(Path.GetDirectoryName(context.Container.Resolve<PreferenceStore>().FilePath)!);

    private static UnScaleInGameStopWatchManager NewStopWatchManager()
    {
        var holder = new GameObject(StopWatchManagerName);
        EngineObject.DontDestroyOnLoad(holder);
        return holder.AddComponent<UnScaleInGameStopWatchManager>();
    }
}
