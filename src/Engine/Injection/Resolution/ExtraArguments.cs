/*
 * Holds the values given to one instantiation and matches them to parameters and members by type.
 * Injector calls TryTake before it asks the container, and each hit marks its slot in _used, so
 * one instance serves one build. EnsureAllUsed comes last and throws if a value found no place.
 */
namespace Engine.Injection.Resolution;

/// <summary>Values handed to one instantiation; each fills the first parameter or member its type fits, once.</summary>
internal sealed class ExtraArguments
{
    /// <summary>
    /// Can be shared because it has no slots to mark. Injector compares against this very object to
    /// decide whether kept bindings apply.
    /// </summary>
    public static readonly ExtraArguments None = new([], []);

    private readonly Type[] _types;
    private readonly object?[] _values;
    private readonly bool[] _used;

    private ExtraArguments(Type[] types, object?[] values)
    {
        _types = types;
        _values = values;
        _used = new bool[types.Length];
    }

    /// <summary>Arguments typed by their run-time classes; none may be null.</summary>
    public static ExtraArguments Of(object[] values)
    {
        if (values.Length == 0) return None;
        var types = new Type[values.Length];
        for (var i = 0; i < values.Length; i++)
            types[i] = values[i]?.GetType() ?? throw new ArgumentNullException(nameof(values), $"Extra argument {i} is null; only typed arguments (factories) may be null");
        // Copied, so later writes to the caller's array change nothing here; Typed keeps the
        // arrays it gets.
        return new ExtraArguments(types, (object?[])values.Clone());
    }

    /// <summary>Arguments with declared types, which may be null.</summary>
    public static ExtraArguments Typed(Type[] types, object?[] values) => new(types, values);

    public bool TryTake(Type type, out object? value)
    {
        for (var i = 0; i < _types.Length; i++)
        {
            // Order decides: with a string and then an int, an object parameter takes the string.
            if (_used[i] || !type.IsAssignableFrom(_types[i])) continue;
            _used[i] = true;
            value = _values[i];
            return true;
        }
        value = null;
        return false;
    }

    public void EnsureAllUsed(Type target)
    {
        if (_types.Length == 0) return;
        var unused = _types.Where((_, i) => !_used[i]).Select(TypeNames.Of).ToArray();
        if (unused.Length > 0)
            throw new InjectionException($"{TypeNames.Of(target)} has no parameter or member for the extra argument(s) {string.Join(", ", unused)}");
    }
}
