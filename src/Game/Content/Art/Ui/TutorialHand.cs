/*
 * Draws the hand in layers on a 220 by 290 picture: finger and fist as one shape, crease lines and
 * nail, then the thumb and cuff over them. Pivot is tied to the drawn finger, so the two must
 * change together.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Ui;

/// <summary>The hint hand: a cartoon hand with a white cuff, pointing up with its index finger.</summary>
internal static class TutorialHand
{
    public const int Width = 220;
    public const int Height = 290;

    /// <summary>The tip of the pointing finger, which sits on the spot to tap.</summary>
    public static readonly (float X, float Y) Pivot = (78f / Width, 14f / Height);

    public static void Draw(Painter p)
    {
        Toon.Shadowed(p, 14, 10);
        var skin = Brush.Linear(40, 0, 190, 0, Palette.Skin.Lighter(0.2f), Palette.Skin, Palette.SkinShade);
        var finger = Shape.RoundRect(54, 10, 48, 150, 24);
        var fist = Shape.Path(48, 120).CubicTo(48, 96, 170, 96, 182, 122)
            .CubicTo(196, 150, 192, 206, 170, 226).LineTo(72, 226)
            .CubicTo(46, 206, 40, 160, 48, 120).Close();
        // Joined before filling so that the ink outline runs round the whole hand and no line
        // crosses where the finger meets the fist.
        var hand = finger.Union(fist);
        p.Fill(hand, skin, Ink.Medium);
        p.Stroke(Shape.Path(108, 128).QuadTo(118, 150, 112, 170), 5, Palette.Ink.WithAlpha(170));
        p.Stroke(Shape.Path(140, 126).QuadTo(150, 150, 144, 172), 5, Palette.Ink.WithAlpha(170));
        p.Fill(Shape.RoundRect(64, 20, 28, 26, 10), Palette.Skin.Lighter(0.4f).WithAlpha(200));
        var thumb = Shape.Path(50, 150).CubicTo(20, 150, 20, 196, 56, 196).LineTo(84, 190).CubicTo(92, 170, 80, 152, 50, 150).Close();
        p.Fill(thumb, skin, Ink.Medium);
        // Starts at y 218, above the fist's lower edge at 226, so it covers the wrist end.
        var cuff = Shape.RoundRect(58, 218, 128, 44, 14);
        Toon.Part(p, cuff, PaintColor.White, Ink.Medium);
        p.Restore();
    }
}
