using System.Drawing;

namespace Engine.Device;

/// <summary>The screen's size, density and safe area, as the window host reports them; the reference portrait size without one.</summary>
public sealed class Screen
{
    /// <summary>Dots per inch reported when the density is unknown.</summary>
    public const float DefaultDpi = 160f;

    /// <summary>The metrics used while no provider is set (headless runs).</summary>
    public static readonly ScreenMetrics Headless = new(1080, 1920, 0f);

    /// <summary>Where the metrics come from; null for <see cref="Headless"/>.</summary>
    public IScreenMetricsProvider? Provider { get; set; }

    /// <summary>Width in pixels.</summary>
    public int Width => Current.Width;

    /// <summary>Height in pixels.</summary>
    public int Height => Current.Height;

    /// <summary>Dots per inch; <see cref="DefaultDpi"/> when the provider does not know it.</summary>
    public float Dpi
    {
        get
        {
            var dpi = Current.Dpi;
            return dpi > 0f && float.IsFinite(dpi) ? dpi : DefaultDpi;
        }
    }

    /// <summary>The area free of notches and system bars; the whole window here.</summary>
    public Rectangle SafeArea
    {
        get
        {
            var metrics = Current;
            return new Rectangle(0, 0, metrics.Width, metrics.Height);
        }
    }

    private ScreenMetrics Current => Provider?.Metrics ?? Headless;
}
