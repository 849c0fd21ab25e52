/*
 * Fetches remote values once at start and serves them through typed getters. Start runs
 * InitFirebase, which leads through FetchDataAsync and FetchComplete to Activate; that last step
 * sets IsConfigFetchedSucceed. The getters check this flag through HasKey, so they return the
 * caller's default until activation and parse the SDK's text afterwards. WhenConfigFetched waits
 * on the same flag, which is never set back to false.
 */
using Engine.Core;
using Engine.Injection;
using Engine.Tasks;
using Orvane.Plugins.Signals;
using Orvane.Utilities.LogService;
using Services.Sdk.RemoteConfig;

namespace Services.ServiceImplementation.RemoteConfig;

/// <summary>
/// The remote configuration over the remote-configuration SDK: when it starts it checks the SDK, fetches once with no
/// cache age and activates the values; only then are the values read and <see cref="RemoteConfigFetchedSucceededSignal"/>
/// published. Any failure on the way leaves the defaults in force for the rest of the process.
/// </summary>
public class FirebaseRemoteConfigMobile : Behaviour, IRemoteConfig, IInitializable
{
    [Inject] private ILogService logger = null!;
    [Inject] private ISignalBus signalBus = null!;
    [Inject] private RemoteConfigSdk sdk = null!;
    [Inject] private FrameScheduler scheduler = null!;

    public bool IsConfigFetchedSucceed { get; private set; }

    /// <summary>
    /// Empty because the fetch begins in Start; the method is here to satisfy IInitializable.
    /// </summary>
    public void Initialize()
    {
    }

    /// <summary>
    /// The task is not awaited, so Start returns at the first pending await and the fetch goes on
    /// in the background.
    /// </summary>
    protected override void Start() => InitFirebase().Forget();

    /// <summary>True only after a successful fetch, for a key the active values hold.</summary>
    public bool HasKey(string key) => IsConfigFetchedSucceed && sdk.DefaultInstance.Keys.Contains(key, StringComparer.Ordinal);

    /// <summary>
    /// A key held with empty text returns that text, not the default.
    /// </summary>
    public string GetRemoteConfigStringValue(string key, string defaultValue) => HasKey(key) ? ValueOf(key) : defaultValue;

    /// <summary>
    /// The default covers a missing key, not unreadable text: a held "yes" gives false even when
    /// defaultValue is true.
    /// </summary>
    public bool GetRemoteConfigBoolValue(string key, bool defaultValue) => HasKey(key) ? RemoteValueParsing.ToBool(ValueOf(key)) : defaultValue;

    public long GetRemoteConfigLongValue(string key, long defaultValue) =>
        HasKey(key) ? RemoteValueParsing.ToLong(ValueOf(key), defaultValue) : defaultValue;

    /// <summary>
    /// Text is read with the current culture's separators: under an English culture "1,234.5" gives
    /// 1234.5.
    /// </summary>
    public double GetRemoteConfigDoubleValue(string key, double defaultValue) =>
        HasKey(key) ? RemoteValueParsing.ToDouble(ValueOf(key), defaultValue) : defaultValue;

    /// <summary>
    /// Text that is no whole number or does not fit an int gives the default: "3000000000" falls
    /// back here, while GetRemoteConfigLongValue returns it.
    /// </summary>
    public int GetRemoteConfigIntValue(string key, int defaultValue) =>
        HasKey(key) ? RemoteValueParsing.ToInt(ValueOf(key), defaultValue) : defaultValue;

    public float GetRemoteConfigFloatValue(string key, float defaultValue) =>
        HasKey(key) ? RemoteValueParsing.ToFloat(ValueOf(key), defaultValue) : defaultValue;

    public void WhenConfigFetched(Action action) => RunWhenFetched(action).Forget();

    private async Task RunWhenFetched(Action action)
    {
        // If the fetch or activation fails, the condition stays false and the action does not run.
        await scheduler.WaitUntil(() => IsConfigFetchedSucceed);
        action();
    }

    private string ValueOf(string key) => sdk.DefaultInstance.GetValue(key).StringValue;

    private async Task InitFirebase()
    {
        logger.Log("FirebaseRemoteConfig InitFirebase");
        var status = await sdk.CheckAndFixDependenciesAsync();
        logger.Log($"FirebaseRemoteConfig CheckAndFixDependenciesAsync {status}");
        // Returning here leaves the flag false, so the getters keep giving defaults.
        if (status != DependencyStatus.Available)
        {
            logger.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }
        await FetchDataAsync();
    }

    private async Task FetchDataAsync()
    {
        var fetch = sdk.DefaultInstance.FetchAsync(TimeSpan.Zero);
        // WhenAny finishes when the fetch ends in any state and does not rethrow its error, so
        // FetchComplete still runs after a cancelled or faulted fetch.
        await Task.WhenAny(fetch);
        await FetchComplete(fetch);
    }

    private async Task FetchComplete(Task fetchTask)
    {
        // IsCompleted is also true for cancelled and faulted tasks, so it has to be tested last.
        if (fetchTask.IsCanceled) logger.Log("FirebaseRemoteConfig Fetch canceled.");
        else if (fetchTask.IsFaulted) logger.Log("FirebaseRemoteConfig Fetch encountered an error.");
        else if (fetchTask.IsCompleted) logger.Log("FirebaseRemoteConfig Fetch completed successfully!");

        var info = sdk.DefaultInstance.Info;
        logger.Log($"FirebaseRemoteConfig FetchComplete {info.LastFetchStatus}");
        // The SDK's reported status decides what happens next; the task's own state above affects
        // the log alone.
        switch (info.LastFetchStatus)
        {
            case LastFetchStatus.Success:
                await Activate(info);
                break;
            case LastFetchStatus.Failure:
                LogFailure(info);
                break;
            case LastFetchStatus.Pending:
                logger.Log("FirebaseRemoteConfig Latest Fetch call still pending.");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(fetchTask), info.LastFetchStatus, "Unknown last fetch status.");
        }
    }

    private async Task Activate(ConfigInfo info)
    {
        var activation = sdk.DefaultInstance.ActivateAsync();
        await Task.WhenAny(activation);
        // Without this check a failed activation would pass unnoticed, because WhenAny does not
        // throw.
        if (!activation.IsCompletedSuccessfully)
        {
            // A cancelled task has no Exception, hence the fallback text; GetBaseException unwraps
            // the AggregateException to reach the cause.
            var reason = activation.Exception?.GetBaseException().Message ?? "canceled";
            logger.Error("FirebaseRemoteConfig Activation of the fetched values failed: " + reason);
            return;
        }
        logger.Log($"FirebaseRemoteConfig Remote data loaded and ready (last fetch time {info.FetchTime}).");
        // Set before the signal is fired, so a subscriber that reads values in its handler gets
        // the fetched ones and not its defaults.
        IsConfigFetchedSucceed = true;
        signalBus.Fire(new RemoteConfigFetchedSucceededSignal(this));
    }

    private void LogFailure(ConfigInfo info)
    {
        switch (info.LastFetchFailureReason)
        {
            case FetchFailureReason.Throttled:
                logger.Log("FirebaseRemoteConfig Fetch throttled until " + info.ThrottledEndTime);
                break;
            case FetchFailureReason.Error:
                logger.Log("FirebaseRemoteConfig Fetch failed for unknown reason");
                break;
            // This reason is accepted without a log line of its own; FetchComplete has already
            // logged the failed status.
            case FetchFailureReason.Invalid:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(info), info.LastFetchFailureReason, "Unknown fetch failure reason.");
        }
    }
}
