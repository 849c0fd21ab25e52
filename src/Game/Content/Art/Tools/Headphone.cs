using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Tools;

/// <summary>A pair of headphones as a tool: band on top, cups facing each other.</summary>
internal static class Headphone
{
    public const int Width = 340;
    public const int Height = 320;

    public static void Draw(Painter p)
    {
        Toon.Shadowed(p);
        HeadphoneParts.Band(p, Shape.Path(66, 200).CubicTo(50, 20, 290, 20, 274, 200), 30);
        HeadphoneParts.Cup(p, 74, 218, 1f, 0.8f);
        HeadphoneParts.Cup(p, 266, 218, -1f, 0.8f);
        p.Restore();
    }
}
