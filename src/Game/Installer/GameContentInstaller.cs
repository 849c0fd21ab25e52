using Engine.Assets;
using Engine.Drawing;
using Engine.Injection;
using Game.Blueprints;
using Game.Boot;
using Game.Content;
using Game.Content.Sprites;
using Game.Scene;
using Game.Scene.Home;
using Game.Scene.Loading;
using Game.Scene.UI;
using Orvane.AssetLibrary;
using Orvane.Utilities.Utils;

namespace Game.Installer;

/// <summary>
/// Puts the game's content where the engine finds it by key: the art, sounds and level templates, what the framework asks
/// the game for, the screens' view templates and the scenes. Binds the one sprite cache they share and the captions the
/// text keys show as. Starts painting the pictures of the first two screens, the loading and home screens, on worker
/// threads; the rest of the home screen is readied when the main scene loads.
/// </summary>
public sealed class GameContentInstaller : Engine.Injection.Installer
{
    /// <inheritdoc />
    public override void InstallBindings()
    {
        var catalog = Container.Resolve<AssetSystem>().Catalog;
        var sprites = new SpriteCache(Container.Resolve<GraphicsDeviceStatus>());
        Container.Bind<SpriteCache>().FromInstance(sprites).AsSingle();
        Container.Bind<LocalizationTable>().FromResource(LocalizationTable.ResourcePath).AsSingle();
        GameContent.Register(catalog, sprites);
        FrameworkContent.Register(catalog);
        LoadingScreenTemplate.Register(catalog, sprites);
        HomeScreenTemplate.Register(catalog, sprites);
        GamePlayScreenTemplate.Register(catalog, sprites);
        GameEndScreenTemplate.Register(catalog, sprites);
        LoadingScene.Register(catalog, sprites);
        MainScene.Register(catalog, () => HomeScreenPreparation.Start(sprites, Container.Resolve<LevelBlueprint>(), Container.Resolve<IGameAssets>()));
        sprites.PaintAhead(LoadingScreenTemplate.Art);
        sprites.PaintAhead(HomeScreenTemplate.Art);
    }
}
