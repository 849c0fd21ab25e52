using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Tools;

/// <summary>
/// One half of a pair of pliers, jaws up and handles down; both halves share the picture frame and turn about the hinge.
/// The first half carries the right jaw and the left handle; the second is its mirror image.
/// </summary>
public static class Pliers
{
    public const int Width = 240;
    public const int Height = 440;

    /// <summary>The hinge where the halves cross.</summary>
    public static readonly (float X, float Y) Pivot = (0.5f, 150f / Height);

    /// <summary>Paints the first (<paramref name="second"/> false) or second half.</summary>
    public static void Draw(Painter p, bool second)
    {
        Toon.Shadowed(p, 10, 6);
        if (second) p.FlipX(Width / 2f);
        var handle = Shape.Path(122, 170).CubicTo(96, 250, 60, 330, 44, 400)
            .QuadTo(40, 414, 56, 412).CubicTo(80, 340, 116, 260, 140, 186).Close();
        Toon.Rod(p, handle, second ? Palette.Shoe : Palette.Shoe.Darker(0.08f), Ink.Medium);
        var jaw = Shape.Path(104, 160).CubicTo(112, 110, 130, 60, 150, 22)
            .QuadTo(160, 14, 164, 28).CubicTo(156, 70, 146, 120, 140, 170).Close();
        Toon.Part(p, jaw, Palette.Metal, Ink.Medium);
        for (var y = 50f; y < 130; y += 16) p.Line(150 - (y - 50) * 0.2f, y, 140 - (y - 50) * 0.2f, y + 4, 3, Palette.MetalDark);
        p.Fill(Shape.Circle(120, 150, 22), Palette.Metal, Ink.Medium);
        p.Fill(Shape.Circle(120, 150, 8), Palette.MetalDark, Ink.Fine);
        p.Restore();
    }
}
