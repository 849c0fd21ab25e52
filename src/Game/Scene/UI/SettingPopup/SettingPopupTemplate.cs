/*
 * Builds the settings popup's object tree and fills in the view the presenter works through. Build
 * takes the root, backdrop and card from Frame, puts the view on the root, and has Row make each
 * setting's line and return its switch. The view's properties start as null, so each one has to be
 * assigned here before the presenter reads it.
 */
using System.Numerics;
using Engine.Core;
using FeatureTemplate.Scripts.MonoUltils.Button;
using Game.Content.Art;
using Game.Content.Sprites;
using Game.Scene.UI.Popups;
using static Game.Scene.UI.Popups.PopupTemplateParts;

namespace Game.Scene.UI.SettingPopup;

/// <summary>
/// The settings popup's template: a card titled "Settings" with three rows (a badge, the setting's name and its on/off
/// switch) and a round close button on its corner.
/// </summary>
public static class SettingPopupTemplate
{
    private const float RowSpacing = 150f;
    private static readonly Vector2 NameSize = new(300f, 90f);

    /// <summary>A new template under the popup's asset key, drawn from <paramref name="sprites"/>.</summary>
    public static GameObject Build(SpriteCache sprites)
    {
        var (root, backdrop, panel) = Frame(SettingPopupPresenter.ScreenAssetKey, sprites, new Vector2(0f, 60f));
        var card = panel.transform;
        Caption("Title", card, "settingTitle", new Vector2(640f, 100f), new Vector2(0f, 268f), TitleSize, Ink);

        var view = root.AddComponent<SettingPopupView>();
        view.btnOnOffMusic = Row(card, sprites, "Music", ArtCatalog.Popups.Music, "settingMusic", 0);
        view.btnOnOffSound = Row(card, sprites, "Sound", ArtCatalog.Popups.Sound, "settingSound", 1);
        view.btnOnOffVibrations = Row(card, sprites, "Vibrations", ArtCatalog.Popups.Vibration, "settingVibration", 2);
        view.btnCloseSetting = Button("BtnCloseSetting", card, sprites, ArtCatalog.Popups.CloseButton, new Vector2(370f, 330f));
        view.content = card;
        view.Backdrop = backdrop;
        return root;
    }

    private static FeatureButtonView Row(Transform card, SpriteCache sprites, string name, ArtEntry badge, string captionKey, int index)
    {
        // Rows run downwards from 110: index 0 gives 110, index 1 gives -40 and index 2 gives
        // -190.
        var y = 110f - index * RowSpacing;
        Picture(name + "Badge", card, sprites, badge, new Vector2(-280f, y));
        var label = Caption(name + "Name", card, captionKey, NameSize, new Vector2(-60f, y), MessageSize + 6, Ink);
        label.alignment = Engine.UI.TextAnchor.MiddleLeft;
        // With modelCaption the caption gets no BaseRichText, since its words change between "on"
        // and "off" through the button's model.
        var button = Button("BtnOnOff" + name, card, sprites, ArtCatalog.Popups.SwitchOn, new Vector2(230f, y), "on", modelCaption: true);
        // The same art the button is built with, so the template starts out looking switched on,
        // as SwitchModel's defaults do.
        button.spOn = sprites.Get(ArtCatalog.Popups.SwitchOn);
        button.spOff = sprites.Get(ArtCatalog.Popups.SwitchOff);
        return button;
    }
}
