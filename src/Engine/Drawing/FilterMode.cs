namespace Engine.Drawing;

/// <summary>How a texture is sampled when drawn larger or smaller than its pixels.</summary>
public enum FilterMode
{
    /// <summary>Nearest pixel: hard edges.</summary>
    Point,

    /// <summary>Blends the four nearest pixels: smooth scaling.</summary>
    Bilinear,
}
