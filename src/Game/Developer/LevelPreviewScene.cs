using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Drawing;
using Engine.EventSystems;
using Engine.Injection.Contexts;
using Engine.Mathematics;
using Engine.Scenes;
using Game.Blueprints;
using Game.Content.Levels;
using Game.GamePlay.LevelMono.Base;
using Game.Installer;
using Game.Services;

namespace Game.Developer;

/// <summary>
/// The developer's way into a level: a scene with the game camera, the level's background and the UI event system,
/// installed as the main scene is plus the developer's extras, in which the level is spawned and injected; optionally a
/// bot that plays it.
/// </summary>
public static class LevelPreviewScene
{
    /// <summary>The scene's key.</summary>
    public const string Key = "LevelPreview";

    private static readonly Color Wall = Color.Parse("#FFE6CB");

    /// <summary>Registers the scene's builder for a level, with the bot or without, and the developer switches; the background comes from <paramref name="assets"/>.</summary>
    public static void Register(LevelRecord level, bool autoplay, DeveloperSettings settings, AssetSystem assets) =>
        SceneManager.Register(Key, _ => Build(level, autoplay, settings, assets));

    private static void Build(LevelRecord level, bool autoplay, DeveloperSettings settings, AssetSystem assets)
    {
        var context = new GameObject("SceneContext");
        context.AddComponent<SceneContext>();
        context.AddComponent<MainSceneInstaller>();
        context.AddComponent<LevelPreviewInstaller>().Settings = settings;

        var cameraObject = new GameObject(BaseBehaviour.GameCameraName) { tag = Tags.MainCamera };
        cameraObject.transform.position = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.orthographicSize = WorldFrame.OrthographicSize;
        camera.backgroundColor = Wall;

        var background = new GameObject("Background").AddComponent<SpriteRenderer>();
        background.sortingOrder = short.MinValue;
        background.sprite = assets.LoadAssetAsync<Sprite>(level.BgPath).WaitForCompletion();

        new GameObject("EventSystem").AddComponent<EventSystem>();
        new GameObject("Creative").AddComponent<CreativeServices>();
        new GameObject("Loader").AddComponent<LevelPreviewLoader>().Record = level;
        if (autoplay) new GameObject("Autoplay").AddComponent<LevelAutoplay>();
    }
}
