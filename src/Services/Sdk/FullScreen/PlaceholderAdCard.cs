using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Tasks;
using Engine.UI;
using Orvane.UIModule.Utilities.UIStuff;

namespace Services.Sdk.FullScreen;

/// <summary>
/// Shows where a full-screen ad would be: a card over the whole screen with the ad's format and network, a countdown
/// and a close button. Tapping the card is a click; closing after the countdown has run out is watching to the end.
/// The card is built once, on an overlay canvas of its own that survives scene loads.
/// </summary>
public sealed class PlaceholderAdCard(FrameScheduler scheduler) : IFullScreenAdPresenter
{
    /// <summary>The card draws above every screen and the toast.</summary>
    public const int SortingOrder = 2000;

    /// <summary>Seconds a rewarded ad must stay open to earn its reward.</summary>
    public const float RewardedSeconds = 5f;

    /// <summary>Seconds the countdown of any other full-screen ad runs.</summary>
    public const float OtherSeconds = 3f;

    private static readonly Color Backdrop = new(0.07f, 0.08f, 0.11f, 1f);
    private static readonly Color Ink = new(1f, 1f, 1f, 1f);
    private static readonly Color Dim = new(0.7f, 0.73f, 0.8f, 1f);
    private static readonly Color CloseFill = new(0.25f, 0.27f, 0.34f, 1f);

    private AdCardView? view;

    /// <summary>The card's root object, once a first ad has been shown.</summary>
    public GameObject? Root => view?.gameObject;

    public void Present(FullScreenAd ad, Action clicked, Action<bool> closed)
    {
        view ??= Build();
        view.Show(ad, ad.IsRewarded ? RewardedSeconds : OtherSeconds, clicked, closed);
    }

    private AdCardView Build()
    {
        var root = new GameObject("PlaceholderAdCard");
        EngineObject.DontDestroyOnLoad(root);
        var rect = root.AddComponent<RectTransform>();
        rect.sizeDelta = Vector2.Zero;
        var canvas = root.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.ScreenSpaceOverlay;
        canvas.sortingOrder = SortingOrder;
        root.AddComponent<CanvasScaler>().matchWidthOrHeight = 0.5f;
        root.AddComponent<GraphicRaycaster>();

        var body = ViewTemplateParts.Node("Body", root.transform, Vector2.Zero, Vector2.Zero);
        ViewTemplateParts.Stretch((RectTransform)body.transform);
        body.AddComponent<Image>().color = Backdrop;
        var bodyButton = body.AddComponent<Button>();

        ViewTemplateParts.Label("Title", body.transform, new Vector2(960f, 120f), new Vector2(0f, 220f), 72, Ink).text = "Ad placeholder";
        var detail = ViewTemplateParts.Label("Detail", body.transform, new Vector2(960f, 80f), new Vector2(0f, 100f), 44, Dim);
        var countdown = ViewTemplateParts.Label("Countdown", body.transform, new Vector2(960f, 160f), new Vector2(0f, -80f), 96, Ink);

        var close = ViewTemplateParts.Node("BtnClose", root.transform, new Vector2(200f, 110f), Vector2.Zero);
        var closeRect = (RectTransform)close.transform;
        closeRect.anchorMin = closeRect.anchorMax = Vector2.One;
        closeRect.anchoredPosition = new Vector2(-140f, -110f);
        var closeImage = close.AddComponent<Image>();
        closeImage.color = CloseFill;
        var closeButton = close.AddComponent<Button>();
        closeButton.targetGraphic = closeImage;
        var closeLabel = ViewTemplateParts.Label("Label", close.transform, Vector2.Zero, Vector2.Zero, 44, Ink);
        ViewTemplateParts.Stretch(closeLabel.rectTransform);
        closeLabel.text = "Close";

        var card = root.AddComponent<AdCardView>();
        card.Wire(scheduler.Clock, detail, countdown, bodyButton, closeButton);
        root.SetActive(false);
        return card;
    }
}
