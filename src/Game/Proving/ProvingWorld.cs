using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Drawing.Painting;
using Engine.Tweening;
using Game.Content.Art;
using Game.Content.Art.Character;
using Game.Content.Levels;
using Game.Content.Sprites;

namespace Game.Proving;

/// <summary>
/// The proving scene's world, drawn by the world pass under the UI: an orthographic main camera over the level's
/// background, the character standing below the card, breathing and tilting its head, and hearts and sparkles bobbing round it.
/// </summary>
internal static class ProvingWorld
{
    /// <summary>Name of the world's root object.</summary>
    public const string RootName = "World";

    /// <summary>Frame pixel (y down) of the centre of the character's box.</summary>
    private static readonly (float X, float Y) CharacterCentre = (540f, 1380f);

    private const float CharacterScale = 0.85f;

    /// <summary>How far below the head's centre, in pixels, the head turns: at the neck.</summary>
    private const float NeckBelowHeadCentre = 220f;

    private static readonly (ArtEntry Art, float X, float Y, float Scale, float Delay)[] Effects =
    [
        (ProvingWorldArt.Heart, 150f, 980f, 0.9f, 0f),
        (ProvingWorldArt.Sparkle, 940f, 930f, 0.8f, 0.4f),
        (ProvingWorldArt.Star, 110f, 1560f, 0.7f, 0.8f),
        (ProvingWorldArt.Heart, 960f, 1500f, 0.7f, 1.2f),
        (ProvingWorldArt.Sparkle, 540f, 840f, 0.6f, 0.6f),
    ];

    /// <summary>Builds the camera and the world from <paramref name="sprites"/>, using the pictures painted ahead where there are some, and starts its loops.</summary>
    public static void Build(SpriteCache sprites, IReadOnlyDictionary<string, PixelImage> painted)
    {
        var cameraObject = new GameObject("MainCamera") { tag = Tags.MainCamera };
        cameraObject.transform.position = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = WorldFrame.OrthographicSize;

        var root = new GameObject(RootName).transform;
        SpriteRenderer Picture(string name, Transform parent, ArtEntry art, int order)
        {
            var renderer = new GameObject(name, parent).AddComponent<SpriteRenderer>();
            renderer.sprite = sprites.Get(art, painted.GetValueOrDefault(art.Key));
            renderer.sortingOrder = order;
            return renderer;
        }

        Picture("Background", root, ProvingWorldArt.Background, short.MinValue);
        BuildCharacter(root, Picture);
        for (var i = 0; i < Effects.Length; i++)
        {
            var (art, x, y, scale, delay) = Effects[i];
            var effect = Picture($"Effect{i + 1}", root, art, 100 + i).transform;
            effect.position = WorldFrame.ToWorld(x, y);
            effect.localScale = new Vector3(scale, scale, 1f);
            effect.MoveYTo(effect.position.Y + 0.35f, 1.4f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetDelay(delay);
            effect.RotateTo(i % 2 == 0 ? 14f : -14f, 1.9f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetDelay(delay);
        }
    }

    private static void BuildCharacter(Transform root, Func<string, Transform, ArtEntry, int, SpriteRenderer> picture)
    {
        var character = new GameObject("Character", root).transform;
        character.position = WorldFrame.ToWorld(CharacterCentre);
        character.localScale = new Vector3(CharacterScale, CharacterScale, 1f);
        var head = new GameObject("HeadPivot", character).transform;
        head.localPosition = FromCentre(CharacterLayout.BodyCenter.X, CharacterLayout.HeadCenter.Y + NeckBelowHeadCentre);

        for (var order = 0; order < ProvingWorldArt.CharacterParts.Count; order++)
        {
            var (art, at, onHead) = ProvingWorldArt.CharacterParts[order];
            var part = picture(art.Key[(art.Key.LastIndexOf('/') + 1)..], onHead ? head : character, art, order).transform;
            part.localPosition = FromCentre(at.X, at.Y) - (onHead ? head.localPosition : Vector3.Zero);
        }

        character.MoveYTo(character.position.Y + 0.12f, 1.1f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
        head.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -3f * MathF.PI / 180f);
        head.LocalRotateTo(3f, 1.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>A point of the character's box (pixels, y down) relative to its centre, in world units.</summary>
    private static Vector3 FromCentre(float x, float y) =>
        WorldFrame.Offset(x - CharacterLayout.Width / 2f, y - CharacterLayout.Height / 2f);
}
