/*
 * Paints a needle between two pieces of thread: the long loop lies behind it and a short piece in
 * front, so the thread seems to pass through the eye. Only the needle is turned; the thread is
 * given in picture coordinates.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Tools;

/// <summary>A sewing needle, point down-left, with a loop of blue thread through its eye.</summary>
internal static class Needle
{
    public const int Width = 240;
    public const int Height = 360;

    /// <summary>The needle's point, which goes where the stitch goes.</summary>
    public static readonly (float X, float Y) Pivot = (50f / Width, 330f / Height);

    public static void Draw(Painter p)
    {
        Toon.Shadowed(p, 10, 6);
        var thread = Shape.Path(176, 52).CubicTo(250, 60, 230, 160, 180, 170).CubicTo(120, 182, 150, 260, 210, 250);
        // The dark stroke of 16 under one of 9 leaves 3.5 of ink on each side.
        p.Stroke(thread, 9 + 2 * 3.5f, Palette.Ink);
        p.Stroke(thread, 9, Palette.Thread.Lighter(0.25f));

        // The turn carries the point from (120, 340) to about (55, 326), near Pivot's (50, 330),
        // so the two must change together.
        p.Save().Rotate(24, 120, 180);
        var needle = Shape.Path(108, 44).QuadTo(120, 28, 132, 44)
            .LineTo(129, 250).LineTo(120, 340).LineTo(111, 250).Close();
        p.Fill(needle, Brush.Linear(108, 0, 132, 0, PaintColor.White, Palette.Metal, Palette.MetalDark), Ink.Fine);
        p.Fill(Shape.RoundRect(116, 44, 8, 36, 4), Palette.Ink);
        p.Line(114, 100, 114, 230, 3, PaintColor.White.WithAlpha(200));
        p.Restore();

        var through = Shape.Path(150, 70).QuadTo(164, 50, 176, 52);
        p.Stroke(through, 9 + 2 * 3.5f, Palette.Ink);
        p.Stroke(through, 9, Palette.Thread.Lighter(0.25f));
        p.Restore();
    }
}
