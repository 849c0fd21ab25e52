/*
 * Paints the plaster flat and lets one rotation about the picture's centre slant it all, so
 * coordinates here are unrotated.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Character;

/// <summary>A sticking plaster, set at a slant, with a little heart on its pad.</summary>
internal static class Plaster
{
    public const int Width = 220;
    public const int Height = 150;

    public static void Draw(Painter p)
    {
        p.Save().Rotate(-18, Width / 2f, Height / 2f);
        var strip = Shape.RoundRect(24, 48, 172, 56, 26);
        p.Fill(strip, Brush.Linear(0, 48, 0, 104, "#FFD9B0", "#F4B97E"), Ink.Medium);
        p.Save().Clip(strip);
        // Ten holes, from x 36 to 180; the pad is painted afterwards and hides the middle ones.
        for (var x = 36f; x < 196; x += 16) p.Fill(Shape.Circle(x, 62, 2.5f), "#E59E62");
        p.Restore();
        p.Fill(Shape.RoundRect(82, 54, 56, 44, 8), Palette.Tape, Ink.Fine);
        // Two circles and a downward triangle merge into one heart.
        p.Fill(Shape.Circle(102, 72, 8).Union(Shape.Circle(118, 72, 8)).Union(Shape.Polygon((95, 76), (125, 76), (110, 90))), Palette.Heart);
        p.Restore();
    }
}
