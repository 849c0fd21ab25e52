using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Device;
using Engine.Drawing;
using Engine.EventSystems;
using Engine.Injection;
using Engine.Injection.Contexts;
using Engine.Scenes;
using Engine.UI;
using FeatureTemplate.Scripts.Services.Common;
using Game.Boot;
using Game.Installer;
using Game.StateMachine;
using Orvane.AssetLibrary;
using Orvane.UIModule.ScreenFlow.Managers;
using Orvane.Utilities.Utils;

namespace Game.Tests;

/// <summary>
/// A headless engine composed as the game ships: the project context from the game's project installer, and the catalog
/// scene "Main" with the game camera, an event system, the root canvas and the main scene's installer. The test's one extra is the screens
/// the states open, which it records. Make it inside the test method.
/// </summary>
internal sealed class MainStage : HeadlessStage
{
    public const string MainScene = "Main";

    public MainStage()
    {
        try
        {
            Host.Runtime.Preferences.SetString(FeatureStaticValue.DebugDevices, new SystemInfo(Host.Runtime.Preferences).DeviceUniqueIdentifier);
            Project = GameStart.BuildProject();
            Project.Resolve<AssetSystem>().Catalog.RegisterScene(MainScene);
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

    public DiContainer Project { get; } = null!;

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
        context.AddComponent<MainSceneInstaller>().RootUICanvas = RootUICanvas.Create();
        context.AddComponent<RecordedScreensInstaller>().Screens = screens;
    }

    private sealed class RecordedScreensInstaller : ComponentInstaller
    {
        public RecordingScreens Screens = null!;

        public override void InstallBindings() => container.Rebind<IGameScreens>().FromInstance(Screens);
    }
}

/// <summary>Counts the screens the game asked to open.</summary>
internal sealed class RecordingScreens : IGameScreens
{
    public List<string> Opened { get; } = [];

    public void OpenHomeScreen() => Opened.Add("home");

    public void OpenPlayScreen() => Opened.Add("play");
}
