using Engine.Core;
using Game.Blueprints;
using Game.Content.Sprites;
using Orvane.AssetLibrary;

namespace Game.Scene.Home;

/// <summary>
/// Readies the home screen while the main scene waits to activate: the level cards' icons start painting on worker
/// threads, and the view template is loaded for the main scene as the screen manager would load it when the home opens.
/// </summary>
public static class HomeScreenPreparation
{
    /// <summary>Starts the preparation; the template is built on a coming frame.</summary>
    public static void Start(SpriteCache sprites, LevelBlueprint levels, IGameAssets assets)
    {
        sprites.PaintAhead(HomeScreenTemplate.LevelIcons(levels));
        assets.LoadAssetAsync<GameObject>(HomeScreenPresenter.ScreenAssetKey, isAutoUnload: true, MainScene.Key);
    }
}
