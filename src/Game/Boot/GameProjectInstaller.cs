using Engine.Injection;
using Orvane;
using Orvane.Models;
using Orvane.UIModule.ScreenFlow.Managers;

namespace Game.Boot;

/// <summary>
/// The game's project installer: the framework, the local records the framework's services are given, and the back key
/// on (Escape closes the top screen, or asks before quitting when only one is open).
/// </summary>
internal sealed class GameProjectInstaller : ComponentInstaller
{
    /// <inheritdoc />
    public override void InstallBindings()
    {
        container.Install<OrvaneInstaller>();
        container.BindLocalRecord<SoundSetting>();
        container.Resolve<ScreenManager>().EnableBackToClose(true);
    }
}
