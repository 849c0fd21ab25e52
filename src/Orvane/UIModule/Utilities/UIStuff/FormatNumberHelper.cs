using System.Globalization;
using Engine.UI;

namespace Orvane.UIModule.Utilities.UIStuff;

/// <summary>Remaining and elapsed times as the screens show them: clocks, compact and short spans, "ago" texts.</summary>
public static class FormatNumberHelper
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>How long ago, in the largest whole unit: "1 minute ago", "5 hours ago", "2 days ago".</summary>
    public static string ConvertToTimeElapsed(long totalSecond)
    {
        var span = TimeSpan.FromSeconds(totalSecond);
        if (span.TotalHours < 1) return Ago(span.Minutes, span.TotalMinutes, "minute");
        if (span.TotalHours < 24) return Ago(span.Hours, span.TotalHours, "hour");
        return Ago(span.Days, span.TotalDays, "day");
    }

    /// <summary>How long ago <paramref name="endTime"/> (universal time) was; a moment still to come counts as now.</summary>
    public static string ConvertToTimeElapsed(DateTime endTime) =>
        ConvertToTimeElapsed(Math.Max(0L, (long)(DateTime.UtcNow - endTime).TotalSeconds));

    /// <summary>Writes the time from <paramref name="currentTime"/> to <paramref name="endTime"/> (milliseconds) as "HH:MM:SS", days dropped.</summary>
    public static void SetTimeRemain(Text txtCoolDown, long currentTime, long endTime)
    {
        ArgumentNullException.ThrowIfNull(txtCoolDown);
        txtCoolDown.text = Remain(currentTime, endTime) is { } span ? Clock(span) : "00:00:00";
    }

    /// <summary>Writes the time from <paramref name="currentTime"/> to <paramref name="endTime"/> (milliseconds) as "HHh:MMm:SSs", days counted in the hours.</summary>
    public static void SetTimeRemainWithHHMMSS(Text txtCoolDown, long currentTime, long endTime)
    {
        ArgumentNullException.ThrowIfNull(txtCoolDown);
        txtCoolDown.text = Remain(currentTime, endTime) is { } span
            ? string.Format(Invariant, "{0:00}h:{1:00}m:{2:00}s", span.Days * 24 + span.Hours, span.Minutes, span.Seconds)
            : "00h:00m:00s";
    }

    /// <summary>Writes the time from <paramref name="currentTime"/> to <paramref name="endTime"/> (milliseconds) as <paramref name="originString"/> + "DDd:HHh:MMm:SSs"; the prefix is left out when the time has passed.</summary>
    public static void SetTimeRemainWithDDHHMMSS(Text txtCoolDown, long currentTime, long endTime, string originString = "")
    {
        ArgumentNullException.ThrowIfNull(txtCoolDown);
        txtCoolDown.text = Remain(currentTime, endTime) is { } span
            ? string.Format(Invariant, "{0}{1:00}d:{2:00}h:{3:00}m:{4:00}s", originString, span.Days, span.Hours, span.Minutes, span.Seconds)
            : "00d:00h:00m:00s";
    }

    /// <summary>Writes <paramref name="originstring"/> + <paramref name="time"/> seconds as "HH:MM:SS", days dropped.</summary>
    public static void FormatNumberToMMHHDD(Text txt, long time, string originstring = "")
    {
        ArgumentNullException.ThrowIfNull(txt);
        txt.text = originstring + (time < 0 ? "00:00:00" : Clock(FromSeconds(time)));
    }

    /// <summary>
    /// <paramref name="time"/> seconds as "HH:MM:SS", or "MM:SS" without hours, or "SS" without minutes (days dropped);
    /// the flags keep the zero hour and minute.
    /// </summary>
    public static string ToTimeString(float time, string delimiter = ":", bool showZeroHour = false, bool showZeroMinus = false)
    {
        var span = FromSeconds(time);
        if (span.Hours > 0 || showZeroHour)
            return string.Format(Invariant, "{0:00}{1}{2:00}{3}{4:00}", span.Hours, delimiter, span.Minutes, delimiter, span.Seconds);
        if (span.Minutes > 0 || showZeroMinus)
            return string.Format(Invariant, "{0:00}{1}{2:00}", span.Minutes, delimiter, span.Seconds);
        return span.Seconds.ToString("00", Invariant);
    }

    /// <summary>As <see cref="ToTimeString(float, string, bool, bool)"/> without the zero hour and minute.</summary>
    public static string ToTimeString(long time, string delimiter = ":") => ToTimeString((float)time, delimiter);

    /// <summary>As <see cref="ToTimeString(float, string, bool, bool)"/> without the zero hour and minute.</summary>
    public static string ToTimeString(int time, string delimiter = ":") => ToTimeString((float)time, delimiter);

    /// <summary>
    /// The two largest units of <paramref name="timeSpan"/> with two digits each: "05d03h", "03h07m" or "07m09s";
    /// <paramref name="useSemiColon"/> writes "05:03" instead, <paramref name="space"/> puts a space between the units.
    /// </summary>
    public static string ToTimeString(TimeSpan timeSpan, bool useSemiColon = false, bool space = false)
    {
        var (first, firstUnit, second, secondUnit) = timeSpan.Days >= 1 ? (timeSpan.Days, "d", timeSpan.Hours, "h")
            : timeSpan.Hours >= 1 ? (timeSpan.Hours, "h", timeSpan.Minutes, "m")
            : (timeSpan.Minutes, "m", timeSpan.Seconds, "s");
        var gap = space ? " " : "";
        return useSemiColon
            ? string.Format(Invariant, "{0:00}:{1}{2:00}", first, gap, second)
            : string.Format(Invariant, "{0:00}{1}{2}{3:00}{4}", first, firstUnit, gap, second, secondUnit);
    }

    /// <summary>The largest unit of <paramref name="timeSpan"/> in words: "1 day", "2 hours", "45 seconds", "5 minutes".</summary>
    public static string ToShortTimeString(TimeSpan timeSpan)
    {
        if (timeSpan.Days > 0) return Count(timeSpan.Days, "day");
        if (timeSpan.Hours > 0) return Count(timeSpan.Hours, "hour");
        if (timeSpan.Minutes <= 0) return Count(timeSpan.Seconds, "second");
        return Count(timeSpan.Minutes, "minute");
    }

    /// <summary>The part and its unit, singular for totals strictly between 0 and 2, then " ago".</summary>
    private static string Ago(int part, double total, string unit) =>
        string.Create(Invariant, $"{part} {unit}{(Math.Abs(total - 1) < 1 ? "" : "s")} ago");

    private static string Count(int number, string unit) =>
        string.Create(Invariant, $"{number} {unit}{(number < 2 ? "" : "s")}");

    /// <summary>The span from <paramref name="currentTime"/> to <paramref name="endTime"/> (milliseconds); null once it has passed.</summary>
    private static TimeSpan? Remain(long currentTime, long endTime) =>
        endTime - currentTime is var remain and >= 0 ? TimeSpan.FromMilliseconds(remain) : null;

    private static string Clock(TimeSpan span) =>
        string.Format(Invariant, "{0:00}:{1:00}:{2:00}", span.Hours, span.Minutes, span.Seconds);

    /// <summary>Seconds as a span rounded to whole milliseconds.</summary>
    private static TimeSpan FromSeconds(double seconds) =>
        TimeSpan.FromMilliseconds(Math.Round(seconds * 1000.0, MidpointRounding.AwayFromZero));
}
