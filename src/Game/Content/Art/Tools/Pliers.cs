using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Tools;

/// <summary>
/// One half of a pair of pliers, jaws up and handles down; both halves share the picture frame and turn about the hinge.
/// The first half carries the right jaw and the left handle; the second is its mirror image.
/// </summary>
internal static class Pliers
{
    public const int Width = 206;
    public const int Height = 396;

    /// <summary>The drawing is laid out 240 × 460 and shrunk to the picture's size.</summary>
    private const float Shrink = Width / 240f;

    /// <summary>The hinge where the halves cross.</summary>
    public static readonly (float X, float Y) Pivot = (0.5f, 150f * Shrink / Height);

    /// <summary>Paints the first (<paramref name="second"/> false) or second half.</summary>
    public static void Draw(Painter p, bool second)
    {
        Toon.Shadowed(p, 10, 6);
        p.Scale(Shrink);
        if (second) p.FlipX(120);
        var handle = Shape.Path(128, 158).CubicTo(100, 250, 66, 340, 42, 416)
            .QuadTo(38, 434, 60, 432).CubicTo(88, 352, 126, 264, 152, 176).Close();
        Toon.Rod(p, handle, second ? Palette.Shoe : Palette.Shoe.Darker(0.08f), Ink.Medium);
        for (var t = 0.45f; t < 0.95f; t += 0.1f)
        {
            var (x, y) = (140 - 92 * t, 170 + 252 * t);
            p.Line(x - 12, y + 2, x + 10, y - 4, 4, Palette.Shoe.Darker(0.35f));
        }
        var jaw = Shape.Path(98, 168).CubicTo(104, 112, 126, 62, 148, 18)
            .QuadTo(162, 6, 170, 22).CubicTo(166, 70, 156, 120, 148, 172).Close();
        Toon.Part(p, jaw, Palette.Metal, Ink.Medium);
        for (var y = 44f; y < 130; y += 16) p.Line(160 - (y - 44) * 0.18f, y, 146 - (y - 44) * 0.18f, y + 5, 3, Palette.MetalDark);
        p.Fill(Shape.Circle(120, 150, 22), Palette.Metal, Ink.Medium);
        p.Fill(Shape.Circle(120, 150, 8), Palette.MetalDark, Ink.Fine);
        p.Restore();
    }
}
