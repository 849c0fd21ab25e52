/*
 * Keeps items sorted by the key that order returns, and lets a callback add or remove items during
 * a walk. While ForEach runs, Add parks items in _added and Remove blanks slots, so indexes stay
 * put. When the outermost walk ends, Settle applies both.
 */
namespace Engine.Loop;

/// <summary>Items kept in ascending order (stable), safe to change while being walked: changes apply after the walk.</summary>
internal sealed class OrderedList<T>(Func<T, int> order) where T : class
{
    private readonly List<T?> _items = new();
    private readonly List<T> _added = new();
    /// <summary>
    /// Depth rather than a flag, since a callback may start a nested walk.
    /// </summary>
    private int _walking;
    private bool _hasHoles;

    public void Add(T item)
    {
        if (_walking > 0) _added.Add(item);
        else Insert(item);
    }

    public void Remove(T item)
    {
        // Cancels an add still parked by the current walk.
        if (_added.Remove(item)) return;
        var index = _items.IndexOf(item);
        if (index < 0) return;
        if (_walking > 0)
        {
            _items[index] = null;
            _hasHoles = true;
        }
        else
        {
            _items.RemoveAt(index);
        }
    }

    /// <summary>Calls run on each item in order.</summary>
    public void ForEach<TState>(TState state, Action<T, TState> run)
    {
        _walking++;
        try
        {
            var count = _items.Count;
            for (var i = 0; i < count; i++)
            {
                var item = _items[i];
                if (item is null) continue;
                try
                {
                    run(item, state);
                }
                catch (Exception e)
                {
                    // Logged per item, so one failure does not stop the later items.
                    Diagnostics.Debug.LogException(e);
                }
            }
        }
        finally
        {
            if (--_walking == 0) Settle();
        }
    }

    private void Settle()
    {
        // Holes go first, because Insert would pass null neighbours to order.
        if (_hasHoles)
        {
            _items.RemoveAll(static item => item is null);
            _hasHoles = false;
        }
        if (_added.Count == 0) return;
        foreach (var item in _added) Insert(item);
        _added.Clear();
    }

    private void Insert(T item)
    {
        // Scans from the end and stops at an equal key: 100 into 0, 100, 200 lands at index 2.
        var key = order(item);
        var index = _items.Count;
        while (index > 0 && order(_items[index - 1]!) > key) index--;
        _items.Insert(index, item);
    }
}
