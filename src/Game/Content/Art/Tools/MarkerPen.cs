/*
 * Paints a marker pen laid out level along y 130, tip at the left, and lets one turn of the
 * painter set it aslant.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Tools;

/// <summary>A fat marker pen, tip down to the left, with a red cap on its end.</summary>
internal static class MarkerPen
{
    public const int Width = 260;
    public const int Height = 260;

    /// <summary>The tip.</summary>
    public static readonly (float X, float Y) Pivot = (30f / Width, 230f / Height);

    public static void Draw(Painter p)
    {
        Toon.Shadowed(p);
        // The tip at (-6, 130) lands near (34, 226), close to Pivot's (30, 230). Moving the tip or
        // changing the angle means updating Pivot too.
        p.Rotate(-45, 130, 130);
        var tip = Shape.Path(-6, 130).LineTo(34, 112).LineTo(34, 148).Close();
        p.Fill(tip, Palette.Mouth, Ink.Medium);
        var barrel = Shape.RoundRect(30, 104, 170, 52, 16);
        Toon.Part(p, barrel, PaintColor.White, Ink.Medium);
        p.Fill(Shape.RoundRect(70, 114, 90, 32, 8), Palette.Mouth, Ink.Fine);
        var cap = Shape.RoundRect(196, 100, 60, 60, 18);
        Toon.Part(p, cap, Palette.Shoe, Ink.Medium);
        Toon.Gloss(p, 110, 112, 50, 5, 0, 200);
        p.Restore();
    }
}
