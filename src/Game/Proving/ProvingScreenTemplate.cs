using System.Numerics;
using Engine.Core;
using Engine.Drawing.Painting;
using Engine.Mathematics;
using Engine.Timeline;
using Engine.Tweening;
using Engine.UI;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;
using Orvane.UIModule.Utilities.UIStuff;
using static Orvane.UIModule.Utilities.UIStuff.ViewTemplateParts;

namespace Game.Proving;

/// <summary>
/// The proving screen's view template, over the world: a soft white card near the top with the title, the text, the
/// table status and a glossy button;
/// the card fades and grows in when the screen opens and fades out when it closes.
/// </summary>
internal static class ProvingScreenTemplate
{
    private static readonly Color TitleInk = Color.Parse("#3A2318");
    private static readonly Color MessageInk = Color.Parse("#6B4A3A");
    private static readonly Color StatusInk = Color.Parse("#2E8C7E");

    /// <summary>A new template named after the screen's asset key, showing <paramref name="art"/>.</summary>
    public static GameObject Build(ProvingScreenArt art)
    {
        var root = GameObject.CreateTemplate(ProvingScreenPresenter.ScreenAssetKey);
        Stretch(root.AddComponent<RectTransform>());
        root.AddComponent<CanvasGroup>();

        var card = Node("Card", root.transform, new Vector2(art.Card.Width, art.Card.Height), new Vector2(0f, 540f));
        var cardImage = card.AddComponent<Image>();
        cardImage.sprite = ToSprite(art.Card, "Proving/Card");
        cardImage.raycastTarget = false;
        card.AddComponent<CanvasGroup>();

        var title = Label("Title", card.transform, new Vector2(800f, 130f), new Vector2(0f, 240f), 92, TitleInk);
        var message = Label("Message", card.transform, new Vector2(780f, 220f), new Vector2(0f, 60f), 38, MessageInk);
        var status = Label("Status", card.transform, new Vector2(780f, 60f), new Vector2(0f, -90f), 34, StatusInk);
        var button = GlossyButton(card.transform, art.Button, new Vector2(0f, -220f));

        var transition = root.AddComponent<UIScreenTransition>();
        transition.IntroAnimation = Player(root, card, 0.22, new PopChange(0f, 1f, 0.94f, 1f, Ease.OutBack));
        transition.OutroAnimation = Player(root, card, 0.15, new PopChange(1f, 0f, 1f, 0.96f, Ease.InQuad));

        var view = root.AddComponent<ProvingScreenView>();
        view.ScreenTransition = transition;
        view.Title = title;
        view.Message = message;
        view.Status = status;
        view.OpenPopupButton = button;
        return root;
    }

    private static Button GlossyButton(Transform parent, PixelImage picture, Vector2 position)
    {
        var size = new Vector2(picture.Width, picture.Height);
        var node = Node("OpenPopupButton", parent, size, position);
        var image = node.AddComponent<Image>();
        image.sprite = ToSprite(picture, "Proving/Button");
        var button = node.AddComponent<Button>();
        button.targetGraphic = image;
        var label = Label("Label", node.transform, size - new Vector2(0f, 30f), new Vector2(0f, 10f), 50, Color.white);
        label.text = "Open a popup";
        return button;
    }

    /// <summary>A player that pops the card as <paramref name="change"/> says, waiting to be played.</summary>
    private static TimelinePlayer Player(GameObject root, GameObject card, double seconds, PopChange change)
    {
        var timeline = new TimelineAsset();
        var track = AddPopTrack(timeline, "Card", seconds, change);
        var player = WaitingPlayer(root, timeline);
        player.SetBinding(track, card);
        return player;
    }
}
