/*
 * Paints a hair dryer from back to front: handle and nozzle, then the round barrel, which covers
 * the handle's top, and the grille upon it. The final Restore closes the state that Toon.Shadowed
 * opens.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Tools;

/// <summary>A hair dryer, nozzle to the left, handle down, with a red switch.</summary>
internal static class HairDryer
{
    public const int Width = 320;
    public const int Height = 300;

    public static void Draw(Painter p)
    {
        Toon.Shadowed(p);
        const string body = "#7AC7F0";
        var handle = Shape.Path(190, 130).LineTo(250, 130).LineTo(232, 276).QuadTo(214, 290, 196, 276).Close();
        Toon.Rod(p, handle, ((PaintColor)body).Darker(0.1f), Ink.Medium);
        p.Fill(Shape.RoundRect(208, 170, 22, 40, 8), Palette.Shoe, Ink.Fine);
        var nozzle = Shape.Path(28, 70).LineTo(120, 80).LineTo(120, 150).LineTo(28, 160).Close();
        Toon.Part(p, nozzle, ((PaintColor)body).Darker(0.15f), Ink.Medium);
        p.Fill(Shape.RoundRect(18, 62, 24, 106, 10), Palette.MetalDark, Ink.Medium);
        var barrel = Shape.Circle(210, 114, 86);
        Toon.Part(p, barrel, body, Ink.Medium);
        p.Fill(Shape.Circle(224, 114, 50), ((PaintColor)body).Darker(0.2f), Ink.Fine);
        // Six spokes stand 60 degrees apart; for i = 1 the end lies at about (246, 152). Their
        // length of 44 keeps them inside the grille's radius of 50, and the hub hides where they
        // meet.
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.PI / 3;
            p.Line(224, 114, 224 + 44 * MathF.Cos(a), 114 + 44 * MathF.Sin(a), 6, Palette.Ink.WithAlpha(160));
        }
        p.Fill(Shape.Circle(224, 114, 12), Palette.Metal, Ink.Fine);
        Toon.Gloss(p, 172, 54, 34, 12, -20, 190);
        p.Restore();
    }
}
