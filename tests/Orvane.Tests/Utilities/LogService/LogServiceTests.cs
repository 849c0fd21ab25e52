using Engine.Diagnostics;
using Engine.Mathematics;
using Orvane.Utilities.LogService;
using Service = Orvane.Utilities.LogService.LogService;

namespace Orvane.Tests.Utilities.LogService;

public sealed class LogServiceTests
{
    private readonly Service service = new();

    [Theory]
    [InlineData(LogLevel.LOG, LogType.Log)]
    [InlineData(LogLevel.WARNING, LogType.Warning)]
    [InlineData(LogLevel.ERROR, LogType.Error)]
    public void Log_writes_the_line_at_the_engine_type_of_its_level(LogLevel level, LogType expected)
    {
        using var log = new LogCapture();

        service.Log("hello", level);

        Assert.Equal([(expected, "hello")], log.Lines);
    }

    [Fact]
    public void Warning_and_Error_are_Log_at_their_levels_and_EXCEPTION_writes_nothing()
    {
        using var log = new LogCapture();

        service.Warning("w");
        service.Error("e");
        service.Log("silent", LogLevel.EXCEPTION);

        Assert.Equal([(LogType.Warning, "w"), (LogType.Error, "e")], log.Lines);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void Log_refuses_a_level_outside_1_to_4_and_writes_nothing(int level)
    {
        using var log = new LogCapture();

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => service.Log("x", (LogLevel)level));

        Assert.Equal("logLevel", error.ParamName);
        Assert.Equal((LogLevel)level, error.ActualValue);
        Assert.Empty(log.Lines);
    }

    public static TheoryData<Color?, string> Colours => new()
    {
        { null, "<color=#FFFFFF>text</color>" },
        { new Color(1f, 0.5f, 0f), "<color=#FF7F00>text</color>" },
        { new Color(0f, 1f, 0f, 0.2f), "<color=#00FF00>text</color>" },
        { new Color(0.999f, 0.1f, 0.0039f), "<color=#FE1900>text</color>" },
    };

    [Theory]
    [MemberData(nameof(Colours))]
    public void LogWithColor_wraps_the_text_in_colour_markup_as_one_information_line(Color? colour, string expected)
    {
        using var log = new LogCapture();

        service.LogWithColor("text", colour);

        Assert.Equal([(LogType.Log, expected)], log.Lines);
    }

    [Fact]
    public void A_coloured_line_logged_again_or_in_another_colour_keeps_its_own_markup()
    {
        using var log = new LogCapture();
        Color red = new(1f, 0f, 0f), blue = new(0f, 0f, 1f);

        service.LogWithColor("text", red);
        service.LogWithColor("text", blue);
        service.LogWithColor("text", red);
        service.LogWithColor("other", red);

        Assert.Equal(
            [
                (LogType.Log, "<color=#FF0000>text</color>"), (LogType.Log, "<color=#0000FF>text</color>"),
                (LogType.Log, "<color=#FF0000>text</color>"), (LogType.Log, "<color=#FF0000>other</color>"),
            ],
            log.Lines);
    }

    [Fact]
    public void Exception_with_a_message_writes_the_message_as_an_error_before_the_exception_line()
    {
        using var log = new LogCapture();
        var failure = new InvalidOperationException("boom");

        service.Exception(failure, "while loading");
        service.Exception(failure);

        Assert.Equal(
            [(LogType.Error, "while loading"), (LogType.Exception, failure.ToString()), (LogType.Exception, failure.ToString())],
            log.Lines);
    }

    [Fact]
    public void Init_writes_the_set_up_line()
    {
        using var log = new LogCapture();

        service.Init();

        Assert.Equal([(LogType.Log, "--Init Log service!--")], log.Lines);
    }
}
