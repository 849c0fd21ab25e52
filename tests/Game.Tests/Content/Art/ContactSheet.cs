/*
 * Draws each picture centred in its own bordered cell, filling the grid row by row and shrinking
 * pictures that are too large.
 */
using Engine.Drawing.Painting;

namespace Game.Tests.Content.Art;

/// <summary>Lays pictures out in a grid of equal cells over a checkerboard, so art can be looked at in one image.</summary>
internal static class ContactSheet
{
    public static PixelImage Build(IReadOnlyList<PixelImage> images, int cell, int columns)
    {
        // Rounds up so a part-filled row still gets space: 7 pictures in 5 columns give 11 / 5 = 2
        // rows.
        var rows = (images.Count + columns - 1) / columns;
        return Painter.Paint(columns * cell, rows * cell, p =>
        {
            p.Fill("#FFFFFF");
            for (var i = 0; i < images.Count; i++)
            {
                float x = i % columns * cell, y = i / columns * cell;
                Checker(p, x, y, cell);
                var image = images[i];
                // Leaves 16 pixels of room and never enlarges: a height of 1920 in a 500 cell
                // scales by 484 / 1920, about 0.25.
                var scale = MathF.Min(1f, (cell - 16f) / MathF.Max(image.Width, image.Height));
                p.Image(image, x + (cell - image.Width * scale) / 2, y + (cell - image.Height * scale) / 2, scale);
                p.Stroke(Shape.Rect(x + 1, y + 1, cell - 2, cell - 2), 2, "#9090A0");
            }
        });
    }

    private static void Checker(Painter p, float x, float y, int cell)
    {
        const int square = 24;
        // Squares may overrun a cell that is not a multiple of 24, so they are clipped.
        p.Save().Clip(Shape.Rect(x, y, cell, cell));
        for (var row = 0; row * square < cell; row++)
        for (var column = row % 2; column * square < cell; column += 2)
            p.Fill(Shape.Rect(x + column * square, y + row * square, square, square), "#E6E6EE");
        p.Restore();
    }
}
