/*
 * Builds in code the object tree that NotificationPopupPresenter works on, with pictures painted
 * at run time. Build paints the two sprites, lays out the nodes, attaches the intro and outro
 * players, and finally fills NotificationPopupUIView, through which the presenter reaches the
 * labels, buttons and groups. No click is handled and no button group chosen here; the presenter
 * does both when it binds a model. Painted sizes and slice borders depend on each other, so the
 * constants must change together.
 */
using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Drawing.Painting;
using Engine.Mathematics;
using Engine.Timeline;
using Engine.Tweening;
using Engine.UI;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;
using Orvane.UIModule.Utilities.UIStuff;
using static Orvane.UIModule.Utilities.UIStuff.ViewTemplateParts;

namespace Orvane.UIModule.CommonScreen;

/// <summary>
/// The framework's default notification popup template: a dimmed backdrop, a white rounded card with a soft shadow, a
/// title, a message, and either one OK button or a cancel and an OK button; the card pops in and out.
/// </summary>
internal static class NotificationPopupTemplate
{
    /// <summary>
    /// The card body is 160 - 2 * 24 = 112 pixels wide inside its shadow margin. Shadow and corner
    /// take 24 + 44 = 68 pixels per side, leaving 160 - 136 = 24 in the middle to stretch.
    /// </summary>
    private const int CardTexture = 160;
    private const int CardShadow = 24;
    private const int CardRadius = 44;
    /// <summary>
    /// Two corners of 34 leave 96 - 68 = 28 pixels to stretch.
    /// </summary>
    private const int ButtonTexture = 96;
    private const int ButtonRadius = 34;

    private static readonly Color Backdrop = new(0.06f, 0.07f, 0.11f, 0.62f);
    private static readonly Color TitleInk = Color.Parse("#262A35");
    private static readonly Color MessageInk = Color.Parse("#5B6275");
    private static readonly Color Confirm = Color.Parse("#35B27A");
    private static readonly Color Dismiss = Color.Parse("#E6E9EF");
    private static readonly Color DismissInk = Color.Parse("#4A5163");

    /// <summary>A new template named after the popup's asset key.</summary>
    public static GameObject Build()
    {
        var card = SlicedSprite(PaintCard(), CardShadow + CardRadius);
        var pill = SlicedSprite(PaintButton(), ButtonRadius);

        var root = GameObject.CreateTemplate(NotificationPopupPresenter.ScreenAssetKey);
        Stretch(root.AddComponent<RectTransform>());
        root.AddComponent<CanvasGroup>();

        var dim = Node("Dim", root.transform, Vector2.Zero, Vector2.Zero);
        Stretch((RectTransform)dim.transform);
        dim.AddComponent<Image>().color = Backdrop;
        // PopupPopBehaviour changes alpha only on an object with a CanvasGroup, so without one the
        // fade would be skipped silently.
        dim.AddComponent<CanvasGroup>();

        var panel = Node("Panel", root.transform, new Vector2(900f, 660f), Vector2.Zero);
        var panelImage = panel.AddComponent<Image>();
        panelImage.sprite = card;
        panelImage.type = Image.Type.Sliced;
        // Covers margin and corner together; a smaller border would stretch part of the rounded
        // corner.
        panelImage.sliceBorder = new Vector4(CardShadow + CardRadius);
        panel.AddComponent<CanvasGroup>();

        var title = Label("Title", panel.transform, new Vector2(760f, 96f), new Vector2(0f, 200f), 60, TitleInk);
        var content = Label("Content", panel.transform, new Vector2(760f, 250f), new Vector2(0f, 30f), 42, MessageInk);

        // Sits at the same place as CloseGroup, so the two overlap until the presenter's
        // SwitchMode leaves one active. The buttons span -380 to -20 and 20 to 380, a gap of 40.
        var noticeGroup = Node("NoticeGroup", panel.transform, new Vector2(820f, 130f), new Vector2(0f, -210f));
        var cancel = PillButton("BtnCancel", noticeGroup.transform, pill, "Cancel", new Vector2(-200f, 0f), new Vector2(360f, 120f), Dismiss, DismissInk);
        var okNotice = PillButton("BtnOkNotice", noticeGroup.transform, pill, "OK", new Vector2(200f, 0f), new Vector2(360f, 120f), Confirm, Color.white);

        var closeGroup = Node("CloseGroup", panel.transform, new Vector2(820f, 130f), new Vector2(0f, -210f));
        var ok = PillButton("BtnOk", closeGroup.transform, pill, "OK", Vector2.Zero, new Vector2(440f, 120f), Confirm, Color.white);

        var transition = root.AddComponent<UIScreenTransition>();
        // The first pair of numbers is alpha, the second scale: the card grows from 0.86 to 1, and
        // OutBack carries it slightly past 1 before it settles.
        transition.IntroAnimation = Player(root, 0.26, dim, new PopChange(0f, 1f, 1f, 1f, Ease.Linear), panel, new PopChange(0f, 1f, 0.86f, 1f, Ease.OutBack));
        transition.OutroAnimation = Player(root, 0.16, dim, new PopChange(1f, 0f, 1f, 1f, Ease.Linear), panel, new PopChange(1f, 0f, 1f, 0.92f, Ease.InQuad));

        // The presenter adds listeners to all three buttons whichever group is shown, so each of
        // these properties must be set.
        var view = root.AddComponent<NotificationPopupUIView>();
        view.ScreenTransition = transition;
        view.TxtTitle = title;
        view.TxtContent = content;
        view.BtnOk = ok;
        view.BtnOkNotice = okNotice;
        view.BtnCancel = cancel;
        view.NoticeObj = noticeGroup;
        view.CloseObj = closeGroup;
        return root;
    }

