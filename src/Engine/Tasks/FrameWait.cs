using System.Threading.Tasks.Sources;

namespace Engine.Tasks;

/// <summary>
/// A wait for a point in the frame loop, awaited through a <see cref="ValueTask"/>. It completes on the main thread, where
/// awaiters on the main-thread context resume inline, and goes back to its pool once both the scheduler's list and the
/// awaiter are done with it, so steady waiting allocates nothing.
/// </summary>
internal abstract class FrameWait : IValueTaskSource
{
    private ManualResetValueTaskSourceCore<bool> _core;
    private CancellationTokenRegistration _cancellation;
    private FrameScheduler _scheduler = null!;
    private IWaitPool _pool = null!;
    private int _holds;
    private int _awaited;

    public bool IsDone => _core.GetStatus(_core.Version) != ValueTaskSourceStatus.Pending;

    /// <summary>The awaitable of the current use.</summary>
    public ValueTask Task => new(this, _core.Version);

    /// <summary>Checks the wait; true when it has completed (or was already done).</summary>
    public bool Poll()
    {
        if (IsDone) return true;
        bool ready;
        try
        {
            ready = IsReady(_scheduler);
        }
        catch (Exception e)
        {
            Complete(e);
            return true;
        }
        if (!ready) return false;
        Complete(null);
        return true;
    }

    /// <summary>The scheduler's list has let go of the wait.</summary>
    public void Unlist() => Release();

    public ValueTaskSourceStatus GetStatus(short token) => _core.GetStatus(token);

    public void OnCompleted(Action<object?> continuation, object? state, short token, ValueTaskSourceOnCompletedFlags flags)
    {
        if (SynchronizationContext.Current == _scheduler.Context) flags &= ~ValueTaskSourceOnCompletedFlags.UseSchedulingContext;
        _core.OnCompleted(continuation, state, token, flags);
    }

    public void GetResult(short token)
    {
        _core.GetStatus(token);
        if (Interlocked.Exchange(ref _awaited, 1) == 1) throw new InvalidOperationException("A frame wait can be awaited only once.");
        try
        {
            _core.GetResult(token);
        }
        finally
        {
            Release();
        }
    }

    /// <summary>Readies a wait fresh from its pool; a cancelled token ends it on the main thread.</summary>
    protected void Attach(FrameScheduler scheduler, IWaitPool pool, CancellationToken cancellationToken)
    {
        _scheduler = scheduler;
        _pool = pool;
        _holds = 2;
        _awaited = 0;
        if (cancellationToken.CanBeCanceled)
            _cancellation = cancellationToken.UnsafeRegister(static (s, token) => ((FrameWait)s!).CancelOnMainThread(token), this);
    }

    protected abstract bool IsReady(FrameScheduler scheduler);

    /// <summary>Drops what the wait holds on to before it goes back to its pool.</summary>
    protected virtual void Clear()
    {
    }

    private void CancelOnMainThread(CancellationToken token)
    {
        if (_scheduler.Context.IsMainThread)
        {
            Cancel(_core.Version, token);
            return;
        }
        _scheduler.Context.Post(static s =>
        {
            var (wait, version, token) = ((FrameWait, short, CancellationToken))s!;
            wait.Cancel(version, token);
        }, (this, _core.Version, token));
    }

    private void Cancel(short version, CancellationToken token)
    {
        if (version != _core.Version || IsDone) return;
        Complete(new TaskCanceledException(null, null, token));
    }

    private void Complete(Exception? error)
    {
        _cancellation.Dispose();
        _cancellation = default;
        if (error is null) _core.SetResult(true);
        else _core.SetException(error);
    }

    private void Release()
    {
        if (Interlocked.Decrement(ref _holds) != 0) return;
        Clear();
        _core.Reset();
        _pool.Return(this);
    }
}

/// <summary>Ready in the tick phase of a given frame.</summary>
internal sealed class FrameCountWait : FrameWait
{
    private int _frame;

    public void Begin(FrameScheduler scheduler, IWaitPool pool, int frame, CancellationToken cancellationToken)
    {
        _frame = frame;
        Attach(scheduler, pool, cancellationToken);
    }

    protected override bool IsReady(FrameScheduler scheduler) => scheduler.Clock.FrameCount >= _frame;
}

/// <summary>Ready once a clock has run a given number of seconds past its reading at the start.</summary>
internal sealed class DelayWait : FrameWait
{
    private double _start;
    private double _seconds;
    private bool _unscaled;

    public void Begin(FrameScheduler scheduler, IWaitPool pool, double start, double seconds, bool unscaled, CancellationToken cancellationToken)
    {
        (_start, _seconds, _unscaled) = (start, seconds, unscaled);
        Attach(scheduler, pool, cancellationToken);
    }

    protected override bool IsReady(FrameScheduler scheduler)
    {
        var now = _unscaled ? scheduler.Clock.UnscaledTime : scheduler.Clock.Time;
        return now - _start + Loop.FrameClock.Tolerance >= _seconds;
    }
}

/// <summary>Ready when a predicate holds at an Update-phase poll.</summary>
internal sealed class PredicateWait : FrameWait
{
    private Func<bool>? _predicate;

    public void Begin(FrameScheduler scheduler, IWaitPool pool, Func<bool> predicate, CancellationToken cancellationToken)
    {
        _predicate = predicate;
        Attach(scheduler, pool, cancellationToken);
    }

    protected override bool IsReady(FrameScheduler scheduler) => _predicate!();

    protected override void Clear() => _predicate = null;
}
