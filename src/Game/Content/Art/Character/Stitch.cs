/*
 * Paints two crossed threads, turned by the arm's tilt about the picture's centre.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Character;

/// <summary>One stitch of thread across the cut, turned like the cut.</summary>
internal static class Stitch
{
    public const int Width = 80;
    public const int Height = 80;

    public static void Draw(Painter p)
    {
        const float cx = Width / 2f, cy = Height / 2f;
        p.Save().Rotate(BodyLayout.LeftArmTilt, cx, cy);
        foreach (var slant in new[] { -12f, 12f })
        {
            // The ink is 6 pixels wider than the thread, leaving 3 on each side; finishing one
            // thread before the next makes the second lie on top.
            p.Line(cx - 24, cy - slant, cx + 24, cy + slant, 8 + 2 * 3, Palette.Ink);
            p.Line(cx - 24, cy - slant, cx + 24, cy + slant, 8, Palette.Thread.Lighter(0.25f));
        }
        p.Restore();
    }
}
