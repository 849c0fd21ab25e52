using Engine.Drawing.Painting;
using Engine.Loop;
using Game.Content.Art;
using Game.Content.Art.Character;

namespace Game.Proving;

/// <summary>The art the proving scene's world shows: the level's background, the character standing and a few effects.</summary>
internal static class ProvingWorldArt
{
    public const string BackgroundKey = "Level1/Background";
    public const string HeartKey = "Effects/Heart";
    public const string SparkleKey = "Effects/Sparkle";
    public const string StarKey = "Effects/Star";

    /// <summary>The character's pictures back to front, each with its centre in the character's box and whether it turns with the head.</summary>
    public static readonly IReadOnlyList<(string Key, (float X, float Y) At, bool OnHead)> CharacterParts =
    [
        ("Character/EarLeft", CharacterLayout.EarLeftCenter, true),
        ("Character/EarRight", CharacterLayout.EarRightCenter, true),
        ("Character/Body", CharacterLayout.BodyCenter, false),
        ("Character/Head", CharacterLayout.HeadCenter, true),
        ("Face/IrisLeft", CharacterLayout.IrisLeftCenter, true),
        ("Face/IrisRight", CharacterLayout.IrisRightCenter, true),
        (ArtCatalog.EyelidsKey(Emotions.Default), CharacterLayout.EyelidsCenter, true),
        (ArtCatalog.MouthKey(Emotions.Default), CharacterLayout.MouthCenter, true),
        ("Character/Hair", CharacterLayout.HairCenter, true),
    ];

    private static IEnumerable<string> AllKeys => CharacterParts.Select(part => part.Key).Append(BackgroundKey).Append(HeartKey).Append(SparkleKey).Append(StarKey);

    /// <summary>
    /// Paints every picture on worker threads, so that they are ready when the scene is built; without a graphics device
    /// nothing is drawn, so nothing is painted.
    /// </summary>
    public static Task<IReadOnlyDictionary<string, PixelImage>> PaintAsync()
    {
        if (!EngineRuntime.Current.HasGraphicsDevice) return Task.FromResult<IReadOnlyDictionary<string, PixelImage>>(new Dictionary<string, PixelImage>());
        var paints = AllKeys.Select(key => Task.Run(() => (Key: key, Picture: ArtCatalog.Get(key).Paint()))).ToArray();
        return Task.WhenAll(paints).ContinueWith(
            done => (IReadOnlyDictionary<string, PixelImage>)done.Result.ToDictionary(p => p.Key, p => p.Picture, StringComparer.Ordinal),
            TaskScheduler.Default);
    }
}
