using System.Diagnostics;

namespace Services.Core.AnalyticServices.Session;

/// <summary>A real-time stopwatch in milliseconds that its manager stands still while the application is paused.</summary>
public sealed class UnScaleInGameStopWatch
{
    private readonly Stopwatch stopwatch = Stopwatch.StartNew();
    private bool isPaused;

    /// <summary>Back to 0 and running.</summary>
    public void Reset()
    {
        stopwatch.Restart();
        isPaused = false;
    }

    public void Pause()
    {
        if (isPaused) return;
        stopwatch.Stop();
        isPaused = true;
    }

    /// <summary>Runs on from where it stood.</summary>
    public void Resume()
    {
        if (!isPaused) return;
        stopwatch.Start();
        isPaused = false;
    }

    /// <summary>Milliseconds measured so far.</summary>
    public long GetTime() => stopwatch.ElapsedMilliseconds;
}
