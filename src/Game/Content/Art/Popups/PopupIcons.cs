/*
 * Paints the small pictures used in popups, each sized by a constant above its painter. The three
 * switch badges start with Badge, which lays the shadowed disc, and then add a white symbol
 * outlined in a darker tone of the same colour. The two stars share their geometry, and the
 * offline sign is cut from circles and crossed by a rotated bar.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Popups;

/// <summary>
/// The round badges beside the settings' switches (a music note, a loudspeaker, a buzzing phone), the rating's empty
/// star, and the no-connection sign: a grey wireless fan struck through in red.
/// </summary>
internal static class PopupIcons
{
    public const int BadgeSize = 140;
    public const int StarSize = 130;
    public const int OfflineWidth = 240;
    public const int OfflineHeight = 200;

    public static void DrawMusic(Painter p)
    {
        Badge(p, Palette.Plastic);
        // Union turns heads, stems and beam into one shape, so the outline follows the outside
        // only and no seams show where they overlap.
        var notes = Shape.Ellipse(50, 96, 17, 13).Union(Shape.Ellipse(94, 88, 17, 13))
            .Union(Shape.Rect(58, 38, 9, 58)).Union(Shape.Rect(102, 30, 9, 58))
            .Union(Shape.Polygon((58, 38), (111, 28), (111, 44), (58, 54)));
        p.Fill(notes, PaintColor.White, new Outline(5, Palette.Plastic.Darker(0.45f)));
    }

    public static void DrawSound(Painter p)
    {
        Badge(p, Palette.Shorts);
        var speaker = Shape.Polygon((36, 56), (56, 56), (80, 34), (80, 106), (56, 84), (36, 84));
        var outline = new Outline(5, Palette.Shorts.Darker(0.45f));
        p.Fill(speaker, PaintColor.White, outline);
        p.Stroke(Shape.Path(92, 52).QuadTo(104, 70, 92, 88), 9, PaintColor.White);
        p.Stroke(Shape.Path(102, 40).QuadTo(122, 70, 102, 100), 9, PaintColor.White);
    }

    public static void DrawVibration(Painter p)
    {
        Badge(p, Palette.Bruise);
        var outline = new Outline(5, Palette.Bruise.Darker(0.45f));
        p.Fill(Shape.RoundRect(50, 28, 40, 80, 10), PaintColor.White, outline);
        p.Fill(Shape.RoundRect(57, 38, 26, 54, 4), Palette.Bruise.Lighter(0.35f));
        // Mirrors one zigzag on both sides of the phone: x is 36 on the left and 104 on the right,
        // and each bends 8 further outward.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var x = 70 + side * 34;
            p.Stroke(Shape.Path(x, 46).LineTo(x + side * 8, 58).LineTo(x, 70).LineTo(x + side * 8, 82), 6, PaintColor.White);
        }
    }

    public static void DrawStarEmpty(Painter p)
    {
        const float c = StarSize / 2f;
        // The smaller star below is lowered by another 4, so it sits slightly low inside this one.
        var star = Shapes.Star(c, c + 4, 56);
        p.Fill(star, "#E8DCC8", Ink.Fine);
        p.Fill(Shapes.Star(c, c + 8, 34), "#D9CBB3");
    }

    public static void DrawStarFull(Painter p)
    {
        const float c = StarSize / 2f;
        Toon.Shadowed(p, 8, 4);
        // Uses the same centre and radius as the empty star, so a filled star covers an empty one
        // exactly.
        Toon.Part(p, Shapes.Star(c, c + 4, 56), Palette.Accent, Ink.Fine);
        Toon.Gloss(p, c - 13, c - 14, 14, 7, -30, 200);
        p.Restore();
    }

    public static void DrawOffline(Painter p)
    {
        const float cx = OfflineWidth / 2f;
        const float base_ = 170f;
        PaintColor fan = "#9AA5B8";
        // Each ring is 22 thick, so radii 130, 92 and 54 give bands of 108 to 130, 70 to 92 and 32
        // to 54, with gaps of 16.
        foreach (var radius in (ReadOnlySpan<float>)[130f, 92f, 54f])
        {
            var ring = Shape.Circle(cx, base_, radius).Subtract(Shape.Circle(cx, base_, radius - 22))
                .Intersect(Shape.Polygon((cx, base_), (cx - 200, base_ - 200), (cx + 200, base_ - 200)));
            p.Fill(ring, fan, Ink.Fine);
        }
        p.Fill(Shape.Circle(cx, base_ - 6, 16), fan, Ink.Fine);
        var slash = Shape.RoundRect(cx - 13, 10, 26, 190, 13);
        // The pivot (120, 105) is the bar's own centre, so it tilts in place; Save and Restore
        // keep the rotation from later drawing.
        p.Save().Rotate(-38, cx, 105).Fill(slash, Palette.Shoe, Ink.Medium).Restore();
    }

    /// <summary>
    /// Call this first, since it covers what lies beneath. The disc has radius 60 around (70, 68),
    /// leaving 8 above and 12 below, where the shadow falls.
    /// </summary>
    private static void Badge(Painter p, PaintColor color)
    {
        const float c = BadgeSize / 2f;
        var disc = Shape.Circle(c, c - 2, c - 10);
        p.Shadow(disc, Palette.ShadowTint, 10, 0, 6);
        Toon.Part(p, disc, color, Ink.Medium);
        Toon.Gloss(p, c - 20, c - 30, 20, 9, -25, 120);
    }
}
