/*
 * Paints the shared drop outline with an off-centre gradient and a tilted gloss.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Effects;

/// <summary>A clear blue drop of water.</summary>
internal static class Drop
{
    public const int Width = 90;
    public const int Height = 120;

    public static void Draw(Painter p)
    {
        // Half-width is 108 * 0.36, about 39, so the drop spans 6 to 84 across.
        var drop = Shapes.Drop(45, 6, 108);
        p.Fill(drop, Brush.Radial(36, 70, 60, Palette.Ice.Lighter(0.5f), Palette.Ice, Palette.IceBag), new Outline(5, Palette.IceBag.Darker(0.35f)));
        Toon.Gloss(p, 32, 76, 8, 14, 20, 220);
    }
}
