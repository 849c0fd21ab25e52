using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Character;

/// <summary>One iris with its pupil and catch-lights; the face moves it inside the eye's white.</summary>
internal static class Iris
{
    public const int Width = 84;
    public const int Height = 84;
    public const float Radius = 32;

    public static void Draw(Painter p)
    {
        const float c = Width / 2f;
        var iris = Shape.Circle(c, c, Radius);
        p.Fill(iris, Brush.Radial(c, c + 6, Radius, Palette.Iris.Darker(0.2f), Palette.Iris, Palette.IrisRing), Ink.Fine);
        p.Fill(Shape.Circle(c, c + 2, 15), Palette.Pupil);
        p.Fill(Shape.Circle(c - 11, c - 12, 9), PaintColor.White);
        p.Fill(Shape.Circle(c + 11, c + 11, 4), PaintColor.White.WithAlpha(220));
    }
}
