/*
 * Strokes each gust twice, a wide dark pass under a narrower white one, which leaves an ink edge
 * along an open curve.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Effects;

/// <summary>A gust of warm air: three curling strokes.</summary>
internal static class Wind
{
    public const int Width = 140;
    public const int Height = 110;

    public static void Draw(Painter p)
    {
        var ink = new Outline(4, Palette.IceBag.Darker(0.2f));
        foreach (var (y, length) in new[] { (28f, 84f), (56f, 100f), (84f, 70f) })
        {
            var gust = Shape.Path(14, y).QuadTo(14 + length * 0.6f, y - 16, 14 + length, y)
                .QuadTo(14 + length + 10, y + 14, 14 + length - 12, y + 14);
            // The width is 10 + 2 * 4 = 18, so 4 of ink shows on either side.
            p.Stroke(gust, 10 + 2 * ink.Width, ink.Color);
            p.Stroke(gust, 10, PaintColor.White);
        }
    }
}
