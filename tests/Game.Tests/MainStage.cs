using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.EventSystems;
using Engine.Hosts;
using Engine.Injection;
using Engine.Injection.Contexts;
using Engine.Scenes;
using FeatureTemplate.Scripts.Services.Ads;
using FeatureTemplate.Scripts.Services.Common;
using FeatureTemplate.Scripts.StateMachine;
using Game.Content;
using Game.GamePlay.LevelMono.Base;
using Game.GamePlay.MVP;
using Game.Services;
using Game.StateMachine;
using Orvane.AssetLibrary;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.Managers;
using Orvane.UIModule.Utilities.LoadImage;
using Orvane.Utilities.LogService;
using Orvane.Utilities.ObjectPool;
using Orvane.Utilities.Utils;

namespace Game.Tests;

/// <summary>
/// A headless engine with a project container (signal bus, log, asset library, pool, image loader, screen flow, the
/// play-session holder) and the catalog scene "Main" with the game camera, the game's states on their machine, the level
/// controller's launcher and what a level is injected with. The screens the states open are recorded. Make it inside
/// the test method.
/// </summary>
internal sealed class MainStage : HeadlessStage
{
    public const string MainScene = "Main";

    public MainStage()
    {
        try
        {
            var catalog = Host.Runtime.Assets.Catalog;
            GameContent.Register(catalog);
            var project = ProjectContext.Create();
            project.gameObject.AddComponent<ProjectInstaller>();
            project.Build();
            Project = project.container;
            catalog.RegisterScene(MainScene);
            SceneManager.Register(MainScene, _ => BuildMainScene(Screens));
            Run(Project.Resolve<IGameAssets>().LoadSceneAsync(MainScene).Task);
            SceneDirector.CurrentSceneName = MainScene;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public DiContainer Project { get; }

    public RecordingScreens Screens { get; } = new();

    public DiContainer Scene => ContainerUtils.GetCurrentContainer();

    public GameDataState GameData => Project.Resolve<GameDataState>();

    public GameStateMachine Machine => Scene.Resolve<GameStateMachine>();

    private static void BuildMainScene(RecordingScreens screens)
    {
        var camera = new GameObject("GameCamera") { tag = Tags.MainCamera };
        camera.transform.position = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>();
        new GameObject("EventSystem").AddComponent<EventSystem>();
        var context = new GameObject("SceneContext");
        context.AddComponent<SceneContext>();
        context.AddComponent<MainInstaller>().Screens = screens;
    }

    private sealed class ProjectInstaller : ComponentInstaller
    {
        public override void InstallBindings()
        {
            container.Install<SignalBusInstaller>();
            container.Bind<ILogService>().To<LogService>().AsSingle();
            container.Bind<IGameAssets>().To<GameAssets>().AsSingle();
            container.Bind<ObjectPoolManager>().AsSingle().Eager();
            container.Bind<LoadImageHelper>().AsSingle();
            container.Install<ScreenFlowInstaller>();
            container.Bind<GameDataState>().AsSingle();
        }
    }

    private sealed class MainInstaller : ComponentInstaller
    {
        public RecordingScreens Screens = null!;

        public override void InstallBindings()
        {
            container.DeclareSignal<FeatureManuallyChangeStateSignal>();
            container.DeclareSignal<FeatureOnStateEnterSignal>();
            container.DeclareSignal<FeatureOnStateExitSignal>();
            container.DeclareSignal<LevelCompleteSignal>();
            container.Bind<IGameScreens>().FromInstance(Screens);
            container.Bind<IFeatureGameState>().To<GameHomeState>().AsSingle();
            container.Bind<IFeatureGameState>().To<GamePlayState>().AsSingle();
            container.Bind<IFeatureGameState>().To<GameEndState>().AsSingle();
            container.BindInterfacesAndSelfTo<GameStateMachine>().AsSingle().Eager();
            container.Bind<LevelControllerLauncher>().AsSingle();
            container.Bind<FeatureAdsServices>().AsSingle();
            container.Bind<IFeatureVibrationService>().To<FeatureVibrateServices>().AsSingle();
            container.BindInterfacesTo<SoundPlayer>().AsSingle();
        }
    }
}

/// <summary>Counts the screens the game asked to open.</summary>
internal sealed class RecordingScreens : IGameScreens
{
    public List<string> Opened { get; } = [];

    public void OpenHomeScreen() => Opened.Add("home");

    public void OpenPlayScreen() => Opened.Add("play");
}
