/*
 * Paints an eye-drop bottle from the tip down, so that each later part hides the join above it.
 * The last Restore has no Save of its own here: it closes the state that Toon.Shadowed leaves
 * open, so the two must stay paired.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Tools;

/// <summary>A small squeeze bottle of eye drops with a pointed nozzle and an eye on its label.</summary>
internal static class EyeDropBottle
{
    public const int Width = 180;
    public const int Height = 320;

    /// <summary>The nozzle's tip, where a drop comes out.</summary>
    public static readonly (float X, float Y) Pivot = (0.5f, 16f / Height);

    public static void Draw(Painter p)
    {
        Toon.Shadowed(p);
        var nozzle = Shape.Path(90, 16).CubicTo(100, 16, 112, 70, 112, 86).LineTo(68, 86).CubicTo(68, 70, 80, 16, 90, 16).Close();
        Toon.Rod(p, nozzle, PaintColor.White, Ink.Medium);
        var collar = Shape.RoundRect(56, 82, 68, 32, 8);
        Toon.Rod(p, collar, Palette.IceBag, Ink.Medium);
        var bottle = Shape.RoundRect(30, 108, 120, 190, 36);
        Toon.Rod(p, bottle, "#F4FAFF", Ink.Medium);
        var label = Shape.RoundRect(30, 160, 120, 86, 4);
        // The label is as wide as the bottle, and the clip holds it to the bottle's outline; the
        // ink lines come after Restore, so they are not clipped.
        p.Save().Clip(bottle).Fill(label, Palette.IceBag).Restore();
        p.Stroke(Shape.Path(30, 160).LineTo(150, 160), 4, Palette.Ink);
        p.Stroke(Shape.Path(30, 246).LineTo(150, 246), 4, Palette.Ink);
        var eye = Shape.Path(58, 203).QuadTo(90, 170, 122, 203).QuadTo(90, 236, 58, 203).Close();
        p.Fill(eye, PaintColor.White, Ink.Fine);
        p.Fill(Shape.Circle(90, 203, 12), Palette.Iris, Ink.Fine);
        p.Fill(Shape.Circle(86, 199, 4), PaintColor.White);
        Toon.Gloss(p, 52, 140, 8, 20, 0, 200);
        p.Restore();
    }
}
