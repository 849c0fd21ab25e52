namespace FeatureTemplate.Scripts.StateMachine;

/// <summary>Fired when the state machine makes a state current, before the state's own Enter runs.</summary>
public sealed class FeatureOnStateEnterSignal(IFeatureGameState featureGameState)
{
    /// <summary>The state being entered.</summary>
    public IFeatureGameState FeatureGameState { get; } = featureGameState;
}
