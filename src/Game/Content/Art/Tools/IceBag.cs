/*
 * Paints a checked ice bag: body and checks, then neck and cap, and frost stars on top. The Frost
 * calls must stay before the last Restore, which closes the state opened by Toon.Shadowed.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Tools;

/// <summary>A round, checked ice bag with a red screw cap, frosty and cold.</summary>
internal static class IceBag
{
    public const int Width = 300;
    public const int Height = 300;

    public static void Draw(Painter p)
    {
        Toon.Shadowed(p);
        var bag = Shape.Path(150, 80)
            .CubicTo(250, 70, 286, 150, 272, 206)
            .CubicTo(256, 258, 196, 274, 150, 274)
            .CubicTo(104, 274, 44, 258, 28, 206)
            .CubicTo(14, 150, 50, 70, 150, 80).Close();
        // Filled without an outline, because the checks would cover its inner half; the ink
        // follows once the clip is gone.
        p.Fill(bag, Brush.Radial(120, 150, 180, Palette.IceBag.Lighter(0.3f), Palette.IceBag, Palette.IceBag.Darker(0.25f)));
        p.Save().Clip(bag);
        for (var x = 10f; x < 300; x += 44) p.Fill(Shape.Rect(x, 60, 18, 240), PaintColor.White.WithAlpha(60));
        // Where these rows cross the columns the two thin whites add up, which gives the lighter
        // squares of the check.
        for (var y = 96f; y < 300; y += 44) p.Fill(Shape.Rect(0, y, 300, 18), PaintColor.White.WithAlpha(60));
        p.Restore();
        p.Stroke(bag, Ink.Medium.Width, Palette.Ink);
        Toon.Gloss(p, 96, 136, 36, 18, -30, 170);

        var neck = Shape.RoundRect(112, 62, 76, 36, 12);
        Toon.Part(p, neck, Palette.Metal, Ink.Medium);
        var cap = Shape.RoundRect(100, 16, 100, 54, 16);
        Toon.Rod(p, cap, Palette.Shoe, Ink.Medium);
        for (var x = 116f; x < 190; x += 14) p.Line(x, 26, x, 60, 4, Palette.Shoe.Darker(0.3f));

        Frost(p, 236, 118, 14);
        Frost(p, 62, 236, 10);
        Frost(p, 214, 246, 8);
        p.Restore();
    }

    /// <summary>
    /// The diagonal arms reach 0.6 r along each axis, about 0.85 r in length, so they stay shorter
    /// than the straight ones: 8.5 against 10 for r = 10.
    /// </summary>
    private static void Frost(Painter p, float x, float y, float r)
    {
        p.Line(x - r, y, x + r, y, 4, PaintColor.White);
        p.Line(x, y - r, x, y + r, 4, PaintColor.White);
        p.Line(x - r * 0.6f, y - r * 0.6f, x + r * 0.6f, y + r * 0.6f, 3, PaintColor.White);
        p.Line(x - r * 0.6f, y + r * 0.6f, x + r * 0.6f, y - r * 0.6f, 3, PaintColor.White);
    }
}
