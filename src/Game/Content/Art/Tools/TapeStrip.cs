/*
 * Paints a strip of tape with notched ends and two rows of dots, tilted as a whole about the
 * picture's centre.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Tools;

/// <summary>A torn-off strip of medical tape with zigzag ends.</summary>
internal static class TapeStrip
{
    public const int Width = 300;
    public const int Height = 120;

    public static void Draw(Painter p)
    {
        Toon.Shadowed(p, 8, 5);
        p.Rotate(-8, Width / 2f, Height / 2f);
        var strip = Shape.Path(30, 36).LineTo(270, 36)
            .LineTo(260, 48).LineTo(270, 60).LineTo(260, 72).LineTo(270, 84)
            .LineTo(30, 84)
            .LineTo(40, 72).LineTo(30, 60).LineTo(40, 48).Close();
        p.Fill(strip, Brush.Linear(0, 36, 0, 84, Palette.Tape, Palette.Tape, Palette.TapeEdge), Ink.Fine);
        // Ten pairs of dots, the lower row shifted by half a step. The test keeps the pair at x
        // 240, whose lower dot at 250 still clears the notches at 260.
        for (var x = 60f; x <= 240; x += 20)
        {
            p.Fill(Shape.Circle(x, 52, 2.5f), Palette.TapeEdge);
            p.Fill(Shape.Circle(x + 10, 68, 2.5f), Palette.TapeEdge);
        }
        p.Restore();
    }
}
