using System.Numerics;
using Engine.Mathematics;

namespace Engine.Loop;

/// <summary>
/// The window (or headless screen) and the reference frame letterboxed into it. Screen and reference coordinates have their
/// origin at the bottom left with y up; window coordinates (raylib's) have it at the top left with y down.
/// </summary>
public sealed class DisplayInfo
{
    /// <summary>The portrait reference resolution the game is laid out in.</summary>
    public static readonly Vector2 DefaultReferenceSize = new(1080f, 1920f);

    internal DisplayInfo(int width, int height, Vector2 referenceSize, float dpi)
    {
        ReferenceSize = referenceSize;
        Dpi = dpi;
        Resize(width, height);
    }

    /// <summary>Screen width in pixels.</summary>
    public int Width { get; private set; }

    /// <summary>Screen height in pixels.</summary>
    public int Height { get; private set; }

    /// <summary>Dots per inch reported by the platform (0 when unknown).</summary>
    public float Dpi { get; internal set; }

    /// <summary>Size of the reference frame (1080 × 1920 by default).</summary>
    public Vector2 ReferenceSize { get; }

    /// <summary>Screen pixels per reference unit.</summary>
    public float Scale { get; private set; }

    /// <summary>Screen position of the reference frame's bottom-left corner.</summary>
    public Vector2 Offset { get; private set; }

    /// <summary>The letterboxed area in screen coordinates.</summary>
    public Rect Viewport => new(Offset, ReferenceSize * Scale);

    /// <summary>A screen point in reference coordinates.</summary>
    public Vector2 ScreenToReference(Vector2 screen) => (screen - Offset) / Scale;

    /// <summary>A reference point in screen coordinates.</summary>
    public Vector2 ReferenceToScreen(Vector2 reference) => reference * Scale + Offset;

    /// <summary>A screen point in window (raylib) coordinates.</summary>
    public Vector2 ScreenToWindow(Vector2 screen) => new(screen.X, Height - screen.Y);

    /// <summary>A window (raylib) point in screen coordinates.</summary>
    public Vector2 WindowToScreen(Vector2 window) => new(window.X, Height - window.Y);

    /// <summary>A reference point in window (raylib) coordinates.</summary>
    public Vector2 ReferenceToWindow(Vector2 reference) => ScreenToWindow(ReferenceToScreen(reference));

    /// <summary>Screen pixels per reference unit of a reference frame letterboxed into a screen of the given size.</summary>
    internal static float ScaleOf(int width, int height, Vector2 referenceSize) =>
        MathF.Min(Math.Max(1, width) / referenceSize.X, Math.Max(1, height) / referenceSize.Y);

    internal void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Scale = ScaleOf(Width, Height, ReferenceSize);
        Offset = new Vector2((Width - ReferenceSize.X * Scale) * 0.5f, (Height - ReferenceSize.Y * Scale) * 0.5f);
    }
}
