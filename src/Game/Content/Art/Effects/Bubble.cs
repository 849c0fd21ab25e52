/*
 * Layers a faint radial fill, a gradient rim, a curved highlight and a small dot, later strokes
 * covering earlier ones.
 */
using Engine.Drawing.Painting;

namespace Game.Content.Art.Effects;

/// <summary>A see-through soap bubble with a rainbow rim and a shine.</summary>
internal static class Bubble
{
    public const int Width = 110;
    public const int Height = 110;

    public static void Draw(Painter p)
    {
        var bubble = Shape.Circle(55, 55, 46);
        p.Fill(bubble, Brush.Radial(55, 55, 46, "#FFFFFF20", "#BFE8FF60", "#FFC8F0D0"));
        // Strokes the same circle as the fill, with a gradient running corner to corner so the
        // rim's hue shifts around it.
        p.Stroke(bubble, 5, Brush.Linear(9, 9, 101, 101, "#7FD4FF", "#FFB0E8", "#B7FF9E"));
        p.Stroke(Shape.Path(28, 48).QuadTo(32, 30, 48, 26), 7, "#FFFFFFE0");
        p.Fill(Shape.Circle(74, 78, 5), "#FFFFFFB0");
    }
}
