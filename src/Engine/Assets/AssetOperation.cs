using Engine.Diagnostics;

namespace Engine.Assets;

/// <summary>
/// One asynchronous piece of asset work (a load, a scene load or unload, an instantiation, a custom operation), shared by
/// every handle to it and counted by them: it ends when its last handle is released. Main thread only.
/// </summary>
public abstract class AssetOperation
{
    private readonly TaskCompletionSource _ended = new();
    private List<ICompletionListener>? _listeners;
    private int _references = 1;

    private protected AssetOperation()
    {
    }

    /// <summary>A name for messages: the key for loads, the kind of work otherwise.</summary>
    public virtual string DebugName => GetType().Name;

    internal AssetSystem? System { get; set; }

    /// <summary>The frame count when the operation started; store work completes on a later frame.</summary>
    internal int StartFrame { get; set; }

    internal bool IsDone { get; private set; }

    internal bool IsReleased => _references <= 0;

    internal AssetStatus Status { get; private set; }

    internal Exception? Error { get; private set; }

    internal abstract object? ResultObject { get; }

    internal float PercentComplete => IsDone ? 1f : Math.Clamp(Progress, 0f, 1f);

    /// <summary>Signalled when the operation completes or is released, so awaiters wake either way.</summary>
    internal Task Ended => _ended.Task;

    /// <summary>Between 0 and 1 while the work runs.</summary>
    protected virtual float Progress => 0f;

    /// <summary>Called on the main thread when the last handle is released, done or not: free what the operation holds here.</summary>
    protected virtual void Destroy()
    {
    }

    /// <summary>Begins the work; called once, when the store starts the operation.</summary>
    internal abstract void Start();

    /// <summary>Looked at once per frame by the store's ticker while not done; true once the operation has finished.</summary>
    internal virtual bool Poll(int frame) => true;

    /// <summary>Finishes the work at once for a blocking wait; false when it cannot finish while the main thread waits.</summary>
    internal virtual bool TryCompleteNow() => false;

    internal void Acquire()
    {
        if (IsReleased) throw AssetErrors.Invalid(this, "acquire");
        _references++;
    }

    internal void Release()
    {
        if (IsReleased) throw AssetErrors.Invalid(this, "release");
        if (--_references > 0) return;
        _listeners = null;
        System?.Forget(this);
        try
        {
            Destroy();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
        _ended.TrySetResult();
    }

    internal void AddListener(ICompletionListener listener)
    {
        if (IsDone)
        {
            Notify(listener);
            return;
        }
        (_listeners ??= []).Add(listener);
    }

    internal void RemoveListener(Delegate callback) => _listeners?.RemoveAll(listener => listener.Wraps(callback));

    /// <summary>Ends the operation with a result (or an error when <paramref name="error"/> is set) and tells every listener.</summary>
    internal void Finish(object? result, Exception? error)
    {
        if (IsDone) throw new InvalidOperationException($"Asset operation '{DebugName}' has already completed.");
        if (IsReleased) return;
        Keep(result);
        Error = error;
        Status = error is null ? AssetStatus.Succeeded : AssetStatus.Failed;
        IsDone = true;
        var listeners = _listeners;
        _listeners = null;
        if (listeners is not null)
            foreach (var listener in listeners) Notify(listener);
        _ended.TrySetResult();
    }

    /// <summary>Stores the result the operation completes with.</summary>
    private protected abstract void Keep(object? result);

    private void Notify(ICompletionListener listener)
    {
        try
        {
            listener.Invoke(this);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }
}
