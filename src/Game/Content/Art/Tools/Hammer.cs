/*
 * Paints a claw hammer with the handle and grip before the metal, so the head covers the handle's
 * top end. An inner Save and Restore bounds the clip for the wood grain, while the last Restore
 * ends the state opened by Toon.Shadowed.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Tools;

/// <summary>A claw hammer, head up, handle down; it swings around its grip.</summary>
internal static class Hammer
{
    public const int Width = 300;
    public const int Height = 360;

    /// <summary>The grip near the handle's end, where the hammer turns.</summary>
    public static readonly (float X, float Y) Pivot = (0.5f, 0.86f);

    public static void Draw(Painter p)
    {
        Toon.Shadowed(p);
        var handle = Shape.RoundRect(126, 96, 48, 240, 22);
        Toon.Rod(p, handle, Palette.Wood, Ink.Medium);
        p.Save().Clip(handle);
        p.Stroke(Shape.Path(140, 130).QuadTo(146, 200, 138, 300), 4, Palette.Wood.Darker(0.25f));
        p.Restore();
        var grip = Shape.RoundRect(120, 250, 60, 92, 24);
        Toon.Rod(p, grip, Palette.Shoe, Ink.Medium);
        // Four slanted ridges, at y 270, 288, 306 and 324; the next, 342, fails the test.
        for (var y = 270f; y < 336; y += 18) p.Line(124, y, 176, y - 8, 4, Palette.Shoe.Darker(0.3f));

        // The claw goes under the head: its root starts at x 200 and the head reaches 216, which
        // hides the join.
        var claw = Shape.Path(200, 52).CubicTo(240, 40, 272, 60, 286, 100)
            .CubicTo(262, 84, 236, 80, 204, 96).Close();
        Toon.Part(p, claw, Palette.Metal, Ink.Medium);
        var head = Shape.RoundRect(40, 40, 176, 70, 16);
        Toon.Part(p, head, Palette.Metal, Ink.Medium);
        var face = Shape.RoundRect(20, 30, 46, 90, 12);
        Toon.Rod(p, face, Palette.MetalDark.Lighter(0.2f), Ink.Medium);
        p.Fill(Shape.RoundRect(118, 36, 64, 78, 10), Palette.MetalDark.Lighter(0.1f), Ink.Fine);
        Toon.Gloss(p, 120, 56, 52, 8, 0, 190);
        p.Restore();
    }
}
