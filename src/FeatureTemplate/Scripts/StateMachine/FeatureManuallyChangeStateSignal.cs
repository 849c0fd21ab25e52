namespace FeatureTemplate.Scripts.StateMachine;

/// <summary>Asks the state machine to move to a state, optionally handing it a model.</summary>
public sealed class FeatureManuallyChangeStateSignal
{
    /// <summary>The class of the state to move to.</summary>
    public Type? NextStateType { get; set; }

    /// <summary>The model for the state; null to enter it without one.</summary>
    public object? Model { get; set; }
}
