namespace Engine.Injection.Resolution;

/// <summary>Constructs the class with constructor and member injection.</summary>
internal sealed class NewSource(Type type) : InstanceSource
{
    private static readonly object NewKey = new();

    private readonly ParameterBindings _parameters = new();
    private InjectableType? _info;

    public override Type ProductType => type;

    public override object Key => NewKey;

    public override bool TryCreateDirect(in InjectContext context, out object? instance) =>
        _parameters.TryConstruct(context.Container, out instance);

    public override object Create(in InjectContext context, ResolutionChain chain) =>
        Injector.Instantiate(context.Container, _info ??= InjectableType.Of(type), ExtraArguments.None, chain, kept: _parameters);

    public override object Create(in InjectContext context, ResolutionChain chain, Action<object> constructed) =>
        Injector.Instantiate(context.Container, _info ??= InjectableType.Of(type), ExtraArguments.None, chain, constructed, _parameters);
}
