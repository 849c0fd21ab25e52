/*
 * Paints a hot-water bottle, with the body drawn over the stopper's foot and the ribs clipped to
 * the body before the heart goes on top.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Tools;

/// <summary>A red rubber hot-water bottle with a stopper and a knitted heart cover.</summary>
internal static class HotWaterBottle
{
    public const int Width = 240;
    public const int Height = 300;

    public static void Draw(Painter p)
    {
        Toon.Shadowed(p);
        Toon.Rod(p, Shape.RoundRect(96, 14, 48, 40, 10), Palette.Accent, Ink.Medium);
        var body = Shape.Path(84, 50).LineTo(156, 50).LineTo(160, 84).CubicTo(220, 96, 220, 150, 216, 240)
            .QuadTo(212, 280, 170, 282).LineTo(70, 282).QuadTo(28, 280, 24, 240).CubicTo(20, 150, 20, 96, 80, 84).Close();
        Toon.Part(p, body, Palette.Shoe, Ink.Medium);
        p.Save().Clip(body);
        // Seven ribs from y 120 to 276; the control point 14 lower makes each sag by 7 in the
        // middle.
        for (var y = 120f; y < 280; y += 26) p.Stroke(Shape.Path(24, y).QuadTo(120, y + 14, 216, y), 4, Palette.Shoe.Darker(0.25f));
        p.Restore();
        // The union makes one shape, so the outline runs round the heart and not across its
        // overlapping parts.
        var heart = Shape.Circle(102, 170, 26).Union(Shape.Circle(138, 170, 26)).Union(Shape.Polygon((79, 182), (161, 182), (120, 230)));
        p.Fill(heart, Palette.Heart.Lighter(0.3f), Ink.Fine);
        Toon.Gloss(p, 60, 120, 10, 30, 0, 180);
        p.Restore();
    }
}
