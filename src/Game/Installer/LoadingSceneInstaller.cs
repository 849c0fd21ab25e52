using Game.Scene.Loading;
using Orvane.UIModule.ScreenFlow.Managers;

namespace Game.Installer;

/// <summary>
/// The loading scene's installer: the scene's canvas to the screen manager, then the loading screen's presenter, attached
/// to the loading view already placed under the canvas; its opening starts the loading, which ends in the main scene.
/// </summary>
public sealed class LoadingSceneInstaller : BaseSceneInstallerTemplate
{
    /// <inheritdoc />
    public override void InstallBindings()
    {
        base.InstallBindings();
        container.InitScreenManually<LoadingScreenPresenter>();
    }
}
