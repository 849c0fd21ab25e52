/*
 * Checks that Screen takes its size, dpi and safe area from the provider it is given and uses
 * fixed values without one. The nested Window is a hand-made provider whose metrics a test can
 * swap to act as a resize.
 */
using System.Drawing;
using Engine.Device;

namespace Engine.Tests.Device;

public sealed class ScreenTests
{
    private sealed class Window(ScreenMetrics metrics) : IScreenMetricsProvider
    {
        public ScreenMetrics Metrics { get; set; } = metrics;
    }

    [Theory]
    [InlineData(326f, 326f)]
    [InlineData(0f, Screen.DefaultDpi)]
    [InlineData(-1f, Screen.DefaultDpi)]
    [InlineData(float.NaN, Screen.DefaultDpi)]
    [InlineData(float.PositiveInfinity, Screen.DefaultDpi)]
    public void The_window_sets_size_and_safe_area_and_an_unknown_dpi_reads_as_160(float reported, float expected)
    {
        var window = new Window(new ScreenMetrics(800, 600, reported));
        var screen = new Screen { Provider = window };

        Assert.Equal((800, 600, expected), (screen.Width, screen.Height, screen.Dpi));
        Assert.Equal(new Rectangle(0, 0, 800, 600), screen.SafeArea);
        // The screen is not told of the change, so the next safe area is right only if it is
        // worked out from the provider's present metrics, not kept from the first read.
        window.Metrics = new ScreenMetrics(1280, 720, reported);
        Assert.Equal(new Rectangle(0, 0, 1280, 720), screen.SafeArea);
    }

    [Fact]
    public void Without_a_window_the_screen_is_the_portrait_reference_size()
    {
        var screen = new Screen();

        Assert.Equal((1080, 1920, Screen.DefaultDpi), (screen.Width, screen.Height, screen.Dpi));
    }
}
