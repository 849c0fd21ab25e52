using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Tools;

/// <summary>The band and ear cups shared by the headphone tool and the worn headphone.</summary>
internal static class HeadphoneParts
{
    private static readonly PaintColor Shell = Palette.Plastic;
    private static readonly PaintColor Cushion = "#4A3A4F";

    /// <summary>The head band along <paramref name="arc"/>, <paramref name="thickness"/> pixels wide.</summary>
    public static void Band(Painter p, Shape arc, float thickness)
    {
        p.Stroke(arc, thickness + 2 * Ink.Medium.Width, Palette.Ink);
        p.Stroke(arc, thickness, Shell);
        p.Stroke(arc, thickness * 0.28f, Shell.Lighter(0.45f));
    }

    /// <summary>One ear cup around (cx, cy); <paramref name="inward"/> is +1 when the cushion faces right.</summary>
    public static void Cup(Painter p, float cx, float cy, float inward, float scale)
    {
        p.Save().Translate(cx, cy).Scale(scale);
        var cushion = Shape.RoundRect(18 * inward - 24, -70, 48, 140, 22);
        p.Fill(cushion, Cushion, Ink.Medium);
        var shell = Shape.RoundRect(-14 * inward - 36, -84, 72, 168, 34);
        Toon.Rod(p, shell, Shell, Ink.Medium);
        p.Fill(Shape.Circle(-14 * inward, 0, 20), Shell.Darker(0.15f), Ink.Fine);
        Toon.Gloss(p, -14 * inward - 12, -48, 10, 22, 0, 170);
        p.Restore();
    }
}
