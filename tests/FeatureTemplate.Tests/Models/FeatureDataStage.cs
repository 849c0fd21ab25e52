using Engine.Core;
using Engine.Device;
using Engine.Hosts;
using Engine.Tasks;
using Engine.Injection;
using Engine.Injection.Contexts;
using Engine.Storage;
using FeatureTemplate.Scripts.Blueprints;
using FeatureTemplate.Scripts.Installers;
using FeatureTemplate.Scripts.Models.Controllers;
using FeatureTemplate.Scripts.MonoUltils.Flying;
using FeatureTemplate.Scripts.Services.Common;
using FeatureTemplate.Scripts.Signals;
using Orvane.AssetLibrary;
using Orvane.UIModule.ScreenFlow.Managers;
using Orvane.UIModule.ScreenFlow.Signals;
using Orvane.Plugins.Signals;
using Orvane.Tabulon.BlueprintReader;
using Orvane.Tabulon.Signals;
using Orvane.Utilities.LogService;
using Orvane.Utilities.ObjectPool;
using Orvane.Utilities.SoundManager;
using Orvane.Utilities.UserData;
using FeatureTemplate.Tests.Services;
using FeatureTemplate.Tests.Services.Ads;
using Services.Core.AnalyticServices;
using Services.Core.AdsServices.Signals;
using Services.ServiceImplementation.Configs;
using Services.ServiceImplementation.Configs.Remote;
using Services.ServiceImplementation.RemoteConfig;

namespace FeatureTemplate.Tests.Models;

/// <summary>
/// One start of a headless engine whose project context binds the user-data store, the feature tables and signals, and
/// the feature local data installer, keeping the player's data in <paramref name="persistentFolder"/> so that a second
/// stage on the same folder is the next start. Signals of the feature data are written to <see cref="Journal"/>, log lines to <see cref="Logged"/>.
/// </summary>
public sealed class FeatureDataStage : HeadlessStage
{
    public FeatureDataStage(string persistentFolder, Action<DiContainer>? laterBindings = null, GameModules? modules = null, bool withScreens = false)
        : base(new HeadlessOptions { PersistentDataPath = persistentFolder })
    {
        WithScreens = withScreens;
        (Audio, AudioCalls) = FeatureSoundServicesTests.RecordingAudio.Create();
        Preferences.SetString(FeatureStaticValue.DebugDevices, new SystemInfo(Preferences).DeviceUniqueIdentifier);
        var project = ProjectContext.Create();
        var installer = project.gameObject.AddComponent<StageInstaller>();
        installer.Stage = this;
        installer.LaterBindings = laterBindings;
        installer.Modules = modules;
        try
        {
            project.Build();
        }
        catch
        {
            Host.Dispose();
            throw;
        }
        Container = project.container;
        Signals = Container.Resolve<ISignalBus>();
        Signals.Subscribe<FeatureOnUpdateCurrencySignal>(s => Journal.Add($"update {s.Id} {s.Amount} {s.FinalValue} '{s.Source}'"));
        Signals.Subscribe<FeatureOnNotEnoughCurrencySignal>(s => Journal.Add("not enough " + s.Id));
    }

    public DiContainer Container { get; }

    /// <summary>Whether the screen flow is installed; without it only the screen and scene signals are declared.</summary>
    public bool WithScreens { get; }

    public ISignalBus Signals { get; }

    public Journal Journal { get; } = new();

    /// <summary>The remote values the ad configuration reads at start-up.</summary>
    public ScriptedRemoteConfig Remote { get; } = new();

    /// <summary>The ad settings record.</summary>
    public ThirdPartiesConfig ThirdParties { get; } = new();

    /// <summary>The analytics service: every tracked event.</summary>
    public RecordingAnalytics Analytics { get; } = new();

    /// <summary>The audio service; its calls are in <see cref="AudioCalls"/>.</summary>
    public IAudioService Audio { get; }

    /// <summary>Every call to <see cref="Audio"/>, e.g. "PauseEverything()".</summary>
    public Journal AudioCalls { get; }

    /// <summary>What the feature code logged, one line per call.</summary>
    public RecordingLog Logged { get; } = new();

    public PreferenceStore Preferences => Host.Runtime.Preferences;

    public T Get<T>() => Container.Resolve<T>();

    /// <summary>Loads the local data as the loading screen does.</summary>
    public void LoadUserData() => Finish(Get<FeatureUserDataManager>().LoadUserData());

    /// <summary>The user-data store's cached record of <typeparamref name="T"/>.</summary>
    public T Cached<T>()
        where T : class, ILocalData, new() => Get<IHandleUserDataServices>().Load<T>().GetAwaiter().GetResult();

    /// <summary>Writes every cached record.</summary>
    public void SaveAll() => Finish(Get<IHandleUserDataServices>().SaveAll());

