using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Drawing;
using Engine.EventSystems;
using Engine.Injection.Contexts;
using Engine.Mathematics;
using Engine.Scenes;
using FeatureTemplate.Scripts.MonoUltils;
using Game.Content.Levels;
using Game.GamePlay.LevelMono.Base;
using Game.Installer;
using Game.Services;

namespace Game.Scene;

/// <summary>
/// The scene every play happens in: the game camera over the level's backdrop, the UI canvas the screens open on with its
/// event system, the creative switch, the debug console with its five-finger toggle and the scene context with the main
/// scene's installer.
/// </summary>
public static class MainScene
{
    /// <summary>The scene's key.</summary>
    public const string Key = "1.MainScene";

    private static readonly Color Wall = Color.Parse("#FFE6CB");

    /// <summary>
    /// Registers the scene with the asset store and its builder with the engine; the builder also starts
    /// <paramref name="prepareFirstScreen"/>, work for the first screen that goes on while the scene waits to activate.
    /// </summary>
    public static void Register(AssetCatalog catalog, Action prepareFirstScreen)
    {
        catalog.RegisterScene(Key);
        SceneManager.Register(Key, _ =>
        {
            prepareFirstScreen();
            Build();
        });
    }

    /// <summary>
    /// Builds the scene's world in the scene being built: the game camera, the level's backdrop, the event system and the
    /// creative switch; gives the backdrop.
    /// </summary>
    public static LevelBackdrop BuildWorld()
    {
        var cameraObject = new GameObject(BaseBehaviour.GameCameraName) { tag = Tags.MainCamera };
        cameraObject.transform.position = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.orthographicSize = WorldFrame.OrthographicSize;
        camera.backgroundColor = Wall;
        new GameObject("EventSystem").AddComponent<EventSystem>();
        new GameObject("Creative").AddComponent<CreativeServices>();
        return new GameObject("LevelBackdrop").AddComponent<LevelBackdrop>();
    }

    private static void Build()
    {
        BuildWorld();
        new GameObject("DebugConsole", typeof(DebugConsole), typeof(FeatureToolRuntime));
        var root = SceneCanvas.Build();
        var context = new GameObject("SceneContext");
        context.AddComponent<SceneContext>();
        context.AddComponent<MainSceneInstaller>().RootUICanvas = root;
    }
}
