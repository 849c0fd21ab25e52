using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.EventSystems;
using Engine.Hosts;
using Engine.Injection;
using Engine.Injection.Contexts;
using Engine.Scenes;
using Engine.UI;
using FeatureTemplate.Scripts.Installers;
using Orvane.AssetLibrary;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;
using Orvane.UIModule.ScreenFlow.Managers;
using Orvane.UIModule.Utilities.GameQueueAction;
using Orvane.Utilities.LogService;
using Orvane.Utilities.ObjectPool;
using Orvane.Utilities.Utils;

namespace FeatureTemplate.Tests.MVP;

/// <summary>
/// A headless engine with the screen flow wired as the game wires it (signal bus, log, asset library, screen flow, game
/// action queue, the preload signal) and UI scenes in the catalog, "Main" loaded. Make it inside the test method.
/// </summary>
public sealed class TemplateStage : HeadlessStage
{
    public const string MainScene = "Main";

    public TemplateStage()
    {
        var project = ProjectContext.Create();
        project.gameObject.AddComponent<StageProjectInstaller>();
        project.Build();
        Project = project.container;
        Manager = Project.Resolve<ScreenManager>();
        Signals = Project.Resolve<ISignalBus>();
        RegisterUiScene(MainScene);
        Run(Project.Resolve<IGameAssets>().LoadSceneAsync(MainScene).Task);
        SceneDirector.CurrentSceneName = MainScene;
    }

    public DiContainer Project { get; }

    public ScreenManager Manager { get; }

    public ISignalBus Signals { get; }

    /// <summary>Registers a catalog scene with an event system, a root canvas and a scene context that hands the canvas over.</summary>
    public static void RegisterUiScene(string name)
    {
        AssetStore.Catalog.RegisterScene(name);
        SceneManager.Register(name, _ => BuildUiScene());
    }

    /// <summary>Registers a full-screen view template of <typeparamref name="TView"/> under <paramref name="key"/>.</summary>
    public static void RegisterView<TView>(string key)
        where TView : BaseView, new() =>
        AssetStore.Catalog.RegisterTemplate(key, () =>
        {
            var root = GameObject.CreateTemplate(key);
            Stretch(root.AddComponent<RectTransform>());
            root.AddComponent<CanvasGroup>();
            root.AddComponent<UIScreenTransition>();
            root.AddComponent<TView>();
            return root;
        });

    private static void BuildUiScene()
    {
        new GameObject("EventSystem").AddComponent<EventSystem>();
        var root = RootUICanvas.Create();
        var context = new GameObject("SceneContext");
        context.AddComponent<SceneContext>();
        context.AddComponent<BaseSceneInstaller>().RootUICanvas = root;
    }

    private static void Stretch(RectTransform rect)
    {
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = Vector2.One;
        rect.sizeDelta = Vector2.Zero;
    }

    private sealed class StageProjectInstaller : ComponentInstaller
    {
        public override void InstallBindings()
        {
            container.Install<EngineServicesInstaller>();
            container.Install<SignalBusInstaller>();
            container.Bind<ILogService>().To<LogService>().AsSingle();
            container.Bind<IGameAssets>().To<GameAssets>().AsSingle();
            container.Bind<ObjectPoolManager>().AsSingle();
            container.Install<ScreenFlowInstaller>();
            container.Install<GameQueueActionInstaller>();
            container.Install<FeatureSignalInstaller>();
            container.Bind<LocalizationService>().AsSingle();
        }
    }
}