    /// <summary>Reads <paramref name="csv"/> into the table <typeparamref name="TTable"/>.</summary>
    public void Fill<TTable>(string csv)
        where TTable : IGenericBlueprintReader => Finish(Get<TTable>().DeserializeFromCsv(csv));

    /// <summary>Announces that the tables have loaded.</summary>
    public void TablesLoaded() => Signals.Fire(new LoadBlueprintDataSucceedSignal());

    private static void Finish(Task task) => task.GetAwaiter().GetResult();

    /// <summary>The tables every feature data test reads, with a coin, two items and five levels.</summary>
    public void FillStandardTables()
    {
        Fill<FeatureCurrencyBlueprint>("Id,Name,IconAssetKey,Max,FlyingObject\nCoin,Coin,coin_icon,100,FlyingCoin\nTemp_Coin,Coin,coin_icon,100,FlyingCoin\n");
        Fill<FeatureItemBlueprint>("Id,Name,Description,ImageAddress,Category,IsDefaultItem\nhat_red,Red hat,,hat_red,hat,true\nhat_blue,Blue hat,,hat_blue,hat,false\nshoe_old,Old shoe,,shoe_old,shoe,false\n");
        Fill<FeatureShopBlueprint>("Id,UnlockType,CurrencyID,Price\nhat_blue,SoftCurrency,Coin,50\n");
        Fill<FeatureLevelBlueprint>("Level,ObjectTemplateName,Description,Rewards,AltReward\n1,L1,,,\n2,L2,,,\n3,L3,,,\n4,L4,,,\n5,L5,,hat_blue,Coin:20\n6,L6,,,\n7,L7,,,\n8,L8,,,\n9,L9,,,\n10,L10,,\"shoe_old,hat_red\",\n11,L11,,,\n");
    }

    /// <summary>Declares every ad signal of the ad contracts, as the ad service installer does, without binding any ad network.</summary>
    private static void DeclareAdSignals(DiContainer container)
    {
        var declare = typeof(SignalExtensions).GetMethod(nameof(SignalExtensions.DeclareSignal))!;
        foreach (var signal in typeof(BaseAdsSignal).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BaseAdsSignal)) && !type.IsAbstract))
            declare.MakeGenericMethod(signal).Invoke(null, [container]);
    }

    private sealed class StageInstaller : ComponentInstaller
    {
        public FeatureDataStage Stage = null!;
        public Action<DiContainer>? LaterBindings;
        public GameModules? Modules;

        public override void InstallBindings()
        {
            container.Install<EngineServicesInstaller>();
            container.Install<SignalBusInstaller>();
            container.Bind<ILogService>().FromInstance(Stage.Logged).AsSingle();
            container.Bind<IHandleUserDataServices>().To<HandleLocalUserDataServices>().AsSingle();
            container.DeclareSignal<UserDataLoadedSignal>();
            container.DeclareSignal<LoadBlueprintDataSucceedSignal>();
            container.Bind<IGameAssets>().To<GameAssets>().AsSingle();
            if (Stage.WithScreens)
            {
                container.Install<ScreenFlowInstaller>();
            }
            else
            {
                // A screen manager left out of the signals: no screens, no root canvas, nothing to fly currency to.
                container.Bind<ScreenManager>().FromMethod(_ => new GameObject(nameof(ScreenManager)).AddComponent<ScreenManager>()).AsSingle();
                container.DeclareSignal<ScreenShowSignal>();
                container.DeclareSignal<StartLoadingNewSceneSignal>();
                container.DeclareSignal<FinishLoadingNewSceneSignal>();
            }
            container.Install<FeatureSignalInstaller>();
            container.Bind<IAudioService>().FromInstance(Stage.Audio).AsSingle();
            container.Bind<IRemoteConfig>().FromInstance(Stage.Remote).AsSingle();
            var remoteSetting = new RemoteConfigSetting();
            remoteSetting.OnEnable();
            container.Bind<RemoteConfigSetting>().FromInstance(remoteSetting).AsSingle();
            container.Bind<ThirdPartiesConfig>().FromInstance(Stage.ThirdParties).AsSingle();
            container.Bind<IAnalyticServices>().FromInstance(Stage.Analytics).AsSingle();
            DeclareAdSignals(container);
            container.Bind<FeatureCurrencyBlueprint>().AsSingle();
            container.Bind<FeatureItemBlueprint>().AsSingle();
            container.Bind<FeatureShopBlueprint>().AsSingle();
            container.Bind<FeatureLevelBlueprint>().AsSingle();
            container.Bind<FeaturePreloadBlueprint>().AsSingle();
            container.Bind<SystemInfo>().FromMethod(_ => new SystemInfo(Stage.Preferences)).AsSingle();
            if (Modules is not null) container.Bind<GameModules>().FromInstance(Modules).AsSingle();
            container.Bind<ObjectPoolManager>().AsSingle();
            container.Install<FeatureLocalDataInstaller>();
            LaterBindings?.Invoke(container);
            container.Rebind<FeatureFlyingAnimationController>().AsSingle();
        }
    }
}
