/*
 * Paints one bone tilted by BodyLayout.RightArmTilt, about -17.7 degrees, either whole or as two
 * displaced halves. Both looks reuse Shaft, which draws upright around the canvas centre and
 * relies on the caller's transform and clip for the tilt and the break.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Character;

/// <summary>A little bone on the right arm, broken or mended, already turned to lie along the arm.</summary>
internal static class Bone
{
    public const int Width = 130;
    public const int Height = 130;

    private const float Cx = Width / 2f, Cy = Height / 2f;

    /// <summary>Snapped in two with a swelling and throbbing marks around it.</summary>
    public static void DrawBroken(Painter p)
    {
        p.Save().Rotate(BodyLayout.RightArmTilt, Cx, Cy);
        Toon.Glow(p, Cx, Cy, 40, 52, Palette.Sore.WithAlpha(170));
        // The jagged lower edge crosses the middle and the rest reaches the canvas top, so the
        // shape covers the bone's upper half.
        var zigzag = Shape.Polygon((0, Cy - 6), (Cx - 16, Cy + 4), (Cx - 4, Cy - 8), (Cx + 8, Cy + 6), (Width, Cy - 4), (Width, 0), (0, 0));
        // The clip is set after the turn and shift, so the broken edge moves with its piece;
        // ClipOut with the same shape below gives the matching lower half.
        p.Save().Rotate(-16, Cx, Cy - 14).Translate(-5, -6).Clip(zigzag);
        Shaft(p);
        p.Restore();
        p.Save().Rotate(14, Cx, Cy + 14).Translate(5, 6).ClipOut(zigzag);
        Shaft(p);
        p.Restore();
        p.Restore();
        // The arm's tilt is already undone here, so the marks use plain canvas pixels.
        Throb(p);
    }

    /// <summary>Whole again, with a soft healthy glow.</summary>
    public static void DrawMended(Painter p)
    {
        p.Save().Rotate(BodyLayout.RightArmTilt, Cx, Cy);
        Toon.Glow(p, Cx, Cy, 40, 54, Palette.Accent.WithAlpha(130));
        Shaft(p);
        p.Restore();
    }

    private static void Shaft(Painter p)
    {
        var bone = Shape.RoundRect(Cx - 10, Cy - 30, 20, 60, 6)
            .Union(Shape.Circle(Cx - 10, Cy - 32, 12)).Union(Shape.Circle(Cx + 10, Cy - 32, 12))
            .Union(Shape.Circle(Cx - 10, Cy + 32, 12)).Union(Shape.Circle(Cx + 10, Cy + 32, 12));
        p.Fill(bone, Brush.Linear(Cx - 26, 0, Cx + 26, 0, PaintColor.White, Palette.Bone, Palette.Bone.Darker(0.12f)), Ink.Fine);
    }

    private static void Throb(Painter p)
    {
        var ink = Palette.Blood;
        p.Line(24, 34, 34, 42, 6, ink);
        p.Line(18, 64, 30, 64, 6, ink);
        p.Line(106, 94, 96, 86, 6, ink);
        p.Line(112, 64, 100, 64, 6, ink);
    }
}
