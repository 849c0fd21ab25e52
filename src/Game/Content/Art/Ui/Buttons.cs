/*
 * Paints the panel's buttons, each as a coloured pill with a symbol on top. The public methods
 * choose size and colour, call Pill for the raised body and then draw their symbol at fixed
 * points. Pill therefore has to come first, and a change of size means moving the symbols.
 */
using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Ui;

/// <summary>
/// The level panel's buttons: a glossy pill with a white symbol, "done" green with a tick, "next" orange with an arrow,
/// "ad" purple with a play screen and "skip" slate with a double arrow.
/// </summary>
internal static class Buttons
{
    public const int DoneWidth = 380;
    public const int DoneHeight = 176;
    public const int NextWidth = 260;
    public const int NextHeight = 176;

    public static void DrawDone(Painter p)
    {
        Pill(p, DoneWidth, DoneHeight, Palette.Good);
        var tick = Shape.Path(140, 78).LineTo(176, 110).LineTo(244, 42);
        // The dark stroke is 12 wider than the white one above it, which leaves a rim of 6 on each
        // side.
        p.Stroke(tick, 34, Palette.Good.Darker(0.45f));
        p.Stroke(tick, 22, PaintColor.White);
    }

    public static void DrawNext(Painter p)
    {
        Pill(p, NextWidth, NextHeight, "#FF9A3C");
        var arrow = Shape.Polygon((104, 38), (164, 74), (104, 110));
        p.Fill(arrow, PaintColor.White, new Outline(8, ((PaintColor)"#FF9A3C").Darker(0.45f)));
    }

    public static void DrawAd(Painter p)
    {
        const string purple = "#9B6BE8";
        Pill(p, NextWidth, NextHeight, purple);
        p.Fill(Shape.RoundRect(88, 34, 84, 64, 14), PaintColor.White, new Outline(7, ((PaintColor)purple).Darker(0.45f)));
        p.Fill(Shape.Polygon((118, 50), (146, 66), (118, 82)), purple);
    }

    public static void DrawSkip(Painter p)
    {
        const string slate = "#7D8FB3";
        Pill(p, NextWidth, NextHeight, slate);
        var outline = new Outline(7, ((PaintColor)slate).Darker(0.45f));
        p.Fill(Shape.Polygon((84, 40), (128, 66), (84, 92)), PaintColor.White, outline);
        p.Fill(Shape.Polygon((132, 40), (176, 66), (132, 92)), PaintColor.White, outline);
    }

    /// <summary>
    /// Stacks a dark lip, a brighter face and a pale strip. For a height of 176 the lip spans y 22
    /// to 150 and the face 10 to 126, so 24 of lip shows below and 26 stays free for the shadow.
    /// Radii of half the height round the ends fully. The height must exceed 60 and the width 68,
    /// or the face or strip has no size left.
    /// </summary>
    internal static void Pill(Painter p, float width, float height, PaintColor color)
    {
        var bottom = height - 38;
        var lip = Shape.RoundRect(10, 22, width - 20, bottom - 10, (bottom - 10) / 2);
        p.Shadow(lip, Palette.ShadowTint, 14, 0, 10);
        p.Fill(lip, color.Darker(0.3f), Ink.Medium);
        var face = Shape.RoundRect(10, 10, width - 20, bottom - 22, (bottom - 22) / 2);
        Toon.Part(p, face, color, Ink.Medium);
        p.Fill(Shape.RoundRect(34, 20, width - 68, 18, 9), PaintColor.White.WithAlpha(110));
    }
}
