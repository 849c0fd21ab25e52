/*
 * Paints a roll of tape, the loose end first so that the roll covers its root; the roll and its
 * core are rings, so the middle stays open.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Tools;

/// <summary>A roll of medical tape on a cardboard core, its loose end hanging out.</summary>
internal static class TapeRoll
{
    public const int Width = 280;
    public const int Height = 280;

    public static void Draw(Painter p)
    {
        Toon.Shadowed(p);
        var tail = Shape.Path(200, 200).LineTo(246, 226).LineTo(238, 262)
            .LineTo(228, 252).LineTo(218, 262).LineTo(208, 252).LineTo(198, 262).LineTo(188, 226).Close();
        p.Fill(tail, Brush.Linear(0, 200, 0, 262, Palette.Tape, Palette.TapeEdge), Ink.Fine);

        var roll = Shape.Circle(136, 130, 112).Subtract(Shape.Circle(136, 130, 50));
        p.Fill(roll, Brush.Radial(136, 130, 112, Palette.Tape.Darker(0.08f), Palette.Tape, Palette.TapeEdge), Ink.Medium);
        // Five faint rings, at radii 66 to 106, mark the layers inside the band from 50 to 112.
        for (var r = 66f; r < 108; r += 10) p.Stroke(Shape.Circle(136, 130, r), 2, Palette.TapeEdge.WithAlpha(160));
        var core = Shape.Circle(136, 130, 50).Subtract(Shape.Circle(136, 130, 36));
        p.Fill(core, "#C9995E", Ink.Fine);
        // Inks the hole's edge again with Ink.Medium, as the core's own outline uses Ink.Fine.
        p.Stroke(Shape.Circle(136, 130, 36), Ink.Medium.Width, Palette.Ink);
        Toon.Gloss(p, 96, 64, 34, 12, -35, 190);
        p.Fill(Shapes.Cross(188, 96, 40), Palette.Blood, new Outline(3, Palette.BloodDark));
        p.Restore();
    }
}
