/*
 * Turns a factory call into an injected instantiation on the container captured at construction,
 * which FactoryBindings supplies when the factory binding is first resolved. Products are not
 * cached here, and calls after that container is disposed throw ObjectDisposedException.
 */
using Engine.Injection.Resolution;

namespace Engine.Injection.Factories;

/// <summary>Instantiates each product through the container; the arguments fill constructor parameters or members by type.</summary>
internal sealed class ContainerFactory<TValue>(DiContainer container) : IFactory<TValue>
{
    public TValue Create() => (TValue)container.Instantiate(typeof(TValue), ExtraArguments.None);
}

/// <inheritdoc cref="ContainerFactory{TValue}"/>
internal sealed class ContainerFactory<TParam1, TValue>(DiContainer container) : IFactory<TParam1, TValue>
{
    /// <summary>
    /// Passes the declared type beside the value, so a null argument still carries a type.
    /// </summary>
    public TValue Create(TParam1 param1) =>
        (TValue)container.Instantiate(typeof(TValue), ExtraArguments.Typed([typeof(TParam1)], [param1]));
}

/// <inheritdoc cref="ContainerFactory{TValue}"/>
internal sealed class ContainerFactory<TParam1, TParam2, TValue>(DiContainer container) : IFactory<TParam1, TParam2, TValue>
{
    /// <summary>
    /// Types and values pair by index: Create(3, 5) with two int parameters sends [int, int] and
    /// [3, 5].
    /// </summary>
    public TValue Create(TParam1 param1, TParam2 param2) =>
        (TValue)container.Instantiate(typeof(TValue), ExtraArguments.Typed([typeof(TParam1), typeof(TParam2)], [param1, param2]));
}

/// <inheritdoc cref="ContainerFactory{TValue}"/>
internal sealed class ContainerFactory<TParam1, TParam2, TParam3, TValue>(DiContainer container)
    : IFactory<TParam1, TParam2, TParam3, TValue>
{
    /// <summary>
    /// Keep both arrays in the same order and length when changing the parameters.
    /// </summary>
    public TValue Create(TParam1 param1, TParam2 param2, TParam3 param3) =>
        (TValue)container.Instantiate(
            typeof(TValue),
            ExtraArguments.Typed([typeof(TParam1), typeof(TParam2), typeof(TParam3)], [param1, param2, param3]));
}
