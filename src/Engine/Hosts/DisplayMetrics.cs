using Engine.Device;
using Engine.Loop;

namespace Engine.Hosts;

/// <summary>The screen metrics of a window: its current size in pixels and its density.</summary>
internal sealed class DisplayMetrics(DisplayInfo display) : IScreenMetricsProvider
{
    public ScreenMetrics Metrics => new(display.Width, display.Height, display.Dpi);
}
