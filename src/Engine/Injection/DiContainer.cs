using Engine.Core;
using Engine.Injection.Binders;
using Engine.Injection.Lifecycle;
using Engine.Injection.Resolution;

namespace Engine.Injection;

/// <summary>
/// The dependency-injection container: bindings, resolution, instantiation with injection, installers,
/// sub-containers and the lifecycle of what it made. Main thread only; resolving bindings whose
/// instances already exist is also safe from worker threads.
/// </summary>
public sealed class DiContainer : IInstantiator, IDisposable
{
    private readonly BindingRegistry _registry = new();
    private readonly ContainerLifecycle _lifecycle = new();
    private readonly ExecutionOrders _orders = new();
    private readonly ExecutionOrders _lateDisposeOrders = new();
    private readonly List<DiContainer> _children = [];
    private readonly ThreadLocal<ResolutionChain> _chains;
    private readonly InjectedObjects _injected;
    private readonly RequestBindings _requests = new();
    private int _declarations;

    /// <summary>Makes a root container (the project container).</summary>
    public DiContainer()
    {
        _chains = new ThreadLocal<ResolutionChain>(() => new ResolutionChain());
        _injected = new InjectedObjects(null);
    }

    private DiContainer(DiContainer parent)
    {
        Parent = parent;
        _chains = parent._chains;
        _injected = new InjectedObjects(parent._injected);
        foreach (var binding in parent._registry.Live.Where(b => b.CopyIntoSubContainers).ToArray())
            _registry.Add(binding.CopyFor(this));
    }

    /// <summary>The container this one falls back on, or null for a root.</summary>
    public DiContainer? Parent { get; }

    /// <summary>Whether <see cref="Start"/> has run.</summary>
    public bool IsStarted => _lifecycle.IsStarted;

    /// <summary>Whether <see cref="Dispose"/> has run.</summary>
    public bool IsDisposed { get; private set; }

    /// <summary>Where the objects made for component bindings go; null makes them roots of the active scene.</summary>
    public Transform? DefaultParent { get; set; }

    /// <summary>
    /// How many messages this container and its parents have declared since it was made; kept broker lookups look again
    /// when it changes.
    /// </summary>
    internal int Declarations => Volatile.Read(ref _declarations);

    private ResolutionChain Chain => _chains.Value!;

    /// <summary>Starts a binding of the contract; the class defaults to the contract itself.</summary>
    public ConcreteBinder<TContract> Bind<TContract>() => new(Add([typeof(TContract)], null));

    /// <summary>Starts one binding statement for several contracts (name the class with To).</summary>
    public ConcreteBinder<object> Bind(params Type[] contracts)
    {
        if (contracts.Length == 0) throw new ArgumentException("At least one contract is needed", nameof(contracts));
        return new ConcreteBinder<object>(Add(contracts, null));
    }

    /// <summary>Binds <typeparamref name="T"/> under every interface it implements, not under itself.</summary>
    public FromBinder<T> BindInterfacesTo<T>() => new(Add(InterfacesOf(typeof(T)), typeof(T)));

    /// <summary>Binds the class under every interface it implements, not under itself.</summary>
    public FromBinder<object> BindInterfacesTo(Type type) => new(Add(InterfacesOf(type), type));

    /// <summary>Binds <typeparamref name="T"/> under every interface it implements and under itself.</summary>
    public FromBinder<T> BindInterfacesAndSelfTo<T>() => new(Add([.. InterfacesOf(typeof(T)), typeof(T)], typeof(T)));

    /// <summary>Binds the class under every interface it implements and under itself.</summary>
    public FromBinder<object> BindInterfacesAndSelfTo(Type type) => new(Add([.. InterfacesOf(type), type], type));

    /// <summary>Removes this container's bindings of the contract; false when it had none.</summary>
    public bool Unbind<TContract>() => Unbind(typeof(TContract));

    /// <summary>Removes this container's bindings of the contract; false when it had none.</summary>
    public bool Unbind(Type contract)
    {
        EnsureNotDisposed();
        return _registry.Remove(contract);
    }

    /// <summary>
    /// Removes this container's statements that name <typeparamref name="TConcrete"/> as their class (with To, or bound to
    /// its interfaces), under every contract, so it is never made nor started; false when there were none.
    /// </summary>
    public bool UnbindClass<TConcrete>()
    {
        EnsureNotDisposed();
        return _registry.RemoveClass(typeof(TConcrete));
    }

    /// <summary>Replaces this container's bindings of the contract with a new one.</summary>
    public ConcreteBinder<TContract> Rebind<TContract>()
    {
        Unbind<TContract>();
        return Bind<TContract>();
    }

    /// <summary>Sets the priority of the class for initializing, ticking and disposing (lower first; default 0).</summary>
    public void BindExecutionOrder<T>(int order) => BindExecutionOrder(typeof(T), order);

