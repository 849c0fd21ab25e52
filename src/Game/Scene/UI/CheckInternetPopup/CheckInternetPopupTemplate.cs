using System.Numerics;
using Engine.Core;
using Game.Content.Art;
using Game.Content.Sprites;
using static Game.Scene.UI.Popups.PopupTemplateParts;

namespace Game.Scene.UI.CheckInternetPopup;

/// <summary>The no-connection popup's template: a card with the offline sign, "No connection" and a hint.</summary>
public static class CheckInternetPopupTemplate
{
    /// <summary>A new template under the popup's asset key, drawn from <paramref name="sprites"/>.</summary>
    public static GameObject Build(SpriteCache sprites)
    {
        var (root, backdrop, panel) = Frame(CheckInternetPresenter.ScreenAssetKey, sprites, new Vector2(0f, 60f));
        var card = panel.transform;
        Picture("Offline", card, sprites, ArtCatalog.Popups.Offline, new Vector2(0f, 170f));
        Caption("Title", card, "noInternetTitle", new Vector2(700f, 110f), new Vector2(0f, -10f), TitleSize, Ink);
        Caption("Message", card, "noInternetMessage", new Vector2(680f, 180f), new Vector2(0f, -160f), MessageSize, SoftInk);
        root.AddComponent<CheckInternetPopupView>().Backdrop = backdrop;
        return root;
    }
}
