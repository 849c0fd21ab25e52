/*
 * Collects what a chain of binder calls says about one binding and turns it into a provider of
 * instances. The binders write the settings and hooks; BindingRegistry later calls Build, which
 * checks the types and picks the provider. From then on the setters and AddHook throw, so the
 * settings cannot drift from the provider made from them. Contracts stays changeable, because the
 * registry retires a binding by emptying it.
 */
using Engine.Injection.Resolution;

namespace Engine.Injection.Binders;

/// <summary>One binding statement: its contracts, how it makes instances and where they may be used; settled once first used.</summary>
internal sealed class Binding
{
    private readonly List<Action<InjectContext, object>> _hooks = [];
    /// <summary>
    /// Runs parallel to _hooks: entry i is the type that hook i takes, so both lists must grow
    /// together.
    /// </summary>
    private readonly List<Type> _hookTypes = [];
    private Provider? _provider;

    public Binding(DiContainer owner, IEnumerable<Type> contracts, Type? concrete)
    {
        Owner = owner;
        // Copied, so that unbinding a contract from a sub-container's copy leaves the parent's
        // list alone.
        Contracts = [.. contracts];
        Concrete = concrete;
    }

    public DiContainer Owner { get; }

    /// <summary>The contracts still bound; unbinding removes from here, and a binding without any is gone.</summary>
    public List<Type> Contracts { get; }

    /// <summary>The class named with To, if any.</summary>
    public Type? Concrete { get; set => field = Opened(value); }

    public InstanceSource? Source { get; set => field = Opened(value); }

    public Lifetime Lifetime { get; set => field = Opened(value); } = Lifetime.Transient;

    public bool Eager { get; set => field = Opened(value); }

    public Type[]? InjectedInto { get; set => field = Opened(value); }

    public bool CopyIntoSubContainers { get; set => field = Opened(value); }

    public bool IsLive => Contracts.Count > 0;

    public bool IsBuilt => _provider is not null;

    /// <summary>
    /// The registry reads this for its live bindings when it drops unused singles, which is why it
    /// builds before removing.
    /// </summary>
    public Provider Provider => _provider ?? throw new InvalidOperationException("The binding has not been built.");

    public string Describe() => string.Join(", ", Contracts.Select(TypeNames.Of));

    /// <summary>Whether this binding may serve an injection into the given class.</summary>
    public bool Applies(Type? objectType)
    {
        if (InjectedInto is null) return true;
        // A restricted binding refuses a request that names no receiving class, while an
        // unrestricted one accepts it.
        if (objectType is null) return false;
        foreach (var target in InjectedInto)
            if (target.IsAssignableFrom(objectType)) return true;
        return false;
    }

    public void AddHook(Type instanceType, Action<InjectContext, object> hook)
    {
        // Opened throws before either list changes, which keeps the two in step.
        _hookTypes.Add(Opened(instanceType));
        _hooks.Add(hook);
    }

    /// <summary>The same statement for a sub-container, with instances of its own.</summary>
    public Binding CopyFor(DiContainer child)
    {
        var copy = new Binding(child, Contracts, Concrete)
        {
            Source = Source,
            Lifetime = Lifetime,
            Eager = Eager,
            InjectedInto = InjectedInto,
            CopyIntoSubContainers = true,
        };
        copy._hooks.AddRange(_hooks);
        copy._hookTypes.AddRange(_hookTypes);
        return copy;
    }

    /// <summary>Checks the statement and makes its provider; a single shares the provider of its class.</summary>
    public void Build(Dictionary<Type, Provider> singles)
    {
        var source = Source ?? new NewSource(Concrete ?? SoleContract());
        var product = source.ProductType;
        // FromMethod passes on only the named class or the first contract as product type. With
        // contracts IA and IB that is IA, which would wrongly fail the check against IB, so
        // methods skip both checks.
        var known = source is not MethodSource;
        foreach (var contract in Contracts)
            if (known && !contract.IsAssignableFrom(product))
                throw new InjectionException($"{TypeNames.Of(product)} cannot be bound as {TypeNames.Of(contract)}: it does not derive from it");
        for (var i = 0; i < _hookTypes.Count; i++)
            if (known && !_hookTypes[i].IsAssignableFrom(product))
                throw new InjectionException($"The creation hook of {Describe()} takes a {TypeNames.Of(_hookTypes[i])}, but the binding makes {TypeNames.Of(product)}");
        // Stays null if anything above or in MakeProvider throws, so the statement remains open
        // and the registry's next Build tries it again.
        _provider = MakeProvider(source, product, singles);
        _provider.AddHooks(_hooks);
    }

    private Provider MakeProvider(InstanceSource source, Type product, Dictionary<Type, Provider> singles)
    {
        if (Lifetime != Lifetime.Single)
            return Lifetime == Lifetime.Transient && !source.IsGiven ? new TransientProvider(source) : new CachedProvider(source);
        // Keyed by product, not contract: IFoo to Foo and Foo to itself, both single with equal
        // source keys, share one provider.
        if (!singles.TryGetValue(product, out var shared))
        {
            shared = new CachedProvider(source);
            singles.Add(product, shared);
        }
        else if (!Equals(shared.Source.Key, source.Key))
        {
            throw new InjectionException($"{TypeNames.Of(product)} is bound as single more than once with different sources");
        }
        return shared;
    }

    private Type SoleContract() => Contracts.Count == 1
        ? Contracts[0]
        : throw new InjectionException($"The binding of {Describe()} needs To<...>() to name the class to create");

    /// <summary>
    /// Runs before the setter stores the value, so a refused change leaves the old one.
    /// </summary>
    private T Opened<T>(T value) => _provider is null
        ? value
        : throw new InvalidOperationException($"The binding of {Describe()} is already in use; finish a binding statement before resolving");
}
