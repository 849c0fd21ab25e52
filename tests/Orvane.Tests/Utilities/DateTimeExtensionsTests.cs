using Orvane.Utilities.Extension;
using Orvane.Utilities.Utils;

namespace Orvane.Tests.Utilities;

public sealed class DateTimeExtensionsTests
{
    [Fact]
    public void Timestamps_convert_both_ways_and_drop_fractions()
    {
        var moment = new DateTime(2024, 3, 5, 10, 30, 15, DateTimeKind.Utc).AddMilliseconds(999);

        Assert.Equal(TimeSpan.Zero, moment.GetTimestamp().Offset);
        Assert.Equal(1709634615L, moment.GetTimestampInSecond());
        Assert.Equal(new DateTime(2024, 3, 5, 10, 30, 15, DateTimeKind.Utc), 1709634615L.ToDateTime());
        Assert.Equal(DateTimeKind.Utc, 0L.ToDateTime().Kind);
    }

    [Fact]
    public void Local_and_unspecified_times_take_the_device_offset()
    {
        var wall = new DateTime(2024, 7, 1, 12, 0, 0, DateTimeKind.Unspecified);
        var offset = TimeZoneInfo.Local.GetUtcOffset(wall);

        Assert.Equal(offset, wall.GetTimestamp().Offset);
        Assert.Equal(offset, DateTime.SpecifyKind(wall, DateTimeKind.Local).GetTimestamp().Offset);
        Assert.Equal(new DateTimeOffset(wall, offset).ToUnixTimeSeconds(), wall.GetTimestampInSecond());
    }

    [Theory]
    [InlineData(-62135596801L)]
    [InlineData(253402300800L)]
    public void Timestamps_outside_years_1_to_9999_fail(long timestamp)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => timestamp.ToDateTime());
    }

    [Fact]
    public void Clocks_read_the_current_universal_time()
    {
        var before = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        var millis = DateTimeExtensions.GetCurrentTimestampInMilliSecond();
        var seconds = DateTimeExtensions.GetCurrentTimestampInSecond();
        var localMillis = TimeUtils.LocalMilliSeconds;
        var localSeconds = TimeUtils.LocalSeconds;
        var after = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();

        Assert.InRange(millis, before, after);
        Assert.InRange(seconds, before / 1000, after / 1000);
        Assert.InRange(localMillis, before, after + 1);
        Assert.InRange(localSeconds, before / 1000.0, (after + 1) / 1000.0);
        Assert.Equal(new DateTime(1970, 1, 1), TimeUtils.EpochTime);
        Assert.Equal(DateTimeKind.Unspecified, TimeUtils.EpochTime.Kind);
    }

    [Theory]
    [InlineData("en-GB", "05/03/2024")]
    [InlineData("de-DE", "05.03.2024")]
    [InlineData("th-TH", "05/03/2024")]
    public void Display_date_uses_the_culture_separator_and_the_gregorian_year(string culture, string expected)
    {
        using var scope = new CultureScope(culture);

        Assert.Equal(expected, new DateTime(2024, 3, 5).ToFormatDateTime());
    }

    [Theory]
    [InlineData(1, 1, 1, 0)]
    [InlineData(1, 1, 7, 0)]
    [InlineData(1, 1, 8, 1)]
    [InlineData(2024, 3, 3, 105563)]
    [InlineData(2024, 3, 4, 105564)]
    public void Weeks_from_start_count_whole_weeks_from_year_one(int year, int month, int day, int weeks)
    {
        Assert.Equal(weeks, new DateTime(year, month, day, 23, 59, 59).GetWeekIndexFromStart());
    }

    [Theory]
    [InlineData(2024, 1, 1, 1)]
    [InlineData(2024, 1, 6, 1)]
    [InlineData(2024, 1, 7, 2)]
    [InlineData(2024, 12, 31, 53)]
    public void Week_of_year_counts_from_1_january_with_sunday_starts(int year, int month, int day, int week)
    {
        using var scope = new CultureScope("de-DE");

        Assert.Equal(week, new DateTime(year, month, day).GetWeekIndexOfYear());
    }

    [Theory]
    [InlineData(2015, 2, 4)]
    [InlineData(2026, 2, 4)]
    [InlineData(2021, 2, 5)]
    [InlineData(2024, 2, 5)]
    [InlineData(2024, 6, 6)]
    [InlineData(2024, 12, 5)]
    public void Weeks_of_a_month_count_the_weeks_it_touches(int year, int month, int weeks)
    {
        using var scope = new CultureScope("de-DE");

        Assert.Equal(weeks, DateTimeExtensions.GetTotalWeeksOfMonth(year, month));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(13)]
    public void Weeks_of_a_month_fail_for_a_month_outside_the_year(int month)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => DateTimeExtensions.GetTotalWeeksOfMonth(2024, month));
    }
}
