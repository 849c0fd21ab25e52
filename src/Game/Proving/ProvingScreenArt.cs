using Engine.Drawing.Painting;
using Game.Content.Art.Style;

namespace Game.Proving;

/// <summary>The proving screen's pictures: the card and the button.</summary>
internal sealed record ProvingScreenArt(PixelImage Card, PixelImage Button)
{
    private const int CardWidth = 920;
    private const int CardHeight = 700;
    private const int ButtonWidth = 560;
    private const int ButtonHeight = 160;

    private static readonly PaintColor ButtonColour = Palette.Plastic;

    /// <summary>Paints the pictures on a worker thread, so that they are ready by the time the screen is first asked for.</summary>
    public static Task<ProvingScreenArt> PaintAsync() => Task.Run(() => new ProvingScreenArt(
        Painter.Paint(CardWidth, CardHeight, PaintCard),
        Painter.Paint(ButtonWidth, ButtonHeight, PaintButton)));

    /// <summary>A rounded white card, slightly translucent so the world glows through, with a soft drop shadow.</summary>
    private static void PaintCard(Painter p)
    {
        const float inset = 28f;
        var body = Shape.RoundRect(inset, inset, CardWidth - 2 * inset, CardHeight - 2 * inset, 64f);
        p.Shadow(body, Palette.ShadowTint, 22f, 0f, 10f);
        p.Fill(body, Brush.Linear(0f, inset, 0f, CardHeight - inset, PaintColor.White.WithAlpha(240), "#FFF4EA"));
    }

    /// <summary>A plastic-teal capsule on a darker lip, inked like the game's art, with a gloss stripe along its top.</summary>
    private static void PaintButton(Painter p)
    {
        const float side = 14f;
        var height = ButtonHeight - 2 * side;
        var lip = Shape.RoundRect(side, side + 12f, ButtonWidth - 2 * side, height - 12f, (height - 12f) / 2);
        p.Shadow(lip, Palette.ShadowTint, 12f, 0f, 8f);
        p.Fill(lip, ButtonColour.Darker(0.35f), Ink.Medium);
        var face = Shape.RoundRect(side, side, ButtonWidth - 2 * side, height - 14f, (height - 14f) / 2);
        Toon.Part(p, face, ButtonColour, Ink.Medium);
        Toon.Gloss(p, ButtonWidth / 2f, side + 26f, ButtonWidth / 2f - 70f, 10f);
    }
}
