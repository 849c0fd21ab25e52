using Engine.Assets;
using Game.Content.Sprites;
using Game.Scene.UI.CheckInternetPopup;
using Game.Scene.UI.ConfirmBackPopup;
using Game.Scene.UI.RatePopup;
using Game.Scene.UI.SettingPopup;

namespace Game.Scene.UI;

/// <summary>Registers the game's popup templates under their presenters' view asset keys.</summary>
public static class GamePopups
{
    /// <summary>Registers every popup template, drawn from <paramref name="sprites"/>.</summary>
    public static void Register(AssetCatalog catalog, SpriteCache sprites)
    {
        catalog.RegisterTemplate(SettingPopupPresenter.ScreenAssetKey, () => SettingPopupTemplate.Build(sprites));
        catalog.RegisterTemplate(RatePopupPresenter.ScreenAssetKey, () => RatePopupTemplate.Build(sprites));
        catalog.RegisterTemplate(ConfirmBackPopupPresenter.ScreenAssetKey, () => ConfirmBackPopupTemplate.Build(sprites));
        catalog.RegisterTemplate(CheckInternetPresenter.ScreenAssetKey, () => CheckInternetPopupTemplate.Build(sprites));
    }
}
