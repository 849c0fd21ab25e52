/*
 * Paints a battery badge whose full flag picks the glow, the length and colour of the bar, and the
 * bolt.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;
using Game.Content.Art.Tools;

namespace Game.Content.Art.Character;

/// <summary>A charge badge on the shirt: an empty battery with a red sliver, or a full one glowing green.</summary>
internal static class Charge
{
    public const int Width = 200;
    public const int Height = 130;

    public static void Draw(Painter p, bool full)
    {
        var badge = Shape.RoundRect(14, 14, 172, 102, 24);
        // Drawn before the badge, which hides the glow's middle and leaves a halo around the edge.
        if (full) Toon.Glow(p, 100, 65, 96, 64, Palette.Accent.WithAlpha(160));
        p.Fill(badge, PaintColor.White, Ink.Medium);
        var cell = Shape.RoundRect(34, 36, 116, 58, 10);
        p.Fill(cell, PaintColor.White, Ink.Fine);
        p.Fill(Shape.RoundRect(150, 52, 16, 26, 4), Palette.Ink);
        if (full)
        {
            p.Fill(Shape.RoundRect(40, 42, 104, 46, 6), Palette.Good);
            p.Fill(Battery.Bolt(92, 38, 0.45f), Palette.Accent, Ink.Fine);
        }
        else
        {
            // The sliver is 18 px of the full bar's 104, from the same left edge.
            p.Fill(Shape.RoundRect(40, 42, 18, 46, 5), Palette.Blood);
        }
    }
}
