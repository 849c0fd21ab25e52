/*
 * Paints puckered lips from the outside in, on a picture the same size as the Mouth ones, so it
 * can stand in the same place.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Character;

/// <summary>Lips puckered round a sweet, cheeks drawn in: the mouth of a character sucking a lollipop.</summary>
internal static class SuckingMouth
{
    public const int Width = FaceLayout.MouthWidth;
    public const int Height = FaceLayout.MouthHeight;

    public static void Draw(Painter p)
    {
        const float cx = Width / 2f, cy = Height / 2f;
        p.Fill(Shape.Ellipse(cx, cy, 44, 40), Palette.Tongue.Darker(0.1f), Ink.Medium);
        p.Fill(Shape.Ellipse(cx, cy, 20, 18), Palette.Mouth, Ink.Fine);
        Toon.Gloss(p, cx - 18, cy - 20, 12, 5, -20, 200);
        // The cheek hollows bend towards the lips and mirror each other about the centre, starting
        // at x 34 and 226.
        p.Stroke(Shape.Path(cx - 96, cy - 12).QuadTo(cx - 84, cy, cx - 90, cy + 16), 6, Palette.Ink);
        p.Stroke(Shape.Path(cx + 96, cy - 12).QuadTo(cx + 84, cy, cx + 90, cy + 16), 6, Palette.Ink);
    }
}
