namespace Engine.Drawing;

/// <summary>How a texture's pixels are stored.</summary>
public enum TextureFormat
{
    /// <summary>Red, green, blue and alpha, 8 bits each.</summary>
    RGBA32,

    /// <summary>Red, green and blue, 8 bits each, no alpha.</summary>
    RGB24,
}
