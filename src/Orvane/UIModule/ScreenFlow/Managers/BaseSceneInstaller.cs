using Engine.Injection;

namespace Orvane.UIModule.ScreenFlow.Managers;

/// <summary>
/// Base of scene installers: hands the scene's root canvas and its three roots to the screen manager before any screen of
/// the scene is requested. Scene installers call it first, then add their own bindings.
/// </summary>
public class BaseSceneInstaller : ComponentInstaller
{
    [Inject] private IScreenManager screenManager = null!;

    /// <summary>The scene's root canvas; without one the screen manager keeps the roots it has.</summary>
    public RootUICanvas? RootUICanvas { get; set; }

    /// <inheritdoc />
    public override void InstallBindings()
    {
        if (RootUICanvas is not { } rootUICanvas || !rootUICanvas) return;
        screenManager.RootUICanvas = rootUICanvas;
        screenManager.CurrentRootScreen = rootUICanvas.RootUIShowTransform;
        screenManager.CurrentHiddenRoot = rootUICanvas.RootUIClosedTransform;
        screenManager.CurrentOverlayRoot = rootUICanvas.RootUIOverlayTransform;
    }
}