    /// <inheritdoc cref="BindExecutionOrder{T}(int)"/>
    public void BindExecutionOrder(Type type, int order) => _orders.Set(type, order);

    /// <summary>Sets the priority of the class among the late disposables (lower first; default 0).</summary>
    public void BindLateDisposeOrder<T>(int order) => BindLateDisposeOrder(typeof(T), order);

    /// <inheritdoc cref="BindLateDisposeOrder{T}(int)"/>
    public void BindLateDisposeOrder(Type type, int order) => _lateDisposeOrders.Set(type, order);

    /// <summary>The instance bound to the contract; fails naming the contract when none is bound.</summary>
    public T Resolve<T>() => (T)Resolve(typeof(T));

    /// <summary>The instance bound to the contract; fails naming the contract when none is bound.</summary>
    public object Resolve(Type contract)
    {
        EnsureNotDisposed();
        if (TryResolveKept(contract, out var value)) return value!;
        var chain = Chain;
        return TryResolveFor(contract, null, chain, out value) ? value! : throw chain.NotBound(contract);
    }

    /// <summary>The instance bound to the contract, or null when none is bound.</summary>
    public T? TryResolve<T>()
        where T : class => (T?)TryResolve(typeof(T));

    /// <summary>The instance bound to the contract, or null when none is bound.</summary>
    public object? TryResolve(Type contract)
    {
        EnsureNotDisposed();
        return TryResolveKept(contract, out var value) || TryResolveFor(contract, null, Chain, out value) ? value : null;
    }

    /// <summary>One instance per binding of the contract, parents' bindings first, in binding order; empty when none.</summary>
    public List<T> ResolveAll<T>() => ResolveAll(typeof(T)).Cast<T>().ToList();

    /// <inheritdoc cref="ResolveAll{T}"/>
    public List<object> ResolveAll(Type contract)
    {
        EnsureNotDisposed();
        return BindingLookup.All(this, contract, null, Chain);
    }

    /// <inheritdoc />
    public T Instantiate<T>(params object[] arguments) => (T)Instantiate(typeof(T), arguments);

    /// <inheritdoc />
    public object Instantiate(Type type, params object[] arguments) => Instantiate(type, ExtraArguments.Of(arguments));

    /// <summary>Fills the marked fields, properties and methods of an existing object; extra arguments are used first.</summary>
    public void Inject(object instance, params object[] arguments)
    {
        ArgumentNullException.ThrowIfNull(instance);
        EnsureNotDisposed();
        _injected.Add(instance);
        Injector.Inject(this, instance, ExtraArguments.Of(arguments), Chain);
    }

    /// <summary>Fills the marked members of every component of the object and its descendants, inactive ones too, parents first.</summary>
    public void InjectGameObject(GameObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        EnsureNotDisposed();
        SceneInjection.InjectTree(this, root, onlyOnce: false, Chain);
    }

    /// <inheritdoc />
    public GameObject InstantiateTemplate(GameObject template, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        EnsureNotDisposed();
        return SceneInjection.InstantiateTemplate(this, template, parent, Chain);
    }

    /// <inheritdoc />
    public T InstantiateTemplate<T>(GameObject template, Transform? parent = null)
        where T : class
    {
        var copy = InstantiateTemplate(template, parent);
        return SceneInjection.FirstInTree(copy, typeof(T)) as T
            ?? throw SceneInjection.Missing(copy, $"The template '{template.name}' has no {TypeNames.Of(typeof(T))}");
    }

    /// <summary>Creates the installer with injection (extra arguments first) and runs it on this container.</summary>
    public void Install<TInstaller>(params object[] arguments)
        where TInstaller : IInstaller => Instantiate<TInstaller>(arguments).InstallBindings();

    /// <summary>Injects the given installer and runs it on this container.</summary>
    public void Install(IInstaller installer)
    {
        Inject(installer);
        installer.InstallBindings();
    }

    /// <summary>A child container that falls back on this one; bindings marked for copying are repeated in it.</summary>
    public DiContainer CreateSubContainer()
    {
        EnsureNotDisposed();
        _registry.Build();
        var child = new DiContainer(this);
        _children.Add(child);
        return child;
    }

    /// <summary>Makes the eager objects in binding order, then initializes; call once, after every installer has run.</summary>
    public void Start()
    {
        EnsureNotDisposed();
        _registry.Build();
        var chain = Chain;
        _lifecycle.Start(
            _registry.Live.ToArray(),
            binding => binding.Provider.Get(new InjectContext(this, binding.Contracts[0], null), chain),
            OrderOf);
    }

    /// <summary>Ticks this container's tickables; called by the frame loop.</summary>
    public void Tick() => _lifecycle.Tick();

