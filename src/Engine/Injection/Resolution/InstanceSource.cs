namespace Engine.Injection.Resolution;

/// <summary>How a binding makes one instance: construct it, hand over a given one, call a method and so on.</summary>
internal abstract class InstanceSource
{
    /// <summary>The class the source produces, as far as it is known before making one.</summary>
    public abstract Type ProductType { get; }

    /// <summary>Two single bindings of one class may share an instance only when their keys are equal.</summary>
    public abstract object Key { get; }

    /// <summary>Whether the instance exists before anything asks for it (it is then handed out at start-up).</summary>
    public virtual bool IsGiven => false;

    public abstract object Create(in InjectContext context, ResolutionChain chain);

    /// <summary>Makes an instance when nothing needs resolving on the way, so nothing can cycle; false when only Create can.</summary>
    public virtual bool TryCreateDirect(in InjectContext context, out object? instance)
    {
        instance = null;
        return false;
    }

    /// <summary>
    /// Makes the instance, handing it to <paramref name="constructed"/> as soon as it exists and before its members are
    /// filled, so members of other singles can point back to it. Sources that fill nothing after making just create.
    /// </summary>
    public virtual object Create(in InjectContext context, ResolutionChain chain, Action<object> constructed) => Create(context, chain);
}
