namespace Services.Sdk.RemoteConfig;

/// <summary>How a scripted fetch ends.</summary>
public enum FetchOutcome
{
    /// <summary>The task completes and the fetch status is <see cref="LastFetchStatus.Success"/>.</summary>
    Success,

    /// <summary>The task completes and the fetch failed: throttled.</summary>
    Throttled,

    /// <summary>The task completes and the fetch failed for an unknown reason.</summary>
    Error,

    /// <summary>The task completes and the fetch failed with an invalid reason.</summary>
    Invalid,

    /// <summary>The task completes while the fetch is still pending.</summary>
    Pending,

    /// <summary>The task is canceled; the fetch status is a failure.</summary>
    Canceled,

    /// <summary>The task faults; the fetch status is a failure.</summary>
    Faulted,
}
