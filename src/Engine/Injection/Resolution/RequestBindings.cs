using Engine.Injection.Binders;

namespace Engine.Injection.Resolution;

/// <summary>
/// The bindings that served a container's direct requests, by contract, kept while no binding anywhere changes, so a
/// repeated request looks nothing up. Reads take no lock: a change publishes a new table.
/// </summary>
internal sealed class RequestBindings
{
    private readonly Lock _lock = new();
    private Kept _kept = new(-1, []);

    /// <summary>The binding kept for the contract, or null when there is none or a binding has changed since.</summary>
    public Binding? Find(Type contract)
    {
        var kept = Volatile.Read(ref _kept);
        return kept.Changes == BindingRegistry.Changes && kept.Bindings.TryGetValue(contract, out var binding) ? binding : null;
    }

    /// <summary>Keeps the binding found for the contract when the bindings were as <paramref name="changes"/> counted.</summary>
    public void Keep(Type contract, Binding binding, int changes)
    {
        lock (_lock)
        {
            var kept = _kept;
            if (kept.Changes == changes && kept.Bindings.ContainsKey(contract)) return;
            var bindings = kept.Changes == changes ? new Dictionary<Type, Binding>(kept.Bindings) : [];
            bindings.Add(contract, binding);
            Volatile.Write(ref _kept, new Kept(changes, bindings));
        }
    }

    private sealed record Kept(int Changes, Dictionary<Type, Binding> Bindings);
}
