namespace Engine.Tasks;

/// <summary>A task waiting for a point in the frame loop. Completes on the main thread, so awaiters resume inline there.</summary>
internal abstract class FrameWait
{
    private readonly TaskCompletionSource _completion = new();
    private CancellationTokenRegistration _cancellation;

    protected FrameWait(CancellationToken cancellationToken)
    {
        if (cancellationToken.CanBeCanceled)
            _cancellation = cancellationToken.Register(static s => ((FrameWait)s!).Cancel(), this);
    }

    public Task Task => _completion.Task;

    public bool IsDone => _completion.Task.IsCompleted;

    /// <summary>Checks the wait; true when it has completed (or was already done).</summary>
    public bool Poll(FrameScheduler scheduler)
    {
        if (IsDone) return true;
        bool ready;
        try
        {
            ready = IsReady(scheduler);
        }
        catch (Exception e)
        {
            _cancellation.Dispose();
            _completion.TrySetException(e);
            return true;
        }
        if (!ready) return false;
        _cancellation.Dispose();
        _completion.TrySetResult();
        return true;
    }

    protected abstract bool IsReady(FrameScheduler scheduler);

    private void Cancel() => _completion.TrySetCanceled();
}

/// <summary>Ready in the tick phase of a given frame.</summary>
internal sealed class FrameCountWait(int frame, CancellationToken token) : FrameWait(token)
{
    protected override bool IsReady(FrameScheduler scheduler) => scheduler.Clock.FrameCount >= frame;
}

/// <summary>Ready once a clock has run a given number of seconds past its reading at the start.</summary>
internal sealed class DelayWait(double start, double seconds, bool unscaled, CancellationToken token) : FrameWait(token)
{
    protected override bool IsReady(FrameScheduler scheduler)
    {
        var now = unscaled ? scheduler.Clock.UnscaledTime : scheduler.Clock.Time;
        return now - start + Loop.FrameClock.Tolerance >= seconds;
    }
}

/// <summary>Ready when a predicate holds at an Update-phase poll.</summary>
internal sealed class PredicateWait(Func<bool> predicate, CancellationToken token) : FrameWait(token)
{
    protected override bool IsReady(FrameScheduler scheduler) => predicate();
}
