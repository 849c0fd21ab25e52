/*
 * Paints a kidney dish as a front wall with an elliptical opening laid over it.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Tools;

/// <summary>A shallow steel kidney dish seen from the front.</summary>
internal static class Tray
{
    public const int Width = 320;
    public const int Height = 150;

    public static void Draw(Painter p)
    {
        Toon.Shadowed(p, 10, 6);
        var dish = Shape.Path(20, 40).CubicTo(80, 70, 240, 70, 300, 40).CubicTo(300, 110, 250, 130, 160, 130).CubicTo(70, 130, 20, 110, 20, 40).Close();
        Toon.Part(p, dish, Palette.Metal, Ink.Medium);
        // Painted after the wall to cover its dipped top edge: that sinks to y 62.5 in the middle
        // and the ellipse reaches 66.
        p.Fill(Shape.Ellipse(160, 44, 144, 22), Palette.MetalDark.Lighter(0.25f), Ink.Medium);
        Toon.Gloss(p, 100, 92, 40, 8, 0, 200);
        p.Restore();
    }
}
