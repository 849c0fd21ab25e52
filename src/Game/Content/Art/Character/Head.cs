/*
 * Paints the face that the separate irises, lids and mouth are laid over, taking its positions
 * from FaceLayout so that those pictures line up. Draw works from back to front: chin shadow,
 * skin, clipped blush, then eye whites, nose and freckles on top.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Character;

/// <summary>The character's head: skin, cheeks, nose and the whites of the eyes (irises, lids and mouth are separate pictures).</summary>
internal static class Head
{
    public const int Width = 560;
    public const int Height = 520;

    public static void Draw(Painter p)
    {
        var head = FaceLayout.HeadShape();
        // Reaches y 518, while the chin ends at 502, so only a rim shows below the head.
        Toon.Glow(p, 280, 478, 190, 40, Palette.ShadowTint.WithAlpha(150));
        // The light's centre sits up and left of the face's middle, which puts the deeper shade
        // towards the lower right.
        p.Fill(head, Brush.Radial(230, 190, 360, Palette.Skin.Lighter(0.25f), Palette.Skin, Palette.Skin, Palette.SkinShade), Ink.Bold);

        p.Save().Clip(head);
        Cheek(p, FaceLayout.CheekLeft);
        Cheek(p, FaceLayout.CheekRight);
        p.Restore();

        Eye(p, FaceLayout.EyeLeft);
        Eye(p, FaceLayout.EyeRight);
        Nose(p);
        Freckles(p, FaceLayout.CheekLeft, 1f);
        Freckles(p, FaceLayout.CheekRight, -1f);
    }

    private static void Cheek(Painter p, (float X, float Y) at) =>
        Toon.Glow(p, at.X, at.Y, 64, 40, Palette.Blush.WithAlpha(160));

    private static void Eye(Painter p, (float X, float Y) at)
    {
        var eye = FaceLayout.EyeShape(at);
        var top = at.Y - FaceLayout.EyeRadiusY;
        // For an eye centred at y 262 the gradient runs from 188 to 336, with the grey at the top,
        // where a lid would cast shade.
        p.Fill(eye, Brush.Linear(0, top, 0, top + 2 * FaceLayout.EyeRadiusY, "#E3E8F2", Palette.EyeWhite, Palette.EyeWhite), Ink.Medium);
    }

    private static void Nose(Painter p)
    {
        var (x, y) = FaceLayout.Nose;
        Toon.Glow(p, x + 4, y + 6, 32, 20, Palette.SkinShade.WithAlpha(170));
        p.Stroke(Shape.Path(x - 20, y).QuadTo(x, y + 22, x + 20, y), 7, Palette.Ink.WithAlpha(220));
        Toon.Gloss(p, x - 6, y - 8, 9, 5, 0, 160);
    }

    /// <summary>
    /// The side factor mirrors the dots about x 280: the outer one lands at 126 on the left and 434
    /// on the right.
    /// </summary>
    private static void Freckles(Painter p, (float X, float Y) cheek, float side)
    {
        var dot = Palette.SkinShade.Darker(0.15f).WithAlpha(200);
        p.Fill(Shape.Circle(cheek.X - 16 * side, cheek.Y - 6, 4.5f), dot);
        p.Fill(Shape.Circle(cheek.X + 2 * side, cheek.Y - 14, 4f), dot);
        p.Fill(Shape.Circle(cheek.X + 16 * side, cheek.Y - 2, 4.5f), dot);
    }
}
