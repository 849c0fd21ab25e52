/*
 * Adapts a memory pool to the factory interfaces, so a caller asks for a product without knowing
 * it is reused. Create forwards its arguments to Spawn and adds the pool itself as the last one,
 * typed as IMemoryPool. The pool passes them all to the item's OnSpawned, and the item can later
 * call Despawn on that reference.
 */
using Engine.Injection.Pools;

namespace Engine.Injection.Factories;

/// <summary>Takes each product from a pool, handing it the arguments and the pool to give itself back to.</summary>
internal sealed class PoolFactory<TValue>(MemoryPool<IMemoryPool, TValue> pool) : IFactory<TValue>
    where TValue : class
{
    /// <summary>
    /// An item that does not implement the matching IPoolable with IMemoryPool as its parameter is
    /// still returned, but receives no pool reference.
    /// </summary>
    public TValue Create() => pool.Spawn(pool);
}

/// <inheritdoc cref="PoolFactory{TValue}"/>
internal sealed class PoolFactory<TParam1, TValue>(MemoryPool<TParam1, IMemoryPool, TValue> pool) : IFactory<TParam1, TValue>
    where TValue : class
{
    public TValue Create(TParam1 param1) => pool.Spawn(param1, pool);
}

/// <inheritdoc cref="PoolFactory{TValue}"/>
internal sealed class PoolFactory<TParam1, TParam2, TValue>(MemoryPool<TParam1, TParam2, IMemoryPool, TValue> pool)
    : IFactory<TParam1, TParam2, TValue>
    where TValue : class
{
    public TValue Create(TParam1 param1, TParam2 param2) => pool.Spawn(param1, param2, pool);
}

/// <inheritdoc cref="PoolFactory{TValue}"/>
internal sealed class PoolFactory<TParam1, TParam2, TParam3, TValue>(MemoryPool<TParam1, TParam2, TParam3, IMemoryPool, TValue> pool)
    : IFactory<TParam1, TParam2, TParam3, TValue>
    where TValue : class
{
    public TValue Create(TParam1 param1, TParam2 param2, TParam3 param3) => pool.Spawn(param1, param2, param3, pool);
}
