namespace Engine.Injection.Resolution;

/// <summary>Applies a lifetime to a source and runs the creation hooks on each new instance.</summary>
internal abstract class Provider(InstanceSource source)
{
    private Action<InjectContext, object>[] _hooks = [];

    public InstanceSource Source { get; } = source;

    /// <summary>The instance already made and kept, if any; transient providers keep none.</summary>
    public abstract object? Existing { get; }

    public void AddHooks(IEnumerable<Action<InjectContext, object>> hooks) => _hooks = [.. _hooks, .. hooks];

    public abstract object Get(in InjectContext context, ResolutionChain chain);

    /// <summary>The instance when it can be had without resolving anything on the way; false when only <see cref="Get"/> can make it.</summary>
    public abstract bool TryGetDirect(in InjectContext context, out object? instance);

    /// <summary>Runs the creation hooks on a new instance and hands it back.</summary>
    public object Hooked(in InjectContext context, object instance)
    {
        foreach (var hook in _hooks) hook(context, instance);
        return instance;
    }
}
