using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Character;

/// <summary>A bruise ringing the right eye, leaving the eye itself clear.</summary>
public static class BlackEye
{
    public const int Width = 240;
    public const int Height = 250;

    public static void Draw(Painter p)
    {
        const float cx = Width / 2f, cy = Height / 2f;
        p.Save().ClipOut(Shape.Ellipse(cx, cy, FaceLayout.EyeRadiusX + 4, FaceLayout.EyeRadiusY + 4));
        p.Shadow(Shape.Ellipse(cx, cy + 6, 96, 104), Palette.BruiseEdge.WithAlpha(170), 22);
        p.Shadow(Shape.Ellipse(cx, cy + 4, 84, 92), Palette.Bruise.WithAlpha(235), 16);
        p.Shadow(Shape.Ellipse(cx + 6, cy + 20, 70, 74), Palette.Bruise.Darker(0.25f).WithAlpha(200), 14);
        p.Restore();
    }
}
