using Engine.Core;

namespace Engine.Injection.Contexts;

/// <summary>
/// A component that owns a container: it runs the installer components of its object in order, injects its hierarchy,
/// starts the container and ties its tickables to the frame loop; destroying it disposes the container.
/// </summary>
public abstract class Context : Behaviour
{
    private DiContainer? _container;
    private ContainerTickers? _tickers;

    /// <summary>The context's container; fails before the context is built.</summary>
    public DiContainer container =>
        _container ?? throw new InvalidOperationException($"The {GetType().Name} on '{name}' has not been built yet.");

    /// <summary>Whether the container has been built.</summary>
    public bool isBuilt => _container is not null;

    /// <summary>Builds the container: installers, then injection of the given roots, then start-up.</summary>
    private protected void Build(DiContainer container, IEnumerable<GameObject> roots)
    {
        if (isBuilt) throw new InvalidOperationException($"The {GetType().Name} on '{name}' is already built.");
        _container = container;
        container.DefaultParent = transform;
        foreach (var installer in GetComponents<IInstaller>()) container.InstallOnce(installer);
        foreach (var root in roots) container.InjectGameObjectOnce(root);
        container.Start();
        _tickers = new ContainerTickers(container);
    }

    /// <summary>Stops the ticks and disposes the container; does nothing the second time.</summary>
    private protected void TearDown()
    {
        _tickers?.Dispose();
        _tickers = null;
        _container?.Dispose();
    }

    /// <inheritdoc />
    protected override void OnDestroy() => TearDown();
}
