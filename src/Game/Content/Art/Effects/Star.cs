/*
 * Paints a shaded star and its gloss in one shadow layer.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Effects;

/// <summary>A chunky, glossy five-pointed star.</summary>
internal static class Star
{
    public const int Width = 120;
    public const int Height = 120;

    public static void Draw(Painter p)
    {
        Toon.Shadowed(p, 8, 4);
        // Centred below the middle because a star reaches 50 up but only about 40 down.
        Toon.Part(p, Shapes.Star(60, 64, 50), Palette.Accent, Ink.Fine);
        Toon.Gloss(p, 48, 46, 12, 6, -30, 200);
        p.Restore();
    }
}
