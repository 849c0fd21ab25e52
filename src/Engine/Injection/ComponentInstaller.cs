using Engine.Core;

namespace Engine.Injection;

/// <summary>Base of installers that are components of a context's object; the context runs them in component order.</summary>
public abstract class ComponentInstaller : Component, IInstaller
{
    /// <summary>The container this installer registers into.</summary>
    [Inject]
    protected DiContainer container { get; private set; } = null!;

    /// <inheritdoc />
    public abstract void InstallBindings();
}
