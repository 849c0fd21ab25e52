using Engine.Drawing.Painting;
using Game.Content.Art;
using Game.Content.Art.Style;
using Game.Content.Art.Ui;

namespace Game.Content.Sprites;

/// <summary>Pictures of the level panel beyond the art catalog: the title banner and the ad and skip buttons.</summary>
public static class PanelArt
{
    /// <summary>The ribbon behind the step's title.</summary>
    public static readonly ArtEntry Banner = new("Ui/Banner", 820, 140, DrawBanner);

    /// <summary>A purple pill with a play screen: take the item after an ad.</summary>
    public static readonly ArtEntry AdButton = new("Ui/AdButton", Buttons.NextWidth, Buttons.NextHeight, DrawAdButton);

    /// <summary>A slate pill with a double arrow: skip the item.</summary>
    public static readonly ArtEntry SkipButton = new("Ui/SkipButton", Buttons.NextWidth, Buttons.NextHeight, DrawSkipButton);

    /// <summary>Every picture above.</summary>
    public static IReadOnlyList<ArtEntry> Entries { get; } = [Banner, AdButton, SkipButton];

    private static void DrawBanner(Painter p)
    {
        var ribbon = Shape.RoundRect(10, 10, 800, 110, 55);
        p.Shadow(ribbon, Palette.ShadowTint, 14, 0, 8);
        Toon.Part(p, ribbon, Palette.Accent, Ink.Medium);
        p.Fill(Shape.RoundRect(28, 24, 764, 82, 41), Brush.Linear(0, 24, 0, 106, "#FFFDF6", "#FFF1D6"), Ink.Fine);
    }

    private static void DrawAdButton(Painter p)
    {
        const string purple = "#9B6BE8";
        Buttons.Pill(p, Buttons.NextWidth, Buttons.NextHeight, purple);
        p.Fill(Shape.RoundRect(88, 34, 84, 64, 14), PaintColor.White, new Outline(7, ((PaintColor)purple).Darker(0.45f)));
        p.Fill(Shape.Polygon((118, 50), (146, 66), (118, 82)), purple);
    }

    private static void DrawSkipButton(Painter p)
    {
        const string slate = "#7D8FB3";
        Buttons.Pill(p, Buttons.NextWidth, Buttons.NextHeight, slate);
        var outline = new Outline(7, ((PaintColor)slate).Darker(0.45f));
        p.Fill(Shape.Polygon((84, 40), (128, 66), (84, 92)), PaintColor.White, outline);
        p.Fill(Shape.Polygon((132, 40), (176, 66), (132, 92)), PaintColor.White, outline);
    }
}
