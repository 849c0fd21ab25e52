using Engine.Injection;
using Engine.Mathematics;
using FeatureTemplate.Scripts.MonoUltils;
using Game.Data;
using Game.GamePlay.MVP;
using Game.Scene;
using Game.Services;
using Game.StateMachine;
using Orvane.Plugins.Signals;

namespace Game.Installer;

/// <summary>
/// The main scene's installer, run each time the scene loads: the scene's canvas to the screen manager, the game's states
/// on their machine (entering home, which opens the home screen), the progress controller, the level's result signal,
/// the level controller's launcher, the screens the states open and the internet check.
/// </summary>
public sealed class MainSceneInstaller : BaseSceneInstallerTemplate
{
    /// <inheritdoc />
    public override void InstallBindings()
    {
        base.InstallBindings();
        this.LogMessage("Instantiating Main Scene", Color.blue);
        container.Bind<IGameScreens>().To<GameScreens>().AsSingle();
        container.Install<GameStateMachineInstaller>();
        container.BindInterfacesAndSelfTo<GameProgressDataController>().AsSingle().Eager();
        container.DeclareSignal<LevelCompleteSignal>();
        container.Bind<LevelControllerLauncher>().AsSingle();
        container.BindInterfacesAndSelfTo<CheckInternetService>().AsSingle();
    }
}
