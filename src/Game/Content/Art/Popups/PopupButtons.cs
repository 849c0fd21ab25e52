using Engine.Drawing.Painting;
using Game.Content.Art.Style;
using Game.Content.Art.Ui;

namespace Game.Content.Art.Popups;

/// <summary>
/// The popups' buttons: glossy pills that carry a caption (green to go ahead, orange to hold back, grey while not yet ready), the switches' on
/// (green) and off (grey) faces, and the round red close button with its white cross.
/// </summary>
internal static class PopupButtons
{
    public const int WideWidth = 340;
    public const int WideHeight = 168;
    public const int SwitchWidth = 250;
    public const int SwitchHeight = 150;
    public const int CloseSize = 130;

    private static readonly PaintColor Go = Palette.Good;
    private static readonly PaintColor Hold = "#FF9A3C";
    private static readonly PaintColor Idle = "#A9B2C3";

    public static void DrawGo(Painter p) => Buttons.Pill(p, WideWidth, WideHeight, Go);

    public static void DrawHold(Painter p) => Buttons.Pill(p, WideWidth, WideHeight, Hold);

    public static void DrawIdle(Painter p) => Buttons.Pill(p, WideWidth, WideHeight, Idle);

    public static void DrawSwitchOn(Painter p) => Buttons.Pill(p, SwitchWidth, SwitchHeight, Go);

    public static void DrawSwitchOff(Painter p) => Buttons.Pill(p, SwitchWidth, SwitchHeight, Idle);

    public static void DrawClose(Painter p)
    {
        const float c = CloseSize / 2f;
        var disc = Shape.Circle(c, c - 4, c - 12);
        p.Shadow(disc, Palette.ShadowTint, 10, 0, 6);
        Toon.Part(p, disc, Palette.Shoe, Ink.Medium);
        Toon.Gloss(p, c - 18, c - 30, 18, 9, -25, 170);
        var cross = Shape.RoundRect(c - 11, c - 40, 22, 72, 11).Union(Shape.RoundRect(c - 36, c - 15, 72, 22, 11));
        p.Save().Rotate(45, c, c - 4).Fill(cross, PaintColor.White, new Outline(5, Palette.Shoe.Darker(0.45f))).Restore();
    }
}
