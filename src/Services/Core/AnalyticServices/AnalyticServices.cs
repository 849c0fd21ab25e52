using System.ComponentModel;
using Engine.Injection;
using Orvane.Plugins.Signals;
using Services.Core.AnalyticServices.CommonEvents;
using Services.Core.AnalyticServices.Data;
using Services.Core.AnalyticServices.Signals;

namespace Services.Core.AnalyticServices;

/// <summary>
/// The analytics facade: holds events until started, then hands each one, with the user properties changed since the
/// previous event, to every tracker through <see cref="EventTrackedSignal"/>. The container starts it when it
/// initialises its services; a later <see cref="Start"/> does nothing.
/// </summary>
public sealed class AnalyticServices : IAnalyticServices, IInitializable
{
    private readonly DeviceInfo deviceInfo;
    private readonly ISignalBus signalBus;
    private readonly EventTrackedSignal eventTrackedSignal = new();
    private readonly Queue<IEvent> waiting = new();
    private bool started;
    private bool delivering;

    public AnalyticServices(DeviceInfo deviceInfo, ISignalBus signalBus)
    {
        this.deviceInfo = deviceInfo;
        this.signalBus = signalBus;
        UserProperties = new UserProperties(this);
    }

    /// <inheritdoc />
    public UserProperties UserProperties { get; }

    /// <inheritdoc />
    public void Start()
    {
        if (started) return;
        Track(new GameLaunched { InstallId = deviceInfo.InstallId, FirstLaunch = deviceInfo.IsFirstLaunch });
        deviceInfo.ScrapeDeviceData();
        StartUpProperties.Write(UserProperties, deviceInfo);
        UserProperties.PropertyChanged += OnPropertyChanged;
        started = true;
        DeliverWaiting();
    }

    /// <inheritdoc />
    public void Initialize() => Start();

    /// <inheritdoc />
    public void Track(IEvent trackedEvent)
    {
        ArgumentNullException.ThrowIfNull(trackedEvent);
        waiting.Enqueue(trackedEvent);
        if (started && !delivering) DeliverWaiting();
    }

    /// <summary>Delivers the waiting events in order; an event tracked during a delivery waits for it to end.</summary>
    private void DeliverWaiting()
    {
        delivering = true;
        try
        {
            while (waiting.TryDequeue(out var trackedEvent)) Deliver(trackedEvent);
        }
        finally
        {
            delivering = false;
        }
    }

    private void Deliver(IEvent trackedEvent)
    {
        var changed = UserProperties.ChangedProps;
        eventTrackedSignal.TrackedEvent = trackedEvent;
        eventTrackedSignal.ChangedProps = changed.Count > 0 ? new Dictionary<string, object>(changed) : null;
        changed.Clear();
        signalBus.Fire(eventTrackedSignal);
    }

    private void OnPropertyChanged(object? sender, PropertyChangedEventArgs args)
    {
        if (args.PropertyName == nameof(Data.UserProperties.UserId))
            signalBus.Fire(new SetUserIdSignal { UserId = UserProperties.UserId ?? "" });
    }
}
