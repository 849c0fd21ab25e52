namespace Engine.Injection.Binders;

/// <summary>First stage of a binding statement: the class that serves the contracts.</summary>
public sealed class ConcreteBinder<TContract> : FromBinder<TContract>
{
    internal ConcreteBinder(Binding binding)
        : base(binding)
    {
    }

    /// <summary>Serves the contract with <typeparamref name="TConcrete"/>.</summary>
    public FromBinder<TConcrete> To<TConcrete>()
        where TConcrete : TContract
    {
        Binding.Concrete = typeof(TConcrete);
        return new FromBinder<TConcrete>(Binding);
    }

    /// <summary>Serves the contracts with the given class.</summary>
    public FromBinder<TContract> To(Type concrete)
    {
        ArgumentNullException.ThrowIfNull(concrete);
        Binding.Concrete = concrete;
        return this;
    }

    /// <summary>Serves the contract with its own class (the default).</summary>
    public FromBinder<TContract> ToSelf() => this;
}
