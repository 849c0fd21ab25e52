namespace Orvane.UIModule.Utilities.GameQueueAction;

/// <summary>A one-off game action that runs in the queue of its location, after the actions it depends on have completed.</summary>
public interface IGameQueueAction
{
    /// <summary>Identifies the action; unique within its location's queue.</summary>
    string actionId { get; }

    /// <summary>Identifiers of the actions that must have completed before this one may start; none or empty for none.</summary>
    string[]? dependActions { get; }

    /// <summary>The location (a screen's identifier) whose queue the action runs in.</summary>
    string location { get; }

    /// <summary>The action's payload, such as a popup's model.</summary>
    object? state { get; }

    /// <summary>Seconds between <see cref="Execute"/> and the start; 0 or less starts at once.</summary>
    float delay { get; }

    /// <summary>True from <see cref="Execute"/> until the action is disposed.</summary>
    bool isExecuting { get; }

    /// <summary>Raised by <see cref="Execute"/>, before the action waits out its delay.</summary>
    event Action<IGameQueueAction>? OnExecute;

    /// <summary>Raised when the action starts.</summary>
    event Action<IGameQueueAction>? OnStart;

    /// <summary>Raised by <see cref="Complete"/>, before the action is disposed.</summary>
    event Action<IGameQueueAction>? OnComplete;

    /// <summary>Runs the action: starts it now, or after its delay.</summary>
    void Execute();

    /// <summary>Ends the action: tells the listeners, then disposes it.</summary>
    void Complete();

    /// <summary>Stores the payload; returns this action.</summary>
    IGameQueueAction SetState(object? state);

    /// <summary>Stores the delay in seconds; returns this action.</summary>
    IGameQueueAction SetDelay(float time);

    /// <summary>Stores the identifiers this action waits for; returns this action.</summary>
    IGameQueueAction SetDependActions(string[]? dependActions);
}
