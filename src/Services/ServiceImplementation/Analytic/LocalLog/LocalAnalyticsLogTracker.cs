using Orvane.Plugins.Signals;
using Services.Core.AnalyticServices;
using Services.Core.AnalyticServices.CommonEvents;

namespace Services.ServiceImplementation.Analytic.LocalLog;

/// <summary>
/// The tracker behind the local analytics log: ready at once, it writes every event under its snake-case name and every
/// changed user property. A purchase is written without its receipt.
/// </summary>
public sealed class LocalAnalyticsLogTracker(ISignalBus signalBus, AnalyticConfig config, AnalyticsLogFile logFile)
    : BaseTracker(signalBus, config)
{
    private readonly TaskCompletionSource<bool> trackerReady = new();
    private Dictionary<Type, EventDelegate>? customEventDelegates;

    protected override TaskCompletionSource<bool> TrackerReady => trackerReady;

    protected override Dictionary<Type, EventDelegate> CustomEventDelegates =>
        customEventDelegates ??= new() { [typeof(IapTransactionDidSucceed)] = WritePurchase };

    protected override Task TrackerSetup()
    {
        trackerReady.TrySetResult(true);
        return trackerReady.Task;
    }

    protected override void OnChangedProps(Dictionary<string, object> changedProps)
    {
        foreach (var (name, value) in changedProps) logFile.WriteProperty(name, value);
    }

    protected override void OnEvent(string eventName, Dictionary<string, object?>? data) => logFile.WriteEvent(eventName, data);

    /// <summary>The user id reaches the log as the user_id property.</summary>
    protected override void SetUserId(string userId)
    {
    }

    private void WritePurchase(IEvent purchase, Dictionary<string, object>? changedProps)
    {
        var data = ConvertObjectToDic(purchase);
        data.Remove(GetCorrectName(nameof(IapTransactionDidSucceed.Receipt)));
        logFile.WriteEvent(GetCorrectName(nameof(IapTransactionDidSucceed)), data);
    }
}
