using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.UI;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;
using static Orvane.UIModule.Utilities.UIStuff.ViewTemplateParts;

namespace FeatureTemplate.Scripts.Services.BreakAds;

/// <summary>The break-ads popup's view: a dimmed screen with a dark card saying an ad is coming.</summary>
public static class FeatureBreakAdsPopupTemplate
{
    private static readonly Color Backdrop = new(0.06f, 0.07f, 0.11f, 0.62f);
    private static readonly Color Card = new(0.15f, 0.16f, 0.21f, 0.96f);
    private static readonly Color Ink = new(1f, 1f, 1f, 1f);

    /// <summary>A new template named after the popup's asset key.</summary>
    public static GameObject Build()
    {
        var root = GameObject.CreateTemplate(FeatureBreakAdsPopupPresenter.ScreenAssetKey);
        Stretch(root.AddComponent<RectTransform>());
        root.AddComponent<CanvasGroup>();
        var dim = Node("Dim", root.transform, Vector2.Zero, Vector2.Zero);
        Stretch((RectTransform)dim.transform);
        dim.AddComponent<Image>().color = Backdrop;
        var card = Node("Card", root.transform, new Vector2(760f, 300f), Vector2.Zero);
        card.AddComponent<Image>().color = Card;
        Label("Title", card.transform, new Vector2(680f, 90f), new Vector2(0f, 50f), 58, Ink).text = "Ad break";
        Label("Message", card.transform, new Vector2(680f, 70f), new Vector2(0f, -50f), 38, Ink).text = "An ad is coming up…";
        root.AddComponent<UIScreenTransition>();
        root.AddComponent<FeatureBreakAdsPopupView>();
        return root;
    }
}
