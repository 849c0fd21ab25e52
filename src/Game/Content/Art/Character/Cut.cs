/*
 * Paints a gash upright around the centre, turned about 17.7 degrees by BodyLayout.LeftArmTilt so
 * it follows the arm.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Character;

/// <summary>A gash along the left forearm, already turned to lie along the arm.</summary>
internal static class Cut
{
    public const int Width = 120;
    public const int Height = 200;

    public static void Draw(Painter p)
    {
        const float cx = Width / 2f, cy = Height / 2f;
        p.Save().Rotate(BodyLayout.LeftArmTilt, cx, cy);
        Toon.Glow(p, cx, cy, 32, 92, Palette.Sore.WithAlpha(170));
        // A quadratic curve reaches half its control offset, so the gash bulges 7 px each way, 14
        // px at its widest.
        var gash = Shape.Path(cx, cy - 70).QuadTo(cx + 14, cy, cx, cy + 70).QuadTo(cx - 14, cy, cx, cy - 70).Close();
        p.Fill(gash, Brush.Linear(cx - 8, 0, cx + 8, 0, Palette.BloodDark, Palette.Blood, Palette.BloodDark), new Outline(4, Palette.BloodDark.Darker(0.2f)));
        p.Restore();
    }
}
