using Engine.Assets;
using Engine.Drawing;
using Engine.Injection;
using Game.Boot;
using Game.Content;
using Game.Content.Sprites;
using Game.Proving;
using Orvane.Utilities.Utils;
using Game.Scene.Loading;

namespace Game.Installer;

/// <summary>
/// Puts the game's content where the engine finds it by key: the art, sounds and level templates, what the framework asks
/// the game for, and the first scene. Binds the one sprite cache they share and the captions the text keys show as.
/// </summary>
public sealed class GameContentInstaller : Engine.Injection.Installer
{
    /// <inheritdoc />
    public override void InstallBindings()
    {
        var catalog = Container.Resolve<AssetSystem>().Catalog;
        var graphics = Container.Resolve<GraphicsDeviceStatus>();
        var sprites = new SpriteCache(graphics);
        Container.Bind<SpriteCache>().FromInstance(sprites).AsSingle();
        Container.Bind<LocalizationTable>().FromResource(LocalizationTable.ResourcePath).AsSingle();
        GameContent.Register(catalog, sprites);
        FrameworkContent.Register(catalog);
        LoadingScreenTemplate.Register(catalog, sprites);
        ProvingScene.Register(catalog, sprites, graphics);
    }
}
