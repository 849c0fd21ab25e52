using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Timeline;
using Engine.Tweening;
using Engine.UI;
using FeatureTemplate.Scripts.MonoUltils.Button;
using Game.Content.Art;
using Game.Content.Sprites;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;
using Orvane.Utilities.Utils;
using static Orvane.UIModule.Utilities.UIStuff.ViewTemplateParts;

namespace Game.Scene.UI.Popups;

/// <summary>
/// The parts the game's popup templates share: a root over a dimmed backdrop that takes the taps outside the popup, the
/// cartoon card, captions shown through localisation, and feature buttons on the popups' art. The backdrop and card fade
/// in when the popup opens and out when it closes.
/// </summary>
internal static class PopupTemplateParts
{
    public const int TitleSize = 64;
    public const int MessageSize = 42;
    public const int ButtonCaptionSize = 50;

    public static readonly Color Ink = Color.Parse("#3A2318");
    public static readonly Color SoftInk = Color.Parse("#6B4A3A");

    private static readonly Color Backdrop = new(0.13f, 0.07f, 0.04f, 0.6f);
    private static readonly Vector2 ButtonCaptionLift = new(0f, 14f);

    /// <summary>A popup template named <paramref name="key"/>: its root, the backdrop and the card in a fading body.</summary>
    public static (GameObject Root, Button Backdrop, GameObject Panel) Frame(string key, SpriteCache sprites, Vector2 panelPosition)
    {
        var root = GameObject.CreateTemplate(key);
        Stretch(root.AddComponent<RectTransform>());
        root.AddComponent<CanvasGroup>();
        var body = Node("Body", root.transform, Vector2.Zero, Vector2.Zero);
        Stretch((RectTransform)body.transform);
        body.AddComponent<CanvasGroup>();

        var dim = Node("Backdrop", body.transform, Vector2.Zero, Vector2.Zero);
        Stretch((RectTransform)dim.transform);
        var dimImage = dim.AddComponent<Image>();
        dimImage.color = Backdrop;
        var backdrop = dim.AddComponent<Button>();
        backdrop.targetGraphic = dimImage;

        var panel = Picture("Panel", body.transform, sprites, ArtCatalog.Popups.Panel, panelPosition).gameObject;
        panel.GetComponent<Image>()!.raycastTarget = true;

        var transition = root.AddComponent<UIScreenTransition>();
        transition.IntroAnimation = Fade(root, body, 0.2, new(0f, 1f, 1f, 1f, Ease.OutQuad));
        transition.OutroAnimation = Fade(root, body, 0.15, new(1f, 0f, 1f, 1f, Ease.InQuad));
        return (root, backdrop, panel);
    }

    /// <summary>A caption that shows the words for <paramref name="key"/> and follows language changes.</summary>
    public static Text Caption(string name, Transform parent, string key, Vector2 size, Vector2 position, int fontSize, Color ink)
    {
        var label = Label(name, parent, size, position, fontSize, ink);
        label.text = key;
        label.gameObject.AddComponent<BaseRichText>();
        return label;
    }

    /// <summary>An image of <paramref name="art"/> at its own size that lets taps through.</summary>
    public static Image Picture(string name, Transform parent, SpriteCache sprites, ArtEntry art, Vector2 position)
    {
        var image = Node(name, parent, new Vector2(art.Width, art.Height), position).AddComponent<Image>();
        image.sprite = sprites.Get(art);
        image.raycastTarget = false;
        return image;
    }

    /// <summary>
    /// A feature button on <paramref name="art"/>; with <paramref name="captionKey"/> it carries that caption, which follows
    /// the language unless <paramref name="modelCaption"/> leaves it to the button's model.
    /// </summary>
    public static FeatureButtonView Button(
        string name, Transform parent, SpriteCache sprites, ArtEntry art, Vector2 position, string? captionKey = null, bool modelCaption = false)
    {
        var image = Picture(name, parent, sprites, art, position);
        image.raycastTarget = true;
        var button = image.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        if (captionKey is not null)
        {
            var size = new Vector2(art.Width - 40f, art.Height - 40f);
            if (modelCaption) Label("Caption", image.transform, size, ButtonCaptionLift, ButtonCaptionSize, Color.white).text = captionKey;
            else Caption("Caption", image.transform, captionKey, size, ButtonCaptionLift, ButtonCaptionSize, Color.white);
        }
        return image.gameObject.AddComponent<FeatureButtonView>();
    }

    private static TimelinePlayer Fade(GameObject root, GameObject body, double seconds, Orvane.UIModule.Utilities.UIStuff.PopChange change)
    {
        var timeline = new TimelineAsset();
        var track = AddPopTrack(timeline, "Body", seconds, change);
        var player = WaitingPlayer(root, timeline);
        player.SetBinding(track, body);
        return player;
    }
}
