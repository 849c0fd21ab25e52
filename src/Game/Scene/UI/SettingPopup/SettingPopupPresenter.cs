/*
 * Connects the settings popup's view to the stored user settings. OnViewReady creates one button
 * model per switch and hooks up the taps; BindData writes the saved states into those models, so
 * it needs OnViewReady to have run first. A tap on a switch changes the stored setting, reads it
 * back and hands it to ShowState, which updates the model and refreshes the button. The close
 * button and the backdrop both end in Close.
 */
using Engine.Device;
using FeatureTemplate.Scripts.Models.Controllers;
using FeatureTemplate.Scripts.MonoUltils.Button;
using FeatureTemplate.Scripts.Services.Ads;
using FeatureTemplate.Scripts.Services.Common;
using Game.Scene.UI.Popups;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;

namespace Game.Scene.UI.SettingPopup;

/// <summary>
/// The settings popup: three switches that show and flip the player's music, sound and vibration settings (vibration
/// buzzes lightly when switched), and a close button; a bottom medium rectangle ad is asked for while it is open.
/// </summary>
[PopupInfo(ScreenAssetKey, isEnableBlur: true, isCloseWhenTapOutside: true, isOverlay: false)]
public sealed class SettingPopupPresenter(
    ISignalBus signalBus,
    IFeatureVibrationService featureVibrationService,
    FeatureUserSettingDataControllerData featureUserSettingDataControllerData,
    FeatureAdsServices featureAdsServices,
    Screen screen) : BasePopupPresenter<SettingPopupView>(signalBus)
{
    /// <summary>Asset key of the popup's view.</summary>
    public const string ScreenAssetKey = "SettingPopupView";

    /// <summary>
    /// Written to a switch's model along with its status; OnName matches the caption key the
    /// template first gives the switches.
    /// </summary>
    private const string OnName = "on";
    private const string OffName = "off";

    private readonly PanelScale panelScale = new();
    /// <summary>
    /// Kept as fields because ShowState changes the same objects that OnViewReady handed to the
    /// buttons; null until then.
    /// </summary>
    private FeatureButtonModel btnMusic = null!;
    private FeatureButtonModel btnSound = null!;
    private FeatureButtonModel btnVibrations = null!;

    /// <summary>Shows the switches in the saved states, grows the panel in and asks for the ad.</summary>
    public override Task BindData()
    {
        // Until these calls the models hold the "on" defaults from SwitchModel, whatever the
        // player has saved.
        ShowState(btnMusic, View.btnOnOffMusic, featureUserSettingDataControllerData.IsMusicOn);
        ShowState(btnSound, View.btnOnOffSound, featureUserSettingDataControllerData.IsSoundOn);
        ShowState(btnVibrations, View.btnOnOffVibrations, featureUserSettingDataControllerData.IsVibrationOn);
        panelScale.GrowIn(View.content);
        BottomMrec.Ask<SettingPopupPresenter>(featureAdsServices, screen);
        return Task.CompletedTask;
    }

    /// <inheritdoc />
    protected override void OnViewReady()
    {
        base.OnViewReady();
        btnMusic = SwitchModel();
        btnSound = SwitchModel();
        btnVibrations = SwitchModel();
        View.btnCloseSetting.InitButtonEvent(_ => Close(), new FeatureButtonModel { ScreenViewName = View.name, ScreenPresenter = this, ButtonStatus = ButtonStatus.On });
        View.btnOnOffSound.InitButtonEvent(_ => SwitchSound(), btnSound);
        View.btnOnOffMusic.InitButtonEvent(_ => SwitchMusic(), btnMusic);
        View.btnOnOffVibrations.InitButtonEvent(_ => SwitchVibration(), btnVibrations);
        // Adds the listener only because the PopupInfo attribute on this class sets
        // isCloseWhenTapOutside; with false, Bind returns without wiring the backdrop.
        TapOutside.Bind(this, View, Close);
    }

    private FeatureButtonModel SwitchModel() =>
        new() { ButtonName = OnName, ScreenViewName = View.name, ScreenPresenter = this, ButtonStatus = ButtonStatus.On };

    private void SwitchMusic()
    {
        featureUserSettingDataControllerData.SetMusicOnOff();
        // Reads the setting back instead of keeping a copy here, so the switch shows what the
        // controller holds after the change.
        ShowState(btnMusic, View.btnOnOffMusic, featureUserSettingDataControllerData.IsMusicOn);
    }

    private void SwitchSound()
    {
        featureUserSettingDataControllerData.SetSoundOnOff();
        ShowState(btnSound, View.btnOnOffSound, featureUserSettingDataControllerData.IsSoundOn);
    }

    private void SwitchVibration()
    {
        featureUserSettingDataControllerData.SetVibrationOnOff();
        // Requested after the setting has changed and in both directions, so the service is also
        // called when vibration is switched off.
        featureVibrationService.PlayPresetType(IFeatureVibrationPresetType.LightImpact);
        ShowState(btnVibrations, View.btnOnOffVibrations, featureUserSettingDataControllerData.IsVibrationOn);
    }

    /// <summary>
    /// Sets status and name together, then refreshes, so the button is never refreshed with a
    /// half-changed model; isOn false gives ButtonStatus.Off with "off".
    /// </summary>
    private static void ShowState(FeatureButtonModel model, FeatureButtonView button, bool isOn)
    {
        model.ButtonStatus = isOn ? ButtonStatus.On : ButtonStatus.Off;
        model.ButtonName = isOn ? OnName : OffName;
        button.RefreshButtonStatus();
    }

    private void Close()
    {
        panelScale.ShrinkAway(View.content);
        CloseView();
    }
}
