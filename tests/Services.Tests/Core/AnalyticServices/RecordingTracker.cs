using Orvane.Plugins.Signals;
using Services.Core.AnalyticServices;
using Services.Core.AnalyticServices.CommonEvents;

namespace Services.Tests.Core.AnalyticServices;

/// <summary>A tracker that writes down what reaches it: "event name {data}", "props {changed}", "user id", "handler name".</summary>
public sealed class RecordingTracker(
    ISignalBus signalBus,
    AnalyticConfig config,
    AnalyticsEventCustomizationConfig customization,
    Func<Task>? setup = null)
    : BaseTracker(signalBus, config)
{
    private readonly TaskCompletionSource<bool> trackerReady = new();
    private readonly AnalyticsEventCustomizationConfig customization = customization;
    private readonly Func<Task>? setup = setup;

    public List<string> Calls { get; } = [];

    /// <summary>The data of every event that reached <see cref="OnEvent"/>, in order.</summary>
    public List<Dictionary<string, object?>?> Data { get; } = [];

    /// <summary>Event classes handled by <see cref="Handled"/> instead of being sent.</summary>
    public HashSet<Type> SpecialHandlers { get; } = [];

    public TaskCompletionSource<bool> Ready => trackerReady;

    /// <summary>Runs for every event that reaches <see cref="OnEvent"/>, after it is written down.</summary>
    public Action<string>? OnSent { get; set; }

    protected override TaskCompletionSource<bool> TrackerReady => trackerReady;

    protected override HashSet<Type> IgnoreEvents => customization.IgnoreEvents;

    protected override HashSet<string> IncludeEvents => customization.IncludeEvents;

    protected override Dictionary<string, string> CustomEventKeys => customization.CustomEventKeys;

    protected override Dictionary<Type, EventDelegate> CustomEventDelegates => SpecialHandlers.ToDictionary(type => type, _ => (EventDelegate)Handled);

    protected override void OnChangedProps(Dictionary<string, object> changedProps) =>
        Calls.Add("props " + string.Join(",", changedProps.Select(entry => entry.Key + "=" + entry.Value)));

    protected override void OnEvent(string eventName, Dictionary<string, object?>? data)
    {
        Calls.Add("event " + eventName + (data is null ? "" : " {" + string.Join(",", data.Select(entry => entry.Key + "=" + entry.Value)) + "}"));
        Data.Add(data);
        OnSent?.Invoke(eventName);
    }

    protected override Task TrackerSetup()
    {
        if (setup is not null) return setup();
        trackerReady.TrySetResult(true);
        return trackerReady.Task;
    }

    protected override void SetUserId(string userId) => Calls.Add("user " + userId);

    private void Handled(IEvent trackedEvent, Dictionary<string, object>? data) =>
        Calls.Add("handler " + trackedEvent.GetType().Name + (trackedEvent is IapTransactionDidSucceed purchase ? " " + purchase.Receipt : ""));
}
