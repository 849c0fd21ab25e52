using Engine.Assets;
using Engine.Core;
using Engine.Hosts;
using Engine.Scenes;
using Engine.Storage;
using Game.Boot;
using Game.Developer;
using Game.Services;

namespace Benchmarks;

/// <summary>The scenes the steady-play pairs step: a level the bot plays, after its first play, and an empty scene.</summary>
internal static class SteadyPlayScenes
{
    private const int FirstPlayFrames = 2600;
    private const int RevealFrames = 120;
    private const string EmptyScene = "Empty";

    /// <summary>Registers the level under the bot and plays it through once; returns its scene key.</summary>
    public static string LevelAfterFirstPlay(Host host, string levelId)
    {
        var project = GameStart.BuildProject(context => context.AddComponent<CreativeModeInstaller>());
        var level = LevelPreviewLoader.ReadLevel(project.Resolve<Resources>(), levelId);
        LevelPreviewScene.Register(level, autoplay: true, new DeveloperSettings(), project.Resolve<AssetSystem>());
        SceneManager.LoadScene(LevelPreviewScene.Key);
        host.Step(FirstPlayFrames);
        return LevelPreviewScene.Key;
    }

    /// <summary>Registers a scene holding one empty object; returns its key.</summary>
    public static string Empty()
    {
        SceneManager.Register(EmptyScene, _ => new GameObject("Nothing"));
        return EmptyScene;
    }

    /// <summary>Loads the scene afresh and lets it reveal itself, so only steady frames follow.</summary>
    public static void Reload(Host host, string scene)
    {
        SceneManager.LoadScene(scene);
        host.Step(RevealFrames);
    }
}
