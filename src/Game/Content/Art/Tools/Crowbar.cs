using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Tools;

/// <summary>A red crowbar, its flat claw at the top bent to the left; it levers about the claw's heel.</summary>
internal static class Crowbar
{
    public const int Width = 200;
    public const int Height = 420;

    /// <summary>The claw's heel, where the bar presses and turns.</summary>
    public static readonly (float X, float Y) Pivot = (0.5f, 70f / Height);

    public static void Draw(Painter p)
    {
        Toon.Shadowed(p);
        var bar = Shape.Path(86, 70).LineTo(114, 70).LineTo(114, 372).QuadTo(114, 386, 100, 386).QuadTo(86, 386, 86, 372).Close();
        Toon.Rod(p, bar, Palette.Shoe, Ink.Medium);
        var claw = Shape.Path(86, 84).CubicTo(80, 30, 60, 20, 24, 30).LineTo(22, 52).CubicTo(50, 46, 62, 56, 62, 90).Close()
            .Union(Shape.RoundRect(86, 56, 28, 40, 10));
        Toon.Part(p, claw, Palette.Metal, Ink.Medium);
        p.Line(30, 36, 30, 48, 4, Palette.MetalDark);
        var grip = Shape.RoundRect(80, 290, 40, 92, 16);
        Toon.Rod(p, grip, Palette.Ink.Lighter(0.25f), Ink.Medium);
        for (var y = 304f; y < 376; y += 16) p.Line(84, y, 116, y - 6, 4, Palette.Ink);
        Toon.Gloss(p, 94, 150, 4, 60, 0, 170);
        p.Restore();
    }
}
