/*
 * Builds the container that the ad tests share: a ServicesStart host, a configuration filled with
 * test units, the real ad installer, and replacements for the presenter and analytics. The
 * constructor fills the configuration, lets the caller's delegates change it, then builds;
 * afterwards a test moves time with the Step methods and reads SDK calls, tracked events or Lines.
 * Time advances only when a test steps it, so a result that needs a frame is not there straight
 * after construction. Dispose passes to the host, which owns the container.
 */
using Engine.Device;
using Engine.Injection;
using Engine.Core;
using Services.Core.AnalyticServices.Session;
using Orvane.Plugins.Signals;
using Services.Core.AnalyticServices;
using Services.Core.AnalyticServices.Signals;
using Services.Sdk.FullScreen;
using Services.Sdk.Mediation;
using Services.Sdk.MobileAds;
using Services.ServiceImplementation.AdsServices;
using Services.ServiceImplementation.Configs;
using Services.ServiceImplementation.Configs.Ads;
using Services.ServiceImplementation.Configs.Common;
using Services.ServiceImplementation.Configs.Remote;
using Services.ServiceImplementation.RemoteConfig;

namespace Services.Tests.ServiceImplementation.AdsServices;

/// <summary>
/// The ad layer as the game installs it, over the simulated SDKs, with a scripted full-screen presenter and test units.
/// Signals recorded with <see cref="Journal{TSignal}"/> go into one ordered list of lines.
/// </summary>
internal sealed class AdsStart : IDisposable
{
    /// <summary>
    /// Every unit id is distinct, so a recorded SDK call or signal shows which network and format
    /// it belongs to.
    /// </summary>
    public const string Interstitial = "inter-default";
    public const string Rewarded = "rewarded-default";
    public const string Banner = "banner-default";
    public const string MRec = "mrec-bottom";
    public const string AdMobInterstitial = "admob-inter";
    public const string AdMobRewarded = "admob-rewarded";
    public const string AdMobBanner = "admob-banner";
    public const string AdMobCollapsible = "admob-collapsible";
    public const string AdMobAppOpen = "admob-aoa";
    public const string AdMobMRec = "admob-mrec";

    /// <summary>
    /// The delegates run at different moments: settings and adMob change the configuration before
    /// the build, while script and bindings run inside it, after the installer.
    /// </summary>
    public AdsStart(
        Action<AppLovinSettings>? settings = null,
        Action<MediationSdk>? script = null,
        Action<AdMobSettings>? adMob = null,
        Action<DiContainer>? bindings = null,
        bool allowExceptions = false)
    {
        Start = new ServicesStart(allowExceptions);
        Config = new ThirdPartiesConfig();
        var appLovin = Config.AdSettings.AppLovin;
        appLovin.SDKKey = "test-key";
        // The unit goes into the second AdId argument, the one the placement tests expect back.
        appLovin.DefaultInterstitialAdId = new AdId("", Interstitial);
        appLovin.DefaultRewardedAdId = new AdId("", Rewarded);
        appLovin.DefaultBannerAdId = new AdId("", Banner);
        appLovin.MRECAdIds = new Dictionary_AdPlacement_AdId { [AdPlacement.PlacementWithName("bottom_mrec")] = new AdId("", MRec) };
        // Runs after the defaults so a test can override them. No AppLovin app open unit is set
        // above, so tests of that format supply one here.
        settings?.Invoke(appLovin);
        var mobile = Config.AdSettings.AdMob;
        mobile.DefaultInterstitialAdId = new AdId("", AdMobInterstitial);
        mobile.DefaultRewardedAdId = new AdId("", AdMobRewarded);
        mobile.DefaultBannerAdId = new AdId("", AdMobBanner);
        mobile.CollapsibleBannerAdId = new AdId("", AdMobCollapsible);
        mobile.AOAAdId = new AdId("", AdMobAppOpen);
        // Both placements share one unit, so the unit id alone does not tell them apart.
        mobile.MRECAdIds = new Dictionary_AdPlacement_AdId
        {
            [AdPlacement.PlacementWithName("bottom_mrec")] = new AdId("", AdMobMRec),
            [AdPlacement.PlacementWithName("end_mrec")] = new AdId("", AdMobMRec),
        };
        adMob?.Invoke(mobile);
        try
        {
            // If the build throws, the caller never receives an instance for its using statement
            // to dispose, so the host is disposed here before the exception goes on.
            Build(script, bindings);
        }
        catch
        {
            Start.Dispose();
            throw;
        }
    }

