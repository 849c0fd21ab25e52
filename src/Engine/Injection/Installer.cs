namespace Engine.Injection;

/// <summary>Base of plain installers: the container that installs it is in <see cref="Container"/>.</summary>
public abstract class Installer : IInstaller
{
    /// <summary>The container this installer registers into.</summary>
    [Inject]
    protected DiContainer Container { get; private set; } = null!;

    /// <inheritdoc />
    public abstract void InstallBindings();
}
