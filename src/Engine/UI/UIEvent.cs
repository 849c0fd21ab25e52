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
        var listeners = BeginInvoke();
        try
        {
            foreach (var listener in listeners)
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
        finally
        {
            EndInvoke();
        }
    }
}

/// <summary>Listeners of a control's event that carries a value; see <see cref="UIEvent"/>.</summary>
public sealed class UIEvent<T> : ListenerList<Action<T>>
{
    /// <summary>Calls every listener with the value.</summary>
    public void Invoke(T value)
    {
        var listeners = BeginInvoke();
        try
        {
            foreach (var listener in listeners)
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
        finally
        {
            EndInvoke();
        }
    }
}

/// <summary>
/// An ordered list of listeners that can be changed while it is being invoked. An invoke walks a copy of the listeners,
/// refreshed after a change; outside nested invokes the copy's array is reused, and it grows when a listener is added
/// rather than at the first invoke after, so invoking and changing listeners allocate nothing once the array has room.
/// </summary>
public abstract class ListenerList<TListener> where TListener : Delegate
{
    private readonly List<TListener> _listeners = [];
    private TListener[] _snapshot = [];
    private int _snapshotCount;
    private int _invoking;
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
        if (_invoking == 0 && _snapshot.Length < _listeners.Count) _snapshot = new TListener[_listeners.Capacity];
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

    /// <summary>The listeners to call now; pair with <see cref="EndInvoke"/>.</summary>
    private protected ReadOnlySpan<TListener> BeginInvoke()
    {
        if (_changed)
        {
            _changed = false;
            var count = _listeners.Count;
            if (_invoking > 0 || _snapshot.Length < count) _snapshot = new TListener[Math.Max(count, _snapshot.Length)];
            _listeners.CopyTo(_snapshot);
            Array.Clear(_snapshot, count, _snapshot.Length - count);
            _snapshotCount = count;
        }
        _invoking++;
        return _snapshot.AsSpan(0, _snapshotCount);
    }

    private protected void EndInvoke() => _invoking--;
}
