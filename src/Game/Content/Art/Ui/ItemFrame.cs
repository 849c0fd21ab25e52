using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Ui;

/// <summary>The rounded card behind the item the panel offers: a cream face in a sunny rim.</summary>
internal static class ItemFrame
{
    public const int Width = 320;
    public const int Height = 320;

    public static void Draw(Painter p)
    {
        var rim = Shape.RoundRect(14, 10, 292, 292, 64);
        p.Shadow(rim, Palette.ShadowTint, 16, 0, 10);
        Toon.Part(p, rim, Palette.Accent, Ink.Medium);
        var face = Shape.RoundRect(36, 32, 248, 248, 46);
        p.Fill(face, Brush.Radial(150, 130, 190, "#FFFFFF", "#FFF6E6", "#FFE7C7"), Ink.Fine);
    }
}
