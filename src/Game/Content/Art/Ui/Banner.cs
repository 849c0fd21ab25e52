using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Ui;

/// <summary>The ribbon behind the step's title: a sunny band around a cream face.</summary>
internal static class Banner
{
    public const int Width = 820;
    public const int Height = 140;

    public static void Draw(Painter p)
    {
        var ribbon = Shape.RoundRect(10, 10, 800, 110, 55);
        p.Shadow(ribbon, Palette.ShadowTint, 14, 0, 8);
        Toon.Part(p, ribbon, Palette.Accent, Ink.Medium);
        p.Fill(Shape.RoundRect(28, 24, 764, 82, 41), Brush.Linear(0, 24, 0, 106, "#FFFDF6", "#FFF1D6"), Ink.Fine);
    }
}
