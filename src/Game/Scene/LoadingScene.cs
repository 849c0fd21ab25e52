using Engine.Assets;
using Engine.Core;
using Engine.EventSystems;
using Engine.Injection.Contexts;
using Engine.Scenes;
using FeatureTemplate.Scripts.Screen;
using Game.Content.Sprites;
using Game.Installer;
using Game.Scene.Loading;

namespace Game.Scene;

/// <summary>The scene the game starts in: the loading view placed under the UI canvas, and the scene context with the loading scene's installer.</summary>
public static class LoadingScene
{
    /// <summary>The scene's key.</summary>
    public const string Key = FeatureLoadingScreenPresenter.LoadingSceneName;

    /// <summary>Registers the scene with the asset store and its builder with the engine; the view is drawn from <paramref name="sprites"/>.</summary>
    public static void Register(AssetCatalog catalog, SpriteCache sprites)
    {
        catalog.RegisterScene(Key);
        SceneManager.Register(Key, _ => Build(sprites));
    }

    private static void Build(SpriteCache sprites)
    {
        new GameObject("EventSystem").AddComponent<EventSystem>();
        var root = SceneCanvas.Build();
        var view = EngineObject.Instantiate(LoadingScreenTemplate.Build(sprites), root.RootUIShowTransform);
        view.name = LoadingScreenTemplate.Key;
        var context = new GameObject("SceneContext");
        context.AddComponent<SceneContext>();
        context.AddComponent<LoadingSceneInstaller>().RootUICanvas = root;
    }
}
