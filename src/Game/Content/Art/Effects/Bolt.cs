using Engine.Drawing.Painting;
using Game.Content.Art.Style;
using Game.Content.Art.Tools;

namespace Game.Content.Art.Effects;

/// <summary>A small yellow lightning bolt with a glow: the particle of a charge.</summary>
internal static class Bolt
{
    public const int Width = 100;
    public const int Height = 140;

    public static void Draw(Painter p)
    {
        Toon.Glow(p, 50, 70, 48, 64, Palette.Accent.WithAlpha(150));
        p.Fill(Battery.Bolt(50, 10, 1f), Palette.Accent.Lighter(0.2f), Ink.Fine);
    }
}