    private static Button PillButton(string name, Transform parent, Sprite pill, string caption, Vector2 position, Vector2 size, Color fill, Color ink)
    {
        var node = Node(name, parent, size, position);
        var image = node.AddComponent<Image>();
        image.sprite = pill;
        image.type = Image.Type.Sliced;
        image.sliceBorder = new Vector4(ButtonRadius);
        // Tints the white pill, which lets one sprite serve every button colour.
        image.color = fill;
        var button = node.AddComponent<Button>();
        button.targetGraphic = image;
        var label = Label("Label", node.transform, Vector2.Zero, Vector2.Zero, 46, ink);
        Stretch(label.rectTransform);
        label.text = caption;
        return button;
    }

    /// <summary>An intro or outro: the backdrop fades and the card scales and fades, on a player that waits to be played.</summary>
    private static TimelinePlayer Player(GameObject root, double seconds, GameObject dim, PopChange dimPop, GameObject panel, PopChange panelPop)
    {
        var timeline = new TimelineAsset();
        var dimTrack = AddPopTrack(timeline, "Dim", seconds, dimPop);
        var panelTrack = AddPopTrack(timeline, "Panel", seconds, panelPop);
        var player = WaitingPlayer(root, timeline);
        // Bindings are kept per track; a track without a live GameObject bound would animate
        // nothing.
        player.SetBinding(dimTrack, dim);
        player.SetBinding(panelTrack, panel);
        return player;
    }

    /// <summary>
    /// The border goes only into the sprite's name, such as "UIPopupNotice 68"; the slicing itself
    /// comes from sliceBorder on each image.
    /// </summary>
    private static Sprite SlicedSprite(PixelImage picture, int border) =>
        ToSprite(picture, $"{NotificationPopupPresenter.ScreenAssetKey} {border}");

    private static PixelImage PaintCard() => Painter.Paint(CardTexture, CardTexture, painter =>
    {
        var inner = CardTexture - 2 * CardShadow;
        var body = Shape.RoundRect(CardShadow, CardShadow, inner, inner, CardRadius);
        painter.Shadow(body, new PaintColor(20, 24, 40, 90), CardShadow * 0.6f, 0f, 6f);
        // The gradient runs from 24 to 136, exactly the body's height.
        painter.Fill(body, Brush.Linear(0f, CardShadow, 0f, CardTexture - CardShadow, PaintColor.White, PaintColor.Hex("#F4F6FA")));
    });

    private static PixelImage PaintButton() => Painter.Paint(ButtonTexture, ButtonTexture, painter =>
    {
        var body = Shape.RoundRect(0f, 0f, ButtonTexture, ButtonTexture, ButtonRadius);
        painter.Fill(body, PaintColor.White);
        // Darkens the bottom 10 pixels. The clip keeps the band inside the rounded corners, and
        // being within the 34 pixel border it keeps its thickness when the button is stretched.
        painter.Save().Clip(body).Fill(Shape.Rect(0f, ButtonTexture - 10f, ButtonTexture, 10f), new PaintColor(0, 0, 0, 40)).Restore();
    });
}
