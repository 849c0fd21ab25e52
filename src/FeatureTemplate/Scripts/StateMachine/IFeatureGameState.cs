namespace FeatureTemplate.Scripts.StateMachine;

/// <summary>One mode of the game held by the feature state machine.</summary>
public interface IFeatureGameState
{
    /// <summary>Called when the machine makes this state current.</summary>
    void Enter();

    /// <summary>Called when the machine leaves this state.</summary>
    void Exit();
}
