namespace Engine.Injection.Resolution;

/// <summary>One instance, made at the first request and kept.</summary>
internal sealed class CachedProvider(InstanceSource source) : Provider(source)
{
    private object? _instance;

    public override object? Existing => _instance;

    public override object Get(in InjectContext context, ResolutionChain chain)
    {
        if (_instance is not null) return _instance;
        _instance = Source.Create(context, chain);
        RunHooks(context, _instance);
        return _instance;
    }
}
