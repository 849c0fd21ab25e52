using Engine.Injection;
using Game.Services;

namespace Game.Developer;

/// <summary>Binds the developer switches the run was started with, for the whole run.</summary>
public sealed class DeveloperSettingsInstaller : ComponentInstaller
{
    /// <summary>The developer switches.</summary>
    public DeveloperSettings Settings = new();

    public override void InstallBindings() => container.Bind<DeveloperSettings>().FromInstance(Settings);
}
