/*
 * Paints a tilted smear with two drips, then four loose spatters and a gloss at fixed canvas
 * pixels; only the smear is rotated.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Character;

/// <summary>A smear of blood with two drips and a few spatters, on the left cheek; the wiper fades it away.</summary>
internal static class BloodStain
{
    public const int Width = 180;
    public const int Height = 170;

    public static void Draw(Painter p)
    {
        // Union merges the overlapping pieces, so one outline runs around the whole smear; each
        // drip ends in a circle on its own axis, such as x = 70 + 16 / 2 = 78.
        var smear = Shape.Ellipse(92, 66, 54, 26)
            .Union(Shape.Circle(48, 70, 20)).Union(Shape.Circle(126, 50, 18)).Union(Shape.Circle(108, 84, 16))
            .Union(Shape.RoundRect(70, 70, 16, 66, 8)).Union(Shape.Circle(78, 134, 10))
            .Union(Shape.RoundRect(106, 80, 12, 42, 6)).Union(Shape.Circle(112, 122, 8));
        var blood = Brush.Radial(84, 58, 110, Palette.Blood.Lighter(0.08f), Palette.Blood, Palette.BloodDark);
        p.Save().Rotate(-12, 92, 80);
        p.Fill(smear, blood, new Outline(4, Palette.BloodDark));
        // Restoring here keeps the spatters and gloss out of the turn.
        p.Restore();
        p.Fill(Shape.Circle(26, 104, 7), blood);
        p.Fill(Shape.Circle(154, 28, 6), blood);
        p.Fill(Shape.Circle(160, 94, 5), blood);
        p.Fill(Shape.Circle(36, 32, 5), blood);
        Toon.Gloss(p, 80, 52, 20, 6, -16, 150);
    }
}
