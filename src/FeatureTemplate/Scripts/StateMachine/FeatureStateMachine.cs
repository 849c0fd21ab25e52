using Engine.Injection;
using Orvane.Plugins.Signals;
using Orvane.Utilities.LogService;

namespace FeatureTemplate.Scripts.StateMachine;

/// <summary>
/// Base of a game's state machine. It keeps no transition table: any holder may ask for any held state. Every change
/// runs the old state's Exit, announces it, announces the entry and then runs the new state's Enter. A derived machine
/// calls the base <see cref="Initialize"/> and then makes its first transition.
/// </summary>
public abstract class FeatureStateMachine : IFeatureStateMachine, IInitializable, ITickable
{
    /// <summary>The log every change is written to.</summary>
    protected readonly ILogService LogService;

    /// <summary>The bus the changes are announced on.</summary>
    protected readonly ISignalBus signalBus;

    /// <summary>Each held state under its concrete class.</summary>
    protected readonly IReadOnlyDictionary<Type, IFeatureGameState> TypeToState;

    /// <summary>A machine holding <paramref name="states"/>, one per concrete class.</summary>
    protected FeatureStateMachine(List<IFeatureGameState> states, ILogService logService, ISignalBus signalBus)
    {
        LogService = logService;
        this.signalBus = signalBus;
        var byType = new Dictionary<Type, IFeatureGameState>(states.Count);
        foreach (var state in states)
            if (!byType.TryAdd(state.GetType(), state))
                throw new ArgumentException($"{GetType().Name} was given two states of class {state.GetType().Name}; it holds one per class.", nameof(states));
        TypeToState = byType;
    }

    /// <inheritdoc />
    public IFeatureGameState? CurrentFeatureGameState { get; private set; }

    /// <summary>Starts listening for <see cref="FeatureManuallyChangeStateSignal"/>.</summary>
    public virtual void Initialize() => signalBus.Subscribe<FeatureManuallyChangeStateSignal>(OnChangeStateRequested);

    /// <inheritdoc />
    public virtual void TransitionTo(Type stateType)
    {
        if (TypeToState.TryGetValue(stateType, out var state)) Transition(state);
    }

    /// <inheritdoc />
    public void TransitionTo<T>()
        where T : class, IFeatureGameState => TransitionTo(typeof(T));

    /// <summary>Gives <paramref name="model"/> to the state of class <paramref name="stateType"/> and moves to it; nothing unless that state takes any object as model.</summary>
    public virtual void TransitionTo(Type stateType, object model)
    {
        if (!TypeToState.TryGetValue(stateType, out var state) || state is not IFeatureGameState<object> modelled) return;
        modelled.Model = model;
        Transition(state);
    }

    /// <inheritdoc />
    public void TransitionTo<TState, TModel>(TModel model)
        where TState : class, IFeatureGameState<TModel>
    {
        if (!TypeToState.TryGetValue(typeof(TState), out var state) || state is not TState modelled) return;
        modelled.Model = model;
        Transition(state);
    }

    /// <summary>Ticks the current state when it is itself tickable.</summary>
    public void Tick()
    {
        if (CurrentFeatureGameState is ITickable tickable) tickable.Tick();
    }

    private void OnChangeStateRequested(FeatureManuallyChangeStateSignal signal)
    {
        if (signal.NextStateType is not { } next) return;
        if (signal.Model is { } model) TransitionTo(next, model);
        else TransitionTo(next);
    }

    private void Transition(IFeatureGameState next)
    {
        if (CurrentFeatureGameState is { } current)
        {
            current.Exit();
            signalBus.Fire(new FeatureOnStateExitSignal(current));
            LogService.Log("Exit " + current.GetType().Name + " State!!!");
        }
        CurrentFeatureGameState = next;
        signalBus.Fire(new FeatureOnStateEnterSignal(next));
        LogService.Log("Enter " + next.GetType().Name + " State!!!");
        next.Enter();
    }
}
