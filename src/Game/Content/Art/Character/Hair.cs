/*
 * Paints the hair as a picture larger than the head, in dry, dyed, wet and tangled looks. The
 * combed, wet and tangled painters shift the origin to where the head starts, so their coordinates
 * are head pixels, and restore the painter before returning. Each lays down a shadow, the filled
 * silhouette, details clipped to it, then whatever must stick out past its edge. The wet look
 * paints over a finished combed one, while the half painter clips in picture pixels before running
 * the hair painter it is given.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Character;

/// <summary>The character's hair, combed neat or tangled; both cover the same place above the forehead.</summary>
internal static class Hair
{
    /// <summary>
    /// The 560-pixel head plus the 40 pixels of HeadX on either side.
    /// </summary>
    public const int Width = 640;
    public const int Height = 360;

    /// <summary>Where the head picture's origin falls inside the hair picture.</summary>
    private const float HeadX = 40, HeadY = 70;

    /// <summary>Neat, combed hair with a side swoop.</summary>
    public static void DrawCombed(Painter p) => DrawCombed(p, Palette.Hair, Palette.HairDark);

    /// <summary>The combed hair in other colours: dyed hair, or hair darkened by water.</summary>
    public static void DrawCombed(Painter p, PaintColor hairColor, PaintColor strandColor)
    {
        p.Save().Translate(HeadX, HeadY);
        var hair = Combed();
        // The shadow goes first and 10 pixels lower, so that the hair covers all but its bottom
        // edge.
        p.Save().Translate(0, 10).Fill(hair, Palette.ShadowTint).Restore();
        Toon.Part(p, hair, hairColor, Ink.Bold);
        p.Save().Clip(hair);
        p.Stroke(Shape.Path(110, 50).QuadTo(230, -2, 390, 22), 18, hairColor.Lighter(0.35f).WithAlpha(170));
        p.Stroke(Shape.Path(330, 108).QuadTo(360, 40, 450, 40), 6, strandColor);
        p.Stroke(Shape.Path(220, 118).QuadTo(240, 50, 320, 24), 6, strandColor);
        p.Stroke(Shape.Path(470, 154).QuadTo(490, 110, 520, 104), 6, strandColor);
        p.Stroke(Shape.Path(110, 130).QuadTo(110, 80, 160, 50), 6, strandColor);
        p.Restore();
        // This tuft peaks near y -31, above the outline's top at about -22, so it has to wait
        // until the clip is lifted.
        p.Stroke(Shape.Path(276, -16).CubicTo(282, -36, 318, -36, 318, -18), 9, strandColor);
        p.Restore();
    }

    /// <summary>Soaked hair: dark, shiny, with drops hanging from its fringe.</summary>
    public static void DrawWet(Painter p)
    {
        DrawCombed(p, Palette.Hair.Darker(0.35f), Palette.HairDark.Darker(0.3f));
        // DrawCombed has already undone its own shift, so the origin must be moved again.
        p.Save().Translate(HeadX, HeadY);
        p.Save().Clip(Combed());
        p.Stroke(Shape.Path(80, 150).QuadTo(150, 40, 270, 20), 10, Palette.Ice.WithAlpha(150));
        p.Stroke(Shape.Path(380, 40).QuadTo(470, 70, 520, 170), 10, Palette.Ice.WithAlpha(150));
        p.Restore();
        // The drops follow the fringe in Combed by hand-set positions, such as (60, 196) beside
        // its corner (58, 196); move them if that outline changes. They hang outside it and so are
        // painted unclipped.
        ReadOnlySpan<(float X, float Y)> drips = [(60, 196), (156, 112), (262, 106), (372, 100), (500, 170)];
        foreach (var (x, y) in drips) p.Fill(Shapes.Drop(x, y, 44), Palette.Ice, new Outline(4, Palette.IceBag.Darker(0.3f)));
        p.Restore();
    }

    /// <summary>One half (as the player sees it) of a hair picture, the other half left clear.</summary>
    public static void DrawHalf(Painter p, Side side, Action<Painter> hair)
    {
        // The split at 40 + 280 = 320 is both the head's centre line and half the picture's width,
        // so two halves of different hair meet without a gap.
        p.Save().Clip(side == Side.Left ? Shape.Rect(0, 0, HeadX + 280, Height) : Shape.Rect(HeadX + 280, 0, Width, Height));
        hair(p);
        p.Restore();
    }

    /// <summary>Messy hair full of knots and stray strands.</summary>
    public static void DrawTangled(Painter p)
    {
        p.Save().Translate(HeadX, HeadY);
        var hair = Combed().Union(Crown());
        p.Save().Translate(0, 10).Fill(hair, Palette.ShadowTint).Restore();
        Toon.Part(p, hair, Palette.Hair.Darker(0.08f), Ink.Bold);
        p.Save().Clip(hair);
        Knot(p, 140, 70, 26);
        Knot(p, 300, 40, 30);
        Knot(p, 430, 86, 24);
        Knot(p, 220, 120, 18);
        Knot(p, 370, 130, 16);
        p.Restore();
        // Strays run past the silhouette, the first from (70, 50) to (30, 24), so they follow the
        // Restore that ends the clip.
        Stray(p, 70, 50, -40, -26);
        Stray(p, 470, 10, 40, -30);
        Stray(p, 540, 150, 40, 10);
        p.Restore();
    }

    /// <summary>
    /// Runs from the left tip over the top to the right tip, both at eye height (y 262), then back
    /// along the fringe.
    /// </summary>
    private static Shape Combed() => Shape.Path(14, 262)
        .CubicTo(-14, 120, 100, -26, 290, -22)
        .CubicTo(470, -18, 580, 110, 546, 262)
        .QuadTo(532, 200, 506, 168)
        .CubicTo(450, 150, 400, 104, 330, 108)
        .CubicTo(260, 112, 200, 126, 150, 116)
        .CubicTo(100, 108, 70, 150, 58, 196)
        .QuadTo(44, 232, 14, 262)
        .Close();

    /// <summary>A spiky crown over the combed outline, its points wavering in length, and a ragged fringe.</summary>
    private static Shape Crown()
    {
        // An odd count makes the first and last points long tips; the 9 extra corners must match
        // the fringe's length.
        const int points = 23;
        Span<(float X, float Y)> corners = stackalloc (float, float)[points + 9];
        for (var i = 0; i < points; i++)
        {
            var t = i / (points - 1f);
            // With y down, angles from 1.02π to 1.98π sweep from the left over the top to the
            // right.
            var angle = MathF.PI * (1.02f + 0.96f * t);
            // Even points are tips reaching 1.17 to 1.27, odd ones valleys at 0.92.
            var reach = i % 2 == 0 ? 1.22f + 0.05f * MathF.Sin(i * 1.7f) : 0.92f;
            corners[i] = (280 + 240 * reach * MathF.Cos(angle), 262 + 250 * reach * MathF.Sin(angle));
        }
        // Listed right to left, so the polygon carries on from the last tip without crossing
        // itself.
        ReadOnlySpan<(float X, float Y)> fringe = [(500, 150), (450, 100), (420, 142), (370, 96), (320, 138), (270, 100), (220, 136), (170, 104), (90, 140)];
        fringe.CopyTo(corners[points..]);
        return Shape.Polygon(corners);
    }

    private static void Knot(Painter p, float x, float y, float r)
    {
        var loop = Shape.Path(x - r, y).CubicTo(x - r, y - r * 1.2f, x + r, y - r * 1.2f, x + r * 0.8f, y)
            .CubicTo(x + r * 0.6f, y + r, x - r * 0.6f, y + r, x - r * 0.3f, y - r * 0.2f)
            .CubicTo(x, y - r * 0.7f, x + r * 0.5f, y - r * 0.3f, x + r * 0.2f, y + r * 0.2f);
        p.Stroke(loop, 6, Palette.HairDark);
    }

    private static void Stray(Painter p, float x, float y, float dx, float dy)
    {
        var strand = Shape.Path(x, y).QuadTo(x + dx * 0.8f, y + dy * 0.1f, x + dx, y + dy);
        // The wider ink stroke beneath leaves an outline of Ink.Fine's width along each side.
        p.Stroke(strand, 8 + 2 * Ink.Fine.Width, Palette.Ink);
        p.Stroke(strand, 8, Palette.Hair.Darker(0.08f));
    }
}
