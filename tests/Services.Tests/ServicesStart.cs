using System.Diagnostics;
using Engine.Core;
using Engine.Hosts;
using Engine.Injection;
using Engine.Injection.Contexts;
using Engine.Storage;
using Engine.Tasks;
using Orvane.Plugins.Signals;
using Orvane.Utilities.LogService;

namespace Services.Tests;

/// <summary>
/// A headless engine whose project context holds what the services stand on (signal bus, journal log, frame scheduler,
/// preference store, and a resources folder of the test's own) and then the test's bindings. Make it inside the test method.
/// </summary>
public sealed class ServicesStart : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("services-start-").FullName;

    public ServicesStart()
    {
        Host = new HeadlessHost(new HeadlessOptions { PersistentDataPath = Path.Combine(folder, "persistent") });
        Resources = new Resources(Path.Combine(folder, "resources"));
    }

    public HeadlessHost Host { get; }

    public JournalLog Log { get; } = new();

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
        return Container = project.Container;
    }

    /// <summary>Every raise of <typeparamref name="TSignal"/> from now on, in order; the signal must be declared.</summary>
    public List<TSignal> Record<TSignal>()
    {
        var raised = new List<TSignal>();
        SignalBus.Subscribe<TSignal>(raised.Add);
        return raised;
    }

    /// <summary>Steps frames until <paramref name="condition"/> holds; fails after <paramref name="seconds"/> of real time.</summary>
    public void StepUntil(Func<bool> condition, double seconds = 5)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds) throw new TimeoutException($"The condition did not hold within {seconds} s of frames.");
            Host.Step();
        }
    }

    public void Dispose()
    {
        Host.Quit();
        foreach (var root in Host.Runtime.Scenes.persistentScene.GetRootGameObjects()) EngineObject.Destroy(root);
        Host.Step();
        Host.Dispose();
        Directory.Delete(folder, recursive: true);
    }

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
            Container.Install<SignalBusInstaller>();
            Container.Bind<ILogService>().FromInstance(start.Log).AsSingle();
            Container.Bind<FrameScheduler>().FromInstance(start.Host.Runtime.Scheduler).AsSingle();
            Container.Bind<PreferenceStore>().FromInstance(start.Host.Runtime.Preferences).AsSingle();
            Container.Bind<Resources>().FromInstance(start.Resources).AsSingle();
            bindings(Container);
        }
    }
}
