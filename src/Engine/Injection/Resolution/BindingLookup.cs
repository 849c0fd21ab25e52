using Engine.Injection.Binders;

namespace Engine.Injection.Resolution;

/// <summary>Finds the bindings that serve a request along a container's parent chain.</summary>
internal static class BindingLookup
{
    /// <summary>
    /// The binding for one instance: the nearest conditional binding that applies to <paramref name="objectType"/>, else
    /// the nearest plain one; two candidates at the same level are ambiguous. Null when nothing is bound.
    /// </summary>
    public static Binding? Find(DiContainer start, Type contract, Type? objectType, ResolutionChain chain)
    {
        Binding? plain = null;
        for (var container = start; container is not null; container = container.Parent)
        {
            var registry = container.Registry;
            if (registry.NeedsBuild) registry.Build();
            if (!registry.TryGet(contract, out var bindings)) continue;
            Binding? conditional = null;
            Binding? nearestPlain = null;
            int conditionals = 0, plains = 0;
            foreach (var binding in bindings)
            {
                if (binding.InjectedInto is null)
                {
                    nearestPlain ??= binding;
                    plains++;
                }
                else if (binding.Applies(objectType))
                {
                    conditional ??= binding;
                    conditionals++;
                }
            }
            if (conditionals > 1) throw chain.Ambiguous(contract, conditionals);
            if (conditional is not null) return conditional;
            if (plain is null && plains > 1) throw chain.Ambiguous(contract, plains);
            plain ??= nearestPlain;
        }
        return plain;
    }

    /// <summary>One instance per binding that applies, root container first, each in binding order.</summary>
    public static List<object> All(DiContainer start, Type contract, Type? objectType, ResolutionChain chain)
    {
        var levels = new Stack<DiContainer>();
        for (var container = start; container is not null; container = container.Parent) levels.Push(container);
        var all = new List<object>();
        foreach (var container in levels)
        {
            container.Registry.Build();
            if (!container.Registry.TryGet(contract, out var bindings)) continue;
            foreach (var binding in bindings.ToArray())
                if (binding.Applies(objectType))
                    all.Add(binding.Provider.Get(new InjectContext(container, contract, objectType), chain));
        }
        return all;
    }
}
