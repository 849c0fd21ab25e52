/*
 * Holds a due time that Change sets and the provider's Run checks through Fire. The gate guards
 * due time, period and disposal, as Change and Dispose may come from other threads.
 */
namespace Engine.Tasks;

/// <summary>A timer of <see cref="EngineTimeProvider"/>: fires at most once per frame, periodic timers catch up frame by frame.</summary>
internal sealed class FrameTimer(EngineTimeProvider provider, TimerCallback callback, object? state) : ITimer
{
    private readonly object _gate = new();
    private double _due = double.PositiveInfinity;
    private double _period;

    public bool IsDisposed { get; private set; }

    public bool Change(TimeSpan dueTime, TimeSpan period)
    {
        lock (_gate)
        {
            if (IsDisposed) return false;
            _due = dueTime == Timeout.InfiniteTimeSpan ? double.PositiveInfinity : provider.Now + Math.Max(0, dueTime.TotalSeconds);
            _period = period == Timeout.InfiniteTimeSpan || period <= TimeSpan.Zero ? 0 : period.TotalSeconds;
            return true;
        }
    }

    internal void Fire(double now)
    {
        lock (_gate)
        {
            if (IsDisposed || now + Loop.FrameClock.Tolerance < _due) return;
            // Counts from the old due time, not from now, to keep the rhythm: due 1.0 with period
            // 0.5, fired at 1.7, gives 1.5, so it fires again next frame. A period of 0 means one
            // shot.
            _due = _period > 0 ? _due + _period : double.PositiveInfinity;
        }
        try
        {
            callback(state);
        }
        catch (Exception e)
        {
            Diagnostics.Debug.LogException(e);
        }
    }

    public void Dispose()
    {
        lock (_gate) IsDisposed = true;
    }

    public ValueTask DisposeAsync()
    {
        Dispose();
        return ValueTask.CompletedTask;
    }
}
