using FeatureTemplate.Scripts.StateMachine;
using Orvane.Plugins.Signals;
using Orvane.Utilities.LogService;

namespace Game.StateMachine;

/// <summary>The game's mode switch over home, play and end; starts in the home state.</summary>
public sealed class GameStateMachine(List<IFeatureGameState> states, ILogService logService, ISignalBus signalBus)
    : FeatureStateMachine(states, logService, signalBus)
{
    /// <summary>Listens for manual changes, then enters the home state.</summary>
    public override void Initialize()
    {
        base.Initialize();
        TransitionTo<GameHomeState>();
    }
}
