using Engine.Diagnostics;

namespace Engine.UI;

/// <summary>
/// Listeners of a control's event (a button's click, a toggle's or slider's change). Invoking calls them in the order they
/// were added; a listener that throws is logged and the others still run; listeners added or removed meanwhile take effect
/// from the next invoke.
/// </summary>
public sealed class UIEvent : ListenerList<Action>
{
    /// <summary>Calls every listener.</summary>
    public void Invoke()
    {
        foreach (var listener in Snapshot())
        {
            try
            {
                listener();
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
    }
}

/// <summary>Listeners of a control's event that carries a value; see <see cref="UIEvent"/>.</summary>
public sealed class UIEvent<T> : ListenerList<Action<T>>
{
    /// <summary>Calls every listener with the value.</summary>
    public void Invoke(T value)
    {
        foreach (var listener in Snapshot())
        {
            try
            {
                listener(value);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
    }
}

/// <summary>An ordered list of listeners that can be changed while it is being invoked.</summary>
public abstract class ListenerList<TListener> where TListener : Delegate
{
    private readonly List<TListener> _listeners = [];
    private TListener[] _snapshot = [];
    private bool _changed;

    private protected ListenerList()
    {
    }

    /// <summary>Number of listeners.</summary>
    public int listenerCount => _listeners.Count;

    /// <summary>Adds a listener (the same one twice is called twice).</summary>
    public void AddListener(TListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners.Add(listener);
        _changed = true;
    }

    /// <summary>Removes the most recently added occurrence of a listener; nothing when it is absent.</summary>
    public void RemoveListener(TListener listener)
    {
        var index = _listeners.LastIndexOf(listener);
        if (index < 0) return;
        _listeners.RemoveAt(index);
        _changed = true;
    }

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners()
    {
        _listeners.Clear();
        _changed = true;
    }

    private protected TListener[] Snapshot()
    {
        if (!_changed) return _snapshot;
        _changed = false;
        _snapshot = _listeners.ToArray();
        return _snapshot;
    }
}
