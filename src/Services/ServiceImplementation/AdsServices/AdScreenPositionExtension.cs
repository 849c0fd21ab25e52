using System.Drawing;
using Services.Core.AdsServices;

namespace Services.ServiceImplementation.AdsServices;

/// <summary>
/// Converts a medium rectangle's anchor from screen pixels to what each ad SDK expects, so that the anchor lies at the
/// same relative place inside the 300 by 250 ad as inside the screen.
/// </summary>
public static class AdScreenPositionExtension
{
    public const int MREC_WIDTH = 300;
    public const int MREC_HEIGHT = 250;

    /// <summary>Flips the vertical axis within the safe area: (x, |y - safe-area height|).</summary>
    public static AdScreenPosition CanvasToScreenCoordinateSystem(this AdScreenPosition position, float safeAreaHeight) =>
        new(position.x, MathF.Abs(position.y - safeAreaHeight));

    /// <summary>The point in density-independent pixels for the mediation SDK, given its density and the safe area's size in pixels.</summary>
    public static AdScreenPosition ToApplovinPosition(this AdScreenPosition position, float density, SizeF safeArea) =>
        new(
            (position.x - density * MREC_WIDTH * (position.x / safeArea.Width)) / density,
            (position.y - density * MREC_HEIGHT * (position.y / safeArea.Height)) / density);

    /// <summary>The point in density-independent pixels for the mobile ads SDK, given the full screen's size in pixels and its dpi.</summary>
    public static AdScreenPosition ToAdmobPosition(this AdScreenPosition position, SizeF screen, float dpi)
    {
        var widthDp = screen.Width * 160 / dpi;
        var heightDp = screen.Height * 160 / dpi;
        return new AdScreenPosition(
            widthDp * (position.x / screen.Width) + widthDp * (dpi / 160 * -MREC_WIDTH * (position.x / screen.Width)) / screen.Width,
            heightDp * (position.y / screen.Height) + heightDp * (dpi / 160 * -MREC_HEIGHT * (position.y / screen.Height)) / screen.Height);
    }

    public static AdScreenPosition FlipY(this AdScreenPosition position) => new(position.x, -position.y);

    /// <summary>A length in pixels as density-independent pixels.</summary>
    public static float ToDp(this float pixels, float dpi) => pixels * 160 / dpi;
}
