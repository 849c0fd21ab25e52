/*
 * Builds the battery from back to front inside one shadow layer, and offers its bolt outline
 * separately so the charge particle can reuse it.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Tools;

/// <summary>A chunky battery with a bolt on its label.</summary>
internal static class Battery
{
    public const int Width = 200;
    public const int Height = 300;

    public static void Draw(Painter p)
    {
        Toon.Shadowed(p);
        // The terminal reaches down to 50 while the body starts at 44, so the body hides the
        // joint.
        Toon.Rod(p, Shape.RoundRect(76, 16, 48, 34, 8), Palette.Metal, Ink.Medium);
        var body = Shape.RoundRect(30, 44, 140, 236, 30);
        Toon.Rod(p, body, Palette.Good, Ink.Medium);
        // Clipping trims the square band to the body's rounded top corners.
        p.Save().Clip(body).Fill(Shape.Rect(30, 44, 140, 70), Palette.Ink.Lighter(0.2f)).Restore();
        // Outlines the body again because the band has just painted over the inner part of its
        // edge.
        p.Stroke(body, Ink.Medium.Width, Palette.Ink);
        p.Fill(Bolt(100, 140, 1f), Palette.Accent, Ink.Fine);
        p.Fill(Shapes.Cross(100, 78, 34), PaintColor.White);
        Toon.Gloss(p, 52, 130, 8, 40, 0, 190);
        p.Restore();
    }

    /// <summary>A lightning bolt hanging from (x, top), 120 tall at scale 1.</summary>
    public static Shape Bolt(float x, float top, float scale) => Shape.Polygon(
        (x + 10 * scale, top), (x - 34 * scale, top + 70 * scale), (x - 4 * scale, top + 70 * scale),
        (x - 14 * scale, top + 120 * scale), (x + 34 * scale, top + 46 * scale), (x + 4 * scale, top + 46 * scale));
}
