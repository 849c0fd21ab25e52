using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Mathematics;
using Engine.Timeline;
using Engine.Tweening;
using Engine.UI;
using FeatureTemplate.Scripts.MonoUltils.Button;
using Game.Content.Art;
using Game.Content.Sprites;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;
using Orvane.UIModule.Utilities.UIStuff;

namespace Game.Scene.UI;

/// <summary>Parts the game's screen templates are built from: a stretched root, pictures of the art catalog and feature buttons.</summary>
internal static class ScreenTemplateParts
{
    /// <summary>The ink of captions on cream panels.</summary>
    public static readonly Color Ink = Color.Parse("#3A2318");

    /// <summary>A new template named <paramref name="key"/> that fills the screen and fades in when opened and out when closed.</summary>
    public static GameObject Root(string key)
    {
        var root = GameObject.CreateTemplate(key);
        ViewTemplateParts.Stretch(root.AddComponent<RectTransform>());
        root.AddComponent<CanvasGroup>();
        var transition = root.AddComponent<UIScreenTransition>();
        transition.IntroAnimation = Fade(root, 0.2, new PopChange(0f, 1f, 1f, 1f, Ease.OutQuad));
        transition.OutroAnimation = Fade(root, 0.15, new PopChange(1f, 0f, 1f, 1f, Ease.InQuad));
        return root;
    }

    /// <summary>A player that fades the whole root as <paramref name="change"/> says, waiting to be played.</summary>
    private static TimelinePlayer Fade(GameObject root, double seconds, PopChange change)
    {
        var timeline = new TimelineAsset();
        var track = ViewTemplateParts.AddPopTrack(timeline, "Screen", seconds, change);
        var player = ViewTemplateParts.WaitingPlayer(root, timeline);
        player.SetBinding(track, root);
        return player;
    }

    /// <summary>An image that fills its parent, letting taps through.</summary>
    public static Image Backdrop(string name, Transform parent)
    {
        var node = ViewTemplateParts.Node(name, parent, Vector2.Zero, Vector2.Zero);
        ViewTemplateParts.Stretch((RectTransform)node.transform);
        var image = node.AddComponent<Image>();
        image.raycastTarget = false;
        return image;
    }

    /// <summary>An image of <paramref name="entry"/> at its own size, letting taps through.</summary>
    public static Image Picture(string name, Transform parent, SpriteCache sprites, ArtEntry entry, Vector2 position) =>
        Picture(name, parent, sprites.Get(entry), new Vector2(entry.Width, entry.Height), position);

    /// <summary>An image of <paramref name="sprite"/> (none: filled later) in a rectangle of <paramref name="size"/>, letting taps through.</summary>
    public static Image Picture(string name, Transform parent, Sprite? sprite, Vector2 size, Vector2 position)
    {
        var image = ViewTemplateParts.Node(name, parent, size, position).AddComponent<Image>();
        image.sprite = sprite;
        image.preserveAspect = true;
        image.raycastTarget = false;
        return image;
    }

    /// <summary>A feature button showing <paramref name="entry"/>, with a white caption when <paramref name="caption"/> is given.</summary>
    public static FeatureButtonView Button(string name, Transform parent, SpriteCache sprites, ArtEntry entry, Vector2 position, string? caption = null)
    {
        var size = new Vector2(entry.Width, entry.Height);
        var node = ViewTemplateParts.Node(name, parent, size, position);
        var image = node.AddComponent<Image>();
        image.sprite = sprites.Get(entry);
        node.AddComponent<Button>().targetGraphic = image;
        if (caption is not null)
            ViewTemplateParts.Label("Caption", node.transform, size - new Vector2(40f, 50f), new Vector2(0f, 12f), 56, Color.white).text = caption;
        return node.AddComponent<FeatureButtonView>();
    }
}
