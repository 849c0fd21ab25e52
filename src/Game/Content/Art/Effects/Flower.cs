/*
 * Merges petals and centre into one shape, then paints the heart and gloss over it.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Effects;

/// <summary>A five-petalled flower with a golden heart, in a given colour.</summary>
internal static class Flower
{
    public const int Width = 140;
    public const int Height = 140;

    public static void Draw(Painter p, PaintColor petals)
    {
        const float c = 70;
        var flower = Shape.Circle(c, c, 30);
        for (var i = 0; i < 5; i++)
        {
            // Starts at -90 degrees so the first petal points up; the others follow every 72
            // degrees.
            var angle = -MathF.PI / 2 + i * 2 * MathF.PI / 5;
            // Petals reach 36 + 28 = 64 from the centre, leaving 6 of the 70 available.
            flower = flower.Union(Shape.Circle(c + 36 * MathF.Cos(angle), c + 36 * MathF.Sin(angle), 28));
        }
        p.Fill(flower, Brush.Radial(c, c, 66, petals.Lighter(0.35f), petals, petals.Darker(0.1f)), Ink.Medium);
        p.Fill(Shape.Circle(c, c, 20), Brush.Radial(c - 4, c - 4, 22, Palette.Accent.Lighter(0.4f), Palette.Accent), Ink.Fine);
        Toon.Gloss(p, c - 26, c - 36, 10, 6, -30, 180);
    }
}
