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
    public Task NextFrame(CancellationToken cancellationToken = default) =>
        Add(_frameWaits, new FrameCountWait(Clock.FrameCount + 1, cancellationToken));

    /// <summary>Completes after this frame's LateUpdate, or the next frame's when that point has passed.</summary>
    public Task PostLateUpdate(CancellationToken cancellationToken = default)
    {
        var phase = _phase();
        var thisFrame = phase is > FramePhase.Idle and < FramePhase.PostLateUpdate;
        return Add(_postLateWaits, new FrameCountWait(thisFrame ? Clock.FrameCount : Clock.FrameCount + 1, cancellationToken));
    }

    /// <summary>Completes in the tick phase once the given seconds of scaled (or unscaled) time have passed from now.</summary>
    public Task Delay(double seconds, bool ignoreTimeScale, CancellationToken cancellationToken = default)
    {
        if (cancellationToken.IsCancellationRequested) return Task.FromCanceled(cancellationToken);
        if (seconds <= 0) return Task.CompletedTask;
        var start = ignoreTimeScale ? Clock.UnscaledTime : Clock.Time;
        return Add(_frameWaits, new DelayWait(start, seconds, ignoreTimeScale, cancellationToken));
    }

    /// <summary>Completes at the first Update-phase poll that finds the predicate true.</summary>
    public Task WaitUntil(Func<bool> predicate, CancellationToken cancellationToken = default)
    {
        ArgumentNullException.ThrowIfNull(predicate);
        return Add(_predicateWaits, new PredicateWait(predicate, cancellationToken));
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

    /// <summary>The wait lists belong to the main thread: a wait made on another thread joins its list at the next tick.</summary>
    private Task Add(List<FrameWait> list, FrameWait wait)
    {
        if (Context.IsMainThread) list.Add(wait);
        else Context.Post(() => list.Add(wait));
        return wait.Task;
    }

    private void Sweep(List<FrameWait> list)
    {
        var count = list.Count;
        var finished = 0;
        for (var i = 0; i < count; i++)
            if (list[i].Poll(this)) finished++;
        if (finished > 0) list.RemoveAll(static w => w.IsDone);
    }
}
