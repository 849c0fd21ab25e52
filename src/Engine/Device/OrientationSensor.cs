namespace Engine.Device;

/// <summary>
/// The device's orientation and the screen's. A desktop has no motion sensor, so the device reads <see cref="DeviceOrientation.Unknown"/>
/// until a host, a tool or a test sets it; the screen's follows the shape of <see cref="Screen"/>.
/// </summary>
public sealed class OrientationSensor(Screen screen)
{
    /// <summary>How the device is held.</summary>
    public DeviceOrientation DeviceOrientation { get; set; }

    /// <summary>Landscape (left) when the screen is wider than high, else portrait.</summary>
    public ScreenOrientation ScreenOrientation => screen.Width > screen.Height ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;
}
