using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Ui;

/// <summary>
/// The screens' buttons: glossy round coins with a white symbol (close, replay, settings) and a wide pill that carries a
/// caption (the label is drawn by the screen, so one picture serves every word).
/// </summary>
internal static class ScreenButtons
{
    public const int RoundSize = 168;
    public const int WideWidth = 420;
    public const int WideHeight = 176;

    private const float Centre = RoundSize / 2f;

    public static void DrawClose(Painter p)
    {
        var colour = Coin(p, "#F25F5C");
        var cross = Shape.Path(Centre - 22, Centre - 28).LineTo(Centre + 22, Centre + 16)
            .MoveTo(Centre + 22, Centre - 28).LineTo(Centre - 22, Centre + 16);
        Symbol(p, cross, colour);
    }

    public static void DrawReplay(Painter p)
    {
        var colour = Coin(p, "#4F9BE8");
        var arc = Shape.Path(Centre + 24, Centre - 22).CubicTo(Centre + 8, Centre - 46, Centre - 32, Centre - 38, Centre - 28, Centre - 6)
            .CubicTo(Centre - 24, Centre + 20, Centre + 14, Centre + 28, Centre + 26, Centre + 2);
        Symbol(p, arc, colour);
        p.Fill(Shape.Polygon((Centre + 10, Centre - 36), (Centre + 36, Centre - 32), (Centre + 30, Centre - 8)), PaintColor.White,
            new Outline(6, colour.Darker(0.45f)));
    }

    public static void DrawSettings(Painter p)
    {
        var colour = Coin(p, "#8C7BE0");
        var outline = new Outline(7, colour.Darker(0.45f));
        for (var tooth = 0; tooth < 8; tooth++)
        {
            p.Save().Rotate(tooth * 45f, Centre, Centre - 6);
            p.Fill(Shape.RoundRect(Centre - 9, Centre - 50, 18, 22, 5), PaintColor.White, outline);
            p.Restore();
        }
        p.Fill(Shape.Circle(Centre, Centre - 6, 30), PaintColor.White, outline);
        p.Fill(Shape.Circle(Centre, Centre - 6, 12), colour, outline);
    }

    public static void DrawWideOrange(Painter p) => Buttons.Pill(p, WideWidth, WideHeight, "#FF9A3C");

    public static void DrawWideBlue(Painter p) => Buttons.Pill(p, WideWidth, WideHeight, "#4F9BE8");

    /// <summary>A glossy coin with a darker lip, centred a little above the middle so the lip shows below.</summary>
    private static PaintColor Coin(Painter p, PaintColor colour)
    {
        var lip = Shape.Circle(Centre, Centre + 2, Centre - 30);
        p.Shadow(lip, Palette.ShadowTint, 14, 0, 10);
        p.Fill(lip, colour.Darker(0.3f), Ink.Medium);
        Toon.Part(p, Shape.Circle(Centre, Centre - 6, Centre - 32), colour, Ink.Medium);
        Toon.Gloss(p, Centre - 20, Centre - 36, 20, 9, -20f);
        return colour;
    }

    private static void Symbol(Painter p, Shape stroke, PaintColor colour)
    {
        p.Stroke(stroke, 30, colour.Darker(0.45f));
        p.Stroke(stroke, 18, PaintColor.White);
    }
}
