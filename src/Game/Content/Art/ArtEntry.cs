using Engine.Drawing.Painting;

namespace Game.Content.Art;

/// <summary>One picture of the game's art: its catalog key, pixel size, pivot and the painter that draws it.</summary>
public sealed record ArtEntry(string Key, int Width, int Height, Action<Painter> Draw)
{
    /// <summary>The sprite's pivot as fractions of its width (from the left) and height (from the top).</summary>
    public (float X, float Y) Pivot { get; init; } = (0.5f, 0.5f);

    /// <summary>Paints the picture afresh.</summary>
    public PixelImage Paint() => Painter.Paint(Width, Height, Draw);
}
