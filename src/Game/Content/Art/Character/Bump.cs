using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Character;

/// <summary>A bump on the brow in three sizes, from a big shiny swelling to a faint bruise, and the scratch that bled from it.</summary>
internal static class Bump
{
    public const int Width = 260;
    public const int Height = 220;

    /// <summary>Stage 0 is the big swelling, 1 a smaller one, 2 the faint bruise left after it.</summary>
    public static void Draw(Painter p, int stage)
    {
        const float cx = Width / 2f, cy = Height / 2f + 10;
        if (stage == 2)
        {
            Toon.Glow(p, cx, cy + 10, 90, 60, Palette.Bruise.WithAlpha(140));
            p.Fill(Shape.Ellipse(cx, cy + 10, 46, 28), Palette.Skin.Mix(Palette.Bruise, 0.45f));
            return;
        }
        var size = stage == 0 ? 1f : 0.62f;
        Toon.Glow(p, cx, cy + 24 * size, 118 * size, 74 * size, Palette.Bruise.WithAlpha(120));
        var swelling = Shape.Ellipse(cx, cy, 92 * size, 74 * size);
        p.Fill(swelling, Brush.Radial(cx - 20 * size, cy - 24 * size, 100 * size, Palette.Skin.Mix(Palette.Bruise, 0.25f),
            Palette.Bruise.Lighter(0.2f), Palette.Bruise), Ink.Medium);
        Toon.Gloss(p, cx - 30 * size, cy - 30 * size, 26 * size, 12 * size, -25, 200);
        if (stage == 0)
        {
            p.Stroke(Shape.Path(cx + 98, cy - 60).LineTo(cx + 120, cy - 80), 6, Palette.Ink);
            p.Stroke(Shape.Path(cx + 104, cy - 30).LineTo(cx + 126, cy - 34), 6, Palette.Ink);
            p.Stroke(Shape.Path(cx - 98, cy - 60).LineTo(cx - 120, cy - 80), 6, Palette.Ink);
        }
    }

    /// <summary>A scratch with a trickle of blood.</summary>
    public static void DrawScratch(Painter p)
    {
        p.Fill(Shape.RoundRect(20, 20, 90, 16, 8), Palette.Blood, new Outline(4, Palette.BloodDark));
        p.Fill(Shape.RoundRect(56, 26, 14, 60, 7).Union(Shape.Circle(63, 88, 11)), Palette.Blood, new Outline(4, Palette.BloodDark));
        Toon.Gloss(p, 44, 26, 16, 4, 0, 160);
    }

    public const int ScratchWidth = 130;
    public const int ScratchHeight = 120;
}
