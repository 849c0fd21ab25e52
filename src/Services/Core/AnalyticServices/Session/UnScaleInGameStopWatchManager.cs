using Engine.Core;

namespace Services.Core.AnalyticServices.Session;

/// <summary>Hands out pooled stopwatches and pauses the ones in use while the application is paused.</summary>
public sealed class UnScaleInGameStopWatchManager : Behaviour
{
    private readonly Stack<UnScaleInGameStopWatch> pool = new();
    private readonly List<UnScaleInGameStopWatch> activeTimers = [];

    /// <summary>A stopwatch at 0 ms, running.</summary>
    public UnScaleInGameStopWatch StartNew()
    {
        var stopwatch = pool.Count > 0 ? pool.Pop() : new UnScaleInGameStopWatch();
        stopwatch.Reset();
        activeTimers.Add(stopwatch);
        return stopwatch;
    }

    /// <summary>The stopwatch's milliseconds; it goes back to the pool and must not be used (or stopped) again.</summary>
    public long Stop(UnScaleInGameStopWatch stopwatch)
    {
        stopwatch.Pause();
        pool.Push(stopwatch);
        activeTimers.Remove(stopwatch);
        return stopwatch.GetTime();
    }

    /// <inheritdoc />
    protected override void OnApplicationPause(bool pauseStatus)
    {
        foreach (var stopwatch in activeTimers)
        {
            if (pauseStatus) stopwatch.Pause();
            else stopwatch.Resume();
        }
    }
}
