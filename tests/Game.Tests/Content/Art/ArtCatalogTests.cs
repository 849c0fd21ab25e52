using System.Diagnostics;
using Engine.Drawing.Painting;
using Game.Content.Art;
using Game.Content.Art.Character;
using Game.Content.Art.Ui;
using SkiaSharp;
using Xunit.Abstractions;

namespace Game.Tests.Content.Art;

public class ArtCatalogTests(ITestOutputHelper output)
{
    [Fact]
    public void EveryEntryPaintsAVisiblePictureOfItsDeclaredSize()
    {
        foreach (var entry in ArtCatalog.Entries)
        {
            var image = entry.Paint();

            Assert.Equal((entry.Width, entry.Height), (image.Width, image.Height));
            var bounds = image.OpaqueBounds(alphaThreshold: 250);
            Assert.False(bounds.IsEmpty, $"{entry.Key} has no opaque pixel");
            Assert.True(entry.Pivot.X is >= 0 and <= 1 && entry.Pivot.Y is >= 0 and <= 1, $"{entry.Key} has its pivot outside the picture");
        }
    }

    [Fact]
    public void PicturesStayInsideTheirFrames()
    {
        var cutOff = new List<string>();
        foreach (var entry in ArtCatalog.Entries.Where(e => !e.Key.EndsWith("Background", StringComparison.Ordinal)))
        {
            var bounds = entry.Paint().OpaqueBounds(alphaThreshold: 24);
            if (bounds.X == 0 || bounds.Y == 0 || bounds.X + bounds.Width == entry.Width || bounds.Y + bounds.Height == entry.Height)
                cutOff.Add($"{entry.Key} ({entry.Width}×{entry.Height}) shows {bounds}");
        }

        Assert.True(cutOff.Count == 0, "cut off by their frames:\n" + string.Join("\n", cutOff));
    }

    [Fact]
    public void KeysAreUniqueAndEveryEmotionHasEyelidsAndAMouth()
    {
        var keys = ArtCatalog.Entries.Select(e => e.Key).ToList();

        Assert.Equal(keys.Count, keys.Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(9, Emotions.All.Count);
        foreach (var emotion in Emotions.All)
        {
            Assert.Contains(ArtCatalog.EyelidsKey(emotion), keys);
            Assert.Contains(ArtCatalog.MouthKey(emotion), keys);
        }
        Assert.Equal("Face/Mouth/worry", ArtCatalog.MouthKey(Emotions.Worry));
        var error = Assert.Throws<KeyNotFoundException>(() => ArtCatalog.Get("Level1/Tool/Spoon"));
        Assert.Contains("\"Level1/Tool/Spoon\"", error.Message);
    }

    [Fact]
    public void EmotionsDifferFromOneAnother()
    {
        var faces = Emotions.All.Select(e => Convert.ToHexString(ArtCatalog.Get(ArtCatalog.EyelidsKey(e)).Paint().Span)
            + Convert.ToHexString(ArtCatalog.Get(ArtCatalog.MouthKey(e)).Paint().Span)).ToList();

        Assert.Equal(faces.Count, faces.Distinct().Count());
    }

    [Fact]
    public void ClosedEyesCoverTheIrisesWhereTheyRest()
    {
        var overlay = ArtCatalog.Get("Face/EyesClosed").Paint();
        var shut = ArtCatalog.Get(ArtCatalog.EyelidsKey(Emotions.Closed)).Paint();
        var open = ArtCatalog.Get(ArtCatalog.EyelidsKey(Emotions.Default)).Paint();

        foreach (var eye in new[] { FaceLayout.EyeLeft, FaceLayout.EyeRight })
        {
            var (x, y) = FaceLayout.InEyelids(eye);
            Assert.Equal(255, overlay.GetPixel((int)x, (int)y - 20).A);
            Assert.Equal(255, shut.GetPixel((int)x, (int)y - 20).A);
            Assert.Equal(0, open.GetPixel((int)x, (int)y).A);
        }
    }

    [Fact]
    public void WholeCatalogPaintsQuicklyAndMakesContactSheets()
    {
        var clock = Stopwatch.StartNew();
        var images = ArtCatalog.Entries.ToDictionary(e => e.Key, e => e.Paint());
        var elapsed = clock.Elapsed;
        output.WriteLine($"painted {images.Count} catalog entries in {elapsed.TotalMilliseconds:0} ms");

        Assert.True(elapsed < TimeSpan.FromSeconds(5), $"painting the catalog took {elapsed.TotalMilliseconds:0} ms");
        var folder = Path.GetTempPath();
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
            if (name == "tools") chosen.AddRange(PropPairs());
            var path = Path.Combine(folder, $"art-sheet-{name}.png");
            ContactSheet.Build(chosen, cell, columns).SavePng(path);

            using var decoded = SKBitmap.Decode(path);
            Assert.Equal(columns * cell, decoded.Width);
        }
        Assert.Equal(ArtCatalog.Entries.Count, images.Count);
    }

