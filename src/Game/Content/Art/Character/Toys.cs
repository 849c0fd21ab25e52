/*
 * Holds independent painters, each with its own picture size declared just above it and
 * coordinates counted from that picture's corner. They share no state beyond the painter passed
 * in, and each paints from back to front. Hearts, lenses and the dart's tail are unions of simple
 * shapes, so the ink follows just the merged outline.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Character;

/// <summary>Level 5's pieces: suction darts stuck on the character, a dizzy spiral eye, long lashes, a warm heart and the win's extras.</summary>
internal static class Toys
{
    public const int DartWidth = 110;
    public const int DartHeight = 240;

    /// <summary>A toy dart, suction cup down, feathered tail up; it turns about its cup.</summary>
    public static readonly (float X, float Y) DartPivot = (0.5f, 214f / DartHeight);

    public static void DrawDart(Painter p)
    {
        // Shadowed is closed by the Restore at the end, so everything between them belongs to the
        // shadowed drawing.
        Toon.Shadowed(p, 8, 5);
        var tail = Shape.Polygon((55, 40), (18, 16), (24, 84)).Union(Shape.Polygon((55, 40), (92, 16), (86, 84)));
        Toon.Part(p, tail, Palette.Accent, Ink.Fine);
        var shaft = Shape.RoundRect(46, 30, 18, 170, 9);
        Toon.Rod(p, shaft, Palette.Shoe, Ink.Medium);
        // The cup spans about y 201 to 222, around the 214 used by DartPivot; move both together.
        var cup = Shape.Path(30, 222).QuadTo(55, 180, 80, 222).Close();
        p.Fill(cup, "#FF8A3C", Ink.Medium);
        p.Restore();
    }

    public const int SpiralWidth = 140;
    public const int SpiralHeight = 160;

    /// <summary>A dizzy spiral where an iris should be.</summary>
    public static void DrawSpiral(Painter p)
    {
        const float cx = SpiralWidth / 2f, cy = SpiralHeight / 2f;
        p.Fill(Shape.Ellipse(cx, cy, 56, 66), PaintColor.White);
        var spiral = Shape.Path(cx, cy);
        // Three turns of 2π. The last step is a = 18.75, where r is 52.5, so the 7-pixel line
        // still fits on the white ellipse.
        for (var a = 0f; a < 6f * MathF.PI; a += 0.25f)
        {
            var r = a * 2.8f;
            // LineTo extends the same path in place, which is why its result can be ignored.
            spiral.LineTo(cx + r * MathF.Cos(a), cy + r * 1.1f * MathF.Sin(a));
        }
        p.Stroke(spiral, 7, Palette.Bruise.Darker(0.2f));
    }

    public const int LashesWidth = 200;
    public const int LashesHeight = 110;

    /// <summary>Three long curling lashes over the top of an eye.</summary>
    public static void DrawLashes(Painter p)
    {
        // The outer lashes lean away from the middle one: the left runs from x 62 to a tip at 26,
        // the right from 138 to 174.
        foreach (var (x, dx) in new[] { (62f, -30f), (100f, 0f), (138f, 30f) })
            p.Stroke(Shape.Path(x, 96).QuadTo(x + dx * 0.5f, 50, x + dx * 1.2f, 24), 9, Palette.Ink);
    }

    public const int BadgeWidth = 180;
    public const int BadgeHeight = 170;

    /// <summary>A glowing heart on the shirt: the tummy warmed.</summary>
    public static void DrawHeart(Painter p)
    {
        Toon.Glow(p, 90, 86, 84, 78, Palette.Heart.WithAlpha(130));
        var heart = Shape.Circle(66, 70, 32).Union(Shape.Circle(114, 70, 32)).Union(Shape.Polygon((38, 84), (142, 84), (90, 142)));
        // The bright centre is off to the upper left, on the same side as the gloss.
        p.Fill(heart, Brush.Radial(70, 56, 90, Palette.Heart.Lighter(0.35f), Palette.Heart, Palette.Heart.Darker(0.1f)), Ink.Medium);
        Toon.Gloss(p, 62, 58, 12, 7, -30, 210);
    }

    public const int GlassesWidth = 460;
    public const int GlassesHeight = 170;

    /// <summary>Heart-shaped sunglasses.</summary>
    public static void DrawSunglasses(Painter p)
    {
        // The bridge goes first, as its ends at x 196 and 264 tuck 6 pixels under the lenses,
        // whose inner edges are at 202 and 258.
        p.Stroke(Shape.Path(196, 70).QuadTo(230, 50, 264, 70), 12 + 2 * Ink.Fine.Width, Palette.Ink);
        foreach (var cx in new[] { 120f, 340f })
        {
            var lens = Shape.Circle(cx - 36, 66, 46).Union(Shape.Circle(cx + 36, 66, 46)).Union(Shape.Polygon((cx - 78, 84), (cx + 78, 84), (cx, 156)));
            // The gradient spans the lens exactly, from the circles' top at 66 - 46 = 20 to the
            // point at 156.
            p.Fill(lens, Brush.Linear(0, 20, 0, 156, "#FF5A7A", "#B8235A"), Ink.Medium);
            Toon.Gloss(p, cx - 40, 50, 18, 8, -25, 200);
        }
    }

    public const int CrownWidth = 320;
    public const int CrownHeight = 200;

    /// <summary>A little golden crown with gems.</summary>
    public static void DrawCrown(Painter p)
    {
        Toon.Shadowed(p, 10, 6);
        var crown = Shape.Polygon((30, 170), (20, 50), (100, 110), (160, 24), (220, 110), (300, 50), (290, 170));
        Toon.Part(p, crown, Palette.Accent, Ink.Medium);
        // Each ball sits 4 pixels above a spike's tip and is painted after the crown to cover it.
        foreach (var (x, y) in new[] { (20f, 46f), (160f, 20f), (300f, 46f) }) p.Fill(Shape.Circle(x, y, 14), Palette.Accent.Lighter(0.3f), Ink.Fine);
        p.Fill(Shape.Circle(160, 132, 18), Palette.Heart, Ink.Fine);
        p.Fill(Shape.Circle(86, 140, 12), Palette.IceBag, Ink.Fine);
        p.Fill(Shape.Circle(234, 140, 12), Palette.Good, Ink.Fine);
        p.Restore();
    }
}
