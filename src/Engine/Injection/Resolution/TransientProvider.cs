/*
 * Keeps no instance: each request tries the source's direct creation first, and Get falls back to
 * Create with the chain.
 */
namespace Engine.Injection.Resolution;

/// <summary>A new instance for every request.</summary>
internal sealed class TransientProvider(InstanceSource source) : Provider(source)
{
    public override object? Existing => null;

    public override bool TryGetDirect(in InjectContext context, out object? instance)
    {
        if (!Source.TryCreateDirect(context, out instance)) return false;
        Hooked(context, instance!);
        return true;
    }

    /// <summary>
    /// TryGetDirect has already called Hooked on its instance, so only the fallback calls it here.
    /// </summary>
    public override object Get(in InjectContext context, ResolutionChain chain) =>
        TryGetDirect(context, out var instance) ? instance! : Hooked(context, Source.Create(context, chain));
}
