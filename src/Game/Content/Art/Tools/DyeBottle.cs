using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Tools;

/// <summary>A squeeze bottle of hair dye with a long nozzle and a label showing its colour; it tips about its middle.</summary>
internal static class DyeBottle
{
    public const int Width = 180;
    public const int Height = 320;

    public static void Draw(Painter p, PaintColor dye)
    {
        Toon.Shadowed(p);
        var nozzle = Shape.Path(90, 14).CubicTo(98, 14, 106, 60, 108, 80).LineTo(72, 80).CubicTo(74, 60, 82, 14, 90, 14).Close();
        Toon.Rod(p, nozzle, dye.Lighter(0.3f), Ink.Medium);
        Toon.Rod(p, Shape.RoundRect(58, 76, 64, 30, 8), PaintColor.White, Ink.Medium);
        var bottle = Shape.Path(60, 104).LineTo(120, 104).CubicTo(160, 130, 160, 290, 130, 300).LineTo(50, 300)
            .CubicTo(20, 290, 20, 130, 60, 104).Close();
        Toon.Rod(p, bottle, dye, Ink.Medium);
        var label = Shape.RoundRect(46, 170, 88, 90, 20);
        p.Fill(label, PaintColor.White, Ink.Fine);
        p.Fill(Shapes.Drop(90, 184, 62), dye, Ink.Fine);
        Toon.Gloss(p, 50, 150, 8, 24, 0, 200);
        p.Restore();
    }
}
