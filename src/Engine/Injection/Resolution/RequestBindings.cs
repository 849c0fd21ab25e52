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

    /// <summary>What serves the contract, or null when nothing is kept for it or a binding has changed since.</summary>
    public Request? Find(Type contract)
    {
        var kept = Volatile.Read(ref _kept);
        return kept.Changes == BindingRegistry.Changes && kept.Requests.TryGetValue(contract, out var request) ? request : null;
    }

    /// <summary>Keeps the binding found for the contract when the bindings were as <paramref name="changes"/> counted.</summary>
    public void Keep(Type contract, Binding binding, int changes)
    {
        lock (_lock)
        {
            var kept = _kept;
            if (kept.Changes == changes && kept.Requests.ContainsKey(contract)) return;
            var requests = kept.Changes == changes ? new Dictionary<Type, Request>(kept.Requests) : [];
            requests.Add(contract, new Request(binding.Provider, new InjectContext(binding.Owner, contract, null)));
            Volatile.Write(ref _kept, new Kept(changes, requests));
        }
    }

    /// <summary>The provider of the binding that serves a contract, and the context it is asked in.</summary>
    public sealed record Request(Provider Provider, InjectContext Context);

    private sealed record Kept(int Changes, Dictionary<Type, Request> Requests);
}
