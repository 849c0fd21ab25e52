/*
 * Runs the loading presenter against the game's real project context, with a small loading scene
 * and an empty main scene, and checks progress, order of events and saved data. LoadingStage's
 * constructor prepares preferences, container, journal and scenes, and ends with the loading scene
 * up. LoadToMainScene then steps frames until the main scene has been timed, collecting the
 * percentages shown. Tests read the journal and the project container after that; two stages one
 * after the other on the same folder stand for two starts.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Device;
using Engine.EventSystems;
using Engine.Hosts;
using Engine.Injection;
using Engine.Injection.Contexts;
using Engine.Scenes;
using Engine.UI;
using FeatureTemplate.Scripts.Models.Controllers;
using FeatureTemplate.Scripts.Screen;
using FeatureTemplate.Scripts.Services.Ads;
using FeatureTemplate.Scripts.Services.Common;
using Game.Content.Sprites;
using Game.Installer;
using Game.Scene.Loading;
using Orvane.AssetLibrary;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.Managers;
using Orvane.UIModule.ScreenFlow.Signals;
using Orvane.UIModule.Utilities.GameQueueAction;
using Orvane.Utilities.LogService;
using Orvane.Utilities.ObjectPool;
using Orvane.Utilities.UserData;
using Orvane.Utilities.Utils;
using Orvane.Tabulon.BlueprintControlFlow;
using Services.Core.AdsServices.Signals;
using Services.Core.AnalyticServices;
using Services.Core.AnalyticServices.CommonEvents;
using Services.Core.AnalyticServices.Signals;

namespace Game.Tests.Scene.Loading;

public sealed class LoadingScreenPresenterTests
{
    [Fact]
    public void The_first_start_loads_everything_under_one_bar_then_activates_the_main_scene_and_reports_both_timings()
    {
        using var stage = new LoadingStage(Folder());

        // Read before the load is stepped: the count is 6 here and 7 at the end, so a step joins
        // on the way, and the percentage must still not fall.
        var steps = stage.Presenter.loadingSteps;
        var texts = stage.LoadToMainScene();

        Assert.Equal(6, steps);
        Assert.Equal(7, stage.StepsAtEnd);
        // The whole journal is compared, so an extra, missing or misplaced entry fails, including
        // an app-open ad on a first start.
        Assert.Equal(["timing GameLoadingTime", "start 0.LoadingScene -> 1.MainScene", "finish 1.MainScene", "timing LoadingMainSceneTime"], stage.Journal);
        Assert.All(texts, text => Assert.Matches("^Loading [0-9]+%$", text));
        var percents = texts.Select(text => int.Parse(text["Loading ".Length..^1])).ToList();
        // The order check alone would accept a bar that starts nearly full, so the first reading
        // has to be under 50.
        Assert.True(percents[0] < 50, "the bar started at " + percents[0]);
        Assert.Equal(percents.Order(), percents);
        Assert.True(percents[^1] >= 100, "the bar ended at " + percents[^1]);
        Assert.True(stage.Project.Resolve<FeatureDataState>().IsBlueprintAndLocalDataLoaded);
        Assert.Equal(LoadingStage.MainScene, SceneDirector.CurrentSceneName);
        Assert.NotNull(GameObject.Find("objectPoolContainer"));
    }

    [Fact]
    public void An_unreadable_local_record_does_not_keep_the_game_on_the_loading_screen()
    {
        // The broken record is written before the context is built, so the load meets it. Loading
        // has to finish all the same, with the level data back at level 1.
        using var stage = new LoadingStage(Folder(), preferences => preferences.SetString("LD-FeatureUserLevelData", "{ not a record"));

        stage.LoadToMainScene();

        Assert.Equal(1, stage.Project.Resolve<FeatureLevelDataControllerData>().CurrentLevel);
    }

    [Fact]
    public void On_a_later_start_the_main_scene_waits_for_the_app_open_ad_which_ends_by_itself()
    {
        var folder = Folder();
        using (var first = new LoadingStage(folder))
        {
            first.LoadToMainScene();
            // Saves the player's data explicitly, and the using block ends this stage before the
            // next one opens the same folder.
            first.Run(first.Project.Resolve<IHandleUserDataServices>().SaveAll());
        }
        using var second = new LoadingStage(folder);

        second.LoadToMainScene();

        Assert.True(second.Project.Resolve<FeatureAdsServices>().IsOpenedAOAFirstOpen);
        // Looks at the entry directly before the scene change. If the change is missing or comes
        // first, the index is negative and the lookup throws, so the test fails then too.
        Assert.Equal("app-open closed", second.Journal[second.Journal.IndexOf("start 0.LoadingScene -> 1.MainScene") - 1]);
    }

    /// <summary>
    /// Each call gives a new folder, so starts share data only where a test passes the same folder
    /// twice.
    /// </summary>
    private static string Folder() => Directory.CreateTempSubdirectory("loading-").FullName;

    /// <summary>The game's loading presenter as a game derives it, overriding nothing.</summary>
    public sealed class TestLoadingPresenter(
        ISignalBus signalBus, FeatureAdsServices featureAdsServices, BlueprintReaderManager blueprintReaderManager,
        FeatureUserDataManager featureUserDataManager, IAnalyticServices analyticServices, ObjectPoolManager objectPoolManager,
        IGameAssets gameAssets, GameQueueActionContext gameQueueActionContext, ILogService logService, IScreenManager screenManager,
        SceneDirector sceneDirector)
        : FeatureLoadingScreenPresenter(signalBus, featureAdsServices, blueprintReaderManager, featureUserDataManager, analyticServices,
            objectPoolManager, gameAssets, gameQueueActionContext, logService, screenManager, sceneDirector);

    /// <summary>
    /// One start of the game's project context, a loading scene with the loading view and a presenter over it, and an
    /// empty main scene in place of the game's own; the scene changes, the app-open ends and the two timings are journalled. The player's data
    /// stays in the given folder, so a second stage on it is the next start.
    /// </summary>
    private sealed class LoadingStage : HeadlessStage
    {
        /// <summary>
        /// Has to equal the scene name the presenter loads, since the marker scene is registered
        /// under it.
        /// </summary>
        public const string MainScene = "1.MainScene";

        public LoadingStage(string folder, Action<Engine.Storage.PreferenceStore>? before = null)
            : base(new HeadlessOptions { PersistentDataPath = folder })
        {
            var preferences = Host.Runtime.Preferences;
            preferences.SetString(FeatureStaticValue.DebugDevices, new SystemInfo(preferences).DeviceUniqueIdentifier);
            // The caller's changes go in after the device entry and before the container exists,
            // so whatever is created from it sees them.
            before?.Invoke(preferences);
            var context = ProjectContext.Create();
            // The installer has to be on the context before Build, and the container is resolved
            // from only after Build.
            context.gameObject.AddComponent<GameProjectInstaller>();
            context.Build();
            Project = context.container;
            var signals = Project.Resolve<ISignalBus>();
            // The subscriptions stand before the first scene load, so nothing from the presenter
            // is missed.
            signals.Subscribe<StartLoadingNewSceneSignal>(s => Journal.Add($"start {s.CurrentScreenName[0]} -> {s.ActiveScreenName}"));
            signals.Subscribe<FinishLoadingNewSceneSignal>(s => Journal.Add($"finish {s.ActiveScreenName}"));
            signals.Subscribe<AppOpenFullScreenContentClosedSignal>(() => Journal.Add("app-open closed"));
            signals.Subscribe<EventTrackedSignal>(s =>
            {
                // Other tracked events are dropped, so analytics added elsewhere does not disturb
                // the exact journal comparison.
                if (s.TrackedEvent is CustomEvent { EventName: "GameLoadingTime" or "LoadingMainSceneTime" } timing) Journal.Add("timing " + timing.EventName);
            });
            var catalog = Project.Resolve<AssetSystem>().Catalog;
            var sprites = Project.Resolve<SpriteCache>();
            // Both scenes are registered before the load below, which finds the loading scene by
            // its name.
            SceneManager.Register(FeatureLoadingScreenPresenter.LoadingSceneName, _ => BuildLoadingScene(sprites));
            SceneManager.Register(MainScene, _ => new GameObject("MainMarker"));
            // Drives the load to its end, so that the presenter can be resolved once the
            // constructor returns.
            Run(Project.Resolve<IGameAssets>().LoadSceneAsync(FeatureLoadingScreenPresenter.LoadingSceneName).Task);
        }

        public DiContainer Project { get; }

        public List<string> Journal { get; } = [];

        /// <summary>
        /// Resolves from the current container, so use it while the loading scene is up;
        /// LoadToMainScene keeps the result in a local for its reading after the change.
        /// </summary>
        public TestLoadingPresenter Presenter => ContainerUtils.GetCurrentContainer().Resolve<TestLoadingPresenter>();

        /// <summary>
        /// Zero until LoadToMainScene has returned.
        /// </summary>
        public int StepsAtEnd { get; private set; }

        /// <summary>
        /// Steps until the main scene has been announced and timed (real time limited: the tables are read on worker threads);
        /// gives every text the percentage showed on the way.
        /// </summary>
        public List<string> LoadToMainScene()
        {
            var presenter = Presenter;
            var text = presenter.View.loadingProgressTxt!;
            var texts = new List<string>();
            Host.Finish(() =>
            {
                // The text tests false once destroyed with its scene, which ends the collecting;
                // repeats of the last text are skipped.
                if (text && (texts.Count == 0 || texts[^1] != text.text)) texts.Add(text.text);
                // This timing is the last entry expected, so waiting for it also covers the
                // scene's start and finish signals.
                return Journal.Contains("timing LoadingMainSceneTime");
            }, "the main scene's announcement and timing", 30);
            StepsAtEnd = presenter.loadingSteps;
            return texts;
        }

        /// <summary>
        /// Destroys the scenes while the engine is still there for their objects' clean-up.
        /// </summary>
        protected override void BeforeEngineEnds() => DestroyAllScenes();

        private static void BuildLoadingScene(SpriteCache sprites)
        {
            new GameObject("EventSystem").AddComponent<EventSystem>();
            var root = RootUICanvas.Create();
            // The view is placed under the canvas before the installer is added, because the
            // installer binds the presenter without being handed a view.
            var view = EngineObject.Instantiate(LoadingScreenTemplate.Build(sprites), root.RootUIShowTransform);
            view.name = LoadingScreenTemplate.Key;
            var context = new GameObject("SceneContext");
            context.AddComponent<SceneContext>();
            context.AddComponent<LoadingInstaller>().RootUICanvas = root;
        }

        private sealed class LoadingInstaller : BaseSceneInstaller
        {
            public override void InstallBindings()
            {
                // The base bindings go in first, so that the presenter is set up on top of them.
                base.InstallBindings();
                container.InitScreenManually<TestLoadingPresenter>();
            }
        }
    }
}
