namespace FeatureTemplate.Scripts.StateMachine;

/// <summary>The top-level mode switch: holds one object per state class and moves between them when asked.</summary>
public interface IFeatureStateMachine
{
    /// <summary>The current state; null until the first transition.</summary>
    IFeatureGameState? CurrentFeatureGameState { get; }

    /// <summary>Moves to the state of class <paramref name="stateType"/>; nothing when no such state is held.</summary>
    void TransitionTo(Type stateType);

    /// <summary>Moves to the state of class <typeparamref name="T"/>; nothing when no such state is held.</summary>
    void TransitionTo<T>()
        where T : class, IFeatureGameState;

    /// <summary>Gives <paramref name="model"/> to the state of class <typeparamref name="TState"/> and moves to it; nothing when no such state is held.</summary>
    void TransitionTo<TState, TModel>(TModel model)
        where TState : class, IFeatureGameState<TModel>;
}
