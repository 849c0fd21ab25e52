using Engine.Injection;
using Engine.Injection.Pools;
using R3;

namespace Orvane.UIModule.Utilities.GameQueueAction;

/// <summary>
/// A queue action that only tells its listeners: subclasses do their work when it starts. It can live in a memory pool,
/// which names it when spawning it (with the pool itself) and takes it back when it is disposed.
/// </summary>
public class BaseQueueAction : IGameQueueAction, IDisposable, IPoolable<IMemoryPool, string, string>
{
    private IMemoryPool? pool;
    private IDisposable? delayedStart;

    /// <summary>A blank action, as a memory pool makes it before naming it.</summary>
    [Inject]
    public BaseQueueAction()
        : this("", "")
    {
    }

    /// <summary>An action named <paramref name="actionId"/> in the queue of <paramref name="location"/>.</summary>
    public BaseQueueAction(string actionId, string location)
    {
        this.actionId = actionId;
        this.location = location;
    }

    /// <inheritdoc />
    public event Action<IGameQueueAction>? OnExecute;

    /// <inheritdoc />
    public event Action<IGameQueueAction>? OnStart;

    /// <inheritdoc />
    public event Action<IGameQueueAction>? OnComplete;

    /// <inheritdoc />
    public string actionId { get; private set; }

    /// <inheritdoc />
    public string[]? dependActions { get; private set; }

    /// <inheritdoc />
    public string location { get; private set; }

    /// <inheritdoc />
    public object? state { get; private set; }

    /// <inheritdoc />
    public float delay { get; private set; } = -1f;

    /// <inheritdoc />
    public bool isExecuting { get; private set; }

    /// <inheritdoc />
    public virtual void Execute()
    {
        OnExecute?.Invoke(this);
        isExecuting = true;
        if (delay > 0f)
            delayedStart = Observable.Timer(TimeSpan.FromSeconds(delay)).Subscribe(this, static (_, action) => action.Action());
        else
            Action();
    }

    /// <inheritdoc />
    public virtual void Complete()
    {
        OnComplete?.Invoke(this);
        Dispose();
    }

    /// <summary>Clears the executing flag, drops every listener and gives the action back to its pool, if it came from one.</summary>
    public virtual void Dispose()
    {
        delayedStart?.Dispose();
        delayedStart = null;
        isExecuting = false;
        OnExecute = null;
        OnStart = null;
        OnComplete = null;
        pool?.Despawn(this);
        GC.SuppressFinalize(this);
    }

    /// <inheritdoc />
    public IGameQueueAction SetState(object? state)
    {
        this.state = state;
        return this;
    }

    /// <inheritdoc />
    public IGameQueueAction SetDelay(float time)
    {
        delay = time;
        return this;
    }

    /// <inheritdoc />
    public IGameQueueAction SetDependActions(string[]? dependActions)
    {
        this.dependActions = dependActions;
        return this;
    }

    /// <summary>Taken from <paramref name="memoryPool"/>: named afresh, with no dependencies, state or delay.</summary>
    public void OnSpawned(IMemoryPool memoryPool, string actionIdParam, string locationParam)
    {
        pool = memoryPool;
        actionId = actionIdParam;
        location = locationParam;
        dependActions = null;
        state = null;
        delay = -1f;
        isExecuting = false;
    }

    /// <summary>Given back to its pool: forgets it.</summary>
    public void OnDespawned() => pool = null;

    /// <summary>The start: tells the <see cref="OnStart"/> listeners; subclasses then do their work.</summary>
    protected virtual void Action() => OnStart?.Invoke(this);
}
