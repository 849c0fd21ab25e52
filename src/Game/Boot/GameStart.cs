using Engine.Core;
using Engine.Injection;
using Engine.Injection.Contexts;
using Engine.Tasks;
using FeatureTemplate.Scripts.Models.Controllers;
using Game.Installer;
using Game.Scene;
using Orvane.AssetLibrary;
using Orvane.UIModule.ScreenFlow.Managers;

namespace Game.Boot;

/// <summary>The game's start-up on a running host: the project context from the game's installers, then the first scene.</summary>
internal static class GameStart
{
    /// <summary>The scene the game opens first.</summary>
    public const string FirstScene = LoadingScene.Key;

    /// <summary>
    /// Builds the project context from <see cref="GameProjectInstaller"/> followed by the installer components that
    /// <paramref name="addExtras"/> puts on the context's object (the developer start's and the tests' own bindings and
    /// rebinds), then loads the local records (from local storage, so at once).
    /// </summary>
    public static DiContainer BuildProject(Action<GameObject>? addExtras = null)
    {
        var container = CreateProject(addExtras);
        var load = container.Resolve<FeatureUserDataManager>().LoadUserData();
        if (!load.IsCompleted)
            throw new InvalidOperationException("The local records did not load at once; only a store that reads local storage can serve a start without the loading screen.");
        load.GetAwaiter().GetResult();
        return container;
    }

    /// <summary>
    /// The shipping start (the tests' with their <paramref name="addExtras"/>): builds the project context and starts
    /// loading the loading scene, whose screen reads the tables and the local records and then opens the main scene; the
    /// host's frames finish it.
    /// </summary>
    public static DiContainer Boot(Action<GameObject>? addExtras = null)
    {
        var container = CreateProject(addExtras);
        LoadFirstScene(container);
        return container;
    }

    /// <summary>Builds the project context from <see cref="GameProjectInstaller"/> and the extras, as <see cref="Boot"/> does, without loading a scene.</summary>
    public static DiContainer CreateProject(Action<GameObject>? addExtras = null)
    {
        var project = ProjectContext.Create();
        project.gameObject.AddComponent<GameProjectInstaller>();
        addExtras?.Invoke(project.gameObject);
        project.Build();
        return project.container;
    }

    /// <summary>Starts loading <see cref="FirstScene"/> through the project's asset store; the host's frames finish it.</summary>
    public static void LoadFirstScene(DiContainer project)
    {
        SceneDirector.CurrentSceneName = FirstScene;
        project.Resolve<IGameAssets>().LoadSceneAsync(FirstScene).Task.Forget();
    }
}
