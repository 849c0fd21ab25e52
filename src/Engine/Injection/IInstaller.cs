namespace Engine.Injection;

/// <summary>Registers bindings into a container.</summary>
public interface IInstaller
{
    /// <summary>Registers this installer's bindings into its container.</summary>
    void InstallBindings();
}
