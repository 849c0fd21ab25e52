/*
 * Checks the art catalog as a whole: every picture paints at its declared size, keys are unique
 * and lead back to their entries, and the face parts exist for each emotion. The tests paint
 * entries afresh and inspect pixels, so they need neither a running game nor image files. Most of
 * them loop over ArtCatalog.Entries or Emotions.All, which brings a newly added entry or emotion
 * under the same rules.
 */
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
            // The high threshold asks for practically solid pixels, so a picture made only of
            // faint shading counts as empty.
            var bounds = image.OpaqueBounds(alphaThreshold: 250);
            Assert.False(bounds.IsEmpty, $"{entry.Key} has no opaque pixel");
            // The pivot is a fraction of the picture's size, not a pixel position, hence the range
            // from 0 to 1.
            Assert.True(entry.Pivot.X is >= 0 and <= 1 && entry.Pivot.Y is >= 0 and <= 1, $"{entry.Key} has its pivot outside the picture");
        }
    }

    [Fact]
    public void PicturesStayInsideTheirFrames()
    {
        var cutOff = new List<string>();
        // Backgrounds are exempt because they are meant to fill their frame to the edges.
        foreach (var entry in ArtCatalog.Entries.Where(e => !e.Key.EndsWith("Background", StringComparison.Ordinal)))
        {
            var bounds = entry.Paint().OpaqueBounds(alphaThreshold: 24);
            // Bounds that touch an edge count as cut off: with a width of 100, X = 10 and Width =
            // 90 reach 100 and are reported. All offenders are gathered first, so one failure
            // lists them together.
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
            Assert.Contains(ArtCatalog.Face.Eyelids[emotion].Key, keys);
            Assert.Contains(ArtCatalog.Face.Mouth[emotion].Key, keys);
        }
        Assert.Equal("Face/Mouth/worry", ArtCatalog.Face.Mouth[Emotions.Worry].Key);
        var error = Assert.Throws<KeyNotFoundException>(() => ArtCatalog.Get("Level1/Tool/Spoon"));
        Assert.Contains("\"Level1/Tool/Spoon\"", error.Message);
        // An unknown variant has to fail with the full key in its message, not just the word asked
        // for.
        var noVariant = Assert.Throws<KeyNotFoundException>(() => ArtCatalog.Face.Mouth["grin"]);
        Assert.Contains("\"Face/Mouth/grin\"", noVariant.Message);
    }

    [Fact]
    public void EveryGroupsEntriesAreFoundByTheirKeys()
    {
        ArtEntry[] declared =
        [
            ArtCatalog.Character.Body, ArtCatalog.Face.EyesClosed, ArtCatalog.Face.Eyelids[Emotions.Worry], ArtCatalog.Props.PliersJaw2,
            ArtCatalog.Effects.Bubble, ArtCatalog.Ui.Banner, ArtCatalog.Ui.SkipButton, ArtCatalog.Level1.Icon, ArtCatalog.Level1.Tool.Hammer,
            ArtCatalog.Level1.Hurt.HairTangled, ArtCatalog.Level1.Wear.Headphone,
        ];

        foreach (var entry in declared)
        {
            Assert.Same(entry, ArtCatalog.Get(entry.Key));
            Assert.Contains(entry, ArtCatalog.Entries);
        }
    }

    [Fact]
    public void EmotionsDifferFromOneAnother()
    {
        // Eyelids and mouth are joined into one string per emotion, so two emotions may share one
        // of the parts but not both.
        var faces = Emotions.All.Select(e => Convert.ToHexString(ArtCatalog.Face.Eyelids[e].Paint().Span)
            + Convert.ToHexString(ArtCatalog.Face.Mouth[e].Paint().Span)).ToList();

        Assert.Equal(faces.Count, faces.Distinct().Count());
    }

    [Fact]
    public void ClosedEyesCoverTheIrisesWhereTheyRest()
    {
        var overlay = ArtCatalog.Get("Face/EyesClosed").Paint();
        var shut = ArtCatalog.Face.Eyelids[Emotions.Closed].Paint();
        var open = ArtCatalog.Face.Eyelids[Emotions.Default].Paint();

        foreach (var eye in new[] { FaceLayout.EyeLeft, FaceLayout.EyeRight })
        {
            // The eye's position is converted to the eyelid picture's own pixels, and the
            // closed-eyes overlay is sampled at the same place, so both pictures must share one
            // frame. Closed lids must be opaque 20 rows above that point, while open lids must be
            // fully transparent at it to let the iris show.
            var (x, y) = FaceLayout.InEyelids(eye);
            Assert.Equal(255, overlay.GetPixel((int)x, (int)y - 20).A);
            Assert.Equal(255, shut.GetPixel((int)x, (int)y - 20).A);
            Assert.Equal(0, open.GetPixel((int)x, (int)y).A);
        }
    }
}
