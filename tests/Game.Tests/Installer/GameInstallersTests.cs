/*
 * Checks which objects the project and scene containers share. One test compares what a started
 * level resolves with the project's own services; the other reloads the main scene and compares
 * instances from before and after.
 */
using Game.GamePlay.MVP;
using Game.StateMachine;
using Game.Tests.GamePlay;
using Orvane.AssetLibrary;
using Orvane.UIModule.ScreenFlow.Managers;
using Orvane.Utilities.ObjectPool;
using Orvane.Utilities.SoundManager;
using Orvane.Utilities.Utils;

namespace Game.Tests.Installer;

public sealed class GameInstallersTests
{
    [Fact]
    public void A_level_started_by_the_developer_start_is_given_the_shipping_projects_services()
    {
        using var scene = new LevelScene();
        var sceneContainer = ContainerUtils.GetCurrentContainer();

        // The two containers must differ, or the equalities below would say nothing about services
        // being passed down.
        Assert.NotSame(scene.Project, sceneContainer);
        Assert.Same(scene.Project.Resolve<IGameAssets>(), sceneContainer.Resolve<IGameAssets>());
        Assert.Same(scene.Project.Resolve<ObjectPoolManager>(), sceneContainer.Resolve<ObjectPoolManager>());
        Assert.Same(scene.Project.Resolve<IAudioService>(), scene.Sounds);
        Assert.Same(scene.Project.Resolve<GameDataState>(), scene.Level.gameDataState);
        Assert.IsType<GamePlayState>(sceneContainer.Resolve<GameStateMachine>().CurrentFeatureGameState);
    }

    [Fact]
    public void Reloading_the_main_scene_makes_new_states_and_a_new_launcher_while_the_project_services_stay()
    {
        using var stage = new MainStage();
        // Old instances are kept in locals because the stage resolves from the current container
        // on each access, which after the reload is the new scene's.
        var (machine, launcher) = (stage.Machine, stage.Scene.Resolve<LevelControllerLauncher>());
        var (session, assets) = (stage.GameData, stage.Project.Resolve<IGameAssets>());

        stage.Run(stage.Project.Resolve<SceneDirector>().ReloadCurrentScene());

        Assert.NotSame(machine, stage.Machine);
        Assert.NotSame(launcher, stage.Scene.Resolve<LevelControllerLauncher>());
        Assert.IsType<GameHomeState>(stage.Machine.CurrentFeatureGameState);
        Assert.Same(session, stage.GameData);
        Assert.Same(assets, stage.Project.Resolve<IGameAssets>());
        // One "home" from the first load and one from the reload, as each new machine enters the
        // home state.
        Assert.Equal(["home", "home"], stage.Screens.Opened);
    }
}
