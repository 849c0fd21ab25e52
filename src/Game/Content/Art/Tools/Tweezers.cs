using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Tools;

/// <summary>
/// One arm of a pair of tweezers hanging from the joint at the top; both arms share the picture frame and turn about the joint.
/// The first is the left arm, the second its mirror image; at rest their tips nearly touch.
/// </summary>
internal static class Tweezers
{
    public const int Width = 160;
    public const int Height = 380;

    /// <summary>The joint at the top where the arms meet.</summary>
    public static readonly (float X, float Y) Pivot = (0.5f, 24f / Height);

    /// <summary>Paints the first (<paramref name="second"/> false) or second arm.</summary>
    public static void Draw(Painter p, bool second)
    {
        Toon.Shadowed(p, 10, 6);
        if (second) p.FlipX(Width / 2f);
        var arm = Shape.Path(80, 14).LineTo(80, 40).CubicTo(60, 120, 56, 240, 74, 356)
            .QuadTo(76, 366, 70, 364).CubicTo(40, 250, 44, 120, 58, 30).QuadTo(64, 10, 80, 14).Close();
        Toon.Rod(p, arm, Palette.Metal, Ink.Medium);
        p.Fill(Shape.RoundRect(48, 150, 14, 90, 7), Palette.MetalDark.WithAlpha(160));
        p.Restore();
    }
}
