/*
 * Stacks two jagged polygons and a white disc, largest first because each later fill covers the
 * middle of the one before.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Effects;

/// <summary>A comic "bang" burst for the hammer's strike.</summary>
internal static class Impact
{
    public const int Width = 220;
    public const int Height = 220;

    public static void Draw(Painter p)
    {
        Burst(p, 100, Palette.Shoe);
        Burst(p, 72, Palette.Accent);
        p.Fill(Shape.Circle(110, 110, 28), PaintColor.White);
    }

    private static void Burst(Painter p, float radius, PaintColor color)
    {
        const int points = 12;
        Span<(float X, float Y)> corners = stackalloc (float, float)[points * 2];
        for (var i = 0; i < points * 2; i++)
        {
            var angle = i * MathF.PI / points + 0.12f;
            // Even corners are points and odd ones notches; every other point is shortened. With
            // radius 100 the run is 100, 56, 86, 56.
            var r = i % 2 == 0 ? radius * (i % 4 == 0 ? 1f : 0.86f) : radius * 0.56f;
            corners[i] = (110 + r * MathF.Cos(angle), 110 + r * MathF.Sin(angle));
        }
        p.Fill(Shape.Polygon(corners), color, Ink.Fine);
    }
}
