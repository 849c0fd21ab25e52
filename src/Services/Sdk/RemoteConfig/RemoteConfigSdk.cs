using System.Text.Json;
using Engine.Storage;
using Engine.Tasks;
using Services.Sdk.Simulation;

namespace Services.Sdk.RemoteConfig;

/// <summary>
/// The simulated remote-configuration SDK: a dependency check, and one default instance that fetches the values of a
/// local JSON file after a scripted delay and activates them. Every step ends on a later frame, on the main thread;
/// its recent calls are kept in <see cref="Calls"/>.
/// </summary>
public sealed class RemoteConfigSdk
{
    private readonly FrameScheduler scheduler;

    public RemoteConfigSdk(FrameScheduler scheduler, Resources resources, RemoteConfigSdkSettings settings)
    {
        this.scheduler = scheduler;
        Settings = settings;
        DefaultInstance = new RemoteConfigInstance(this, scheduler, resources);
    }

    /// <summary>The script; tests may change it before a step starts.</summary>
    public RemoteConfigSdkSettings Settings { get; }

    /// <summary>The app's remote-configuration instance.</summary>
    public RemoteConfigInstance DefaultInstance { get; }

    /// <summary>The recent calls, with their arguments, in order.</summary>
    public RecentCalls<string> Calls { get; } = new();

    /// <summary>Checks that the SDK can be used; ends with the scripted status after the scripted frames.</summary>
    public async Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        Calls.Add(nameof(CheckAndFixDependenciesAsync));
        for (var frame = 0; frame < Math.Max(1, Settings.DependencyCheckFrames); frame++) await scheduler.NextFrame();
        return Settings.DependencyStatus;
    }
}

/// <summary>The remote values of the app: fetched, then activated, then readable by key.</summary>
public sealed class RemoteConfigInstance
{
    private readonly RemoteConfigSdk sdk;
    private readonly FrameScheduler scheduler;
    private readonly Resources resources;
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    internal RemoteConfigInstance(RemoteConfigSdk sdk, FrameScheduler scheduler, Resources resources)
    {
        this.sdk = sdk;
        this.scheduler = scheduler;
        this.resources = resources;
    }

    public ConfigInfo Info { get; private set; } = new(LastFetchStatus.Pending, FetchFailureReason.Invalid, default, default);

    /// <summary>The keys of the active values.</summary>
    public IEnumerable<string> Keys => active.Keys;

    /// <summary>Fetches the remote values; the task ends after the scripted delay, in the scripted way.</summary>
    public async Task FetchAsync(TimeSpan cacheExpiration)
    {
        sdk.Calls.Add($"{nameof(FetchAsync)} {cacheExpiration}");
        var script = sdk.Settings;
        await scheduler.Delay(script.FetchDelayMilliseconds / 1000.0, ignoreTimeScale: true);
        await scheduler.NextFrame();
        if (script.FetchOutcome == FetchOutcome.Success) fetched = ReadRemoteValues(script.RemoteValuesPath);
        var now = DateTime.Now;
        Info = script.FetchOutcome switch
        {
            FetchOutcome.Success => Info with { LastFetchStatus = LastFetchStatus.Success, FetchTime = now },
            FetchOutcome.Throttled => Info with
            {
                LastFetchStatus = LastFetchStatus.Failure,
                LastFetchFailureReason = FetchFailureReason.Throttled,
                ThrottledEndTime = now.AddSeconds(script.ThrottleSeconds),
            },
            FetchOutcome.Invalid => Info with { LastFetchStatus = LastFetchStatus.Failure, LastFetchFailureReason = FetchFailureReason.Invalid },
            FetchOutcome.Pending => Info with { LastFetchStatus = LastFetchStatus.Pending },
            _ => Info with { LastFetchStatus = LastFetchStatus.Failure, LastFetchFailureReason = FetchFailureReason.Error },
        };
        if (script.FetchOutcome == FetchOutcome.Canceled) throw new TaskCanceledException("The remote-configuration fetch was canceled.");
        if (script.FetchOutcome == FetchOutcome.Faulted) throw new InvalidOperationException("The remote-configuration fetch failed.");
    }

    /// <summary>Makes the fetched values the active ones on the next frame; faults instead when the script says so.</summary>
    public async Task<bool> ActivateAsync()
    {
        sdk.Calls.Add(nameof(ActivateAsync));
        await scheduler.NextFrame();
        if (sdk.Settings.FailActivation) throw new InvalidOperationException("The fetched remote values could not be activated.");
        var changed = !fetched.SequenceEqual(active);
        active = fetched;
        return changed;
    }

    /// <summary>The active value of the key; "" when it has none.</summary>
    public ConfigValue GetValue(string key)
    {
        sdk.Calls.Add($"{nameof(GetValue)} {key}");
        return new ConfigValue(active.GetValueOrDefault(key, ""));
    }

    private Dictionary<string, string> ReadRemoteValues(string path)
    {
        if (string.IsNullOrEmpty(path) || resources.Load<TextAsset>(path) is not { } file) return [];
        using var document = JsonDocument.Parse(file.Text);
        return document.RootElement.EnumerateObject().ToDictionary(
            property => property.Name,
            property => property.Value.ValueKind == JsonValueKind.String ? property.Value.GetString()! : property.Value.GetRawText(),
            StringComparer.Ordinal);
    }
}
