using Engine.Injection.Binders;

namespace Engine.Injection.Factories;

/// <summary>Binding statement of a factory: its products are instantiated by the container unless it is backed by a pool.</summary>
public sealed class FactoryBinder<TValue> : ConditionBinder
{
    internal FactoryBinder(Binding binding)
        : base(binding)
    {
    }
}

/// <inheritdoc cref="FactoryBinder{TValue}"/>
public sealed class FactoryBinder<TParam1, TValue> : ConditionBinder
{
    internal FactoryBinder(Binding binding)
        : base(binding)
    {
    }
}

/// <inheritdoc cref="FactoryBinder{TValue}"/>
public sealed class FactoryBinder<TParam1, TParam2, TValue> : ConditionBinder
{
    internal FactoryBinder(Binding binding)
        : base(binding)
    {
    }
}

/// <inheritdoc cref="FactoryBinder{TValue}"/>
public sealed class FactoryBinder<TParam1, TParam2, TParam3, TValue> : ConditionBinder
{
    internal FactoryBinder(Binding binding)
        : base(binding)
    {
    }
}
