using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Popups;

/// <summary>The card every popup sits on: a cream face in a sunny rim with a soft drop shadow.</summary>
internal static class PopupPanel
{
    public const int Width = 860;
    public const int Height = 760;

    public static void Draw(Painter p)
    {
        var rim = Shape.RoundRect(16, 12, Width - 32, Height - 40, 72);
        p.Shadow(rim, Palette.ShadowTint, 22, 0, 14);
        Toon.Part(p, rim, Palette.Accent, Ink.Bold);
        var face = Shape.RoundRect(44, 40, Width - 88, Height - 96, 52);
        p.Fill(face, Brush.Radial(Width / 2f, 200, 620, "#FFFFFF", "#FFF6E6", "#FFE7C7"), Ink.Fine);
        p.Fill(Shape.RoundRect(90, 24, Width - 180, 12, 6), PaintColor.White.WithAlpha(120));
    }
}
