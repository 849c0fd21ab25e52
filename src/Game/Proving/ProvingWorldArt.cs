using Engine.Drawing.Painting;
using Engine.Drawing;
using Game.Content.Art;
using Game.Content.Art.Character;

namespace Game.Proving;

/// <summary>The art the proving scene's world shows: the level's background, the character standing and a few effects.</summary>
internal static class ProvingWorldArt
{
    public static readonly ArtEntry Background = ArtCatalog.Level1.Background;
    public static readonly ArtEntry Heart = ArtCatalog.Effects.Heart;
    public static readonly ArtEntry Sparkle = ArtCatalog.Effects.Sparkle;
    public static readonly ArtEntry Star = ArtCatalog.Effects.Star;

    /// <summary>The character's pictures back to front, each with its centre in the character's box and whether it turns with the head.</summary>
    public static readonly IReadOnlyList<(ArtEntry Art, (float X, float Y) At, bool OnHead)> CharacterParts =
    [
        (ArtCatalog.Character.EarLeft, CharacterLayout.EarLeftCenter, true),
        (ArtCatalog.Character.EarRight, CharacterLayout.EarRightCenter, true),
        (ArtCatalog.Character.Body, CharacterLayout.BodyCenter, false),
        (ArtCatalog.Character.Head, CharacterLayout.HeadCenter, true),
        (ArtCatalog.Face.IrisLeft, CharacterLayout.IrisLeftCenter, true),
        (ArtCatalog.Face.IrisRight, CharacterLayout.IrisRightCenter, true),
        (ArtCatalog.Face.Eyelids[Emotions.Default], CharacterLayout.EyelidsCenter, true),
        (ArtCatalog.Face.Mouth[Emotions.Default], CharacterLayout.MouthCenter, true),
        (ArtCatalog.Character.Hair, CharacterLayout.HairCenter, true),
    ];

    private static IEnumerable<ArtEntry> All => CharacterParts.Select(part => part.Art).Append(Background).Append(Heart).Append(Sparkle).Append(Star);

    /// <summary>
    /// Paints every picture on worker threads, so that they are ready when the scene is built; without a graphics device
    /// nothing is drawn, so nothing is painted.
    /// </summary>
    public static Task<IReadOnlyDictionary<string, PixelImage>> PaintAsync(GraphicsDeviceStatus graphics)
    {
        if (!graphics.IsAvailable) return Task.FromResult<IReadOnlyDictionary<string, PixelImage>>(new Dictionary<string, PixelImage>());
        var paints = All.Select(art => Task.Run(() => (art.Key, Picture: art.Paint()))).ToArray();
        return Task.WhenAll(paints).ContinueWith(
            done => (IReadOnlyDictionary<string, PixelImage>)done.Result.ToDictionary(p => p.Key, p => p.Picture, StringComparer.Ordinal),
            TaskScheduler.Default);
    }
}
