using Engine.Loop;
using FeatureTemplate.Scripts.MVP;
using Game.Scene.UI.Popups;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.Managers;

namespace Game.Scene.UI.CheckInternetPopup;

/// <summary>
/// The no-connection popup, opened and closed by the internet check while the device is offline. However it closes, a
/// tap outside included, the time scale the check paused is 1 again.
/// </summary>
[PopupInfo(ScreenAssetKey, isEnableBlur: true, isCloseWhenTapOutside: true, isOverlay: false)]
public sealed class CheckInternetPresenter(ISignalBus signalBus, IScreenManager screenManager, SceneDirector sceneDirector)
    : FeatureBasePopupPresenterTemplate<CheckInternetPopupView>(signalBus, screenManager, sceneDirector)
{
    /// <summary>Asset key of the popup's view.</summary>
    public const string ScreenAssetKey = "CheckInternetPopupView";

    /// <inheritdoc />
    public override Task BindData() => Task.CompletedTask;

    /// <summary>Lets the game run again, whatever closed or hid the popup.</summary>
    public override void Dispose()
    {
        base.Dispose();
        Time.timeScale = 1f;
    }

    /// <inheritdoc />
    protected override void OnViewReady()
    {
        base.OnViewReady();
        TapOutside.Bind(this, View, CloseView);
    }
}
