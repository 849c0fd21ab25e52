using Engine.Injection;
using Engine.Storage;
using Orvane.Models;
using Orvane.Plugins.Signals;
using Orvane.Tabulon.BlueprintControlFlow;
using Orvane.Tabulon.Signals;
using Orvane.Utilities.LogService;
using Orvane.Utilities.UserData;

namespace Orvane.Tests.Tabulon.BlueprintControlFlow;

/// <summary>One start of the game over a <see cref="TableWorld"/>: a project container wired as the framework wires it, recording the table signals.</summary>
internal sealed class TableRun
{
    private readonly TableWorld world;
    private readonly DiContainer container = new();
    private readonly int mainThread = Environment.CurrentManagedThreadId;
    private readonly List<string> events = [];

    public TableRun(TableWorld world)
    {
        this.world = world;
        container.Install<EngineServicesInstaller>();
        container.Rebind<Resources>().FromInstance(new Resources(world.ResourcesFolder));
        container.Rebind<PreferenceStore>().FromInstance(new PreferenceStore(world.PersistentFolder));
        container.Install(new SignalBusInstaller());
        container.Bind<OstraConfig>().FromResource("GameConfigs/OstraConfig").AsSingle();
        container.Bind<ILogService>().To<LogService>().AsSingle();
        container.Bind<IHandleUserDataServices>().To<HandleLocalUserDataServices>().AsCached();
        container.Install(new BlueprintServicesInstaller());
        container.Start();

        var bus = container.Resolve<ISignalBus>();
        bus.Subscribe<LoadBlueprintDataProgressSignal>(signal =>
            Record("download" + (IsMain ? "" : " off the main thread"), Downloads, signal.Percent));
        bus.Subscribe<ReadBlueprintProgressSignal>(signal => Record(
            $"read {signal.CurrentProgress}{(IsMain ? " on main" : "")}{(Monitor.IsEntered(signal) ? "" : " unlocked")}",
            Reads, (signal.CurrentProgress, signal.MaxBlueprint)));
        bus.Subscribe<LoadBlueprintDataSucceedSignal>(() => Record("succeeded", Succeeded, 1));
    }

    /// <summary>Every signal heard, in order, as text.</summary>
    public IReadOnlyList<string> Events
    {
        get
        {
            lock (events) return [.. events];
        }
    }

    public List<float> Downloads { get; } = [];

    public List<(int Current, int Max)> Reads { get; } = [];

    public List<int> Succeeded { get; } = [];

    private bool IsMain => Environment.CurrentManagedThreadId == mainThread;

    public T Resolve<T>() => container.Resolve<T>();

    /// <summary>Loads the tables, stepping the engine meanwhile.</summary>
    public TableRun Load()
    {
        world.Pump(container.Resolve<BlueprintReaderManager>().LoadBlueprint());
        return this;
    }

    /// <summary>Starts loading the tables, disposes the container as a game that quits does, then waits for the load to end.</summary>
    public void LoadAndQuit()
    {
        var load = container.Resolve<BlueprintReaderManager>().LoadBlueprint();
        container.Dispose();
        world.Pump(load);
    }

    /// <summary>Sends the application to the background: every cached record is saved, as the application services do.</summary>
    public void Pause() => world.Pump(container.Resolve<IHandleUserDataServices>().SaveAll());

    private void Record<T>(string text, List<T> values, T value)
    {
        lock (events)
        {
            events.Add(text);
            values.Add(value);
        }
    }
}