    /// <summary>Late-ticks this container's late tickables; called by the frame loop.</summary>
    public void LateTick() => _lifecycle.LateTick();

    /// <summary>Fixed-ticks this container's fixed tickables; called by the frame loop.</summary>
    public void FixedTick() => _lifecycle.FixedTick();

    /// <summary>Disposes the sub-containers, then this container's disposables, then its late disposables.</summary>
    public void Dispose()
    {
        if (IsDisposed) return;
        IsDisposed = true;
        foreach (var child in Enumerable.Reverse(_children.ToArray())) child.Dispose();
        _lifecycle.Dispose(_registry.Live.ToArray(), OrderOf, LateDisposeOrderOf);
        Parent?._children.Remove(this);
        _injected.Clear();
        if (Parent is null) _chains.Dispose();
    }

    /// <summary>Counts a message declared in this container, for its own lookups and those of its sub-containers.</summary>
    internal void CountDeclaration()
    {
        Interlocked.Increment(ref _declarations);
        foreach (var child in _children) child.CountDeclaration();
    }

    internal object Instantiate(Type type, ExtraArguments arguments)
    {
        ArgumentNullException.ThrowIfNull(type);
        EnsureNotDisposed();
        return Injector.Instantiate(this, type, arguments, Chain);
    }

    /// <summary>Injects the object unless this container tree has injected it already; true when it injected.</summary>
    internal bool InjectOnce(object instance, ResolutionChain chain)
    {
        if (!_injected.TryAdd(instance)) return false;
        Injector.Inject(this, instance, ExtraArguments.None, chain);
        return true;
    }

    /// <summary>Injects every component of the tree that this container tree has not injected yet.</summary>
    internal void InjectGameObjectOnce(GameObject root) => SceneInjection.InjectTree(this, root, onlyOnce: true, Chain);

    /// <summary>Injects the installer unless already injected, then runs it.</summary>
    internal void InstallOnce(IInstaller installer)
    {
        InjectOnce(installer, Chain);
        installer.InstallBindings();
    }

    /// <summary>This container's own binding statements.</summary>
    internal BindingRegistry Registry => _registry;

    /// <summary>Whether this container itself (not a parent) binds the contract.</summary>
    internal bool HasOwnBinding(Type contract) => _registry.Has(contract);

    /// <summary>Whether a request for the contract is served by the container itself.</summary>
    internal static bool IsSelfContract(Type contract) => contract == typeof(DiContainer) || contract == typeof(IInstantiator);

    /// <summary>
    /// Resolves one dependency of <paramref name="objectType"/> (null for a direct request): conditional bindings first,
    /// then the nearest plain one.
    /// </summary>
    internal bool TryResolveFor(Type contract, Type? objectType, ResolutionChain chain, out object? value)
    {
        if (IsSelfContract(contract))
        {
            value = this;
            return true;
        }
        var changes = BindingRegistry.Changes;
        if (BindingLookup.Find(this, contract, objectType, chain) is { } binding)
        {
            if (objectType is null) _requests.Keep(contract, binding, changes);
            value = binding.Provider.Get(new InjectContext(binding.Owner, contract, objectType), chain);
            return true;
        }
        if (ListShape.TryGet(contract, out var shape))
        {
            value = shape.Create(BindingLookup.All(this, shape.Element, objectType, chain));
            return true;
        }
        value = null;
        return false;
    }

    /// <summary>Serves a direct request through the binding that served it last, while no binding has changed since.</summary>
    private bool TryResolveKept(Type contract, out object? value)
    {
        if (_requests.Find(contract) is not { } request)
        {
            value = null;
            return false;
        }
        var (provider, context) = request;
        if (!provider.TryGetDirect(context, out value)) value = provider.Get(context, Chain);
        return true;
    }

    private Binding Add(IEnumerable<Type> contracts, Type? concrete)
    {
        EnsureNotDisposed();
        _registry.Build();
        var binding = new Binding(this, contracts, concrete);
        _registry.Add(binding);
        return binding;
    }

    private static Type[] InterfacesOf(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        var interfaces = type.GetInterfaces();
        return interfaces.Length > 0
            ? interfaces
            : throw new InjectionException($"{TypeNames.Of(type)} implements no interfaces to bind it under");
    }

    private int OrderOf(Type type) => OrderIn(type, static container => container._orders);

    private int LateDisposeOrderOf(Type type) => OrderIn(type, static container => container._lateDisposeOrders);

    private int OrderIn(Type type, Func<DiContainer, ExecutionOrders> orders)
    {
        for (var container = this; container is not null; container = container.Parent)
            if (orders(container).TryGet(type, out var order)) return order;
        return 0;
    }

    private void EnsureNotDisposed() => ObjectDisposedException.ThrowIf(IsDisposed, this);
}
