namespace Engine.Injection.Pools;

/// <summary>A pool whose items are spawned without arguments; items that are <see cref="IPoolable"/> are told.</summary>
public sealed class MemoryPool<TValue>(Func<TValue> create, int initialSize = 0) : MemoryPoolBase<TValue>(create, initialSize)
    where TValue : class
{
    /// <summary>A waiting item, or a new one, told it was spawned.</summary>
    public TValue Spawn()
    {
        var item = Take();
        (item as IPoolable)?.OnSpawned();
        return item;
    }

    /// <inheritdoc />
    protected override void NotifyDespawned(TValue item) => (item as IPoolable)?.OnDespawned();
}

/// <summary>A pool whose items are spawned with one argument, handed to items that are <see cref="IPoolable{TParam1}"/>.</summary>
public sealed class MemoryPool<TParam1, TValue>(Func<TValue> create, int initialSize = 0) : MemoryPoolBase<TValue>(create, initialSize)
    where TValue : class
{
    /// <summary>A waiting item, or a new one, told it was spawned with the argument.</summary>
    public TValue Spawn(TParam1 param1)
    {
        var item = Take();
        (item as IPoolable<TParam1>)?.OnSpawned(param1);
        return item;
    }

    /// <inheritdoc />
    protected override void NotifyDespawned(TValue item) => (item as IPoolable<TParam1>)?.OnDespawned();
}

/// <summary>A pool whose items are spawned with two arguments, handed to items that are <see cref="IPoolable{TParam1, TParam2}"/>.</summary>
public sealed class MemoryPool<TParam1, TParam2, TValue>(Func<TValue> create, int initialSize = 0)
    : MemoryPoolBase<TValue>(create, initialSize)
    where TValue : class
{
    /// <summary>A waiting item, or a new one, told it was spawned with the arguments.</summary>
    public TValue Spawn(TParam1 param1, TParam2 param2)
    {
        var item = Take();
        (item as IPoolable<TParam1, TParam2>)?.OnSpawned(param1, param2);
        return item;
    }

    /// <inheritdoc />
    protected override void NotifyDespawned(TValue item) => (item as IPoolable<TParam1, TParam2>)?.OnDespawned();
}

/// <summary>A pool whose items are spawned with three arguments, handed to items that are <see cref="IPoolable{TParam1, TParam2, TParam3}"/>.</summary>
public sealed class MemoryPool<TParam1, TParam2, TParam3, TValue>(Func<TValue> create, int initialSize = 0)
    : MemoryPoolBase<TValue>(create, initialSize)
    where TValue : class
{
    /// <summary>A waiting item, or a new one, told it was spawned with the arguments.</summary>
    public TValue Spawn(TParam1 param1, TParam2 param2, TParam3 param3)
    {
        var item = Take();
        (item as IPoolable<TParam1, TParam2, TParam3>)?.OnSpawned(param1, param2, param3);
        return item;
    }

    /// <inheritdoc />
    protected override void NotifyDespawned(TValue item) => (item as IPoolable<TParam1, TParam2, TParam3>)?.OnDespawned();
}

/// <summary>A pool whose items are spawned with four arguments, handed to items that are <see cref="IPoolable{TParam1, TParam2, TParam3, TParam4}"/>.</summary>
public sealed class MemoryPool<TParam1, TParam2, TParam3, TParam4, TValue>(Func<TValue> create, int initialSize = 0)
    : MemoryPoolBase<TValue>(create, initialSize)
    where TValue : class
{
    /// <summary>A waiting item, or a new one, told it was spawned with the arguments.</summary>
    public TValue Spawn(TParam1 param1, TParam2 param2, TParam3 param3, TParam4 param4)
    {
        var item = Take();
        (item as IPoolable<TParam1, TParam2, TParam3, TParam4>)?.OnSpawned(param1, param2, param3, param4);
        return item;
    }

    /// <inheritdoc />
    protected override void NotifyDespawned(TValue item) => (item as IPoolable<TParam1, TParam2, TParam3, TParam4>)?.OnDespawned();
}
