/*
 * Maps slot objects to values under one lock, so calls from several threads cannot interleave.
 */
namespace Engine.Loop;

/// <summary>One engine's <see cref="RuntimeLocal{T}"/> values, by slot.</summary>
internal sealed class RuntimeLocals
{
    private readonly object _gate = new();
    private readonly Dictionary<object, object> _values = [];

    public bool TryGet(object slot, out object value)
    {
        lock (_gate) return _values.TryGetValue(slot, out value!);
    }

    public void Set(object slot, object? value)
    {
        lock (_gate)
        {
            // Null removes the entry, so TryGet reports false and a RuntimeLocal factory can run
            // again.
            if (value is null) _values.Remove(slot);
            else _values[slot] = value;
        }
    }

    public void Clear()
    {
        lock (_gate) _values.Clear();
    }
}
