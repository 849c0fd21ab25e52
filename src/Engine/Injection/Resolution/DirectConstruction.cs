using Engine.Injection.Binders;

namespace Engine.Injection.Resolution;

/// <summary>
/// How to make one class in one container with no lookups: each constructor parameter is a single's instance or a
/// transient made the same way. Made once a construction has succeeded, from constructions made before it, so the
/// parts can never lead back to it: nothing is looked up and nothing can cycle. Kept while no binding anywhere changes.
/// </summary>
internal sealed class DirectConstruction
{
    private readonly DiContainer _container;
    private readonly int _changes;
    private readonly InjectableType _info;
    private readonly CachedProvider?[] _singles;
    private readonly Made?[]? _made;

    private DirectConstruction(DiContainer container, int changes, InjectableType info, CachedProvider?[] singles, Made?[]? made) =>
        (_container, _changes, _info, _singles, _made) = (container, changes, info, singles, made);

    public bool IsCurrentFor(DiContainer container) => container == _container && _changes == BindingRegistry.Changes;

    /// <summary>
    /// The direct construction of a class just made in the container from the bindings its parameters found, or null
    /// when it has members to fill or a parameter is served otherwise than by a single or a directly made transient.
    /// </summary>
    public static DirectConstruction? After(DiContainer container, int changes, InjectableType info, Binding?[] bindings)
    {
        if (info.Members.Length > 0 || info.Methods.Length > 0 || bindings.Length > ArgumentBuffer.Length) return null;
        if (!Array.TrueForAll(bindings, static b => b?.Provider is CachedProvider || MadeDirectly(b) is not null)) return null;
        var singles = new CachedProvider?[bindings.Length];
        Made?[]? made = null;
        for (var i = 0; i < bindings.Length; i++)
        {
            var binding = bindings[i]!;
            if (binding.Provider is CachedProvider single)
            {
                singles[i] = single;
                continue;
            }
            var context = new InjectContext(binding.Owner, info.ConstructorParameters[i].Type, info.Type);
            (made ??= new Made?[bindings.Length])[i] = new Made((TransientProvider)binding.Provider, MadeDirectly(binding)!, context);
        }
        return new DirectConstruction(container, changes, info, singles, made);
    }

    /// <summary>Direct constructions running on this thread.</summary>
    [ThreadStatic]
    private static int t_running;

    /// <summary>
    /// Makes an instance unless a single it needs is not made yet, or a constructor being run directly asked the
    /// container itself; nothing is made then. Such a request takes the checked way, so a class that asks for itself
    /// is reported as a cycle instead of recursing without end.
    /// </summary>
    public bool TryConstruct(out object? instance)
    {
        instance = null;
        var arguments = new ArgumentBuffer();
        if (t_running > 0 || !TakeSingles(ref arguments)) return false;
        t_running++;
        try
        {
            instance = Construct(ref arguments);
        }
        finally
        {
            t_running--;
        }
        return true;
    }

    private static DirectConstruction? MadeDirectly(Binding? binding) =>
        binding?.Provider is TransientProvider { Source: NewSource source } ? source.DirectFor(binding.Owner) : null;

    /// <summary>Puts the singles' instances in their places; false when one is not made yet, here or in a transient part.</summary>
    private bool TakeSingles(ref ArgumentBuffer arguments)
    {
        var singles = _singles;
        for (var i = 0; i < singles.Length; i++)
        {
            if (singles[i] is { } single)
            {
                if ((arguments[i] = single.Existing) is null) return false;
            }
            else
            {
                var unused = new ArgumentBuffer();
                if (!_made![i]!.Direct.TakeSingles(ref unused)) return false;
            }
        }
        return true;
    }

    /// <summary>Makes the transient parts into their places, then the instance; the singles are in place already.</summary>
    private object Construct(ref ArgumentBuffer arguments)
    {
        if (_made is { } made)
            for (var i = 0; i < made.Length; i++)
                if (made[i] is { } part)
                    arguments[i] = part.Construct();
        return _info.ConstructCompiled(arguments);
    }

    /// <summary>A parameter served by a transient that is made directly too.</summary>
    private sealed record Made(TransientProvider Transient, DirectConstruction Direct, InjectContext Context)
    {
        public object Construct()
        {
            var arguments = new ArgumentBuffer();
            Direct.TakeSingles(ref arguments);
            return Transient.Hooked(Context, Direct.Construct(ref arguments));
        }
    }
}
