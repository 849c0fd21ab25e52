using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Tools;

/// <summary>A wooden flower box with a rope handle; the flowers it drops are pictures of their own, set in its mouth.</summary>
internal static class FlowerBox
{
    public const int Width = 300;
    public const int Height = 260;

    public static void Draw(Painter p)
    {
        Toon.Shadowed(p);
        p.Stroke(Shape.Path(70, 110).CubicTo(70, 20, 230, 20, 230, 110), 12 + 2 * Ink.Medium.Width, Palette.Ink);
        p.Stroke(Shape.Path(70, 110).CubicTo(70, 20, 230, 20, 230, 110), 12, "#E8C48A");
        var box = Shape.Path(30, 100).LineTo(270, 100).LineTo(246, 236).LineTo(54, 236).Close();
        Toon.Part(p, box, Palette.Wood, Ink.Medium);
        p.Save().Clip(box);
        for (var y = 144f; y < 236; y += 44) p.Line(20, y, 280, y, 5, Palette.Wood.Darker(0.3f));
        p.Restore();
        p.Fill(Shape.RoundRect(20, 88, 260, 28, 10), Palette.Wood.Lighter(0.2f), Ink.Medium);
        p.Fill(Shape.Circle(150, 184, 22), Palette.Heart, Ink.Fine);
        p.Restore();
    }
}
