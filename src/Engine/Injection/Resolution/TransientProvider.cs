namespace Engine.Injection.Resolution;

/// <summary>A new instance for every request.</summary>
internal sealed class TransientProvider(InstanceSource source) : Provider(source)
{
    public override object? Existing => null;

    public override bool TryGetDirect(in InjectContext context, out object? instance)
    {
        if (!Source.TryCreateDirect(context, out instance)) return false;
        RunHooks(context, instance!);
        return true;
    }

    public override object Get(in InjectContext context, ResolutionChain chain)
    {
        if (TryGetDirect(context, out var direct)) return direct!;
        var instance = Source.Create(context, chain);
        RunHooks(context, instance);
        return instance;
    }
}
