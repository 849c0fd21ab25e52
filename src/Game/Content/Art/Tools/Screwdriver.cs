/*
 * Paints a screwdriver lying level, with the handle over the shaft's end, and turns the painter so
 * the tip points down-left.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Tools;

/// <summary>A tiny screwdriver, tip down to the left; it spins about its tip.</summary>
internal static class Screwdriver
{
    public const int Width = 240;
    public const int Height = 240;

    public static readonly (float X, float Y) Pivot = (36f / Width, 204f / Height);

    public static void Draw(Painter p)
    {
        Toon.Shadowed(p);
        // This turn brings the tip from (4, 120) to about (38, 202), beside Pivot's (36, 204); a
        // new angle or tip needs a new Pivot.
        p.Rotate(-45, 120, 120);
        var shaft = Shape.Path(4, 120).LineTo(22, 110).LineTo(110, 112).LineTo(110, 128).LineTo(22, 130).Close();
        Toon.Rod(p, shaft, Palette.Metal, Ink.Medium);
        var handle = Shape.RoundRect(106, 92, 120, 56, 24);
        Toon.Part(p, handle, Palette.Plastic, Ink.Medium);
        for (var x = 130f; x < 214; x += 20) p.Line(x, 100, x, 140, 5, Palette.Plastic.Darker(0.3f));
        Toon.Gloss(p, 160, 102, 40, 6, 0, 200);
        p.Restore();
    }
}
