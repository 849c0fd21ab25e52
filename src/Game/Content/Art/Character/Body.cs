/*
 * Paints the body from back to front, so that later parts hide the raw ends of earlier ones: the
 * shorts cover the leg tops, and the shirt covers the neck base, the arm tops and the waistband.
 * The arms take their end points from BodyLayout, which also derives the cut, stitch and bone
 * positions from them, so moving a shoulder or hand moves those too. Arms and shoes are mirrored
 * by a side factor, -1 for left and 1 for right.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Character;

/// <summary>The character's body: t-shirt, arms, shorts, legs and shoes, standing on a soft shadow.</summary>
internal static class Body
{
    public const int Width = 720;
    public const int Height = 600;

    public static void Draw(Painter p)
    {
        p.Shadow(Shape.Ellipse(360, 562, 250, 14), Palette.ShadowTint, 16);

        Leg(p, 292);
        Leg(p, 428);
        Shoe(p, 272, -1f);
        Shoe(p, 448, 1f);
        Shorts(p);

        Arm(p, BodyLayout.LeftShoulder, BodyLayout.LeftHand, -1f);
        Arm(p, BodyLayout.RightShoulder, BodyLayout.RightHand, 1f);

        p.Fill(Shape.RoundRect(322, 96, 76, 90, 24), Palette.Skin.Darker(0.08f), Ink.Bold);
        Shirt(p);
    }

    private static void Shirt(Painter p)
    {
        var torso = Shape.Path(262, 150).QuadTo(360, 132, 458, 150)
            .CubicTo(520, 160, 560, 190, 578, 250)
            .LineTo(510, 282).LineTo(496, 262)
            .CubicTo(496, 330, 502, 380, 500, 420)
            .QuadTo(360, 440, 220, 420)
            .CubicTo(218, 380, 224, 330, 224, 262)
            .LineTo(210, 282).LineTo(142, 250)
            .CubicTo(160, 190, 200, 160, 262, 150).Close();
        Toon.Part(p, torso, Palette.Shirt, Ink.Bold);

        // The trim is drawn past the shirt's edges and cut back by this clip: the chest band is
        // 320 px wide, while the shirt is only about 272 px wide there.
        p.Save().Clip(torso);
        p.Line(140, 262, 212, 294, 14, Palette.ShirtTrim);
        p.Line(580, 262, 508, 294, 14, Palette.ShirtTrim);
        p.Fill(Shape.Rect(200, 300, 320, 30), Palette.ShirtTrim.WithAlpha(230));
        p.Restore();

        p.Stroke(Shape.Path(306, 146).QuadTo(360, 190, 414, 146), 9, Palette.Ink);
        p.Fill(Shapes.Star(360, 366, 34, 0.45f), Palette.ShirtTrim, Ink.Fine);
        p.Stroke(Shape.Path(496, 262).QuadTo(490, 230, 470, 210), 6, Palette.Ink.WithAlpha(180));
        p.Stroke(Shape.Path(224, 262).QuadTo(230, 230, 250, 210), 6, Palette.Ink.WithAlpha(180));
    }

    private static void Arm(Painter p, (float X, float Y) shoulder, (float X, float Y) hand, float side)
    {
        var arm = Shape.Path(shoulder.X, shoulder.Y).LineTo(hand.X, hand.Y);
        // A wider ink stroke under the skin stroke serves as the outline, showing Ink.Bold.Width
        // px on each side.
        p.Stroke(arm, BodyLayout.ArmWidth + 2 * Ink.Bold.Width, Palette.Ink);
        // Multiplying by side puts the light end nearer the body on both arms: x = 152 for the
        // left hand, 568 for the right.
        p.Stroke(arm, BodyLayout.ArmWidth, Brush.Linear(hand.X - 40 * side, 0, hand.X + 40 * side, 0, Palette.Skin.Lighter(0.15f), Palette.Skin, Palette.SkinShade));

        // The thumb sits on the body side and is filled before the palm, which then overlaps its
        // root.
        var thumb = Shape.Ellipse(hand.X - 30 * side, hand.Y - 16, 16, 24);
        p.Save().Rotate(20 * side, hand.X - 30 * side, hand.Y - 16).Fill(thumb, Palette.Skin, Ink.Medium).Restore();
        var palm = Shape.Circle(hand.X, hand.Y, 40);
        p.Fill(palm, Brush.Radial(hand.X - 10, hand.Y - 12, 50, Palette.Skin.Lighter(0.2f), Palette.Skin, Palette.SkinShade), Ink.Bold);
        p.Stroke(Shape.Path(hand.X - 20, hand.Y + 22).QuadTo(hand.X, hand.Y + 30, hand.X + 20, hand.Y + 22), 5, Palette.Ink.WithAlpha(150));
    }

    private static void Shorts(Painter p)
    {
        // The waist dips to y = 414 in the middle and the shirt hem to 430, so the shirt overlaps
        // it by 16 px.
        var shorts = Shape.Path(222, 404).QuadTo(360, 424, 498, 404)
            .LineTo(514, 500).QuadTo(450, 516, 376, 506)
            .LineTo(360, 462).LineTo(344, 506)
            .QuadTo(270, 516, 206, 500).Close();
        Toon.Part(p, shorts, Palette.Shorts, Ink.Bold);
        p.Line(360, 430, 360, 460, 6, Palette.Ink.WithAlpha(160));
    }

    private static void Leg(Painter p, float x)
    {
        var leg = Shape.Path(x, 490).LineTo(x, 540);
        p.Stroke(leg, 58 + 2 * Ink.Bold.Width, Palette.Ink);
        p.Stroke(leg, 58, Palette.Skin);
        p.Fill(Shape.RoundRect(x - 30, 518, 60, 20, 8), Palette.Sole, Ink.Fine);
    }

    private static void Shoe(Painter p, float x, float side)
    {
        // With side -1 the toe points left: x = 272 gives a heel at 334 and a toe at 198.
        var shoe = Shape.Path(x - 62 * side, 572)
            .CubicTo(x - 70 * side, 530, x - 30 * side, 522, x, 524)
            .CubicTo(x + 50 * side, 526, x + 78 * side, 546, x + 74 * side, 572).Close();
        Toon.Part(p, shoe, Palette.Shoe, Ink.Bold);
        p.Fill(Shape.RoundRect(x - 66, 562, 132, 16, 8), Palette.Sole, Ink.Fine);
        Toon.Gloss(p, x - 6 * side, 536, 20, 7, 0, 140);
    }
}
