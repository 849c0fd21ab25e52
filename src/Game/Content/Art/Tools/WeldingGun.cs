using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Tools;

/// <summary>A welding torch: a blue body with a grip below, its copper nozzle to the left.</summary>
internal static class WeldingGun
{
    public const int Width = 320;
    public const int Height = 256;

    /// <summary>The nozzle's tip, which goes where it welds.</summary>
    public static readonly (float X, float Y) Pivot = (22f / Width, 70f / Height);

    public static void Draw(Painter p)
    {
        Toon.Shadowed(p);
        var nozzle = Shape.Path(22, 60).LineTo(120, 52).LineTo(120, 92).LineTo(22, 80).Close();
        Toon.Part(p, nozzle, "#E09A5A", Ink.Medium);
        const string blue = "#4F8BE8";
        var grip = Shape.Path(200, 110).LineTo(258, 110).LineTo(240, 226).QuadTo(220, 236, 202, 224).Close();
        Toon.Rod(p, grip, Palette.Ink.Lighter(0.3f), Ink.Medium);
        var body = Shape.RoundRect(110, 30, 190, 90, 30);
        Toon.Part(p, body, blue, Ink.Medium);
        p.Fill(Shape.RoundRect(150, 52, 90, 20, 8), ((PaintColor)blue).Darker(0.25f), Ink.Fine);
        p.Fill(Shape.RoundRect(214, 118, 20, 34, 6), Palette.Accent, Ink.Fine);
        Toon.Gloss(p, 170, 44, 44, 8, 0, 190);
        p.Restore();
    }
}
