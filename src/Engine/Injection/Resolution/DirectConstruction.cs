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
    private readonly Part[] _parts;

    private DirectConstruction(DiContainer container, int changes, InjectableType info, Part[] parts) =>
        (_container, _changes, _info, _parts) = (container, changes, info, parts);

    public bool IsCurrentFor(DiContainer container) => container == _container && _changes == BindingRegistry.Changes;

    /// <summary>
    /// The direct construction of a class just made in the container from the bindings its parameters found, or null
    /// when it has members to fill or a parameter is served otherwise than by a single or a directly made transient.
    /// </summary>
    public static DirectConstruction? After(DiContainer container, int changes, InjectableType info, Binding?[] bindings)
    {
        if (info.Members.Length > 0 || info.Methods.Length > 0 || bindings.Length > ArgumentBuffer.Length) return null;
        var parts = new Part[bindings.Length];
        for (var i = 0; i < bindings.Length; i++)
        {
            if (PartFor(bindings[i], info.ConstructorParameters[i].Type, info.Type) is not { } part) return null;
            parts[i] = part;
        }
        return new DirectConstruction(container, changes, info, parts);
    }

    /// <summary>Makes an instance unless a single it needs is not made yet; nothing is made then.</summary>
    public bool TryConstruct(out object? instance)
    {
        instance = IsReady() ? Construct() : null;
        return instance is not null;
    }

    private static Part? PartFor(Binding? binding, Type contract, Type objectType) => binding?.Provider switch
    {
        CachedProvider single => new Part(single, null, default),
        TransientProvider { Source: NewSource source } transient when source.DirectFor(binding.Owner) is { } made =>
            new Part(transient, made, new InjectContext(binding.Owner, contract, objectType)),
        _ => null,
    };

    private bool IsReady()
    {
        foreach (var part in _parts)
            if (!part.IsReady)
                return false;
        return true;
    }

    private object Construct()
    {
        var arguments = new ArgumentBuffer();
        for (var i = 0; i < _parts.Length; i++) arguments[i] = _parts[i].Get();
        return _info.ConstructCompiled(arguments);
    }

    /// <summary>One parameter: a single's provider, or a transient's provider with its direct construction.</summary>
    private sealed record Part(Provider Provider, DirectConstruction? Made, InjectContext Context)
    {
        /// <summary>Whether the single is made, or the singles the transient needs are.</summary>
        public bool IsReady => Made?.IsReady() ?? Provider.Existing is not null;

        public object Get() => Made is null ? Provider.Existing! : Provider.Hooked(Context, Made.Construct());
    }
}
