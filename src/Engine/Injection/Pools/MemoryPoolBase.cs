using Engine.Injection.Resolution;

namespace Engine.Injection.Pools;

/// <summary>Keeps the waiting and spawned items of a pool; the arity classes add Spawn with their arguments.</summary>
public abstract class MemoryPoolBase<TValue> : IMemoryPool
    where TValue : class
{
    private readonly Func<TValue> _create;
    private readonly Stack<TValue> _inactive = new();
    private readonly HashSet<TValue> _active = new(ReferenceEqualityComparer.Instance);

    /// <summary>A pool that makes new items with <paramref name="create"/> and starts with <paramref name="initialSize"/> waiting.</summary>
    protected MemoryPoolBase(Func<TValue> create, int initialSize)
    {
        ArgumentNullException.ThrowIfNull(create);
        ArgumentOutOfRangeException.ThrowIfNegative(initialSize);
        _create = create;
        for (var i = 0; i < initialSize; i++) _inactive.Push(create());
    }

    /// <inheritdoc />
    public int NumTotal => _active.Count + _inactive.Count;

    /// <inheritdoc />
    public int NumActive => _active.Count;

    /// <inheritdoc />
    public int NumInactive => _inactive.Count;

    /// <inheritdoc />
    public Type ItemType => typeof(TValue);

    /// <summary>Gives a spawned item back; fails when this pool did not spawn it or it was already given back.</summary>
    public void Despawn(TValue item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (!_active.Remove(item))
            throw new InvalidOperationException($"This {TypeNames.Of(typeof(TValue))} was not spawned by this pool, or was already given back");
        NotifyDespawned(item);
        _inactive.Push(item);
    }

    /// <inheritdoc />
    void IMemoryPool.Despawn(object item) =>
        Despawn(item as TValue ?? throw new ArgumentException($"The pool holds {TypeNames.Of(typeof(TValue))}, not {item?.GetType().Name}", nameof(item)));

    /// <inheritdoc />
    public void Clear() => _inactive.Clear();

    /// <summary>Takes a waiting item, or makes one, and counts it as spawned.</summary>
    protected TValue Take()
    {
        var item = _inactive.Count > 0 ? _inactive.Pop() : _create();
        _active.Add(item);
        return item;
    }

    /// <summary>Tells the item it was given back.</summary>
    protected abstract void NotifyDespawned(TValue item);
}
