using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Sets the scale of the root canvas on its object: by default the canvas keeps the 1080 × 1920 reference resolution and
/// scales with the letterboxed frame, matching its width, its height or a blend of both.
/// </summary>
public sealed class CanvasScaler : Behaviour
{
    /// <summary>How canvas units relate to screen pixels.</summary>
    public enum ScaleMode
    {
        /// <summary>One canvas unit is <see cref="scaleFactor"/> screen pixels.</summary>
        ConstantPixelSize = 0,

        /// <summary>The canvas keeps the reference resolution and scales with the frame.</summary>
        ScaleWithScreenSize = 1,
    }

    /// <summary>How the reference resolution is fitted to a frame of another shape.</summary>
    public enum ScreenMatchMode
    {
        /// <summary>Blend of matching the width (0) and the height (1), by <see cref="matchWidthOrHeight"/>.</summary>
        MatchWidthOrHeight = 0,

        /// <summary>The canvas grows so the whole reference resolution fits.</summary>
        Expand = 1,

        /// <summary>The canvas shrinks so it fills the frame.</summary>
        Shrink = 2,
    }

    /// <summary>How canvas units relate to screen pixels; scale with screen size by default.</summary>
    public ScaleMode uiScaleMode { get; set; } = ScaleMode.ScaleWithScreenSize;

    /// <summary>The resolution the UI is laid out in; 1080 × 1920 by default.</summary>
    public Vector2 referenceResolution { get; set; } = new(1080f, 1920f);

    /// <summary>How the reference resolution is fitted to the frame.</summary>
    public ScreenMatchMode screenMatchMode { get; set; } = ScreenMatchMode.MatchWidthOrHeight;

    /// <summary>0 matches the width, 1 the height, values between blend them (on a logarithmic scale).</summary>
    public float matchWidthOrHeight { get; set; }

    /// <summary>Screen pixels per canvas unit in constant pixel size mode.</summary>
    public float scaleFactor { get; set; } = 1f;

    /// <summary>Screen pixels per canvas unit for a frame of the given size in screen pixels.</summary>
    public float ScaleFor(Vector2 frame)
    {
        if (uiScaleMode == ScaleMode.ConstantPixelSize) return scaleFactor > 0f ? scaleFactor : 1f;
        var reference = referenceResolution;
        if (reference.X <= 0f || reference.Y <= 0f || frame.X <= 0f || frame.Y <= 0f) return 1f;
        float byWidth = frame.X / reference.X, byHeight = frame.Y / reference.Y;
        return screenMatchMode switch
        {
            ScreenMatchMode.Expand => MathF.Min(byWidth, byHeight),
            ScreenMatchMode.Shrink => MathF.Max(byWidth, byHeight),
            _ => MathF.Pow(2f, float.Lerp(MathF.Log2(byWidth), MathF.Log2(byHeight), Math.Clamp(matchWidthOrHeight, 0f, 1f))),
        };
    }
}
