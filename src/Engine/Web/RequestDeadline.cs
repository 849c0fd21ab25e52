namespace Engine.Web;

/// <summary>A caller's cancellation joined with a time limit that can be restarted (each received chunk of a download).</summary>
internal sealed class RequestDeadline : IDisposable
{
    private readonly CancellationTokenSource _source;

    public RequestDeadline(TimeSpan limit, CancellationToken callerToken)
    {
        _source = CancellationTokenSource.CreateLinkedTokenSource(callerToken);
        Restart(limit);
    }

    /// <summary>Cancelled when the caller cancels or the limit passes.</summary>
    public CancellationToken Token => _source.Token;

    /// <summary>The limit now in force.</summary>
    public TimeSpan Limit { get; private set; }

    /// <summary>Starts the limit again from now.</summary>
    public void Restart(TimeSpan limit)
    {
        Limit = limit;
        _source.CancelAfter(limit);
    }

    public void Dispose() => _source.Dispose();
}
