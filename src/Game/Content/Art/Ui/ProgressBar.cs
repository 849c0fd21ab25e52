using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Content.Art.Ui;

/// <summary>The hold-progress bar: a frame with a recessed track, and the fill that grows from the left inside it.</summary>
internal static class ProgressBar
{
    public const int FrameWidth = 640;
    public const int FrameHeight = 96;
    public const int FillWidth = 596;
    public const int FillHeight = 52;

    /// <summary>Where the fill's top-left corner sits on the frame: exactly over the track.</summary>
    public static readonly (float X, float Y) FillOffset = (22, 18);

    /// <summary>The fill grows from its left end.</summary>
    public static readonly (float X, float Y) FillPivot = (0f, 0.5f);

    public static void DrawFrame(Painter p)
    {
        Toon.Shadowed(p, 10, 6);
        var frame = Shape.RoundRect(8, 8, FrameWidth - 16, FrameHeight - 24, 36);
        Toon.Part(p, frame, Palette.Accent, Ink.Medium);
        p.Restore();
        var track = Shape.RoundRect(FillOffset.X, FillOffset.Y, FillWidth, FillHeight, 26);
        p.Fill(track, Brush.Linear(0, FillOffset.Y, 0, FillOffset.Y + FillHeight, "#7A4B2E", "#A8754F"), Ink.Fine);
    }

    public static void DrawFill(Painter p)
    {
        var fill = Shape.RoundRect(2, 2, FillWidth - 4, FillHeight - 4, 24);
        p.Fill(fill, Brush.Linear(0, 2, 0, FillHeight - 2, Palette.Good.Lighter(0.45f), Palette.Good, Palette.Good.Darker(0.2f)));
        p.Save().Clip(fill);
        for (var x = -40f; x < FillWidth; x += 48)
            p.Fill(Shape.Polygon((x, FillHeight), (x + 24, FillHeight), (x + 54, 0), (x + 30, 0)), PaintColor.White.WithAlpha(45));
        p.Fill(Shape.RoundRect(14, 8, FillWidth - 28, 12, 6), PaintColor.White.WithAlpha(120));
        p.Restore();
    }
}
