using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Drawing.Painting;
using Engine.Mathematics;
using Engine.Timeline;
using Engine.Tweening;
using Engine.UI;
using Orvane.UIModule.CommonScreen;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;

namespace Game.Proving;

/// <summary>
/// The proving screen's view template: the backdrop, a soft white card with the title and the text, and a glossy button;
/// the card fades and grows in when the screen opens and fades out when it closes.
/// </summary>
internal static class ProvingScreenTemplate
{
    private static readonly Color TitleInk = Color.Parse("#3A2318");
    private static readonly Color MessageInk = Color.Parse("#6B4A3A");

    /// <summary>A new template named after the screen's asset key, showing <paramref name="art"/>.</summary>
    public static GameObject Build(ProvingScreenArt art)
    {
        var root = GameObject.CreateTemplate(ProvingScreenPresenter.ScreenAssetKey);
        Stretch(root.AddComponent<RectTransform>());
        root.AddComponent<CanvasGroup>();

        var background = Node("Background", root.transform, Vector2.Zero, Vector2.Zero);
        Stretch((RectTransform)background.transform);
        background.AddComponent<Image>().sprite = ToSprite(art.Background, "Proving/Background");

        var card = Node("Card", root.transform, new Vector2(art.Card.Width, art.Card.Height), new Vector2(0f, 60f));
        var cardImage = card.AddComponent<Image>();
        cardImage.sprite = ToSprite(art.Card, "Proving/Card");
        cardImage.raycastTarget = false;
        card.AddComponent<CanvasGroup>();

        var title = Label("Title", card.transform, new Vector2(800f, 150f), new Vector2(0f, 300f), 104, TitleInk);
        var message = Label("Message", card.transform, new Vector2(760f, 330f), new Vector2(0f, 40f), 44, MessageInk);
        var button = GlossyButton(card.transform, art.Button, new Vector2(0f, -280f));

        var transition = root.AddComponent<UIScreenTransition>();
        transition.IntroAnimation = Player(root, card, 0.22, (0f, 1f, 0.94f, 1f, Ease.OutBack));
        transition.OutroAnimation = Player(root, card, 0.15, (1f, 0f, 1f, 0.96f, Ease.InQuad));

        var view = root.AddComponent<ProvingScreenView>();
        view.ScreenTransition = transition;
        view.Title = title;
        view.Message = message;
        view.OpenPopupButton = button;
        return root;
    }

    private static GameObject Node(string name, Transform parent, Vector2 size, Vector2 position)
    {
        var node = new GameObject(name, parent);
        var rect = node.AddComponent<RectTransform>();
        rect.sizeDelta = size;
        rect.anchoredPosition = position;
        return node;
    }

    private static void Stretch(RectTransform rect)
    {
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = Vector2.One;
        rect.sizeDelta = Vector2.Zero;
        rect.anchoredPosition = Vector2.Zero;
    }

    private static Text Label(string name, Transform parent, Vector2 size, Vector2 position, int fontSize, Color ink)
    {
        var text = Node(name, parent, size, position).AddComponent<Text>();
        text.fontSize = fontSize;
        text.color = ink;
        text.alignment = TextAnchor.MiddleCenter;
        text.raycastTarget = false;
        return text;
    }

    private static Button GlossyButton(Transform parent, PixelImage picture, Vector2 position)
    {
        var size = new Vector2(picture.Width, picture.Height);
        var node = Node("OpenPopupButton", parent, size, position);
        var image = node.AddComponent<Image>();
        image.sprite = ToSprite(picture, "Proving/Button");
        var button = node.AddComponent<Button>();
        button.targetGraphic = image;
        var label = Label("Label", node.transform, size - new Vector2(0f, 30f), new Vector2(0f, 10f), 56, Color.white);
        label.text = "Open a popup";
        return button;
    }

    /// <summary>A player that pops the card with the given alpha and scale change, waiting to be played.</summary>
    private static TimelinePlayer Player(GameObject root, GameObject card, double seconds, (float FromAlpha, float ToAlpha, float FromScale, float ToScale, Ease Ease) pop)
    {
        var timeline = new TimelineAsset();
        var track = timeline.AddTrack(new PopupPopTrack { Name = "Card" });
        var clip = new PopupPopClip();
        clip.template.fromAlpha = pop.FromAlpha;
        clip.template.toAlpha = pop.ToAlpha;
        clip.template.fromScale = pop.FromScale;
        clip.template.toScale = pop.ToScale;
        clip.template.ease = pop.Ease;
        track.AddClip(clip, 0, seconds);
        var player = root.AddComponent<TimelinePlayer>();
        player.PlayOnEnable = false;
        player.Timeline = timeline;
        player.SetBinding(track, card);
        return player;
    }

    private static Sprite ToSprite(PixelImage picture, string name)
    {
        var texture = Texture.FromPixels(picture.Width, picture.Height, picture.Span);
        texture.filterMode = FilterMode.Bilinear;
        var sprite = Sprite.Create(texture);
        sprite.name = name;
        return sprite;
    }
}
