using Engine.Assets;
using Engine.Injection;
using Engine.Injection.Factories;
using Engine.Loop;
using Orvane.Plugins.Signals;
using Orvane.UIModule.CommonScreen;
using Orvane.UIModule.ScreenFlow.Signals;
using Orvane.UIModule.Utilities.UIStuff;

namespace Orvane.UIModule.ScreenFlow.Managers;

/// <summary>
/// Puts the screen flow into the project container: the scene director, the screen manager (on its own object, made at
/// start-up), the screen-flow signals and the countdown factory. It also registers the framework's notification popup
/// template in the content catalog unless the game registered its own under that key.
/// </summary>
public sealed class ScreenFlowInstaller : Installer
{
    /// <inheritdoc />
    public override void InstallBindings()
    {
        Container.Bind<SceneDirector>().AsSingle();
        Container.BindInterfacesAndSelfTo<ScreenManager>().FromNewComponentOnNewGameObject().AsSingle().Eager();
        Container.DeclareSignal<StartLoadingNewSceneSignal>();
        Container.DeclareSignal<FinishLoadingNewSceneSignal>();
        Container.DeclareSignal<ScreenCloseSignal>();
        Container.DeclareSignal<ScreenShowSignal>();
        Container.DeclareSignal<ScreenHideSignal>();
        Container.DeclareSignal<ManualInitScreenSignal>();
        Container.DeclareSignal<ScreenSelfDestroyedSignal>();
        Container.DeclareSignal<PopupShowedSignal>();
        Container.DeclareSignal<PopupHiddenSignal>();
        Container.DeclareSignal<PopupBlurBgShowedSignal>();
        Container.BindFactory<AutoCooldownTimer>();
        var catalog = Container.Resolve<AssetSystem>().Catalog;
        if (!catalog.Contains(NotificationPopupPresenter.ScreenAssetKey))
            catalog.RegisterTemplate(NotificationPopupPresenter.ScreenAssetKey, NotificationPopupTemplate.Build);
    }
}
