using Engine.Injection;
using FeatureTemplate.Scripts.StateMachine;
using Game.StateMachine;
using Orvane.Plugins.Signals;

namespace Game.Installer;

/// <summary>The game's states on their machine: the state signals, the machine (made at once, entering home), and every state for it.</summary>
public sealed class GameStateMachineInstaller : Engine.Injection.Installer
{
    /// <inheritdoc />
    public override void InstallBindings()
    {
        Container.DeclareSignal<FeatureManuallyChangeStateSignal>();
        Container.DeclareSignal<FeatureOnStateEnterSignal>();
        Container.DeclareSignal<FeatureOnStateExitSignal>();
        Container.BindInterfacesAndSelfTo<GameStateMachine>().AsSingle().Eager();
        Container.Bind<IFeatureGameState>().To<GameHomeState>().AsSingle().WhenInjectedInto<GameStateMachine>();
        Container.Bind<IFeatureGameState>().To<GamePlayState>().AsSingle().WhenInjectedInto<GameStateMachine>();
        Container.Bind<IFeatureGameState>().To<GameEndState>().AsSingle().WhenInjectedInto<GameStateMachine>();
    }
}
