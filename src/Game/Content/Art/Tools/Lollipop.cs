/*
 * Paints a lollipop whose one candy shape serves as fill, clip and final outline, so a bite cut
 * out of it shows in all three.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Tools;

/// <summary>A swirled lollipop on a stick, whole or with a big bite gone; it turns about the candy's centre.</summary>
internal static class Lollipop
{
    public const int Width = 200;
    public const int Height = 340;

    /// <summary>The candy's centre.</summary>
    public static readonly (float X, float Y) Pivot = (0.5f, 100f / Height);

    public static void Draw(Painter p, bool eaten)
    {
        Toon.Shadowed(p);
        var stick = Shape.RoundRect(88, 150, 24, 176, 12);
        Toon.Rod(p, stick, "#FFF8EE", Ink.Medium);
        var candy = Shape.Circle(100, 100, 84);
        if (eaten) candy = candy.Subtract(Shape.Circle(40, 36, 54)).Subtract(Shape.Circle(10, 96, 30));
        p.Fill(candy, Palette.Heart.Lighter(0.3f), Ink.Medium);
        p.Save().Clip(candy);
        var swirl = Shape.Path(100, 100);
        // An outward spiral. Each turn moves out by about 29, so the stroke of 18 leaves some 11
        // of the base colour between. The radius ends near 86, past the candy's 84, and the clip
        // trims it. LineTo's result is dropped, so the path must grow in place.
        for (var a = 0f; a < 5.6f * MathF.PI; a += 0.3f)
        {
            var r = 6 + a * 4.6f;
            swirl.LineTo(100 + r * MathF.Cos(a), 100 + r * MathF.Sin(a));
        }
        p.Stroke(swirl, 18, Palette.Accent.Lighter(0.1f));
        p.Restore();
        // Inked again because the swirl has covered the inner half of the first outline.
        p.Stroke(candy, Ink.Medium.Width, Palette.Ink);
        Toon.Gloss(p, 130, 56, 22, 10, 35, 200);
        p.Restore();
    }
}
