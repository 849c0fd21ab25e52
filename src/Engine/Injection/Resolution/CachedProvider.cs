namespace Engine.Injection.Resolution;

/// <summary>One instance, made at the first request and kept.</summary>
internal sealed class CachedProvider(InstanceSource source) : Provider(source)
{
    private object? _instance;
    private bool _creating;

    public override object? Existing => _instance;

    public override object Get(in InjectContext context, ResolutionChain chain)
    {
        if (_instance is not null) return _instance;
        if (_creating) throw chain.Circular(Source.ProductType);
        _creating = true;
        try
        {
            _instance = Source.Create(context, chain);
        }
        finally
        {
            _creating = false;
        }
        RunHooks(context, _instance);
        return _instance;
    }
}
