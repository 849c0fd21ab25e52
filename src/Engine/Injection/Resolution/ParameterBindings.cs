using Engine.Injection.Binders;

namespace Engine.Injection.Resolution;

/// <summary>
/// The bindings that served one class's constructor parameters from one container, kept while no binding anywhere
/// changes, so a construction without extra arguments looks nothing up again. A parameter that no binding served (a
/// container, a list, a default) is looked up each time.
/// </summary>
internal sealed class ParameterBindings
{
    private Kept? _kept;

    public Binding?[] For(DiContainer container, InjectableType info, ResolutionChain chain)
    {
        var kept = Volatile.Read(ref _kept);
        var changes = BindingRegistry.Changes;
        if (kept is not null && kept.Container == container && kept.Changes == changes) return kept.Bindings;
        var parameters = info.ConstructorParameters;
        var bindings = new Binding?[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
            if (!DiContainer.IsSelfContract(parameters[i].Type))
                bindings[i] = BindingLookup.Find(container, parameters[i].Type, info.Type, chain);
        Volatile.Write(ref _kept, new Kept(container, changes, bindings, SinglesOnly(info, bindings)));
        return bindings;
    }

    /// <summary>
    /// Constructs the class from the instances of the singles that serve all its parameters, when those exist and it has
    /// no members to fill: nothing is resolved, so nothing can cycle. False until <see cref="For"/> has kept the bindings.
    /// </summary>
    public bool TryConstruct(DiContainer container, out object? instance)
    {
        instance = null;
        var kept = Volatile.Read(ref _kept);
        if (kept?.Singles is not { } singles || kept.Container != container || kept.Changes != BindingRegistry.Changes) return false;
        var buffer = new ArgumentBuffer();
        var providers = singles.Providers;
        for (var i = 0; i < providers.Length; i++)
            if ((buffer[i] = providers[i].Existing) is null) return false;
        instance = singles.Info.ConstructCompiled(buffer);
        return true;
    }

    private static Singles? SinglesOnly(InjectableType info, Binding?[] bindings)
    {
        if (info.CannotConstruct is not null || info.Members.Length > 0 || info.Methods.Length > 0 || bindings.Length > ArgumentBuffer.Length)
            return null;
        var providers = new CachedProvider[bindings.Length];
        for (var i = 0; i < bindings.Length; i++)
        {
            if (bindings[i]?.Provider is not CachedProvider provider) return null;
            providers[i] = provider;
        }
        return new Singles(info, providers);
    }

    private sealed record Singles(InjectableType Info, CachedProvider[] Providers);

    private sealed record Kept(DiContainer Container, int Changes, Binding?[] Bindings, Singles? Singles);
}
