/*
 * Joins heads, stems and beam into one silhouette and paints it inside a shadow layer that Restore
 * closes.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Effects;

/// <summary>A pair of beamed music notes, floating up from the headphone.</summary>
internal static class MusicNote
{
    public const int Width = 140;
    public const int Height = 140;

    public static void Draw(Painter p)
    {
        Toon.Shadowed(p, 8, 4);
        var color = Palette.Plastic;
        // The beam's slant of 12 matches the drop between the two heads, from 94 to 106, so the
        // notes look tilted as one.
        var beam = Shape.Polygon((44, 20), (112, 8), (112, 30), (44, 42));
        var notes = Shape.Ellipse(34, 106, 24, 18).Union(Shape.Ellipse(102, 94, 24, 18))
            .Union(Shape.Rect(46, 24, 12, 84)).Union(Shape.Rect(114, 12, 12, 84)).Union(beam);
        Toon.Part(p, notes, color, Ink.Fine);
        Toon.Gloss(p, 28, 100, 8, 5, -20, 200);
        p.Restore();
    }
}
