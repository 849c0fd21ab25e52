namespace Engine.Injection.Resolution;

/// <summary>Hands out an existing object, filling its marked members unless the container tree already has.</summary>
internal sealed class GivenInstanceSource(object instance) : InstanceSource
{
    public override Type ProductType => instance.GetType();

    public override object Key => instance;

    public override bool IsGiven => true;

    public override object Create(in InjectContext context, ResolutionChain chain)
    {
        context.Container.InjectOnce(instance, chain);
        return instance;
    }
}
