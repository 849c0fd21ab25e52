/*
 * Paints a 1080 by 1920 backdrop in one call, from back to front: colour bands, one large warm
 * glow, nine faint white glows, then eighteen tilted hearts and crosses. Positions, sizes and
 * tilts come from multiplying the loop index and taking a remainder, so the scatter looks
 * irregular yet is the same on every call.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Ui;

/// <summary>The loading screen's backdrop: a sunny peach-to-coral glow scattered with soft plus signs, hearts and bokeh.</summary>
internal static class LoadingBackground
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static void Draw(Painter p)
    {
        Toon.Bands(p, 0, 0, Width, Height, "#FF9A84", "#FFB58A", "#FF9A84", "#F46F86");
        Toon.Glow(p, 540, 760, 480, 560, ((PaintColor)"#FFE3B8").WithAlpha(230));
        for (var i = 0; i < 9; i++)
        {
            var x = 80 + (i * 397) % 940;
            var y = 120 + (i * 631) % 1700;
            var r = 40 + (i * 53) % 70;
            Toon.Glow(p, x, y, r * 1.4f, r * 1.4f, PaintColor.White.WithAlpha(40));
        }
        for (var i = 0; i < 18; i++)
        {
            var x = 60 + (i * 271) % 980;
            var y = 90 + (i * 467) % 1760;
            // The remainder runs from 0 to 49, so the tilt stays within -25 to 24 degrees: i = 1
            // gives 12, i = 2 gives -1.
            var angle = (i * 37) % 50 - 25;
            p.Save().Rotate(angle, x, y);
            if (i % 3 == 0)
                p.Fill(Heart(x, y, 34), PaintColor.White.WithAlpha(70));
            else
                p.Fill(Shapes.Cross(x, y, 44 + (i * 13) % 30), PaintColor.White.WithAlpha(60));
            p.Restore();
        }
    }

    /// <summary>
    /// Starts at the notch between the lobes, runs down the left side to the point at cy + size,
    /// then mirrors back up the right.
    /// </summary>
    private static Shape Heart(float cx, float cy, float size) =>
        Shape.Path(cx, cy - size * 0.2f)
            .CubicTo(cx - size * 0.2f, cy - size * 0.7f, cx - size, cy - size * 0.5f, cx - size * 0.9f, cy)
            .CubicTo(cx - size * 0.8f, cy + size * 0.4f, cx - size * 0.2f, cy + size * 0.7f, cx, cy + size)
            .CubicTo(cx + size * 0.2f, cy + size * 0.7f, cx + size * 0.8f, cy + size * 0.4f, cx + size * 0.9f, cy)
            .CubicTo(cx + size, cy - size * 0.5f, cx + size * 0.2f, cy - size * 0.7f, cx, cy - size * 0.2f).Close();
}
