namespace Engine.Injection.Resolution;

/// <summary>One instance, made at the first request and kept; it is handed out from the moment it is constructed.</summary>
internal sealed class CachedProvider(InstanceSource source) : Provider(source)
{
    private object? _instance;

    public override object? Existing => _instance;

    public override bool TryGetDirect(in InjectContext context, out object? instance)
    {
        instance = _instance;
        return instance is not null;
    }

    public override object Get(in InjectContext context, ResolutionChain chain)
    {
        if (_instance is not null) return _instance;
        try
        {
            _instance = Source.Create(context, chain, instance => _instance = instance);
        }
        catch
        {
            _instance = null;
            throw;
        }
        return Hooked(context, _instance);
    }
}
