/*
 * Lays a glow, a curved four-pointed shape and a white core in that order, so the glow stays
 * behind.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Effects;

/// <summary>A four-pointed twinkle with a warm glow, the particle of healing and success.</summary>
internal static class Sparkle
{
    public const int Width = 120;
    public const int Height = 120;

    public static void Draw(Painter p)
    {
        const float c = 60;
        Toon.Glow(p, c, c, 56, 56, Palette.Accent.WithAlpha(150));
        // Tips lie 54 from the centre, while the control points sit only 14 off each axis, which
        // pulls the sides inward.
        var twinkle = Shape.Path(c, 6).QuadTo(c + 14, c - 14, c + 54, c).QuadTo(c + 14, c + 14, c, c + 54)
            .QuadTo(c - 14, c + 14, c - 54, c).QuadTo(c - 14, c - 14, c, 6).Close();
        p.Fill(twinkle, Brush.Radial(c, c, 54, PaintColor.White, Palette.Accent.Lighter(0.4f), Palette.Accent));
        p.Fill(Shape.Circle(c, c, 10), PaintColor.White);
    }
}
