/*
 * Paints damage to the head, flying debris and patches as separate pictures, each drawn back to
 * front in fixed canvas pixels. The taped crack is built by calling DrawCrack and laying strips
 * over the result, so it needs the same canvas size, while the star plaster is painted without a
 * crack beneath it. Turns and clips are wrapped in Save and Restore so they end before the next
 * piece.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Character;

/// <summary>A plank nailed across the head, the crowbar's work; the splinters that fly off it; a crack in the skull and its patches.</summary>
internal static class Boards
{
    public const int PlankWidth = 340;
    public const int PlankHeight = 120;

    public static void DrawPlank(Painter p)
    {
        // The last Restore of this method pairs with this call, so the plank and nails in between
        // are drawn under its effect.
        Toon.Shadowed(p, 10, 6);
        var plank = Shape.Path(16, 40).LineTo(300, 20).LineTo(326, 36).LineTo(320, 82).LineTo(24, 104).LineTo(12, 84).Close();
        Toon.Part(p, plank, Palette.Wood, Ink.Medium);
        p.Save().Clip(plank);
        p.Stroke(Shape.Path(30, 62).QuadTo(160, 48, 310, 46), 4, Palette.Wood.Darker(0.3f));
        p.Stroke(Shape.Path(60, 84).QuadTo(170, 74, 290, 66), 4, Palette.Wood.Darker(0.25f));
        p.Restore();
        foreach (var x in new[] { 48f, 290f })
        {
            // The nail height follows the plank's upward slope: y is 60 at x = 48 and 60 - 242 *
            // 0.07, about 43, at x = 290.
            p.Fill(Shape.Circle(x, 60 - (x - 48) * 0.07f, 12), Palette.Metal, Ink.Fine);
            Toon.Gloss(p, x - 4, 56 - (x - 48) * 0.07f, 4, 3, 0, 220);
        }
        p.Restore();
    }

    public const int ChipsWidth = 260;
    public const int ChipsHeight = 160;

    public static void DrawChips(Painter p)
    {
        ReadOnlySpan<(float X, float Y, float Angle)> chips = [(50, 60, 20), (120, 30, -35), (200, 56, 60), (90, 120, -10), (180, 118, 35)];
        foreach (var (x, y, angle) in chips)
        {
            // Turning about the chip's own centre changes its angle but not its place.
            p.Save().Rotate(angle, x, y);
            p.Fill(Shape.Polygon((x - 24, y - 6), (x + 26, y - 8), (x + 18, y + 8), (x - 20, y + 6)), Palette.Wood.Lighter(0.1f), Ink.Fine);
            p.Restore();
        }
    }

    public const int CrackWidth = 200;
    public const int CrackHeight = 160;

    public static void DrawCrack(Painter p)
    {
        Toon.Glow(p, 100, 80, 90, 66, Palette.Sore.WithAlpha(140));
        var crack = Shape.Path(30, 40).LineTo(70, 62).LineTo(62, 88).LineTo(110, 96).LineTo(104, 120).LineTo(166, 130);
        p.Stroke(crack, 14, Palette.Ink);
        // The narrower stroke on the same path leaves (14 - 5) / 2 = 4.5 px of ink showing on each
        // side.
        p.Stroke(crack, 5, Palette.BloodDark);
    }

    public static void DrawCrackTaped(Painter p)
    {
        DrawCrack(p);
        foreach (var angle in new[] { -32f, 28f })
        {
            // The pivot (100, 88) is the strip's centre, so the two strips cross there.
            p.Save().Rotate(angle, 100, 88);
            var strip = Shape.RoundRect(26, 68, 148, 40, 8);
            p.Fill(strip, Brush.Linear(0, 68, 0, 108, Palette.Tape, Palette.TapeEdge), Ink.Fine);
            p.Restore();
        }
    }

    public static void DrawStarPlaster(Painter p)
    {
        Toon.Glow(p, 100, 84, 96, 70, Palette.Accent.WithAlpha(120));
        var star = Style.Shapes.Star(100, 84, 66, 0.52f);
        p.Fill(star, Brush.Radial(90, 70, 70, Palette.Accent.Lighter(0.4f), Palette.Accent, Palette.Accent.Darker(0.1f)), Ink.Medium);
        p.Fill(Shape.Circle(100, 88, 16), Palette.Heart, Ink.Fine);
        Toon.Gloss(p, 80, 60, 12, 6, -30, 210);
    }

    public const int ToothWidth = 90;
    public const int ToothHeight = 110;

    /// <summary>A rotten tooth: grey-brown, cracked, with a stink line.</summary>
    public static void DrawTooth(Painter p)
    {
        // The path climbs back to (45, 74) between two tips at y = 96, which splits the root in
        // two.
        var tooth = Shape.Path(14, 24).CubicTo(14, 6, 76, 6, 76, 24).LineTo(72, 64).QuadTo(66, 96, 56, 96)
            .QuadTo(48, 96, 45, 74).QuadTo(42, 96, 34, 96).QuadTo(24, 96, 18, 64).Close();
        p.Fill(tooth, Brush.Linear(0, 10, 0, 96, "#D9D2B0", "#A89A6A", "#7E6E45"), Ink.Fine);
        p.Stroke(Shape.Path(36, 14).LineTo(46, 34).LineTo(40, 50), 4, Palette.Ink);
        p.Fill(Shape.Circle(58, 30, 7), "#5B4A2A");
    }
}
