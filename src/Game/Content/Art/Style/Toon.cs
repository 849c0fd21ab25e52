using Engine.Drawing.Painting;

namespace Game.Content.Art.Style;

/// <summary>The recurring moves of the cartoon style: shaded fills, gloss and soft shadows.</summary>
internal static class Toon
{
    /// <summary>Fills <paramref name="shape"/> with <paramref name="color"/> lit from above (lighter top, darker bottom) and outlines it.</summary>
    public static void Part(Painter p, Shape shape, PaintColor color, Outline outline, float depth = 1f)
    {
        var bounds = shape.Bounds;
        var brush = Brush.Linear(0, bounds.Top, 0, bounds.Bottom,
            color.Lighter(0.22f * depth), color, color.Darker(0.14f * depth));
        p.Fill(shape, brush, outline);
    }

    /// <summary>Fills <paramref name="shape"/> lit from the left (for upright, cylindrical things) and outlines it.</summary>
    public static void Rod(Painter p, Shape shape, PaintColor color, Outline outline)
    {
        var bounds = shape.Bounds;
        var brush = Brush.Linear(bounds.Left, 0, bounds.Right, 0,
            color.Lighter(0.3f), color, color.Darker(0.2f));
        p.Fill(shape, brush, outline);
    }

    /// <summary>A soft white highlight ellipse, the glossy spot of the style.</summary>
    public static void Gloss(Painter p, float cx, float cy, float rx, float ry, float rotation = 0f, byte alpha = 150)
    {
        p.Save().Rotate(rotation, cx, cy)
            .Shadow(Shape.Ellipse(cx, cy, rx, ry), PaintColor.White.WithAlpha(alpha), MathF.Min(rx, ry) * 0.5f)
            .Restore();
    }

    /// <summary>Starts a layer whose whole silhouette casts the style's soft drop shadow; end it with Restore.</summary>
    public static Painter Shadowed(Painter p, float blur = 12f, float drop = 8f) =>
        p.SaveWithShadow(Palette.ShadowTint, blur, 0f, drop);
}
