using System.Reflection;
using System.Text.Json;
using Engine.Diagnostics;
using Orvane.Plugins.Signals;
using Orvane.Utilities.Extension;
using Orvane.Utilities.Utils;
using Services.Core.AnalyticServices.CommonEvents;
using Services.Core.AnalyticServices.Signals;

namespace Services.Core.AnalyticServices;

/// <summary>
/// Base of every analytics back end. It listens to the tracked events on its own, waits until its service is ready,
/// filters and renames each event for that service and hands over a name and a name-to-value dictionary. A tracker
/// whose set-up fails is never ready: it drops its events (one log line at the failure) instead of holding them.
/// </summary>
public abstract class BaseTracker
{
    /// <summary>The data of every record without public members.</summary>
    private static readonly Dictionary<string, object?> NoMembers = [];

    protected readonly AnalyticConfig analyticConfig;
    private readonly HashSet<Type> ignoreEvents = [];
    private readonly HashSet<string> includeEvents = [];
    private readonly Dictionary<string, string> customEventKeys = [];
    private readonly Dictionary<Type, MemberInfo[]> membersByType = [];
    private readonly TextCache<string> snakeCaseNames = new(static name => name.ToSnakeCase());

    // A type's name is kept in a cache the runtime may collect; asking for it again then rebuilds that cache.
    private readonly TextCache<Type> classNames = new(static type => type.Name);
    private readonly Queue<(IEvent TrackedEvent, Dictionary<string, object>? ChangedProps)> waiting = new();

    protected BaseTracker(ISignalBus signalBus, AnalyticConfig analyticConfig)
    {
        this.analyticConfig = analyticConfig;
        signalBus.Subscribe<EventTrackedSignal>(EventTracked);
        signalBus.Subscribe<SetUserIdSignal>(signal => SetUserId(signal.UserId));
        _ = Init();
    }

    /// <summary>Completed with true when the service behind the tracker may be called; cancelled when it never may.</summary>
    protected abstract TaskCompletionSource<bool> TrackerReady { get; }

    /// <summary>Event classes this tracker never sends.</summary>
    protected virtual HashSet<Type> IgnoreEvents => ignoreEvents;

    /// <summary>When not empty, the only final names this tracker sends.</summary>
    protected virtual HashSet<string> IncludeEvents => includeEvents;

    /// <summary>Raw names mapped to the names this tracker's service receives.</summary>
    protected virtual Dictionary<string, string> CustomEventKeys => customEventKeys;

    /// <summary>Event classes this tracker handles on its own, instead of naming and sending them; or null.</summary>
    protected abstract Dictionary<Type, EventDelegate>? CustomEventDelegates { get; }

    /// <summary>Pushes the user properties changed since the previous event to the service.</summary>
    protected abstract void OnChangedProps(Dictionary<string, object> changedProps);

    /// <summary>Sends one event; <paramref name="data"/> may be null and is the tracker's to read, not to change.</summary>
    protected abstract void OnEvent(string eventName, Dictionary<string, object?>? data);

    /// <summary>Starts the service.</summary>
    protected abstract Task TrackerSetup();

    /// <summary>Passes the player's user id to the service.</summary>
    protected abstract void SetUserId(string userId);

    /// <summary>The receipt's bare payload when it is a store receipt with a store, a transaction id and a payload; otherwise the text unchanged.</summary>
    public static string CheckReceiptFormat(string receipt)
    {
        if (string.IsNullOrEmpty(receipt)) return receipt;
        StoreReceipt? parsed;
        try
        {
            parsed = JsonSerializer.Deserialize<StoreReceipt>(receipt);
        }
        catch (JsonException)
        {
            return receipt;
        }
        if (string.IsNullOrEmpty(parsed?.Payload) || string.IsNullOrEmpty(parsed.Store) || string.IsNullOrEmpty(parsed.TransactionID))
            return receipt;
        Debug.LogWarning("[AnalyticService BaseTracker] Wrong receipt parameter detected. Replacing it with Receipt.Payload");
        return parsed.Payload;
    }

