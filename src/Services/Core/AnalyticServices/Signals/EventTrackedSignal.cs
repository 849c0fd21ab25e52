namespace Services.Core.AnalyticServices.Signals;

/// <summary>One event on its way to the trackers, with the user properties changed since the previous event (or null). One record is reused for every event.</summary>
public sealed class EventTrackedSignal
{
    public IEvent TrackedEvent { get; set; } = null!;

    public Dictionary<string, object>? ChangedProps { get; set; }
}
