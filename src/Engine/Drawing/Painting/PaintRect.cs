namespace Engine.Drawing.Painting;

/// <summary>An axis-aligned rectangle in painting coordinates (pixels, y down).</summary>
public readonly record struct PaintRect(float Left, float Top, float Right, float Bottom)
{
    /// <summary>Right minus left.</summary>
    public float Width => Right - Left;

    /// <summary>Bottom minus top.</summary>
    public float Height => Bottom - Top;

    /// <summary>Horizontal middle.</summary>
    public float CenterX => (Left + Right) / 2f;

    /// <summary>Vertical middle.</summary>
    public float CenterY => (Top + Bottom) / 2f;
}
