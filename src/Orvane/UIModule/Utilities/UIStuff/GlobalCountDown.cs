namespace Orvane.UIModule.Utilities.UIStuff;

/// <summary>One process-wide countdown on the universal clock, and the Unix-epoch clock.</summary>
public static class GlobalCountDown
{
    /// <summary>1 January 1970, 00:00:00 universal time.</summary>
    public static readonly DateTime Jan1St1970 = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private static DateTime timeStarted;
    private static TimeSpan totalTime;

    /// <summary>What is left of the countdown: the started span less the time since its start, never below zero.</summary>
    public static TimeSpan TimeLeft
    {
        get
        {
            var left = totalTime - (DateTime.UtcNow - timeStarted);
            return left.TotalSeconds > 0 ? left : TimeSpan.Zero;
        }
    }

    /// <summary>Whole milliseconds since the Unix epoch.</summary>
    public static long CurrentTimeMillis => (long)(DateTime.UtcNow - Jan1St1970).TotalMilliseconds;

    /// <summary>Whole seconds since the Unix epoch.</summary>
    public static long CurrentTimeSecond => (long)(DateTime.UtcNow - Jan1St1970).TotalSeconds;

    /// <summary>Starts the countdown of <paramref name="time"/> from now, replacing the one running.</summary>
    public static void StartCountDown(TimeSpan time)
    {
        timeStarted = DateTime.UtcNow;
        totalTime = time;
    }
}
