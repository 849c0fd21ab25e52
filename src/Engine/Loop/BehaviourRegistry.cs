using Engine.Core;

namespace Engine.Loop;

/// <summary>Which behaviours the loop calls: those waiting to start, the per-frame lists and the application listeners.</summary>
internal sealed class BehaviourRegistry
{
    private readonly CallbackList<UpdateCallback> _update = new();
    private readonly CallbackList<FixedUpdateCallback> _fixedUpdate = new();
    private readonly CallbackList<LateUpdateCallback> _lateUpdate = new();
    private readonly List<Behaviour> _applicationListeners = new();
    private List<Behaviour> _pendingStart = new();
    private List<Behaviour> _starting = new();

    public int UpdateCount => _update.Count;

    /// <summary>A behaviour became enabled: it starts next frame, or rejoins its lists if it has started before.</summary>
    public void Enable(Behaviour behaviour)
    {
        if (behaviour.HasStarted)
        {
            Join(behaviour);
            return;
        }
        if (!behaviour.Traits.NeedsStart)
        {
            behaviour.HasStarted = true;
            return;
        }
        if (behaviour.IsStartQueued) return;
        behaviour.IsStartQueued = true;
        _pendingStart.Add(behaviour);
    }

    public void Disable(Behaviour behaviour)
    {
        _update.Remove(behaviour);
        _fixedUpdate.Remove(behaviour);
        _lateUpdate.Remove(behaviour);
    }

    /// <summary>Starts every behaviour enabled before this call; those enabled during it start next frame.</summary>
    public void RunStarts()
    {
        (_pendingStart, _starting) = (_starting, _pendingStart);
        foreach (var behaviour in _starting)
        {
            behaviour.IsStartQueued = false;
            if (behaviour.HasStarted || behaviour.IsDestroyed || !behaviour.isActiveAndEnabled) continue;
            behaviour.HasStarted = true;
            if (behaviour.Traits.HasStart) Behaviour.Invoke(behaviour, static b => b.CallStart());
            if (behaviour.isActiveAndEnabled && !behaviour.IsDestroyed) Join(behaviour);
        }
        _starting.Clear();
    }

    public void RunFixedUpdate() => _fixedUpdate.Run();

    public void RunUpdate() => _update.Run();

    public void RunLateUpdate() => _lateUpdate.Run();

    public void AddApplicationListener(Behaviour behaviour) => _applicationListeners.Add(behaviour);

    public void RemoveApplicationListener(Behaviour behaviour) => _applicationListeners.Remove(behaviour);

    /// <summary>Calls a notification on every woken behaviour whose object is active, in wake order.</summary>
    public void Notify<TArg>(TArg argument, Action<Behaviour, TArg> call)
    {
        foreach (var behaviour in _applicationListeners.ToArray())
        {
            if (behaviour.IsDestroyed || !behaviour.gameObject.ActiveInHierarchy) continue;
            try
            {
                call(behaviour, argument);
            }
            catch (Exception e)
            {
                Diagnostics.Debug.LogException(e);
            }
        }
    }

    private void Join(Behaviour behaviour)
    {
        var traits = behaviour.Traits;
        if (traits.HasUpdate) _update.Add(behaviour);
        if (traits.HasFixedUpdate) _fixedUpdate.Add(behaviour);
        if (traits.HasLateUpdate) _lateUpdate.Add(behaviour);
    }
}
