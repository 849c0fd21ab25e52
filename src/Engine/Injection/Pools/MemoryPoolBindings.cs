/*
 * Registers pools in a container, with one overload per number of spawn arguments. Each overload
 * passes only a constructor call for its pool class to the shared Bind, which registers the pool
 * and returns a binder for its size and conditions. Spawn arguments never reach an item's
 * constructor; they arrive through OnSpawned.
 */
using Engine.Injection.Binders;

namespace Engine.Injection.Pools;

/// <summary>Binds memory pools whose items the container creates with injection; one pool per binding.</summary>
public static class MemoryPoolBindings
{
    /// <summary>Binds <see cref="MemoryPool{TValue}"/>.</summary>
    public static MemoryPoolBinder BindMemoryPool<TValue>(this DiContainer container)
        where TValue : class =>
        Bind<TValue, MemoryPool<TValue>>(container, (create, size) => new(create, size));

    /// <summary>Binds <see cref="MemoryPool{TParam1, TValue}"/>.</summary>
    public static MemoryPoolBinder BindMemoryPool<TParam1, TValue>(this DiContainer container)
        where TValue : class =>
        Bind<TValue, MemoryPool<TParam1, TValue>>(container, (create, size) => new(create, size));

    /// <summary>Binds <see cref="MemoryPool{TParam1, TParam2, TValue}"/>.</summary>
    public static MemoryPoolBinder BindMemoryPool<TParam1, TParam2, TValue>(this DiContainer container)
        where TValue : class =>
        Bind<TValue, MemoryPool<TParam1, TParam2, TValue>>(container, (create, size) => new(create, size));

    /// <summary>Binds <see cref="MemoryPool{TParam1, TParam2, TParam3, TValue}"/>.</summary>
    public static MemoryPoolBinder BindMemoryPool<TParam1, TParam2, TParam3, TValue>(this DiContainer container)
        where TValue : class =>
        Bind<TValue, MemoryPool<TParam1, TParam2, TParam3, TValue>>(container, (create, size) => new(create, size));

    /// <summary>Binds <see cref="MemoryPool{TParam1, TParam2, TParam3, TParam4, TValue}"/>.</summary>
    public static MemoryPoolBinder BindMemoryPool<TParam1, TParam2, TParam3, TParam4, TValue>(this DiContainer container)
        where TValue : class =>
        Bind<TValue, MemoryPool<TParam1, TParam2, TParam3, TParam4, TValue>>(container, (create, size) => new(create, size));

    private static MemoryPoolBinder Bind<TValue, TPool>(DiContainer container, Func<Func<TValue>, int, TPool> makePool)
        where TValue : class
        where TPool : MemoryPoolBase<TValue>
    {
        // Shared by the creation lambda and the returned binder, because the size is chosen after
        // the binding is registered. With WithInitialSize(10), the lambda reads 10 when the pool
        // is first requested; without it, 0.
        var settings = new PoolSettings();
        var binder = container.Bind<TPool>();
        // Items come from the container that owns the binding, even when a child container
        // requests the pool, and TValue needs no binding of its own. AsCached keeps one pool, so
        // its counts and waiting items are shared by its users.
        binder.FromMethod(context => makePool(() => context.Container.Instantiate<TValue>(), settings.InitialSize)).AsCached();
        return new MemoryPoolBinder(binder.Binding, settings);
    }
}
