using Engine.Injection;

namespace Orvane.UIModule.Utilities.GameQueueAction;

/// <summary>Binds the game action queue and its context, one of each per container, made when first asked for.</summary>
public sealed class GameQueueActionInstaller : Installer
{
    /// <inheritdoc />
    public override void InstallBindings()
    {
        Container.Bind<GameQueueActionServices>().AsSingle();
        Container.Bind<GameQueueActionContext>().AsSingle();
    }
}
