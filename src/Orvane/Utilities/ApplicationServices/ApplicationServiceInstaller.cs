using Engine.Injection;
using Orvane.Plugins.Signals;

namespace Orvane.Utilities.ApplicationServices;

/// <summary>Binds the <see cref="MinimizeAppService"/> (one, on its own object, made at start-up) and declares its signals.</summary>
public sealed class ApplicationServiceInstaller : Installer
{
    /// <inheritdoc />
    public override void InstallBindings()
    {
        Container.Bind<MinimizeAppService>().FromNewComponentOnNewGameObject().AsSingle().Eager();
        Container.DeclareSignal<ApplicationPauseSignal>();
        Container.DeclareSignal<ApplicationQuitSignal>();
        Container.DeclareSignal<UpdateTimeAfterFocusSignal>();
    }
}
