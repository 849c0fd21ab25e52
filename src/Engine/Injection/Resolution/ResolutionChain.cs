namespace Engine.Injection.Resolution;

/// <summary>The classes being built or injected right now, innermost last: finds cycles and names who asked.</summary>
internal sealed class ResolutionChain
{
    private readonly List<Type> _types = [];

    /// <summary>Enters a class whose members are being filled.</summary>
    public void Enter(Type type) => _types.Add(type);

    /// <summary>Enters a class about to be constructed; fails when it is already being constructed.</summary>
    public void EnterConstruction(Type type)
    {
        if (_types.Contains(type)) throw Circular(type);
        _types.Add(type);
    }

    public void Exit() => _types.RemoveAt(_types.Count - 1);

    public InjectionException NotBound(Type contract) =>
        new($"{TypeNames.Of(contract)} is not bound{NeededBy()}");

    public InjectionException Ambiguous(Type contract, int count) =>
        new($"{TypeNames.Of(contract)} has {count} bindings where one is wanted{NeededBy()}");

    public InjectionException Circular(Type type)
    {
        var start = Math.Max(0, _types.IndexOf(type));
        var loop = _types.Skip(start).Append(type).Select(TypeNames.Of);
        return new InjectionException("Circular dependency: " + string.Join(" → ", loop));
    }

    public InjectionException Failure(string message) => new(message + NeededBy());

    private string NeededBy() =>
        _types.Count == 0 ? "" : "; needed by " + string.Join(" ← ", Enumerable.Reverse(_types).Select(TypeNames.Of));
}
