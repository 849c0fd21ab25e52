using System.Numerics;
using Engine.Core;
using Engine.UI;
using FeatureTemplate.Scripts.MonoUltils.Button;
using Game.Content.Art;
using Game.Content.Sprites;
using static Game.Scene.UI.Popups.PopupTemplateParts;

namespace Game.Scene.UI.RatePopup;

/// <summary>
/// The rating popup's template: a card asking whether the player enjoys the game, a row of five empty stars that fill
/// when chosen, a hint to tap one and a thank-you for a high rating, and "Later" and "Rate" buttons.
/// </summary>
public static class RatePopupTemplate
{
    private const float StarSpacing = 140f;
    private const float StarRow = 40f;

    /// <summary>A new template under the popup's asset key, drawn from <paramref name="sprites"/>.</summary>
    public static GameObject Build(SpriteCache sprites)
    {
        var (root, backdrop, panel) = Frame(RatePopupPresenter.ScreenAssetKey, sprites, new Vector2(0f, 60f));
        var card = panel.transform;
        Caption("Title", card, "rateTitle", new Vector2(700f, 110f), new Vector2(0f, 262f), TitleSize, Ink);
        var hintSize = new Vector2(700f, 90f);
        var hint1 = Caption("Hint1", card, "rateHint", hintSize, new Vector2(0f, 172f), MessageSize, SoftInk).gameObject;
        var hint2 = Caption("Hint2", card, "rateThanks", hintSize, new Vector2(0f, -82f), MessageSize, SoftInk).gameObject;

        var view = root.AddComponent<RatePopupView>();
        var buttons = new FeatureButtonView[5];
        var stars = new Image[5];
        for (var i = 0; i < 5; i++)
        {
            var position = new Vector2((i - 2) * StarSpacing, StarRow);
            buttons[i] = Button("BtnRate" + (i + 1), card, sprites, ArtCatalog.Popups.StarEmpty, position);
            stars[i] = Picture("Star" + (i + 1), buttons[i].transform, sprites, ArtCatalog.Popups.StarFull, Vector2.Zero);
        }
        (view.btnRate1, view.btnRate2, view.btnRate3, view.btnRate4, view.btnRate5) = (buttons[0], buttons[1], buttons[2], buttons[3], buttons[4]);
        (view.star1, view.star2, view.star3, view.star4, view.star5) = (stars[0], stars[1], stars[2], stars[3], stars[4]);
        view.hint1 = hint1;
        view.hint2 = hint2;
        view.btnLater = Button("BtnLater", card, sprites, ArtCatalog.Popups.HoldButton, new Vector2(-180f, -210f), "buttonLater");
        view.btnRate = Button("BtnRate", card, sprites, ArtCatalog.Popups.GoButton, new Vector2(180f, -210f), "buttonRate");
        view.btnRate.spOn = sprites.Get(ArtCatalog.Popups.GoButton);
        view.btnRate.spOff = sprites.Get(ArtCatalog.Popups.IdleButton);
        view.rateTable = card;
        view.Backdrop = backdrop;
        return root;
    }
}
