namespace FeatureTemplate.Scripts.StateMachine;

/// <summary>Fired when the state machine leaves a state, after the state's own Exit has run.</summary>
public sealed class FeatureOnStateExitSignal(IFeatureGameState featureGameState)
{
    /// <summary>The state being left.</summary>
    public IFeatureGameState FeatureGameState { get; } = featureGameState;
}