    private void Build(Action<MediationSdk>? script, Action<DiContainer>? bindings)
    {
        Start.Build(container =>
        {
            // This signal and AdRevenueSignal below are declared here, alongside what the ad
            // installer adds.
            container.DeclareSignal<RemoteConfigFetchedSucceededSignal>();
            container.Bind<ThirdPartiesConfig>().FromInstance(Config).AsSingle();
            var remote = new RemoteConfigSetting();
            // The setting is created by hand, so OnEnable is called explicitly before the instance
            // is bound.
            remote.OnEnable();
            container.Bind<RemoteConfigSetting>().FromInstance(remote).AsSingle();
            container.Bind<Screen>().FromInstance(new Screen()).AsSingle();
            container.Bind<IRemoteConfig>().To<DummyRemoteConfig>().AsSingle();
            container.Bind<IAnalyticServices>().FromInstance(Analytics).AsSingle();
            container.Bind<UnScaleInGameStopWatchManager>().FromInstance(NewStopWatchManager()).AsSingle();
            container.DeclareSignal<AdRevenueSignal>();
            container.Install<AdServiceInstaller>();
            // Must follow the install, because it replaces the presenter binding with the scripted
            // one that the Presenter property casts to.
            container.Rebind<IFullScreenAdPresenter>().To<ScriptedFullScreenAdPresenter>().AsSingle();
            // Scripting the SDK during the build makes the script count for the start-up
            // initialization and the first loads.
            script?.Invoke(container.Resolve<MediationSdk>());
            // Runs last so that a test's own bindings can replace any made above.
            bindings?.Invoke(container);
        });
    }

    private static UnScaleInGameStopWatchManager NewStopWatchManager()
    {
        // The manager is a component, so it is created through AddComponent on a holder object
        // instead of with new.
        var holder = new GameObject("StopWatches");
        EngineObject.DontDestroyOnLoad(holder);
        return holder.AddComponent<UnScaleInGameStopWatchManager>();
    }

    public ServicesStart Start { get; }

    public ThirdPartiesConfig Config { get; }

    /// <summary>
    /// The cast holds as long as no bindings delegate rebinds the presenter to another type.
    /// </summary>
    public ScriptedFullScreenAdPresenter Presenter => (ScriptedFullScreenAdPresenter)Resolve<IFullScreenAdPresenter>();

    /// <summary>
    /// Initialized before the constructor body runs, so Build can already bind this instance.
    /// </summary>
    public RecordingAnalytics Analytics { get; } = new();

    /// <summary>Every analytics event tracked since the start, in order.</summary>
    public List<IEvent> TrackedEvents => Analytics.Tracked;

    /// <summary>
    /// Shared by all journals and also written to by test callbacks, which is what lets a test
    /// compare the order of signals and callbacks.
    /// </summary>
    public List<string> Lines { get; } = [];

    public DiContainer Container => Start.Container;

    public MediationSdk Sdk => Container.Resolve<MediationSdk>();

    public MobileAdsSdk MobileAds => Container.Resolve<MobileAdsSdk>();

    public T Resolve<T>() => Container.Resolve<T>();

    /// <summary>Adds a line for every raise of <typeparamref name="TSignal"/> from now on.</summary>
    public void Journal<TSignal>(Func<TSignal, string> describe) =>
        Start.SignalBus.Subscribe<TSignal>(signal => Lines.Add(describe(signal)));

    public void Step(int frames = 1) => Start.Host.Step(frames);

    public void StepSeconds(float seconds) => Start.Host.StepSeconds(seconds);

    public void StepUntil(Func<bool> condition) => Start.StepUntil(condition);

    public void Dispose() => Start.Dispose();
}
