using Engine.Loop;

namespace Orvane.UIModule.Utilities.UIStuff;

/// <summary>One countdown per running engine on the universal clock, and the Unix-epoch clock.</summary>
public static class GlobalCountDown
{
    /// <summary>1 January 1970, 00:00:00 universal time.</summary>
    public static readonly DateTime Jan1St1970 = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private static readonly RuntimeLocal<Countdown> s_countdown = new();

    /// <summary>
    /// What is left of the running engine's countdown: the started span less the time since its start, never below zero;
    /// zero when none has started.
    /// </summary>
    public static TimeSpan TimeLeft
    {
        get
        {
            if (s_countdown.ValueOrNull is not { } countdown) return TimeSpan.Zero;
            var left = countdown.TotalTime - (DateTime.UtcNow - countdown.TimeStarted);
            return left.TotalSeconds > 0 ? left : TimeSpan.Zero;
        }
    }

    /// <summary>Whole milliseconds since the Unix epoch.</summary>
    public static long CurrentTimeMillis => (long)(DateTime.UtcNow - Jan1St1970).TotalMilliseconds;

    /// <summary>Whole seconds since the Unix epoch.</summary>
    public static long CurrentTimeSecond => (long)(DateTime.UtcNow - Jan1St1970).TotalSeconds;

    /// <summary>Starts the running engine's countdown of <paramref name="time"/> from now, replacing the one running.</summary>
    public static void StartCountDown(TimeSpan time) => s_countdown.Value = new Countdown(DateTime.UtcNow, time);

    private sealed record Countdown(DateTime TimeStarted, TimeSpan TotalTime);
}
