/*
 * Paints both ears from left-ear coordinates; SaveMirrored flips the canvas for the right side, so
 * a change of shape shows on both. The healthy and hurt looks differ only in the skin colour and
 * flag passed to Paint, and the taped look lays two strips over Paint's result.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Character;

/// <summary>An ear that tucks behind the head; the right ear is the left one mirrored. Its hurt and taped looks share the silhouette.</summary>
internal static class Ear
{
    public const int Width = 150;
    public const int Height = 190;

    /// <summary>A healthy ear.</summary>
    public static void Draw(Painter p, Side side) => Paint(p, side, Palette.Skin, hurt: false);

    /// <summary>A sore, scratched ear.</summary>
    public static void DrawHurt(Painter p, Side side) => Paint(p, side, Palette.Skin.Mix(Palette.Sore, 0.45f), hurt: true);

    /// <summary>A sore ear wrapped in two strips of medical tape.</summary>
    public static void DrawTaped(Painter p, Side side)
    {
        // The flag is false, so the scratches are left out, and the 0.3 mix is milder than the
        // 0.45 of DrawHurt.
        Paint(p, side, Palette.Skin.Mix(Palette.Sore, 0.3f), hurt: false);
        // Paint has restored its own state, so the mirroring is opened again for the strips.
        SaveMirrored(p, side);
        Strip(p, 70, 70, -28);
        Strip(p, 70, 122, 22);
        p.Restore();
    }

    private static void Paint(Painter p, Side side, PaintColor skin, bool hurt)
    {
        SaveMirrored(p, side);
        var ear = Shape.Ellipse(76, 88, 56, 72).Union(Shape.Circle(84, 142, 28));
        p.Fill(ear, Brush.Radial(58, 76, 100, skin.Lighter(0.2f), skin, skin.Mix(Palette.SkinShade, 0.6f)), Ink.Bold);
        p.Stroke(Shape.Path(96, 52).CubicTo(40, 40, 34, 120, 70, 146), 10, skin.Mix(Palette.SkinShade, 0.9f).Darker(0.08f));
        p.Stroke(Shape.Path(96, 52).CubicTo(46, 46, 40, 118, 70, 142), 4, Palette.Ink.WithAlpha(140));
        // The first three lines scratch the ear itself; the last three lie just outside its left
        // edge.
        if (hurt)
        {
            p.Line(46, 70, 66, 88, 5, Palette.Blood);
            p.Line(40, 92, 62, 108, 5, Palette.Blood);
            p.Line(48, 116, 66, 128, 5, Palette.Blood);
            p.Line(12, 40, 22, 50, 6, Palette.Blood.WithAlpha(200));
            p.Line(8, 72, 20, 74, 6, Palette.Blood.WithAlpha(200));
            p.Line(22, 20, 28, 32, 6, Palette.Blood.WithAlpha(200));
        }
        p.Restore();
    }

    private static void Strip(Painter p, float cx, float cy, float angle)
    {
        p.Save().Rotate(angle, cx, cy);
        var strip = Shape.RoundRect(cx - 66, cy - 16, 132, 32, 6);
        p.Shadow(strip, Palette.ShadowTint, 6, 0, 3);
        p.Fill(strip, Brush.Linear(0, cy - 16, 0, cy + 16, Palette.Tape, Palette.Tape, Palette.TapeEdge), Ink.Fine);
        // Steps of 20 from cx - 50 to cx + 50 give six dots.
        for (var x = cx - 50; x <= cx + 50; x += 20) p.Fill(Shape.Circle(x, cy, 2.5f), Palette.TapeEdge);
        p.Restore();
    }

    /// <summary>
    /// Leaves a Save open for either side, so the caller must end with one Restore.
    /// </summary>
    private static void SaveMirrored(Painter p, Side side)
    {
        p.Save();
        if (side == Side.Right) p.FlipX(Width / 2f);
    }
}
