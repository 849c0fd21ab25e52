using Engine.Loop;

namespace Engine.Tasks;

/// <summary>A TimeProvider on the engine's scaled or unscaled clock: its timers fire in the tick phase, on the main thread.</summary>
public sealed class EngineTimeProvider : TimeProvider
{
    private readonly FrameClock _clock;
    private readonly bool _unscaled;
    private readonly object _gate = new();
    private readonly List<FrameTimer> _added = new();
    private readonly List<FrameTimer> _timers = new();

    internal EngineTimeProvider(FrameClock clock, bool unscaled)
    {
        _clock = clock;
        _unscaled = unscaled;
    }

    /// <summary>True when this provider ignores the time scale.</summary>
    public bool IsUnscaled => _unscaled;

    /// <summary>Seconds on this provider's clock.</summary>
    internal double Now => _unscaled ? _clock.UnscaledTime : _clock.Time;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>A timestamp on this provider's clock (scaled or unscaled game time).</summary>
    public override long GetTimestamp() => (long)(Now * TimeSpan.TicksPerSecond);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var timer = new FrameTimer(this, callback, state);
        timer.Change(dueTime, period);
        lock (_gate) _added.Add(timer);
        return timer;
    }

    internal void Run()
    {
        lock (_gate)
        {
            _timers.AddRange(_added);
            _added.Clear();
        }
        if (_timers.Count == 0) return;
        var now = Now;
        var count = _timers.Count;
        for (var i = 0; i < count; i++) _timers[i].Fire(now);
        _timers.RemoveAll(static t => t.IsDisposed);
    }
}
