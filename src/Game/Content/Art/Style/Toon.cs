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
    public static void Gloss(Painter p, float cx, float cy, float rx, float ry, float rotation = 0f, byte alpha = 150) =>
        Glow(p, cx, cy, rx * 1.3f, ry * 1.3f, PaintColor.White.WithAlpha(alpha), rotation);

    /// <summary>A soft-edged ellipse of <paramref name="color"/> fading out to its rim: blush, halos, glows (much cheaper than a blur).</summary>
    public static void Glow(Painter p, float cx, float cy, float rx, float ry, PaintColor color, float rotation = 0f)
    {
        p.Save().Translate(cx, cy).Rotate(rotation).Scale(1f, ry / rx)
            .Fill(Shape.Circle(0, 0, rx), Brush.Radial(0, 0, rx, color, color.Faded(0.85f), color.Faded(0.4f), color.WithAlpha(0)))
            .Restore();
    }

    /// <summary>
    /// An opaque top-to-bottom gradient over a large rectangle, laid as thin solid bands: the CPU raster fills solid opaque
    /// rows many times faster than it shades a gradient, and 4-pixel bands of a gentle blend show no steps.
    /// </summary>
    public static void Bands(Painter p, float x, float top, float width, float bottom, params PaintColor[] colors)
    {
        const float band = 4f;
        for (var y = top; y < bottom; y += band)
        {
            var t = (y + band / 2 - top) / (bottom - top) * (colors.Length - 1);
            var i = Math.Min((int)t, colors.Length - 2);
            p.Fill(Shape.Rect(x, y, width, MathF.Min(band, bottom - y)), colors[i].Mix(colors[i + 1], t - i));
        }
    }

    /// <summary>Starts a layer whose whole silhouette casts the style's soft drop shadow; end it with Restore.</summary>
    public static Painter Shadowed(Painter p, float blur = 12f, float drop = 8f) =>
        p.SaveWithShadow(Palette.ShadowTint, blur, 0f, drop);
}
