namespace Orvane.Utilities.Utils;

/// <summary>Unix-epoch clocks read from the current universal time.</summary>
public static class TimeUtils
{
    /// <summary>1 January 1970, 00:00:00, with no time zone attached.</summary>
    public static readonly DateTime EpochTime = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    /// <summary>Unix time in milliseconds, with fractions.</summary>
    public static double LocalMilliSeconds => (DateTime.UtcNow - EpochTime).TotalMilliseconds;

    /// <summary>Unix time in seconds, with fractions.</summary>
    public static double LocalSeconds => (DateTime.UtcNow - EpochTime).TotalSeconds;
}
