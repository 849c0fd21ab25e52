using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Drawing;
using Engine.Hosts;
using Engine.Injection;
using Engine.Injection.Contexts;
using Engine.Input;
using Engine.Loop;
using Engine.Physics2D;
using Engine.Scenes;
using Engine.Storage;
using Game.Blueprints;
using Game.Boot;
using Game.Content.Sprites;
using Game.Developer;
using Game.GamePlay.LevelMono.Base;
using Services.Sdk;
using Services.Sdk.FullScreen;
using Game.GamePlay.MVP;
using Game.Services;
using Orvane.Utilities.SoundManager;
using Orvane.Utilities.Utils;

namespace Game.Tests.GamePlay;

/// <summary>A headless engine running a level in the developer start, composed as it is, with helpers to reach its pieces and drive the pointer.</summary>
internal sealed class LevelScene : HeadlessStage
{
    /// <summary>
    /// A level from the shipped table (level 1 by default), or the given level, once the level controller has revealed it;
    /// extra content is registered first.
    /// </summary>
    public LevelScene(bool autoplay = false, bool debugKeys = false, LevelRecord? level = null, Action<AssetCatalog, SpriteCache>? content = null,
        string levelId = "1")
    {
        var project = Project = GameStart.BuildProject(context => context.AddComponent<UnwatchedAdsInstaller>());
        var assets = project.Resolve<AssetSystem>();
        content?.Invoke(assets.Catalog, project.Resolve<SpriteCache>());
        var settings = new DeveloperSettings { DebugKeys = debugKeys };
        LevelPreviewScene.Register(level ?? LevelPreviewLoader.ReadLevel(project.Resolve<Resources>(), levelId), autoplay, settings, assets);
        SceneManager.LoadScene(LevelPreviewScene.Key);
        StepUntil(() => EngineObject.FindObjectOfType<BaseLevel>() is { currentStep: not null }, 2f);
        Level = EngineObject.FindObjectOfType<BaseLevel>()!;
        StepUntil(() => EngineObject.FindObjectOfType<LevelControllerView>() is not { PreGame.activeSelf: true }, 5f);
    }

    public BaseLevel Level { get; }

    /// <summary>The project container, as the game's project installer composed it.</summary>
    public DiContainer Project { get; }

    public ScriptedInput Pointer => Host.Input;

    public LevelUIMono Panel => Level.levelUI!;

    public LevelPreviewLoader Loader => EngineObject.FindObjectOfType<LevelPreviewLoader>()!;

    public IAudioService Sounds => ContainerUtils.GetCurrentContainer().Resolve<IAudioService>();

    /// <summary>The behaviour of the level's steps with this object name.</summary>
    public T Behaviour<T>(string name) where T : BaseBehaviour =>
        Level.steps.SelectMany(s => s.behaviours).OfType<T>().Single(b => b.name == name);

    /// <summary>Taps a key.</summary>
    public void Key(KeyCode key)
    {
        Pointer.TapKey(key);
        Play();
    }

    /// <summary>Takes the item the panel offers now: next (when shown), then the item; its behaviour then starts.</summary>
    public void TakeItem()
    {
        if (Panel.btnNext!.gameObject.activeInHierarchy) Tap(Panel.btnNext);
        Tap(Panel.btnItem!);
    }

    /// <summary>Where the pointer presses an object with a hit area, in reference coordinates.</summary>
    public static Vector2 On(GameObject tool) => At(tool.GetComponent<Collider2D>()!.bounds.center with { Z = 0f });

    /// <summary>A world point in reference coordinates (what the scripted pointer takes).</summary>
    public static Vector2 At(Vector3 world) => ToReference(Camera.main!.WorldToScreenPoint(world));

    private static Vector2 ToReference(Vector3 screen) => EngineRuntime.Current.Display.ScreenToReference(new Vector2(screen.X, screen.Y));
}

/// <summary>Every full-screen ad of a level under test closes on the next frame, unwatched, as if the player skipped it at once.</summary>
internal sealed class UnwatchedAdsInstaller : ComponentInstaller
{
    public override void InstallBindings() =>
        container.Rebind<IFullScreenAdPresenter>().FromMethod(context => new ScriptedFullScreenAdPresenter(context.Container.Resolve<SdkEventQueue>()) { WatchToEnd = false }).AsSingle();
}
