using Engine.Injection;
using Game.Services;
using Game.StateMachine;

namespace Game.Developer;

/// <summary>
/// The level preview's extras over the main scene's installer: the developer switches, and screens that open nothing,
/// since the preview shows the level alone.
/// </summary>
public sealed class LevelPreviewInstaller : ComponentInstaller
{
    /// <summary>The developer switches the preview runs with.</summary>
    public DeveloperSettings Settings = new();

    public override void InstallBindings()
    {
        container.Bind<DeveloperSettings>().FromInstance(Settings);
        container.Rebind<IGameScreens>().To<LevelPreviewScreens>().AsSingle();
    }
}
