namespace Engine.Drawing.Painting;

/// <summary>A rectangle of whole pixels; (X, Y) is its top-left corner.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    /// <summary>True when the rectangle covers no pixel.</summary>
    public bool IsEmpty => Width <= 0 || Height <= 0;
}
