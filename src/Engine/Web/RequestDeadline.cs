namespace Engine.Web;

/// <summary>
/// A caller's cancellation joined with a time limit that can be restarted (each received chunk of a download) and,
/// for a download, an overall limit that nothing restarts.
/// </summary>
internal sealed class RequestDeadline : IDisposable
{
    private readonly CancellationTokenSource _overall;
    private readonly CancellationTokenSource _source;

    public RequestDeadline(TimeSpan limit, CancellationToken callerToken, TimeSpan? overallLimit = null)
    {
        _overall = new CancellationTokenSource(overallLimit ?? Timeout.InfiniteTimeSpan);
        _source = CancellationTokenSource.CreateLinkedTokenSource(callerToken, _overall.Token);
        OverallLimit = overallLimit;
        Restart(limit);
    }

    /// <summary>Cancelled when the caller cancels or a limit passes.</summary>
    public CancellationToken Token => _source.Token;

    /// <summary>The restartable limit now in force.</summary>
    public TimeSpan Limit { get; private set; }

    /// <summary>The overall limit, if any.</summary>
    public TimeSpan? OverallLimit { get; }

    /// <summary>Whether the overall limit has passed.</summary>
    public bool OverallLimitPassed => _overall.IsCancellationRequested;

    /// <summary>Starts the restartable limit again from now.</summary>
    public void Restart(TimeSpan limit)
    {
        Limit = limit;
        _source.CancelAfter(limit);
    }

    public void Dispose()
    {
        _source.Dispose();
        _overall.Dispose();
    }
}
