using Engine.Hosts;
using Engine.Injection;
using Engine.Injection.Contexts;
using Engine.Storage;
using Engine.Tasks;
using Orvane.Plugins.Signals;
using Orvane.Utilities.LogService;

namespace Services.Tests;

/// <summary>
/// A headless engine whose project context holds what the services stand on (signal bus, recording log, frame scheduler,
/// preference store, and a resources folder of the test's own) and then the test's bindings. Make it inside the test method.
/// </summary>
public sealed class ServicesStart : HeadlessStage
{
    private readonly string folder;

    /// <summary>Starts the engine; with <paramref name="allowExceptions"/> an exception in the engine log does not fail the test.</summary>
    public ServicesStart(bool allowExceptions = false)
        : this(Directory.CreateTempSubdirectory("services-start-").FullName, allowExceptions)
    {
    }

    private ServicesStart(string folder, bool allowExceptions)
        : base(new HeadlessOptions { PersistentDataPath = Path.Combine(folder, "persistent") }, allowExceptions)
    {
        this.folder = folder;
        Resources = new Resources(Path.Combine(folder, "resources"));
    }

    /// <summary>The engine log since the start.</summary>
    public LogCapture EngineLog => base.Log;

    /// <summary>What the services wrote through their log service.</summary>
    public new RecordingLog Log { get; } = new();

    public Resources Resources { get; }

    public DiContainer Container { get; private set; } = null!;

    public ISignalBus SignalBus => Container.Resolve<ISignalBus>();

    /// <summary>Writes a text file into the test's resources folder, at the resources path plus ".json".</summary>
    public void WriteResource(string path, string json)
    {
        var file = Path.Combine(Resources.RootFolder, path + Resources.RecordExtension);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, json);
    }

    /// <summary>Builds the project context; <paramref name="bindings"/> run after the base services.</summary>
    public DiContainer Build(Action<DiContainer> bindings)
    {
        var project = ProjectContext.Create();
        project.gameObject.AddComponent<BaseServicesInstaller>().Setup(this, bindings);
        project.Build();
        return Container = project.container;
    }

    /// <summary>Every raise of <typeparamref name="TSignal"/> from now on, in order; the signal must be declared.</summary>
    public List<TSignal> Record<TSignal>()
    {
        var raised = new List<TSignal>();
        SignalBus.Subscribe<TSignal>(raised.Add);
        return raised;
    }

    /// <summary>Steps frames until <paramref name="condition"/> holds, for at most five seconds of game time.</summary>
    public void StepUntil(Func<bool> condition) => StepUntil(condition, 5f);

    protected override void BeforeEngineEnds() => DestroyAllScenes();

    protected override void AfterEngineEnds() => Directory.Delete(folder, recursive: true);

    private sealed class BaseServicesInstaller : ComponentInstaller
    {
        private ServicesStart start = null!;
        private Action<DiContainer> bindings = null!;

        public void Setup(ServicesStart owner, Action<DiContainer> laterBindings)
        {
            start = owner;
            bindings = laterBindings;
        }

        public override void InstallBindings()
        {
            container.Install<SignalBusInstaller>();
            container.Bind<ILogService>().FromInstance(start.Log).AsSingle();
            container.Bind<FrameScheduler>().FromInstance(start.Host.Runtime.Scheduler).AsSingle();
            container.Bind<PreferenceStore>().FromInstance(start.Host.Runtime.Preferences).AsSingle();
            container.Bind<Resources>().FromInstance(start.Resources).AsSingle();
            bindings(container);
        }
    }
}
