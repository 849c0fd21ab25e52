using Engine.Loop;

namespace Engine.Tasks;

/// <summary>
/// The engine's task ticker: runs posted main-thread work, then completes frame, delay and timer waits in the tick phase;
/// polls WaitUntil predicates at the start of the Update phase and post-late-update waits after LateUpdate. Waits may be
/// made on any thread.
/// </summary>
public sealed class FrameScheduler : IEngineTicker
{
    private readonly List<FrameWait> _frameWaits = new();
    private readonly List<FrameWait> _predicateWaits = new();
    private readonly List<FrameWait> _postLateWaits = new();
    private readonly WaitPool<FrameCountWait> _frameCounts = new();
    private readonly WaitPool<DelayWait> _delays = new();
    private readonly WaitPool<PredicateWait> _predicates = new();
    private readonly Func<FramePhase> _phase;

    internal FrameScheduler(FrameClock clock, MainThreadContext context, Func<FramePhase> phase)
    {
        Clock = clock;
        Context = context;
        _phase = phase;
        FrameProvider = new EngineFrameProvider(clock);
        ScaledTimeProvider = new EngineTimeProvider(clock, unscaled: false);
        UnscaledTimeProvider = new EngineTimeProvider(clock, unscaled: true);
    }

    public int Order => TickerOrder.Tasks;

    public FrameClock Clock { get; }

    public MainThreadContext Context { get; }

    /// <summary>R3's frame provider on this loop (work items run in the tick phase).</summary>
    public EngineFrameProvider FrameProvider { get; }

    /// <summary>A TimeProvider whose timers follow scaled time and fire on the main thread.</summary>
    public EngineTimeProvider ScaledTimeProvider { get; }

    /// <summary>A TimeProvider whose timers follow unscaled time and fire on the main thread.</summary>
    public EngineTimeProvider UnscaledTimeProvider { get; }

    /// <summary>Completes in the tick phase of the next frame.</summary>
    public ValueTask NextFrame(CancellationToken cancellationToken = default) =>
        Add(_frameWaits, FrameCount(Clock.FrameCount + 1, cancellationToken));

    /// <summary>Completes after this frame's LateUpdate, or the next frame's when that point has passed.</summary>
    public ValueTask PostLateUpdate(CancellationToken cancellationToken = default)
    {
        var phase = _phase();
        var thisFrame = phase is > FramePhase.Idle and < FramePhase.PostLateUpdate;
        return Add(_postLateWaits, FrameCount(thisFrame ? Clock.FrameCount : Clock.FrameCount + 1, cancellationToken));
    }

    /// <summary>Completes in the tick phase once the given seconds of scaled (or unscaled) time have passed from now.</summary>
    public ValueTask Delay(double seconds, bool ignoreTimeScale, CancellationToken cancellationToken = default)
    {
        if (cancellationToken.IsCancellationRequested) return ValueTask.FromCanceled(cancellationToken);
        if (seconds <= 0) return ValueTask.CompletedTask;
        var wait = _delays.Rent();
        wait.Begin(this, _delays, ignoreTimeScale ? Clock.UnscaledTime : Clock.Time, seconds, ignoreTimeScale, cancellationToken);
        return Add(_frameWaits, wait);
    }

    /// <summary>Completes at the first Update-phase poll that finds the predicate true.</summary>
    public Task WaitUntil(Func<bool> predicate, CancellationToken cancellationToken = default)
    {
        ArgumentNullException.ThrowIfNull(predicate);
        var wait = _predicates.Rent();
        wait.Begin(this, _predicates, predicate, cancellationToken);
        return Add(_predicateWaits, wait).AsTask();
    }

    public void Tick(FrameClock clock)
    {
        Context.Drain();
        Sweep(_frameWaits);
        ScaledTimeProvider.Run();
        UnscaledTimeProvider.Run();
        FrameProvider.Run();
    }

    internal void PollPredicates() => Sweep(_predicateWaits);

    internal void RunPostLateUpdate() => Sweep(_postLateWaits);

    private FrameCountWait FrameCount(int frame, CancellationToken cancellationToken)
    {
        var wait = _frameCounts.Rent();
        wait.Begin(this, _frameCounts, frame, cancellationToken);
        return wait;
    }

    /// <summary>The wait lists belong to the main thread: a wait made on another thread joins its list at the next tick.</summary>
    private ValueTask Add(List<FrameWait> list, FrameWait wait)
    {
        var task = wait.Task;
        if (Context.IsMainThread) list.Add(wait);
        else PostAdd(list, wait);
        return task;
    }

    /// <summary>A method of its own, so that only waits made off the main thread pay for the closure.</summary>
    private void PostAdd(List<FrameWait> list, FrameWait wait) => Context.Post(() => list.Add(wait));

    /// <summary>
    /// Polls every wait listed before the sweep and drops the finished ones; waits listed by the continuations that ran
    /// meanwhile stay for the next sweep.
    /// </summary>
    private void Sweep(List<FrameWait> list)
    {
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var wait = list[i];
            if (wait.Poll()) wait.Unlist();
            else list[kept++] = wait;
        }
        if (kept == count) return;
        for (var i = count; i < list.Count; i++) list[kept++] = list[i];
        list.RemoveRange(kept, list.Count - kept);
    }
}
