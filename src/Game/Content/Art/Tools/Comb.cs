using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Tools;

/// <summary>A pink comb: a rounded spine with a row of teeth, fine on one end and coarse on the other.</summary>
internal static class Comb
{
    public const int Width = 360;
    public const int Height = 170;

    private static readonly PaintColor Body = "#FF8FB3";

    public static void Draw(Painter p)
    {
        Toon.Shadowed(p, 10, 6);
        var comb = Shape.RoundRect(24, 30, 312, 52, 26);
        for (var i = 0; i < 13; i++)
        {
            var x = 44 + i * 22f;
            var length = i < 6 ? 70f : 84f;
            comb = comb.Union(Shape.RoundRect(x, 60, 12, length, 6));
        }
        Toon.Part(p, comb, Body, Ink.Medium);
        Toon.Gloss(p, 150, 46, 100, 7, 0, 200);
        p.Restore();
    }
}
