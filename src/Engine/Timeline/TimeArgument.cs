namespace Engine.Timeline;

/// <summary>Checks for the time values (seconds) that timelines accept.</summary>
internal static class TimeArgument
{
    /// <summary>Returns <paramref name="seconds"/> when it is finite and not negative; throws otherwise.</summary>
    public static double Check(double seconds, string name)
    {
        if (!double.IsFinite(seconds) || seconds < 0)
            throw new ArgumentOutOfRangeException(name, seconds, $"{name} must be a finite number of seconds, 0 or more.");
        return seconds;
    }
}
