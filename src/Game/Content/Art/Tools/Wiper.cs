/*
 * Paints a quilted wipe: pad, dots clipped to it, folded corner and two drops, all tilted by one
 * rotation that the last Restore undoes along with the state from Toon.Shadowed.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Tools;

/// <summary>A damp, quilted cotton wipe with one corner folded over.</summary>
internal static class Wiper
{
    public const int Width = 270;
    public const int Height = 260;

    public static void Draw(Painter p)
    {
        Toon.Shadowed(p);
        p.Rotate(-8, Width / 2f, Height / 2f);
        var pad = Shape.Path(40, 46).QuadTo(135, 30, 230, 46).QuadTo(246, 120, 230, 196)
            .LineTo(120, 200).LineTo(40, 196).QuadTo(24, 120, 40, 46).Close();
        p.Fill(pad, Brush.Linear(0, 40, 0, 200, PaintColor.White, Palette.Cotton, "#DCEFFA"), Ink.Medium);
        p.Save().Clip(pad);
        // Seven columns by five rows, with every second row shifted by 14: y 62 leaves 6 after
        // division by 56 and stays, y 90 leaves 34 and shifts.
        for (var x = 56f; x < 230; x += 28)
        for (var y = 62f; y < 196; y += 28)
            p.Fill(Shape.Circle(x + (y % 56 < 28 ? 0 : 14), y, 3.5f), "#A9D5EE");
        p.Restore();
        var fold = Shape.Polygon((170, 198), (232, 196), (234, 136));
        p.Fill(fold, Brush.Linear(200, 200, 232, 136, "#E4F2FB", PaintColor.White), Ink.Fine);
        p.Fill(Shapes.Drop(70, 186, 26), Palette.Ice, new Outline(3, Palette.IceBag.Darker(0.2f)));
        p.Fill(Shapes.Drop(96, 206, 22), Palette.Ice, new Outline(3, Palette.IceBag.Darker(0.2f)));
        p.Restore();
    }
}
