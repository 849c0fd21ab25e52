/*
 * Measures opening and closing a screen that has been opened before. Setup builds a project
 * container, registers a view template and a scene with a root canvas, loads the scene, then opens
 * and closes the screen once. The benchmark repeats that pair through the same manager, and
 * Complete steps the host whenever a returned task has not finished yet.
 */
using BenchmarkDotNet.Attributes;
using Engine.Assets;
using Engine.Core;
using Engine.EventSystems;
using Engine.Hosts;
using Engine.Injection;
using Engine.Injection.Contexts;
using Engine.Scenes;
using Engine.UI;
using Orvane.AssetLibrary;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;
using Orvane.UIModule.ScreenFlow.Managers;
using Orvane.Utilities.LogService;
using Debug = Engine.Diagnostics.Debug;

namespace Benchmarks;

/// <summary>
/// One open and one close of a cached screen through the screen manager, as a game does when the player goes to a screen
/// and back: the show and close signals, the stack, the data binding and the view's opacity, without transition clips.
/// </summary>
[MemoryDiagnoser]
public class ScreenFlowBenchmarks
{
    private const int Rounds = 1000;

    private HeadlessHost host = null!;
    private ScreenManager manager = null!;

    [GlobalSetup]
    public void Setup()
    {
        Debug.WriteToConsole = false;
        host = new HeadlessHost();
        var project = ProjectContext.Create();
        // The installer has to be on the project object before Build, as it supplies the bindings
        // from which the manager is resolved below.
        project.gameObject.AddComponent<BenchProjectInstaller>();
        project.Build();
        manager = project.container.Resolve<ScreenManager>();
        AssetStore.Catalog.RegisterTemplate(BenchScreen.Key, BuildView);
        SceneManager.Register("Bench", _ => BuildScene());
        SceneManager.LoadScene("Bench");
        host.Step(2);
        // This first round takes the cost of creating the view, so the measured rounds meet a
        // screen that is already cached.
        Complete(manager.OpenScreen<BenchScreen>());
        Complete(manager.CloseCurrentScreen());
    }

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();

    /// <summary>
    /// The time and bytes reported are for one open and close pair, a thousandth of a call.
    /// </summary>
    [Benchmark(OperationsPerInvoke = Rounds)]
    public void OpenAndCloseCachedScreen()
    {
        for (var i = 0; i < Rounds; i++)
        {
            Complete(manager.OpenScreen<BenchScreen>());
            Complete(manager.CloseCurrentScreen());
        }
    }

    /// <summary>Runs frames until the task ends; without transition clips opening and closing end at once.</summary>
    private void Complete(Task task)
    {
        while (!task.IsCompleted) host.Step();
        // The loop also ends for a failed or cancelled task; GetResult then rethrows the exception
        // itself, not wrapped in an AggregateException, so a broken screen stops the benchmark.
        task.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Makes the template registered under the screen's key; BenchView is the view type that
    /// BenchScreen names as its type argument.
    /// </summary>
    private static GameObject BuildView()
    {
        var root = GameObject.CreateTemplate(BenchScreen.Key);
        root.AddComponent<RectTransform>();
        root.AddComponent<CanvasGroup>();
        root.AddComponent<UIScreenTransition>();
        root.AddComponent<BenchView>();
        return root;
    }

    /// <summary>
    /// Runs when the registered scene loads. The installer is handed the root canvas, under which
    /// the scene's screens have their place.
    /// </summary>
    private static void BuildScene()
    {
        new GameObject("EventSystem").AddComponent<EventSystem>();
        var canvas = new GameObject("Canvas", typeof(RectTransform));
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        var root = canvas.AddComponent<RootUICanvas>();
        var context = new GameObject("SceneContext");
        context.AddComponent<SceneContext>();
        context.AddComponent<BaseSceneInstaller>().RootUICanvas = root;
    }

    public sealed class BenchView : BaseView;

    [ScreenInfo(Key)]
    public sealed class BenchScreen(ISignalBus signalBus) : BaseScreenPresenter<BenchView>(signalBus)
    {
        /// <summary>
        /// Must stay a constant, since the ScreenInfo attribute takes it as an argument; Setup
        /// registers the template under the same value.
        /// </summary>
        public const string Key = "BenchScreen";

        public int Binds;

        public override Task BindData()
        {
            // Binding does no more than count and returns a finished task, so it adds no waiting
            // to an open.
            Binds++;
            return Task.CompletedTask;
        }
    }

    private sealed class BenchProjectInstaller : ComponentInstaller
    {
        public override void InstallBindings()
        {
            container.Install<SignalBusInstaller>();
            container.Bind<ILogService>().To<LogService>().AsSingle();
            container.Bind<IGameAssets>().To<GameAssets>().AsSingle();
            container.Install<ScreenFlowInstaller>();
        }
    }
}
