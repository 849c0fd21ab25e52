using FeatureTemplate.Scripts.StateMachine;

namespace Game.StateMachine;

/// <summary>The end mode: held by the machine; the end screen opens while the game stays in play.</summary>
public sealed class GameEndState : IFeatureGameState
{
    /// <inheritdoc />
    public void Enter()
    {
    }

    /// <inheritdoc />
    public void Exit()
    {
    }
}
