using Engine.Assets;
using FeatureTemplate.Scripts.Services.BreakAds;
using Game.Content.Art;
using Game.Content.Levels.Level1;
using Game.Content.Levels.Level2;
using Game.Content.Levels.Level3;
using Game.Content.Levels.Level4;
using Game.Content.Levels.Level5;
using Game.Content.Sounds;
using Game.Content.Sprites;
using Game.GamePlay.MVP;
using Game.Scene.UI;

namespace Game.Content;

/// <summary>Registers the game's content in an asset catalog: every art sprite by its key, the sounds by name, the level templates.</summary>
public static class GameContent
{
    /// <summary>Registers everything, the pictures through <paramref name="sprites"/>; call once per running engine.</summary>
    public static void Register(AssetCatalog catalog, SpriteCache sprites)
    {
        foreach (var entry in ArtCatalog.Entries) catalog.Register(entry.Key, () => sprites.Get(entry));
        GameSounds.Register(catalog);
        catalog.RegisterTemplate(Level1Template.AddressPath, () => Level1Template.Build(sprites));
        catalog.RegisterTemplate(Level2Template.AddressPath, () => Level2Template.Build(sprites));
        catalog.RegisterTemplate(Level3Template.AddressPath, () => Level3Template.Build(sprites));
        catalog.RegisterTemplate(Level4Template.AddressPath, () => Level4Template.Build(sprites));
        catalog.RegisterTemplate(Level5Template.AddressPath, () => Level5Template.Build(sprites));
        catalog.Register(NoneTexture.Key, NoneTexture.Create);
        LevelControllerViewTemplate.Register(catalog);
        catalog.RegisterTemplate(FeatureBreakAdsPopupPresenter.ScreenAssetKey, FeatureBreakAdsPopupTemplate.Build);
        GamePopups.Register(catalog, sprites);
    }
}
