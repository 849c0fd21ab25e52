/*
 * Paints a paint can over the ends of its wire handle, then the paint's surface, the drip that
 * starts in it and the label.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Tools;

/// <summary>A can of bright paint with a wire handle and a drip down its side; it tips about its middle.</summary>
internal static class PaintCan
{
    public const int Width = 260;
    public const int Height = 280;

    /// <summary>
    /// Colours the surface, the drip and the label's dot, so a change here recolours them together.
    /// </summary>
    public static readonly PaintColor Paint = "#3FC1E0";

    public static void Draw(Painter p)
    {
        Toon.Shadowed(p);
        p.Stroke(Shape.Path(46, 110).CubicTo(46, 10, 214, 10, 214, 110), 8 + 2 * Ink.Fine.Width, Palette.Ink);
        p.Stroke(Shape.Path(46, 110).CubicTo(46, 10, 214, 10, 214, 110), 8, Palette.Metal);
        var can = Shape.Path(34, 96).LineTo(226, 96).LineTo(212, 256).QuadTo(130, 268, 48, 256).Close();
        Toon.Rod(p, can, Palette.Metal, Ink.Medium);
        p.Fill(Shape.Ellipse(130, 96, 96, 22), Paint, Ink.Medium);
        // The circle is 3 wider than the strip on each side, giving the drip a swollen end within
        // a single outline.
        var drip = Shape.RoundRect(72, 96, 26, 90, 13).Union(Shape.Circle(85, 186, 16));
        p.Fill(drip, Paint, Ink.Fine);
        p.Fill(Shape.RoundRect(110, 150, 90, 60, 10), PaintColor.White, Ink.Fine);
        p.Fill(Shape.Circle(155, 180, 18), Paint);
        p.Restore();
    }
}
