using System.Numerics;
using Engine.Core;
using Game.Content.Art;
using Game.Content.Sprites;
using static Game.Scene.UI.Popups.PopupTemplateParts;

namespace Game.Scene.UI.ConfirmBackPopup;

/// <summary>The confirm-back popup's template: a card asking whether to leave the level, with "Leave" and "Play on".</summary>
public static class ConfirmBackPopupTemplate
{
    /// <summary>A new template under the popup's asset key, drawn from <paramref name="sprites"/>.</summary>
    public static GameObject Build(SpriteCache sprites)
    {
        var (root, backdrop, panel) = Frame(ConfirmBackPopupPresenter.ScreenAssetKey, sprites, new Vector2(0f, 60f));
        var card = panel.transform;
        Caption("Title", card, "confirmBackTitle", new Vector2(700f, 110f), new Vector2(0f, 220f), TitleSize, Ink);
        Caption("Message", card, "confirmBackMessage", new Vector2(680f, 160f), new Vector2(0f, 60f), MessageSize, SoftInk);

        var view = root.AddComponent<ConfirmBackPopupView>();
        view.btnConfirm = Button("BtnConfirm", card, sprites, ArtCatalog.Popups.HoldButton, new Vector2(-180f, -170f), "buttonConfirm");
        view.btnCancel = Button("BtnCancel", card, sprites, ArtCatalog.Popups.GoButton, new Vector2(180f, -170f), "buttonCancel");
        view.panelContent = panel;
        view.Backdrop = backdrop;
        return root;
    }
}
