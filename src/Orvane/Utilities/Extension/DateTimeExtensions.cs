using System.Globalization;

namespace Orvane.Utilities.Extension;

/// <summary>Unix timestamps, a display date and week arithmetic; weeks follow the invariant culture's rules on every device.</summary>
public static class DateTimeExtensions
{
    private static readonly Calendar WeekCalendar = CultureInfo.InvariantCulture.Calendar;
    private static readonly CalendarWeekRule WeekRule = CultureInfo.InvariantCulture.DateTimeFormat.CalendarWeekRule;
    private static readonly DayOfWeek FirstDayOfWeek = CultureInfo.InvariantCulture.DateTimeFormat.FirstDayOfWeek;

    /// <summary>The moment with its offset: 0 for a universal time, the device's offset for a local or unspecified one.</summary>
    public static DateTimeOffset GetTimestamp(this DateTime dateTime) => new(dateTime);

    /// <summary>Unix time of the moment in whole seconds.</summary>
    public static long GetTimestampInSecond(this DateTime dateTime) => dateTime.GetTimestamp().ToUnixTimeSeconds();

    /// <summary>The universal date-time of a Unix time in seconds; fails outside the years 1 to 9999.</summary>
    public static DateTime ToDateTime(this long timestamp) => DateTimeOffset.FromUnixTimeSeconds(timestamp).UtcDateTime;

    /// <summary>Current Unix time in whole seconds.</summary>
    public static long GetCurrentTimestampInSecond() => DateTimeOffset.UtcNow.ToUnixTimeSeconds();

    /// <summary>Current Unix time in whole milliseconds.</summary>
    public static long GetCurrentTimestampInMilliSecond() => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();

    /// <summary>The date as day, month and four-digit year, separated by the current culture's date separator.</summary>
    public static string ToFormatDateTime(this DateTime dateTime)
    {
        var separator = CultureInfo.CurrentCulture.DateTimeFormat.DateSeparator;
        return string.Create(CultureInfo.InvariantCulture, $"{dateTime.Day:00}{separator}{dateTime.Month:00}{separator}{dateTime.Year:0000}");
    }

    /// <summary>The week of the year: week 1 holds 1 January and weeks begin on Sunday.</summary>
    public static int GetWeekIndexOfYear(this DateTime date) => WeekCalendar.GetWeekOfYear(date, WeekRule, FirstDayOfWeek);

    /// <summary>Whole weeks since 1 January 0001, so weeks counted this way begin on Mondays.</summary>
    public static int GetWeekIndexFromStart(this DateTime date) => (int)((date - DateTime.MinValue).Ticks / TimeSpan.TicksPerDay / 7);

    /// <summary>How many weeks of the year the month touches; fails for a month outside 1 to 12.</summary>
    public static int GetTotalWeeksOfMonth(int year, int month)
    {
        var first = new DateTime(year, month, 1);
        var last = first.AddDays(DateTime.DaysInMonth(year, month) - 1);
        return last.GetWeekIndexOfYear() - first.GetWeekIndexOfYear() + 1;
    }
}
