/*
 * Paints the whole catalog against a time limit, assembles the character from its parts, and saves
 * contact sheets for a person to look at. ArtPreview puts the parts together and ContactSheet
 * arranges the pictures in a grid. The asserts cover only what can be measured: painting time,
 * sheet width, and a few pixels where the layout promises a pupil, eye white or bone. Sheets keep
 * fixed names, so a later run overwrites them.
 */
using System.Diagnostics;
using Engine.Drawing.Painting;
using Game.Content.Art;
using Game.Content.Art.Character;
using SkiaSharp;
using Xunit.Abstractions;

namespace Game.Tests.Content.Art;

/// <summary>Paints the art as a player meets it and leaves contact sheets (art-sheet-*.png in the temp folder) to look at.</summary>
public class ArtLookTests(ITestOutputHelper output)
{
    [Fact]
    public void WholeCatalogPaintsQuicklyAndMakesContactSheets()
    {
        var clock = Stopwatch.StartNew();
        // ToDictionary runs every Paint at once, so the clock below covers the full work; a
        // duplicate key would throw here.
        var images = ArtCatalog.Entries.ToDictionary(e => e.Key, e => e.Paint());
        var elapsed = clock.Elapsed;
        output.WriteLine($"painted {images.Count} catalog entries in {elapsed.TotalMilliseconds:0} ms");

        // about a second alone; the margin covers a machine busy with the other test assemblies
        Assert.True(elapsed < TimeSpan.FromSeconds(15), $"painting the catalog took {elapsed.TotalMilliseconds:0} ms");
        var folder = Path.GetTempPath();
        // Each row picks pictures by key, then gives the cell size and column count. In the ui row
        // && binds tighter than ||, so the Icon ending is required of Level1 keys only.
        var sheets = new (string Name, Func<string, bool> Pick, int Cell, int Columns)[]
        {
            ("character", k => k.StartsWith("Character/") || k.StartsWith("Level1/Hurt/") || k.StartsWith("Level1/Wear/"), 420, 5),
            ("face", k => k.StartsWith("Face/"), 300, 6),
            ("tools", k => k.Contains("Tool/") || k.StartsWith("Props/") || k.StartsWith("Effects/"), 300, 6),
            ("ui", k => k.StartsWith("Ui/") || k.StartsWith("Level1/") && k.EndsWith("Icon"), 400, 4),
            ("backgrounds", k => k.EndsWith("Background"), 960, 2),
        };
        foreach (var (name, pick, cell, columns) in sheets)
        {
            var chosen = images.Where(pair => pick(pair.Key)).Select(pair => pair.Value).ToList();
            if (name == "tools") chosen.AddRange(ArtPreview.PropPairs());
            var path = Path.Combine(folder, $"art-sheet-{name}.png");
            ContactSheet.Build(chosen, cell, columns).SavePng(path);

            // Reading the file back proves it is a decodable image; the face sheet, for example,
            // must be 6 × 300 = 1800 pixels wide.
            using var decoded = SKBitmap.Decode(path);
            Assert.Equal(columns * cell, decoded.Width);
        }
        Assert.Equal(ArtCatalog.Entries.Count, images.Count);
    }

    [Fact]
    public void PartsPlacedByTheLayoutLineUp()
    {
        // The order matters below: index 0 is the first emotion, hurt, and the last picture is the
        // healed character.
        var pictures = Emotions.All.Select(e => ArtPreview.Assemble(healed: false, e)).Append(ArtPreview.Assemble(healed: true, Emotions.High)).ToList();
        var folder = Path.GetTempPath();
        ContactSheet.Build(pictures, 500, 5).SavePng(Path.Combine(folder, "art-sheet-assembled.png"));
        ContactSheet.Build([.. pictures.Select(p => p.Crop(new PixelRect(130, 20, 640, 640)))], 640, 5).SavePng(Path.Combine(folder, "art-sheet-faces.png"));
        ArtPreview.Scene(pictures[4]).SavePng(Path.Combine(folder, "art-sheet-scene.png"));

        var calm = pictures[0];
        foreach (var (x, y) in new[] { CharacterLayout.IrisLeftCenter, CharacterLayout.IrisRightCenter })
        {
            Assert.True(IsDark(calm.GetPixel((int)x, (int)y + 2)), $"no pupil at the iris centre ({x}, {y})");
            // This point lies 8 pixels inside the iris's outer edge at full sideways travel, so
            // white there means the eye has room for the movement.
            Assert.True(IsWhite(calm.GetPixel((int)(x + CharacterLayout.IrisTravel + Iris.Radius - 8), (int)y)), "the eye's white does not leave the iris its travel");
        }
        var (bx, by) = CharacterLayout.BoneCenters[1];
        // Either the broken or the mended bone may cover this centre, so one white hit is enough.
        Assert.True(IsWhite(calm.GetPixel((int)bx, (int)by)) || IsWhite(pictures[^1].GetPixel((int)bx, (int)by)), "no bone where the layout puts the second break");
    }

    private static bool IsDark(PaintColor c) => c.A == 255 && c.R < 80 && c.G < 80 && c.B < 80;

    /// <summary>
    /// Blue has the lower limit so that slightly warm whites, such as 220, 218, 205, still pass.
    /// </summary>
    private static bool IsWhite(PaintColor c) => c.A == 255 && c.R > 215 && c.G > 215 && c.B > 200;
}