    [Fact]
    public void AssembledCharacterShowsEveryEmotionAndBothStates()
    {
        var pictures = Emotions.All.Select(e => Assemble(healed: false, e)).Append(Assemble(healed: true, Emotions.High)).ToList();
        var path = Path.Combine(Path.GetTempPath(), "art-sheet-assembled.png");

        ContactSheet.Build(pictures, 500, 5).SavePng(path);
        var faces = pictures.Select(picture => picture.Crop(new PixelRect(130, 20, 640, 640))).ToList();
        ContactSheet.Build(faces, 640, 5).SavePng(Path.Combine(Path.GetTempPath(), "art-sheet-faces.png"));

        Scene(pictures[4]).SavePng(Path.Combine(Path.GetTempPath(), "art-sheet-scene.png"));
        var hurt = pictures[0];
        var (bx, by) = CharacterLayout.BoneCenters[1];
        Assert.NotEqual(hurt.GetPixel((int)bx, (int)by), pictures[^1].GetPixel((int)bx, (int)by));
    }

    /// <summary>The pliers and the tweezers put together, open and closed, turned as their props turn them (counter-clockwise is positive).</summary>
    private static IEnumerable<PixelImage> PropPairs()
    {
        foreach (var (prop, open, closed) in new[] { ("Props/Pliers", 0f, 15f), ("Props/Tweezers", -5f, 1f) })
        foreach (var angle in new[] { open, closed })
        {
            var first = ArtCatalog.Get(prop + "/Jaw1");
            var second = ArtCatalog.Get(prop + "/Jaw2");
            var (px, py) = (first.Pivot.X * first.Width, first.Pivot.Y * first.Height);
            yield return Painter.Paint(first.Width, first.Height, p =>
            {
                p.Save().Rotate(-angle, px, py);
                first.Draw(p);
                p.Restore().Save().Rotate(angle, px, py);
                second.Draw(p);
                p.Restore();
            });
        }
    }

    /// <summary>The level as a player sees it: room, character, a tool with the hint hand, the item card and the progress bar.</summary>
    private static PixelImage Scene(PixelImage character) => Painter.Paint(1080, 1920, p =>
    {
        void Put(string key, float cx, float cy)
        {
            var entry = ArtCatalog.Get(key);
            p.Image(entry.Paint(), cx - entry.Width / 2f, cy - entry.Height / 2f);
        }
        Put("Level1/Background", 540, 960);
        p.Image(character, 540 - CharacterLayout.Width / 2f, 420);
        Put("Ui/ProgressBar/Frame", 540, 190);
        Put("Ui/ProgressBar/Fill", 540, 181);
        Put("Level1/Tool/IceBag", 860, 1240);
        Put("Ui/TutorialHand", 900, 1330);
        Put("Ui/ItemFrame", 540, 1700);
        Put("Level1/Tool/Hammer", 540, 1700);
        Put("Ui/NextButton", 820, 1700);
    });

    private static PixelImage Assemble(bool healed, string emotion) => Painter.Paint(CharacterLayout.Width, CharacterLayout.Height, p =>
    {
        void Put(string key, (float X, float Y) at)
        {
            var entry = ArtCatalog.Get(key);
            Portrait.Place(p, at, entry.Width, entry.Height, entry.Draw);
        }
        var state = healed ? "" : "Level1/Hurt/";
        Put(healed ? "Character/EarLeft" : "Level1/Hurt/EarLeft", CharacterLayout.EarLeftCenter);
        Put(healed ? "Character/EarRight" : "Level1/Hurt/EarRight", CharacterLayout.EarRightCenter);
        Put("Character/Body", CharacterLayout.BodyCenter);
        Put("Character/Head", CharacterLayout.HeadCenter);
        if (!healed)
        {
            Put(state + "BlackEye", CharacterLayout.BlackEyeCenter);
            Put(state + "BloodStain", CharacterLayout.BloodStainCenter);
        }
        Put("Level1/Hurt/Cut", CharacterLayout.CutCenter);
        foreach (var stitch in healed ? CharacterLayout.StitchCenters : []) Put("Level1/Hurt/Stitch", stitch);
        foreach (var bone in CharacterLayout.BoneCenters) Put(healed ? "Level1/Hurt/BoneMended" : "Level1/Hurt/BoneBroken", bone);
        Put("Face/IrisLeft", CharacterLayout.IrisLeftCenter);
        Put("Face/IrisRight", CharacterLayout.IrisRightCenter);
        Put(ArtCatalog.EyelidsKey(emotion), CharacterLayout.EyelidsCenter);
        Put(ArtCatalog.MouthKey(emotion), CharacterLayout.MouthCenter);
        Put(healed ? "Character/Hair" : "Level1/Hurt/HairTangled", CharacterLayout.HairCenter);
        if (healed) Put("Level1/Wear/Headphone", CharacterLayout.HeadphoneCenter);
    });
}
