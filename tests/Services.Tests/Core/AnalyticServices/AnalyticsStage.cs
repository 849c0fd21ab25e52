using Engine.Device;
using Engine.Injection;
using Engine.Storage;
using Orvane.Plugins.Signals;
using Services.Core.AnalyticServices;
using Services.Core.AnalyticServices.Data;
using Services.Core.AnalyticServices.Signals;

namespace Services.Tests.Core.AnalyticServices;

/// <summary>
/// The analytics service on a real signal bus, with device facts kept in a fresh preference folder; no engine runs.
/// Trackers made with <see cref="Tracker"/> listen on the same bus.
/// </summary>
internal sealed class AnalyticsStage : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("analytics-stage-").FullName;
    private readonly DiContainer container = new();

    public AnalyticsStage()
    {
        container.Install<SignalBusInstaller>();
        container.DeclareSignal<EventTrackedSignal>();
        container.DeclareSignal<SetUserIdSignal>();
        Bus = container.Resolve<ISignalBus>();
        Preferences = new PreferenceStore(folder);
        Device = new DeviceInfo(Preferences, new SystemInfo(Preferences));
        Service = new global::Services.Core.AnalyticServices.AnalyticServices(Device, Bus);
    }

    public ISignalBus Bus { get; }

    public PreferenceStore Preferences { get; }

    public DeviceInfo Device { get; }

    public IAnalyticServices Service { get; }

    public LogCapture Log { get; } = new();

    /// <summary>A folder of this stage's own, deleted with it.</summary>
    public string Folder => folder;

    public RecordingTracker Tracker(AnalyticsEventCustomizationConfig? config = null, Func<Task>? setup = null) =>
        new(Bus, new AnalyticConfig(), config ?? new AnalyticsEventCustomizationConfig(), setup);

    public void Dispose()
    {
        Log.Dispose();
        container.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
