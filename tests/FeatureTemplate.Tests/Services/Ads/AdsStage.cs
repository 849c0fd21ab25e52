using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Hosts;
using Engine.Injection;
using FeatureTemplate.Scripts.Installers;
using FeatureTemplate.Scripts.Models.Controllers;
using FeatureTemplate.Scripts.Services.Ads;
using FeatureTemplate.Scripts.Services.BreakAds;
using FeatureTemplate.Scripts.Signals;
using FeatureTemplate.Scripts.Toast;
using FeatureTemplate.Tests.Models;
using FeatureTemplate.Tests.MVP;
using Orvane.AssetLibrary;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.Managers;
using Orvane.UIModule.Utilities.GameQueueAction;
using Orvane.Utilities.ApplicationServices;
using Services.Core.AdsServices;
using Services.Core.AdsServices.CollapsibleBanner;
using Services.Core.AdsServices.Signals;
using Services.ServiceImplementation.Configs;
using Services.ServiceImplementation.Configs.Ads;
using Services.ServiceImplementation.IAPServices;
using Services.ServiceImplementation.RemoteConfig;

namespace FeatureTemplate.Tests.Services.Ads;

/// <summary>
/// The ad rules on a headless engine with the feature data, the screen flow over a loaded UI scene, the toast, and two
/// fake ad networks (<see cref="First"/>, which also serves collapsible banners, then <see cref="Second"/>); no AdMob
/// adapter is bound, so app-open ads come from them only with "use_aoa_admob" off, the stage's default. Ad signals, network calls
/// and banner states are written to <see cref="Calls"/> in order. Remote values and ad settings are set by
/// <paramref name="configure"/> before start-up; <paramref name="bindings"/> adds to or rebinds the stage's. Make it inside the test method.
/// </summary>
public sealed class AdsStage : IDisposable
{
    private readonly string folder;

    public AdsStage(Action<AdsStage>? configure = null, string? persistentFolder = null, Action<DiContainer>? bindings = null)
    {
        folder = persistentFolder ?? Directory.CreateTempSubdirectory("feature-ads-").FullName;
        OwnsFolder = persistentFolder is null;
        First = new FakeAdNetwork("First", Calls);
        Second = new FakeAdNetwork("Second", Calls);
        Remote.Values[global::Services.ServiceImplementation.Configs.Remote.RemoteConfigKey.UseAoaAdmob] = "false";
        Data = new FeatureDataStage(folder, container =>
        {
            configure?.Invoke(this);
            container.Rebind<IRemoteConfig>().FromInstance(Remote).AsSingle();
            container.Rebind<ThirdPartiesConfig>().FromInstance(ThirdParties).AsSingle();
            container.BindInterfacesAndSelfTo<AdServicesConfig>().AsSingle();
            container.Install<GameQueueActionInstaller>();
            container.Install<ApplicationServiceInstaller>();
            container.Install<IapInstaller>();
            var toastHost = new GameObject("ToastHost");
            EngineObject.DontDestroyOnLoad(toastHost);
            var toast = FeatureToastTemplate.Build(toastHost);
            foreach (var network in new[] { First, Second })
            {
                container.Bind<IAdServices>().FromInstance(network).AsCached();
                container.Bind<IAOAAdService>().FromInstance(network).AsCached();
                container.Bind<IMRECAdService>().FromInstance(network).AsCached();
            }
            container.Bind<ICollapsibleBannerAd>().FromInstance(First).AsSingle();
            container.Install<FeatureServicesInstaller>(toast);
            container.BindInterfacesAndSelfTo<FeatureAdsServices>().AsSingle();
            container.Bind<FeatureBreakAdsViewHelper>().AsTransient();
            bindings?.Invoke(container);
        }, withScreens: true);
        if (!AssetStore.Catalog.Contains(FeatureBreakAdsPopupPresenter.ScreenAssetKey))
            AssetStore.Catalog.RegisterTemplate(FeatureBreakAdsPopupPresenter.ScreenAssetKey, FeatureBreakAdsPopupTemplate.Build);
        TemplateStage.RegisterUiScene(TemplateStage.MainScene);
        Data.Run(Data.Get<IGameAssets>().LoadSceneAsync(TemplateStage.MainScene).Task);
        SceneDirector.CurrentSceneName = TemplateStage.MainScene;
        Data.LoadUserData();
        Ads = Data.Get<FeatureAdsServices>();
        Record<InterstitialAdEligibleSignal>(s => "eligible interstitial " + s.Placement);
        Record<InterstitialAdCalledSignal>(s => $"called interstitial {s.Placement} {s.AdInfo?.AdPlatform} {s.AdInfo?.AdFormat}");
        Record<RewardedAdEligibleSignal>(s => "eligible rewarded " + s.Placement);
        Record<RewardedAdCalledSignal>(s => $"called rewarded {s.Placement} {s.AdInfo?.AdPlatform} {s.AdInfo?.AdFormat}");
        Record<AppOpenEligibleSignal>(s => $"eligible app-open '{s.Placement}'");
        Record<AppOpenCalledSignal>(s => $"called app-open '{s.Placement}'");
        Record<FeatureOnUpdateBannerStateSignal>(s => "banner active " + s.IsActive);
        Record<FeatureOnRemoveAdsSucceedSignal>(_ => "ads removed");
    }

    public Journal Calls { get; } = new();

    public FakeAdNetwork First { get; }

    public FakeAdNetwork Second { get; }

    public FeatureDataStage Data { get; }

    public FeatureAdsServices Ads { get; }

    public HeadlessHost Host => Data.Host;

    public ISignalBus Signals => Data.Signals;

    /// <summary>The remote values the ad configuration reads at start-up.</summary>
    public ScriptedRemoteConfig Remote { get; } = new();

    /// <summary>The ad settings record.</summary>
    public ThirdPartiesConfig ThirdParties { get; } = new();

    public AdSettings Settings => ThirdParties.AdSettings;

    private bool OwnsFolder { get; }

    /// <summary>Steps frames for <paramref name="seconds"/> of game time.</summary>
    public void Wait(float seconds) => Host.StepSeconds(seconds);

    /// <summary>Asks for an interstitial at <paramref name="place"/>; gives its answer and what its callback was told, if anything.</summary>
    public (bool Shown, bool? Finished) Interstitial(string place = "common_button", bool force = false)
    {
        bool? finished = null;
        var shown = Ads.ShowInterstitialAd(place, ok => finished = ok, force);
        return (shown, finished);
    }

    /// <summary>The first network displays and then closes its interstitial.</summary>
    public void PlayInterstitial(string place = "common_button")
    {
        Signals.Fire(new InterstitialAdDisplayedSignal(place, null));
        Signals.Fire(new InterstitialAdClosedSignal(place, null));
    }

    public int WatchedInterstitials => Data.Get<FeatureAdsControllerData>().WatchInterstitialAdsCount;

    public void Dispose()
    {
        Data.Dispose();
        if (OwnsFolder) Directory.Delete(folder, recursive: true);
    }

    private void Record<TSignal>(Func<TSignal, string> line) => Signals.Subscribe<TSignal>(signal => Calls.Add(line(signal)));
}
