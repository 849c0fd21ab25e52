namespace Engine.Injection.Resolution;

/// <summary>
/// What is being built or filled right now, innermost last: finds cycles and names who asked.
/// Each entry has a class to show and an identity (the class itself, or the method making it); meeting an
/// identity again is a cycle.
/// </summary>
internal sealed class ResolutionChain
{
    private readonly List<(Type Type, object Identity)> _entries = [];

    /// <summary>Enters a class being constructed or filled.</summary>
    public void Enter(Type type) => Enter(type, type);

    /// <summary>Enters the making of <paramref name="type"/> by <paramref name="identity"/>; fails when it is already in progress.</summary>
    public void Enter(Type type, object identity)
    {
        var index = IndexOf(identity);
        if (index >= 0) throw Circular(index, type);
        _entries.Add((type, identity));
    }

    public void Exit() => _entries.RemoveAt(_entries.Count - 1);

    public InjectionException NotBound(Type contract) =>
        new($"{TypeNames.Of(contract)} is not bound{NeededBy()}");

    public InjectionException Ambiguous(Type contract, int count) =>
        new($"{TypeNames.Of(contract)} has {count} bindings where one is wanted{NeededBy()}");

    public InjectionException Failure(string message) => new(message + NeededBy());

    private InjectionException Circular(int start, Type type)
    {
        var loop = _entries.Skip(start).Select(e => e.Type).Append(type).Select(TypeNames.Of);
        return new InjectionException("Circular dependency: " + string.Join(" → ", loop));
    }

    private int IndexOf(object identity)
    {
        for (var i = 0; i < _entries.Count; i++)
            if (ReferenceEquals(_entries[i].Identity, identity)) return i;
        return -1;
    }

    private string NeededBy() =>
        _entries.Count == 0 ? "" : "; needed by " + string.Join(" ← ", Enumerable.Reverse(_entries).Select(e => TypeNames.Of(e.Type)));
}
