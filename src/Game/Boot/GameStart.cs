using Engine.Assets;
using Engine.Injection;
using Engine.Injection.Contexts;
using Engine.Tasks;
using Game.Proving;
using Orvane.AssetLibrary;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.Managers;
using Orvane.Utilities.UserData;

namespace Game.Boot;

/// <summary>The game's start-up on a running host: the project context with the framework, then the first scene.</summary>
internal static class GameStart
{
    /// <summary>The scene the game opens first.</summary>
    public const string FirstScene = ProvingScene.Key;

    /// <summary>
    /// Registers the framework's content and the scenes, builds the project context, announces the local records and starts loading the first scene;
    /// the host's frames finish it.
    /// </summary>
    public static DiContainer Boot()
    {
        FrameworkContent.Register(AssetStore.Catalog);
        ProvingScene.Register();
        var project = ProjectContext.Create();
        project.gameObject.AddComponent<GameProjectInstaller>();
        project.Build();
        var container = project.container;
        container.Resolve<ISignalBus>().Fire(new UserDataLoadedSignal());
        SceneDirector.CurrentSceneName = FirstScene;
        container.Resolve<IGameAssets>().LoadSceneAsync(FirstScene).Task.Forget();
        return container;
    }
}
