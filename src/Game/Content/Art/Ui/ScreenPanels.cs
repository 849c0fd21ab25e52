using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Ui;

/// <summary>The screens' panels: a cream card in a sunny rim, and the photo frame the end screen shows its pictures in.</summary>
internal static class ScreenPanels
{
    public const int CardWidth = 960;
    public const int CardHeight = 1180;
    public const int PhotoSize = 440;

    public static void DrawCard(Painter p)
    {
        var rim = Shape.RoundRect(30, 20, CardWidth - 60, CardHeight - 80, 72);
        p.Shadow(rim, Palette.ShadowTint, 22, 0, 14);
        Toon.Part(p, rim, Palette.Accent, Ink.Bold);
        p.Fill(Shape.RoundRect(58, 48, CardWidth - 116, CardHeight - 136, 52),
            Brush.Radial(CardWidth / 2f, CardHeight / 3f, CardHeight, "#FFFFFF", "#FFF6E6", "#FFE7C7"), Ink.Fine);
    }

    public static void DrawPhoto(Painter p)
    {
        var frame = Shape.RoundRect(20, 16, PhotoSize - 40, PhotoSize - 48, 36);
        p.Shadow(frame, Palette.ShadowTint, 12, 0, 8);
        p.Fill(frame, PaintColor.White, Ink.Medium);
    }
}
