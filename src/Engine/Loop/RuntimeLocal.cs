namespace Engine.Loop;

/// <summary>
/// A value per running engine, kept by the engine itself: each engine sees its own, a new engine starts without one, and it
/// goes when its engine is disposed. For the state behind a layer's static facade (its "current" service or mixer).
/// </summary>
public sealed class RuntimeLocal<T> where T : class
{
    private readonly Func<T>? _create;

    /// <summary>A slot whose value is null until set.</summary>
    public RuntimeLocal()
    {
    }

    /// <summary>A slot whose value <paramref name="create"/> makes the first time the running engine reads it.</summary>
    public RuntimeLocal(Func<T> create) => _create = create ?? throw new ArgumentNullException(nameof(create));

    /// <summary>The running engine's value (null when unset and there is no factory); throws when no engine is running.</summary>
    public T? Value
    {
        get
        {
            var locals = EngineRuntime.Current.Locals;
            if (locals.TryGet(this, out var value)) return (T)value;
            if (_create is null) return null;
            var made = _create();
            locals.Set(this, made);
            return made;
        }
        set => EngineRuntime.Current.Locals.Set(this, value);
    }

    /// <summary>The running engine's value, or null when it has none or no engine is running; never makes one.</summary>
    public T? ValueOrNull =>
        EngineRuntime.CurrentOrNull is { } runtime && runtime.Locals.TryGet(this, out var value) ? (T)value : null;
}
