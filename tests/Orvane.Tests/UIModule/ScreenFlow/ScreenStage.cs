using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.EventSystems;
using Engine.Hosts;
using Engine.Injection;
using Engine.Injection.Contexts;
using Engine.Scenes;
using Engine.Timeline;
using Engine.UI;
using Orvane.AssetLibrary;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;
using Orvane.UIModule.ScreenFlow.Managers;
using Orvane.Utilities.LogService;
using Orvane.Utilities.SoundManager;

namespace Orvane.Tests.UIModule.ScreenFlow;

/// <summary>
/// A headless engine with the screen flow wired as the game wires it: a project context (signal bus, log service, the real
/// asset library, a recording audio service, the screen-flow installer) and the catalog scene "Main" loaded through the
/// asset library, holding an event system, a root canvas with show, hidden and overlay roots, and a scene context whose
/// installer hands that canvas to the screen manager. Make it inside the test method; disposing it tears everything down.
/// </summary>
public sealed class ScreenStage : HeadlessStage
{
    public const string MainScene = "Main";

    public ScreenStage(Action<DiContainer>? mainSceneBindings = null)
    {
        var project = ProjectContext.Create();
        var installer = project.gameObject.AddComponent<StageProjectInstaller>();
        installer.Stage = this;
        project.Build();
        Project = project.container;
        Manager = Project.Resolve<ScreenManager>();
        Signals = Project.Resolve<ISignalBus>();
        Assets = Project.Resolve<IGameAssets>();
        RegisterUiScene(MainScene, mainSceneBindings);
        Run(Assets.LoadSceneAsync(MainScene).Task);
        SceneDirector.CurrentSceneName = MainScene;
    }

    public DiContainer Project { get; }

    public ScreenManager Manager { get; }

    public ISignalBus Signals { get; }

    public IGameAssets Assets { get; }

    public RecordingAudio Audio { get; } = new();

    public ScreenJournal Journal { get; } = new();

    /// <summary>Registers a catalog scene built like "Main", with extra scene bindings after the root canvas is handed over.</summary>
    public void RegisterUiScene(string name, Action<DiContainer>? bindings = null)
    {
        AssetStore.Catalog.RegisterScene(name);
        SceneManager.Register(name, _ => BuildUiScene(bindings));
    }

    /// <summary>
    /// Registers a view template under <paramref name="key"/>: a full-screen <see cref="TestView"/> with a transition whose
    /// intro and outro last the given seconds (none for 0).
    /// </summary>
    public static void RegisterView(string key, float introSeconds = 0f, float outroSeconds = 0f) =>
        AssetStore.Catalog.RegisterTemplate(key, () => BuildView(key, introSeconds, outroSeconds));

    /// <summary>A view object like the registered templates, live in the active scene under <paramref name="parent"/>.</summary>
    public static TestView LiveView(string name, Transform parent, float introSeconds = 0f, float outroSeconds = 0f)
    {
        var view = EngineObject.Instantiate(BuildView(name, introSeconds, outroSeconds), parent);
        view.name = name;
        return view.GetComponent<TestView>()!;
    }

    protected override void BeforeEngineEnds() => DestroyAllScenes();

    private static void BuildUiScene(Action<DiContainer>? bindings)
    {
        new GameObject("EventSystem").AddComponent<EventSystem>();
        var root = RootUICanvas.Create();
        var context = new GameObject("SceneContext");
        context.AddComponent<SceneContext>();
        var installer = context.AddComponent<StageSceneInstaller>();
        installer.RootUICanvas = root;
        installer.Bindings = bindings;
    }

    private static GameObject BuildView(string key, float introSeconds, float outroSeconds)
    {
        var root = GameObject.CreateTemplate(key);
        var rect = root.AddComponent<RectTransform>();
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = Vector2.One;
        rect.sizeDelta = Vector2.Zero;
        root.AddComponent<CanvasGroup>();
        var transition = root.AddComponent<UIScreenTransition>();
        transition.IntroAnimation = Player(root, introSeconds);
        transition.OutroAnimation = Player(root, outroSeconds);
        root.AddComponent<TestView>();
        return root;
    }

    private static TimelinePlayer? Player(GameObject root, float seconds)
    {
        if (seconds <= 0f) return null;
        var timeline = new TimelineAsset();
        timeline.AddMarker("end", seconds);
        var player = root.AddComponent<TimelinePlayer>();
        player.playOnEnable = false;
        player.timeline = timeline;
        return player;
    }

    private sealed class StageProjectInstaller : ComponentInstaller
    {
        public ScreenStage Stage = null!;

        public override void InstallBindings()
        {
            container.Install<EngineServicesInstaller>();
            container.Install<SignalBusInstaller>();
            container.Bind<ILogService>().To<LogService>().AsSingle();
            container.Bind<IGameAssets>().To<GameAssets>().AsSingle();
            container.Bind<IAudioService>().FromInstance(Stage.Audio);
            container.Bind<ScreenJournal>().FromInstance(Stage.Journal);
            container.Install<ScreenFlowInstaller>();
        }
    }

    private sealed class StageSceneInstaller : BaseSceneInstaller
    {
        public Action<DiContainer>? Bindings;

        public override void InstallBindings()
        {
            base.InstallBindings();
            Bindings?.Invoke(container);
        }
    }
}
