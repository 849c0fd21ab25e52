using Engine.Diagnostics;
using Engine.Injection;
using Engine.Storage;
using Orvane.Plugins.Signals;
using Orvane.Utilities.ApplicationServices;
using Orvane.Utilities.LogService;
using Orvane.Utilities.UserData;

namespace Orvane.Tests.Utilities.ApplicationServices;

/// <summary>
/// The application services on a started container, with the real user-data store on a preference store in a fresh
/// temp folder and a hand-moved clock. Make it after the host; disposing it deletes the folder.
/// </summary>
internal sealed class ApplicationRig : IDisposable
{
    private readonly LogCapture log = new();

    /// <summary>The rig, with <paramref name="install"/> adding bindings before the container starts.</summary>
    public ApplicationRig(Action<DiContainer>? install = null)
    {
        Directory.CreateDirectory(Folder);
        Container = new DiContainer();
        Container.Install<SignalBusInstaller>();
        Container.Bind<ILogService>().To<Orvane.Utilities.LogService.LogService>().AsSingle();
        Container.Bind<PreferenceStore>().FromInstance(new PreferenceStore(Folder));
        Container.Bind<IHandleUserDataServices>().To<HandleLocalUserDataServices>().AsSingle();
        Container.Install<ApplicationServiceInstaller>();
        install?.Invoke(Container);
        Container.Start();
        Container.Resolve<MinimizeAppService>().Clock = Clock;
    }

    public string Folder { get; } = Path.Combine(Path.GetTempPath(), "orvane-tests-" + Guid.NewGuid().ToString("N"));

    public DiContainer Container { get; }

    public ManualClock Clock { get; } = new();

    public ISignalBus Signals => Container.Resolve<ISignalBus>();

    public IHandleUserDataServices Store => Container.Resolve<IHandleUserDataServices>();

    /// <summary>Errors and exceptions written to the engine log so far.</summary>
    public IReadOnlyList<string> Errors => [.. log.Lines.Where(line => line.Type is LogType.Exception or LogType.Error).Select(line => line.Text)];

    /// <summary>The record as a new store reads it back from the folder.</summary>
    public T ReadBack<T>()
        where T : class, ILocalData, new() =>
        new HandleLocalUserDataServices(new Orvane.Utilities.LogService.LogService(), new PreferenceStore(Folder)).Load<T>().GetAwaiter().GetResult();

    public void Dispose()
    {
        log.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}

/// <summary>A monotonic clock that moves only when told to.</summary>
internal sealed class ManualClock : TimeProvider
{
    private long now;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => now;

    public void Advance(TimeSpan span) => now += span.Ticks;
}

public sealed class Wallet : ILocalData
{
    public int Coins;

    public void Init() => Coins = 100;
}

public sealed class Progress : ILocalData
{
    public int Level;

    public void Init() => Level = 1;
}
