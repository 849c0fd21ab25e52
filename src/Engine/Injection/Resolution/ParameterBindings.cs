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
        Volatile.Write(ref _kept, new Kept(container, changes, bindings));
        return bindings;
    }

    private sealed record Kept(DiContainer Container, int Changes, Binding?[] Bindings);
}
