namespace Engine.Injection.Resolution;

/// <summary>Hands out an existing object, filling its marked members the first time.</summary>
internal sealed class GivenInstanceSource(object instance) : InstanceSource
{
    private bool _injected;

    public override Type ProductType => instance.GetType();

    public override object Key => instance;

    public override bool IsGiven => true;

    public override object Create(in InjectContext context, ResolutionChain chain)
    {
        if (_injected) return instance;
        _injected = true;
        Injector.Inject(context.Container, instance, ExtraArguments.None, chain);
        return instance;
    }
}
