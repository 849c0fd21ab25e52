using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Drawing;
using Engine.Drawing.Painting;
using Engine.EventSystems;
using Engine.Injection.Contexts;
using Engine.Scenes;
using Engine.UI;
using Game.Content.Sprites;
using Orvane.UIModule.ScreenFlow.Managers;

namespace Game.Proving;

/// <summary>
/// The default scene until the game's home screen exists: the sprite world under an orthographic main camera, an event
/// system, a UI canvas over it with the screen manager's show, hidden and overlay roots, and a scene context whose
/// installer loads the data tables and opens the proving screen.
/// </summary>
public static class ProvingScene
{
    public const string Key = "Proving";

    /// <summary>
    /// Registers the scene with the asset store and its builder with the engine, and the proving screen's view template;
    /// the world's and the screen's pictures start painting now on worker threads.
    /// </summary>
    public static void Register(AssetCatalog catalog, SpriteCache sprites, GraphicsDeviceStatus graphics)
    {
        var art = ProvingScreenArt.PaintAsync();
        var worldArt = ProvingWorldArt.PaintAsync(graphics);
        catalog.RegisterScene(Key);
        SceneManager.Register(Key, scene => Build(sprites, worldArt.GetAwaiter().GetResult()));
        catalog.RegisterTemplate(ProvingScreenPresenter.ScreenAssetKey, () => ProvingScreenTemplate.Build(art.GetAwaiter().GetResult()));
    }

    private static void Build(SpriteCache sprites, IReadOnlyDictionary<string, PixelImage> worldArt)
    {
        ProvingWorld.Build(sprites, worldArt);
        new GameObject("EventSystem").AddComponent<EventSystem>();
        var canvas = new GameObject("Canvas", typeof(RectTransform));
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        var root = canvas.AddComponent<RootUICanvas>();
        root.RootUIShowTransform = Stretched("Show", canvas.transform);
        root.RootUIClosedTransform = Stretched("Hidden", canvas.transform);
        root.RootUIOverlayTransform = Stretched("Overlay", canvas.transform);
        var context = new GameObject("SceneContext");
        context.AddComponent<SceneContext>();
        context.AddComponent<ProvingSceneInstaller>().RootUICanvas = root;
    }

    private static RectTransform Stretched(string name, Transform parent)
    {
        var rect = new GameObject(name, parent).AddComponent<RectTransform>();
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = Vector2.One;
        rect.sizeDelta = Vector2.Zero;
        return rect;
    }
}
