using Engine.Device;
using Engine.Loop;
using Engine.Tasks;
using FeatureTemplate.Scripts.MonoUltils.Button;
using FeatureTemplate.Scripts.Services.Ads;
using Game.MVP;
using Game.Scene.UI.Popups;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.Managers;

namespace Game.Scene.UI.ConfirmBackPopup;

/// <summary>
/// Asks before leaving a level and pauses the game (time scale 0) while it asks. Leaving reloads the main scene; keeping
/// on closes the popup. However it closes, by a button, a tap outside or the back key, the time scale is 1 again.
/// </summary>
[PopupInfo(ScreenAssetKey, isEnableBlur: true, isCloseWhenTapOutside: true, isOverlay: false)]
public sealed class ConfirmBackPopupPresenter(
    ISignalBus signalBus,
    FeatureAdsServices featureAdsServices,
    IScreenManager screenManager,
    SceneDirector sceneDirector,
    Screen screen) : BasePopupPresenterTemplate<ConfirmBackPopupView>(signalBus, screenManager, sceneDirector)
{
    /// <summary>Asset key of the popup's view.</summary>
    public const string ScreenAssetKey = "ConfirmBackPopupView";

    /// <summary>Wires the buttons, asks for the ad and pauses the game.</summary>
    public override Task BindData()
    {
        View.btnCancel.InitButtonEvent(_ => Cancel(), Model());
        View.btnConfirm.InitButtonEvent(_ => Confirm(), Model());
        BottomMrec.Ask<ConfirmBackPopupPresenter>(featureAdsServices, screen);
        Time.timeScale = 0f;
        return Task.CompletedTask;
    }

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
        TapOutside.Bind(this, View, Cancel);
    }

    private FeatureButtonModel Model() => new() { ScreenPresenter = this, ScreenViewName = View.name, ButtonStatus = ButtonStatus.On };

    private void Confirm()
    {
        Time.timeScale = 1f;
        ReloadCurrentScene().Forget();
    }

    private void Cancel()
    {
        Time.timeScale = 1f;
        CloseView();
    }
}
