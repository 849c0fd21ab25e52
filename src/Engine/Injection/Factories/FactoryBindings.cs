using Engine.Injection.Binders;
using Engine.Injection.Pools;
using Engine.Injection.Resolution;

namespace Engine.Injection.Factories;

/// <summary>Binds factories (one binding each, kept by the container) and backs them by pools.</summary>
public static class FactoryBindings
{
    /// <summary>Binds <see cref="IFactory{TValue}"/>: each call instantiates a new <typeparamref name="TValue"/> with injection.</summary>
    public static FactoryBinder<TValue> BindFactory<TValue>(this DiContainer container) =>
        new(Bind<IFactory<TValue>>(container, c => new ContainerFactory<TValue>(c)));

    /// <summary>Binds <see cref="IFactory{TParam1, TValue}"/>; the argument fills a constructor parameter or member by type.</summary>
    public static FactoryBinder<TParam1, TValue> BindFactory<TParam1, TValue>(this DiContainer container) =>
        new(Bind<IFactory<TParam1, TValue>>(container, c => new ContainerFactory<TParam1, TValue>(c)));

    /// <summary>Binds <see cref="IFactory{TParam1, TParam2, TValue}"/>; the arguments fill parameters or members by type, in order.</summary>
    public static FactoryBinder<TParam1, TParam2, TValue> BindFactory<TParam1, TParam2, TValue>(this DiContainer container) =>
        new(Bind<IFactory<TParam1, TParam2, TValue>>(container, c => new ContainerFactory<TParam1, TParam2, TValue>(c)));

    /// <summary>Binds <see cref="IFactory{TParam1, TParam2, TParam3, TValue}"/>; the arguments fill parameters or members by type, in order.</summary>
    public static FactoryBinder<TParam1, TParam2, TParam3, TValue> BindFactory<TParam1, TParam2, TParam3, TValue>(this DiContainer container) =>
        new(Bind<IFactory<TParam1, TParam2, TParam3, TValue>>(container, c => new ContainerFactory<TParam1, TParam2, TParam3, TValue>(c)));

    /// <summary>Takes the products from a pool instead; each is spawned with the pool, to give itself back to.</summary>
    public static ConditionBinder FromPool<TValue>(this FactoryBinder<TValue> binder)
        where TValue : class, IPoolable<IMemoryPool> =>
        Pooled<IFactory<TValue>, TValue>(binder, create =>
            new PoolFactory<TValue>(new MemoryPool<IMemoryPool, TValue>(create)));

    /// <summary>Takes the products from a pool instead; each is spawned with the argument and the pool.</summary>
    public static ConditionBinder FromPool<TParam1, TValue>(this FactoryBinder<TParam1, TValue> binder)
        where TValue : class, IPoolable<TParam1, IMemoryPool> =>
        Pooled<IFactory<TParam1, TValue>, TValue>(binder, create =>
            new PoolFactory<TParam1, TValue>(new MemoryPool<TParam1, IMemoryPool, TValue>(create)));

    /// <summary>Takes the products from a pool instead; each is spawned with the arguments and the pool.</summary>
    public static ConditionBinder FromPool<TParam1, TParam2, TValue>(this FactoryBinder<TParam1, TParam2, TValue> binder)
        where TValue : class, IPoolable<TParam1, TParam2, IMemoryPool> =>
        Pooled<IFactory<TParam1, TParam2, TValue>, TValue>(binder, create =>
            new PoolFactory<TParam1, TParam2, TValue>(new MemoryPool<TParam1, TParam2, IMemoryPool, TValue>(create)));

    /// <summary>Takes the products from a pool instead; each is spawned with the arguments and the pool.</summary>
    public static ConditionBinder FromPool<TParam1, TParam2, TParam3, TValue>(
        this FactoryBinder<TParam1, TParam2, TParam3, TValue> binder)
        where TValue : class, IPoolable<TParam1, TParam2, TParam3, IMemoryPool> =>
        Pooled<IFactory<TParam1, TParam2, TParam3, TValue>, TValue>(binder, create =>
            new PoolFactory<TParam1, TParam2, TParam3, TValue>(new MemoryPool<TParam1, TParam2, TParam3, IMemoryPool, TValue>(create)));

    private static Binding Bind<TFactory>(DiContainer container, Func<DiContainer, TFactory> make)
    {
        var binder = container.Bind<TFactory>();
        binder.FromMethod(context => make(context.Container)).AsCached();
        return binder.Binding;
    }

    private static ConditionBinder Pooled<TFactory, TValue>(ConditionBinder binder, Func<Func<TValue>, TFactory> make)
        where TFactory : class
        where TValue : class
    {
        binder.Binding.Source = new MethodSource(typeof(TFactory), context => make(() => context.Container.Instantiate<TValue>()));
        return binder;
    }
}
