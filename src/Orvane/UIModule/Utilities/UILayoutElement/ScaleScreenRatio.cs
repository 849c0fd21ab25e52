using Engine.Core;
using Engine.Diagnostics;
using Engine.Device;
using Engine.Injection;
using Engine.UI;

namespace Orvane.UIModule.Utilities.UILayoutElement;

/// <summary>
/// Chooses, once, whether the canvas scaler on its object matches the width or the height: screens more elongated than
/// 1.8 (landscape) or 0.56 (portrait) match the height, so the reference frame is never cut off at the sides.
/// </summary>
public sealed class ScaleScreenRatio : Behaviour
{
    private const float LandscapeThreshold = 1.8f;
    private const float PortraitThreshold = 0.56f;

    [Inject]
    private Screen screen = null!;

    /// <inheritdoc />
    protected override void Awake()
    {
        if (GetComponent<CanvasScaler>() is not { } scaler)
        {
            Debug.LogError($"ScaleScreenRatio on '{name}' needs a CanvasScaler on the same object.");
            return;
        }
        var threshold = screen.Width > screen.Height ? LandscapeThreshold : PortraitThreshold;
        var ratio = (float)screen.Width / screen.Height;
        scaler.matchWidthOrHeight = ratio >= threshold ? 1f : 0f;
    }
}
