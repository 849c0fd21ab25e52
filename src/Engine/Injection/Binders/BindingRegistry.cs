using Engine.Injection.Resolution;

namespace Engine.Injection.Binders;

/// <summary>A container's own binding statements, in binding order and by contract.</summary>
internal sealed class BindingRegistry
{
    private readonly List<Binding> _ordered = [];
    private readonly Dictionary<Type, List<Binding>> _byContract = [];
    private readonly Dictionary<Type, Provider> _singles = [];
    private static int _changes;
    private int _built;

    /// <summary>How many times any registry has gained or lost a binding; a change tells kept lookups to look again.</summary>
    public static int Changes => Volatile.Read(ref _changes);

    /// <summary>Every statement still bound, in binding order.</summary>
    public IEnumerable<Binding> Live => _ordered.Where(b => b.IsLive);

    public void Add(Binding binding)
    {
        Interlocked.Increment(ref _changes);
        _ordered.Add(binding);
        foreach (var contract in binding.Contracts)
        {
            if (!_byContract.TryGetValue(contract, out var list)) _byContract.Add(contract, list = []);
            list.Add(binding);
        }
    }

    public bool TryGet(Type contract, out List<Binding> bindings) => _byContract.TryGetValue(contract, out bindings!);

    public bool Has(Type contract) => _byContract.ContainsKey(contract);

    /// <summary>Removes the contract from every statement; statements left without contracts are never made.</summary>
    public bool Remove(Type contract)
    {
        Build();
        Interlocked.Increment(ref _changes);
        if (!_byContract.Remove(contract, out var bindings)) return false;
        foreach (var binding in bindings) binding.Contracts.Remove(contract);
        ForgetUnusedSingles();
        return true;
    }

    /// <summary>Removes every statement naming the class, under all its contracts.</summary>
    public bool RemoveClass(Type concrete)
    {
        Build();
        Interlocked.Increment(ref _changes);
        var removed = false;
        foreach (var binding in _ordered)
        {
            if (binding.Concrete != concrete || !binding.IsLive) continue;
            foreach (var contract in binding.Contracts)
            {
                var bound = _byContract[contract];
                bound.Remove(binding);
                if (bound.Count == 0) _byContract.Remove(contract);
            }
            binding.Contracts.Clear();
            removed = true;
        }
        if (removed) ForgetUnusedSingles();
        return removed;
    }

    /// <summary>Builds the providers of the statements added since the last call.</summary>
    public void Build()
    {
        while (_built < _ordered.Count)
        {
            _ordered[_built].Build(_singles);
            _built++;
        }
    }

    public bool NeedsBuild => _built < _ordered.Count;

    private void ForgetUnusedSingles()
    {
        var used = _ordered.Where(b => b.IsLive).Select(b => b.Provider).ToHashSet();
        foreach (var (type, provider) in _singles.ToArray())
            if (!used.Contains(provider)) _singles.Remove(type);
    }
}
