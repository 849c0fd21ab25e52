using Engine.Assets;
using Engine.Core;
using Engine.Drawing;
using Engine.Injection.Contexts;
using Engine.Scenes;
using Game.Blueprints;
using Game.Installer;
using Game.Scene;
using Game.Services;

namespace Game.Developer;

/// <summary>
/// The developer's way into a level: a scene with the main scene's world (game camera, the level's backdrop, UI event
/// system), installed as the main scene is plus the developer's extras, in which the level is spawned and injected; optionally a
/// bot that plays it.
/// </summary>
public static class LevelPreviewScene
{
    /// <summary>The scene's key.</summary>
    public const string Key = "LevelPreview";

    /// <summary>Registers the scene's builder for a level, with the bot or without, and the developer switches; the background comes from <paramref name="assets"/>.</summary>
    public static void Register(LevelRecord level, bool autoplay, DeveloperSettings settings, AssetSystem assets) =>
        SceneManager.Register(Key, _ => Build(level, autoplay, settings, assets));

    private static void Build(LevelRecord level, bool autoplay, DeveloperSettings settings, AssetSystem assets)
    {
        var context = new GameObject("SceneContext");
        context.AddComponent<SceneContext>();
        context.AddComponent<MainSceneInstaller>();
        context.AddComponent<LevelPreviewInstaller>().Settings = settings;

        MainScene.BuildWorld().Show(assets.LoadAssetAsync<Sprite>(level.BgPath).WaitForCompletion());
        new GameObject("Loader").AddComponent<LevelPreviewLoader>().Record = level;
        if (autoplay) new GameObject("Autoplay").AddComponent<LevelAutoplay>();
    }
}
