namespace Engine.Injection.Resolution;

/// <summary>A new instance for every request.</summary>
internal sealed class TransientProvider(InstanceSource source) : Provider(source)
{
    public override object? Existing => null;

    public override object Get(in InjectContext context, ResolutionChain chain)
    {
        var instance = Source.Create(context, chain);
        RunHooks(context, instance);
        return instance;
    }
}
