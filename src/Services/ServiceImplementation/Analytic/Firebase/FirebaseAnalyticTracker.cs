using Engine.Injection;
using Orvane.Plugins.Signals;
using Orvane.Utilities.LogService;
using Orvane.Utilities.Utils;
using Services.Core.AnalyticServices;
using Services.Core.AnalyticServices.CommonEvents;
using Services.Sdk.FirebaseAnalytics;
using Services.ServiceImplementation.RemoteConfig;

namespace Services.ServiceImplementation.Analytic.Firebase;

/// <summary>
/// Forwards events, user properties and the user id to the analytics SDK once the remote configuration has been fetched.
/// Names and values are checked against the service's rules first; a faulty event is logged and not sent. A purchase
/// receipt never appears in its log lines.
/// </summary>
public sealed class FirebaseAnalyticTracker(
    ISignalBus signalBus,
    IRemoteConfig remoteConfig,
    ILogService logger,
    AnalyticConfig config,
    AnalyticsEventCustomizationConfig customizationConfig,
    FirebaseAnalyticsSdk sdk)
    : BaseTracker(signalBus, config), ITickable
{
    private const string ReceiptHidden = "(receipt hidden)";
    private const string EventLine = "Firebase: OnEvent - ";
    private static readonly string NoParameters = FirebaseAnalytics.JsonText(new Dictionary<string, object?>());

    // Assigned before the base constructor subscribes the tracker.
    private readonly TaskCompletionSource<bool> trackerReady = new();
    private readonly ILogService logger = logger;
    private readonly AnalyticsEventCustomizationConfig customizationConfig = customizationConfig;
    private readonly RemoteConfigFetchWait fetchWait = new(remoteConfig, logger, config.firebaseFetchWaitSeconds);
    private readonly FirebaseAnalytics analytics = new(sdk);
    private readonly TextCache<string> bareEventLines = new(static name => EventLine + name);
    private readonly TextCache<string> emptyEventLines = new(static name => EventLine + name + " - " + NoParameters);
    private readonly Dictionary<string, Action> parameterlessSends = [];

    protected override TaskCompletionSource<bool> TrackerReady => trackerReady;

    protected override HashSet<Type> IgnoreEvents => customizationConfig.IgnoreEvents;

    protected override HashSet<string> IncludeEvents => customizationConfig.IncludeEvents;

    protected override Dictionary<string, string> CustomEventKeys => customizationConfig.CustomEventKeys;

    protected override Dictionary<Type, EventDelegate>? CustomEventDelegates => null;

    /// <inheritdoc />
    public void Tick() => fetchWait.Tick();

    protected override Task TrackerSetup()
    {
        trackerReady.TrySetResult(true);
        return trackerReady.Task;
    }

    protected override void SetUserId(string userId) => fetchWait.Run(() => analytics.SetUserId(userId));

    protected override void OnChangedProps(Dictionary<string, object> changedProps) => fetchWait.Run(() => analytics.SetUserProperty(changedProps));

    protected override void OnEvent(string eventName, Dictionary<string, object?>? data)
    {
        var reason = FirebaseExtension.IsNameValid(eventName);
        if (reason != FirebaseExtension.Valid)
        {
            logger.Error("Firebase: Event name error: " + eventName + " " + reason);
            return;
        }
        fetchWait.Run(data is { Count: 0 } ? ParameterlessSend(eventName) : HeldSend(eventName, data));
    }

    private Action HeldSend(string eventName, Dictionary<string, object?>? data) => () => Send(eventName, data);

    /// <summary>
    /// The held send of an event without parameters: one per name, as every such send is the same; past as many names as
    /// the log lines keep, a new one each time.
    /// </summary>
    private Action ParameterlessSend(string eventName)
    {
        if (parameterlessSends.TryGetValue(eventName, out var send)) return send;
        send = HeldSend(eventName, []);
        if (parameterlessSends.Count < TextCache<string>.Capacity) parameterlessSends.Add(eventName, send);
        return send;
    }

    private void Send(string eventName, Dictionary<string, object?>? data)
    {
        if (data is null)
        {
            analytics.LogEvent(eventName);
            logger.Log(bareEventLines.For(eventName));
            return;
        }
        if (!CheckConventions(data)) return;
        logger.Log(data.Count == 0 ? emptyEventLines.For(eventName) : EventLine + eventName + " - " + FirebaseAnalytics.JsonText(Loggable(data)));
        switch (data.Count)
        {
            case >= 2: analytics.LogEvent(eventName, data); break;
            case 1: analytics.LogEvent(eventName, data.Keys.First(), data.Values.First()); break;
            default: analytics.LogEvent(eventName); break;
        }
    }

    /// <summary>True when every parameter name and value passes; the first fault is logged.</summary>
    private bool CheckConventions(Dictionary<string, object?> data)
    {
        foreach (var (key, value) in data)
        {
            var shown = IsReceipt(key) ? ReceiptHidden : value;
            var nameReason = FirebaseExtension.IsNameValid(key);
            if (nameReason != FirebaseExtension.Valid)
            {
                logger.Error(string.Format("Parameter name error: {0} {1}", $"[{key}, {shown}]", nameReason));
                return false;
            }
            var valueReason = FirebaseExtension.IsParameterValueValid(value);
            if (valueReason != FirebaseExtension.Valid)
            {
                logger.Error(string.Format("Parameter value error: {0} {1}", shown, valueReason));
                return false;
            }
        }
        return true;
    }

    private bool IsReceipt(string key) => key == GetCorrectName(nameof(IapTransactionDidSucceed.Receipt));

    /// <summary>The data as it may be written to a log: without a purchase receipt.</summary>
    private Dictionary<string, object?> Loggable(Dictionary<string, object?> data) =>
        data.Keys.Any(IsReceipt) ? data.ToDictionary(entry => entry.Key, entry => IsReceipt(entry.Key) ? ReceiptHidden : entry.Value) : data;
}
