using Engine.Injection.Binders;

namespace Engine.Injection.Resolution;

/// <summary>Constructs the class with constructor and member injection.</summary>
internal sealed class NewSource(Type type) : InstanceSource
{
    private static readonly object NewKey = new();

    private readonly ParameterBindings _parameters = new();
    private InjectableType? _info;
    private DirectConstruction? _direct;

    public override Type ProductType => type;

    public override object Key => NewKey;

    private InjectableType Info => _info ??= InjectableType.Of(type);

    /// <summary>The direct construction kept for the container, or null when there is none or a binding has changed since.</summary>
    public DirectConstruction? DirectFor(DiContainer container) =>
        Volatile.Read(ref _direct) is { } direct && direct.IsCurrentFor(container) ? direct : null;

    public override bool TryCreateDirect(in InjectContext context, out object? instance)
    {
        instance = null;
        return DirectFor(context.Container)?.TryConstruct(out instance) == true;
    }

    /// <summary>Constructs with lookups; a success without a binding change on the way lets the next ones be direct.</summary>
    public override object Create(in InjectContext context, ResolutionChain chain)
    {
        var container = context.Container;
        var changes = BindingRegistry.Changes;
        var instance = Injector.Instantiate(container, Info, ExtraArguments.None, chain, kept: _parameters);
        if (BindingRegistry.Changes == changes && DirectFor(container) is null
            && DirectConstruction.After(container, changes, Info, _parameters.For(container, Info, chain)) is { } direct)
            Volatile.Write(ref _direct, direct);
        return instance;
    }

    public override object Create(in InjectContext context, ResolutionChain chain, Action<object> constructed) =>
        Injector.Instantiate(context.Container, Info, ExtraArguments.None, chain, constructed, _parameters);
}
