/*
 * Draws a mirrored outline inside a shadow layer, so heart and gloss cast one shadow together.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Effects;

/// <summary>A plump glossy heart, the particle of a happy, healed character.</summary>
internal static class Heart
{
    public const int Width = 130;
    public const int Height = 120;

    public static void Draw(Painter p)
    {
        // Opens the layer that the closing Restore ends; without that pair the painter's state
        // would leak to the caller.
        Toon.Shadowed(p, 8, 4);
        var heart = Shape.Path(65, 36).CubicTo(50, 6, 8, 12, 10, 48).CubicTo(12, 78, 46, 96, 65, 112)
            .CubicTo(84, 96, 118, 78, 120, 48).CubicTo(122, 12, 80, 6, 65, 36).Close();
        Toon.Part(p, heart, Palette.Heart, Ink.Fine);
        Toon.Gloss(p, 38, 38, 14, 8, -35, 210);
        p.Restore();
    }
}
