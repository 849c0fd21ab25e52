using Engine.Core;
using Engine.Hosts;
using Engine.UI;
using Orvane.UIModule.Utilities.UIStuff;

namespace Orvane.Tests.UIModule.Utilities.UIStuff;

public sealed class FormatNumberHelperTests
{
    private const long Second = 1000;
    private const long Hour = 3600 * Second;

    [Theory]
    [InlineData(25 * Hour, "01:00:00", "25h:00m:00s", "in 01d:01h:00m:00s")]
    [InlineData(Hour + 2 * 60 * Second + 3 * Second, "01:02:03", "01h:02m:03s", "in 00d:01h:02m:03s")]
    [InlineData(999, "00:00:00", "00h:00m:00s", "in 00d:00h:00m:00s")]
    [InlineData(0, "00:00:00", "00h:00m:00s", "in 00d:00h:00m:00s")]
    [InlineData(-1, "00:00:00", "00h:00m:00s", "00d:00h:00m:00s")]
    public void Remaining_time_labels_show_the_difference_or_zeros_once_it_has_passed(long remain, string clock, string hours, string days)
    {
        using var host = new HeadlessHost();
        var label = Label();
        const long now = 1_700_000_000_000;

        FormatNumberHelper.SetTimeRemain(label, now, now + remain);
        Assert.Equal(clock, label.text);
        FormatNumberHelper.SetTimeRemainWithHHMMSS(label, now, now + remain);
        Assert.Equal(hours, label.text);
        FormatNumberHelper.SetTimeRemainWithDDHHMMSS(label, now, now + remain, "in ");
        Assert.Equal(days, label.text);
    }

    [Theory]
    [InlineData(90_061, "Left 01:01:01")]
    [InlineData(0, "Left 00:00:00")]
    [InlineData(-5, "Left 00:00:00")]
    public void Seconds_label_drops_days_and_shows_zeros_below_zero(long seconds, string expected)
    {
        using var host = new HeadlessHost();
        var label = Label();
        FormatNumberHelper.FormatNumberToMMHHDD(label, seconds, "Left ");
        Assert.Equal(expected, label.text);
    }

    [Theory]
    [InlineData(59f, ":", false, false, "59")]
    [InlineData(61f, ":", false, false, "01:01")]
    [InlineData(3_661f, ":", false, false, "01:01:01")]
    [InlineData(90_061f, ":", false, false, "01:01:01")]
    [InlineData(5f, ":", false, true, "00:05")]
    [InlineData(5f, ":", true, false, "00:00:05")]
    [InlineData(61f, ".", false, false, "01.01")]
    [InlineData(59.9996f, ":", false, false, "01:00")]
    public void Clock_text_shows_only_the_units_in_use(float seconds, string delimiter, bool zeroHour, bool zeroMinute, string expected)
    {
        Assert.Equal(expected, FormatNumberHelper.ToTimeString(seconds, delimiter, zeroHour, zeroMinute));
    }

    [Fact]
    public void Whole_second_clock_texts_match_the_float_form()
    {
        Assert.Equal("01:01", FormatNumberHelper.ToTimeString(61));
        Assert.Equal("01:01:01", FormatNumberHelper.ToTimeString(3_661L));
    }

    [Theory]
    [InlineData(5, 3, 7, 9, "05d03h", "05d 03h", "05:03", "05: 03")]
    [InlineData(0, 3, 7, 9, "03h07m", "03h 07m", "03:07", "03: 07")]
    [InlineData(0, 0, 7, 9, "07m09s", "07m 09s", "07:09", "07: 09")]
    [InlineData(0, 0, 0, 0, "00m00s", "00m 00s", "00:00", "00: 00")]
    public void Compact_span_text_shows_the_two_largest_units(int days, int hours, int minutes, int seconds,
        string plain, string spaced, string colon, string colonSpaced)
    {
        var span = new TimeSpan(days, hours, minutes, seconds);
        Assert.Equal(plain, FormatNumberHelper.ToTimeString(span));
        Assert.Equal(spaced, FormatNumberHelper.ToTimeString(span, space: true));
        Assert.Equal(colon, FormatNumberHelper.ToTimeString(span, useSemiColon: true));
        Assert.Equal(colonSpaced, FormatNumberHelper.ToTimeString(span, useSemiColon: true, space: true));
    }

    [Theory]
    [InlineData(1, 5, 0, 0, "1 day")]
    [InlineData(3, 0, 0, 0, "3 days")]
    [InlineData(0, 2, 30, 0, "2 hours")]
    [InlineData(0, 1, 0, 0, "1 hour")]
    [InlineData(0, 0, 5, 10, "5 minutes")]
    [InlineData(0, 0, 1, 30, "1 minute")]
    [InlineData(0, 0, 0, 45, "45 seconds")]
    [InlineData(0, 0, 0, 1, "1 second")]
    public void Short_span_text_names_the_largest_unit(int days, int hours, int minutes, int seconds, string expected)
    {
        Assert.Equal(expected, FormatNumberHelper.ToShortTimeString(new TimeSpan(days, hours, minutes, seconds)));
    }

    [Theory]
    [InlineData(0, "0 minutes ago")]
    [InlineData(30, "0 minute ago")]
    [InlineData(90, "1 minute ago")]
    [InlineData(150, "2 minutes ago")]
    [InlineData(3_600, "1 hour ago")]
    [InlineData(7_199, "1 hour ago")]
    [InlineData(7_200, "2 hours ago")]
    [InlineData(86_400, "1 day ago")]
    [InlineData(3 * 86_400 + 5, "3 days ago")]
    public void Elapsed_text_uses_the_largest_unit(long seconds, string expected)
    {
        Assert.Equal(expected, FormatNumberHelper.ConvertToTimeElapsed(seconds));
    }

    [Fact]
    public void Elapsed_text_of_a_moment_counts_from_it_to_now_and_a_moment_to_come_as_now()
    {
        Assert.Equal("5 minutes ago", FormatNumberHelper.ConvertToTimeElapsed(DateTime.UtcNow.AddMinutes(-5.5)));
        Assert.Equal("3 hours ago", FormatNumberHelper.ConvertToTimeElapsed(DateTime.UtcNow.AddHours(-3.5)));
        Assert.Equal("0 minutes ago", FormatNumberHelper.ConvertToTimeElapsed(DateTime.UtcNow.AddHours(2)));
    }

    private static Text Label() => new GameObject("label", typeof(RectTransform)).AddComponent<Text>();
}