    /// <summary>The service's name for a raw class, field or property name: renamed when listed, else its snake case.</summary>
    protected string GetCorrectName(string rawName) =>
        CustomEventKeys.TryGetValue(rawName, out var renamed) ? renamed : snakeCaseNames.For(rawName);

    /// <summary>The record's public fields, then its public properties, under their service names.</summary>
    protected Dictionary<string, object?> ConvertObjectToDic(IEvent trackedEvent)
    {
        var data = new Dictionary<string, object?>();
        foreach (var member in MembersOf(trackedEvent.GetType()))
        {
            var value = member is FieldInfo field ? field.GetValue(trackedEvent) : ((PropertyInfo)member).GetValue(trackedEvent);
            data.Add(GetCorrectName(member.Name), value);
        }
        return data;
    }

    private MemberInfo[] MembersOf(Type type)
    {
        if (membersByType.TryGetValue(type, out var members)) return members;
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        members = [.. type.GetFields(Public), .. type.GetProperties(Public).Where(p => p.GetIndexParameters().Length == 0)];
        membersByType.Add(type, members);
        return members;
    }

    private async Task Init()
    {
        try
        {
            await TrackerSetup();
        }
        catch (Exception exception)
        {
            TrackerReady.TrySetCanceled();
            Debug.LogError($"{GetType().Name} cannot start and drops every event: {exception.Message}");
        }
    }

    private void EventTracked(EventTrackedSignal signal)
    {
        var ready = TrackerReady.Task;
        if (ready.IsCompletedSuccessfully && waiting.Count == 0)
        {
            SafeHandle(signal.TrackedEvent, signal.ChangedProps);
            return;
        }
        if (ready.IsCompleted && !ready.IsCompletedSuccessfully) return;
        if (waiting.Count == 0) _ = DeliverWhenReady(ready);
        waiting.Enqueue((signal.TrackedEvent, signal.ChangedProps));
    }

    /// <summary>Delivers the events that arrived before the tracker was ready, in order, once it is; drops them when it never will be.</summary>
    private async Task DeliverWhenReady(Task<bool> ready)
    {
        try
        {
            await ready;
        }
        catch (Exception)
        {
            // A cancelled or failed flag: the tracker never becomes ready.
        }
        if (!ready.IsCompletedSuccessfully) waiting.Clear();
        while (waiting.TryDequeue(out var pending)) SafeHandle(pending.TrackedEvent, pending.ChangedProps);
    }

    /// <summary>Delivers one event; a failure is logged and ends this delivery only.</summary>
    private void SafeHandle(IEvent trackedEvent, Dictionary<string, object>? changedProps)
    {
        try
        {
            Handle(trackedEvent, changedProps);
        }
        catch (Exception exception)
        {
            Debug.LogException(exception);
        }
    }

    private void Handle(IEvent trackedEvent, Dictionary<string, object>? changedProps)
    {
        if (changedProps is { Count: > 0 }) OnChangedProps(changedProps);
        var type = trackedEvent.GetType();
        if (CustomEventDelegates is { Count: > 0 } delegates && delegates.TryGetValue(type, out var handler))
        {
            if (trackedEvent is IapTransactionDidSucceed purchase) purchase.Receipt = CheckReceiptFormat(purchase.Receipt);
            handler?.Invoke(trackedEvent, changedProps);
            return;
        }
        if (IgnoreEvents is { Count: > 0 } ignored && ignored.Contains(type)) return;
        var (name, data) = trackedEvent is CustomEvent custom && type == typeof(CustomEvent)
            ? (custom.EventName, custom.EventProperties)
            : (GetCorrectName(classNames.For(type)), MembersOf(type).Length == 0 ? NoMembers : ConvertObjectToDic(trackedEvent));
        if (string.IsNullOrEmpty(name)) return;
        if (IncludeEvents is { Count: > 0 } included && !included.Contains(name)) return;
        OnEvent(name, data);
    }
}
