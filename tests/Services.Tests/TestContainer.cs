using Engine.Injection;
using Engine.Storage;
using Orvane.Plugins.Signals;
using Orvane.Utilities.LogService;

namespace Services.Tests;

/// <summary>
/// A real container with a signal bus, a journal log and a preference store in a fresh folder, for services that need
/// no running engine. Disposing it disposes the container and deletes the folder.
/// </summary>
public sealed class TestContainer : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("services-tests-").FullName;

    public TestContainer()
    {
        Preferences = new PreferenceStore(folder);
        Container.Install<SignalBusInstaller>();
        Container.Bind<ILogService>().FromInstance(Log).AsSingle();
        Container.Bind<PreferenceStore>().FromInstance(Preferences).AsSingle();
    }

    public DiContainer Container { get; } = new();

    public RecordingLog Log { get; } = new();

    public PreferenceStore Preferences { get; }

    public string Folder => folder;

    public ISignalBus SignalBus => Container.Resolve<ISignalBus>();

    /// <summary>Every raise of <typeparamref name="TSignal"/> from now on, in order; the signal must be declared.</summary>
    public List<TSignal> Record<TSignal>()
    {
        var raised = new List<TSignal>();
        SignalBus.Subscribe<TSignal>(raised.Add);
        return raised;
    }

    public void Dispose()
    {
        Container.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
