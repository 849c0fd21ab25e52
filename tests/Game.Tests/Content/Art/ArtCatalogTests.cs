using Game.Content.Art;
using Game.Content.Art.Character;

namespace Game.Tests.Content.Art;

public class ArtCatalogTests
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
}
