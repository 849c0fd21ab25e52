using Engine.Injection.Binders;

namespace Engine.Injection.Resolution;

/// <summary>Constructs the class with constructor and member injection.</summary>
internal sealed class NewSource : InstanceSource
{
    private static readonly object NewKey = new();

    private readonly Type _type;
    private readonly ParameterBindings _parameters = new();
    private InjectableType? _info;
    private DirectConstruction? _direct;

    /// <summary>A source of the class, whose reading starts on a worker thread now, as it is bound.</summary>
    public NewSource(Type type)
    {
        _type = type;
        InjectableType.ReadAhead(type);
    }

    public override Type ProductType => _type;

    public override object Key => NewKey;

    private InjectableType Info => _info ??= InjectableType.Of(_type);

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
