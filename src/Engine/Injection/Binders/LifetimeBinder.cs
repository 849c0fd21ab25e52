namespace Engine.Injection.Binders;

/// <summary>Stage of a binding statement that says how many instances it makes.</summary>
public class LifetimeBinder : EagerBinder
{
    internal LifetimeBinder(Binding binding)
        : base(binding)
    {
    }

    /// <summary>One instance of the class for the whole container, shared by every binding of that class.</summary>
    public EagerBinder AsSingle() => With(Lifetime.Single);

    /// <summary>One instance for this binding statement, kept once made.</summary>
    public EagerBinder AsCached() => With(Lifetime.Cached);

    /// <summary>A new instance per request (the default).</summary>
    public EagerBinder AsTransient() => With(Lifetime.Transient);

    private EagerBinder With(Lifetime lifetime)
    {
        Binding.Lifetime = lifetime;
        return this;
    }
}
