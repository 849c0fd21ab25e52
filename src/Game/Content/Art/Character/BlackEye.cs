/*
 * Paints a soft bruise around a hole at the picture's centre, which CharacterLayout places on the
 * right iris centre.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Character;

/// <summary>A bruise ringing the right eye, leaving the eye itself clear.</summary>
internal static class BlackEye
{
    public const int Width = 240;
    public const int Height = 250;

    public static void Draw(Painter p)
    {
        const float cx = Width / 2f, cy = Height / 2f;
        // The clip must come before both fills: it keeps an ellipse 4 px larger than the eye's
        // radii unpainted.
        p.Save().ClipOut(Shape.Ellipse(cx, cy, FaceLayout.EyeRadiusX + 4, FaceLayout.EyeRadiusY + 4));
        Toon.Glow(p, cx, cy + 6, 118, 124, Palette.BruiseEdge.WithAlpha(190));
        var core = Palette.Bruise.Darker(0.2f);
        p.Fill(Shape.Ellipse(cx, cy + 6, 102, 110), Brush.Radial(cx, cy + 10, 106, core, core, Palette.Bruise, Palette.Bruise.WithAlpha(0)));
        p.Restore();
    }
}
