using Engine.Mathematics;

namespace Engine.Hosts;

/// <summary>The pixels of a drawn frame, rows from the top of the window down.</summary>
public sealed class FrameCapture(int width, int height, Color32[] pixels)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Width × Height pixels, row by row from the top.</summary>
    public Color32[] Pixels { get; } = pixels;

    /// <summary>The pixel at a window position (origin top left).</summary>
    public Color32 this[int x, int y] => Pixels[y * Width + x];
}
