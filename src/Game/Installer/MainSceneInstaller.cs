using Engine.Injection;
using Game.GamePlay.MVP;
using Game.Services;
using Game.StateMachine;
using Orvane.Plugins.Signals;

namespace Game.Installer;

/// <summary>
/// The main scene's installer, run each time the scene loads: the scene's canvas to the screen manager, the game's states
/// on their machine, the level's result signal, the level controller's launcher and the internet check. The screens the states open are
/// bound by the scene that shows them.
/// </summary>
public sealed class MainSceneInstaller : BaseSceneInstallerTemplate
{
    /// <inheritdoc />
    public override void InstallBindings()
    {
        base.InstallBindings();
        container.Install<GameStateMachineInstaller>();
        container.DeclareSignal<LevelCompleteSignal>();
        container.Bind<LevelControllerLauncher>().AsSingle();
        container.BindInterfacesAndSelfTo<CheckInternetService>().AsSingle();
    }
}
