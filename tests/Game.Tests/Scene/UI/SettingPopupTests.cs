/*
 * Tests the settings popup's three switches, its vibration feedback and its two ways of closing.
 * Taps go through the view's buttons, and the outcome is read both from the settings controller
 * and from the view by Switches, which reduces each button to On or Off. The restart test runs two
 * games in turn over one persistent folder, so the second can only know the states through what
 * the first saved.
 */
using Engine.Device;
using FeatureTemplate.Scripts.Models.Controllers;
using FeatureTemplate.Scripts.MonoUltils.Button;
using Game.Scene.UI.SettingPopup;
using Game.Tests.Boot;
using Orvane.Utilities.UserData;

namespace Game.Tests.Scene.UI;

public sealed class SettingPopupTests : IDisposable
{
    private readonly string persistentFolder = Directory.CreateTempSubdirectory("setting-popup-").FullName;

    public void Dispose() => Directory.Delete(persistentFolder, recursive: true);

    [Fact]
    public void Each_switch_flips_its_one_setting_and_picture_and_the_saved_states_show_after_a_restart()
    {
        // The block disposes the first game before the second starts on the same folder.
        using (var first = new GameRun(persistentFolder))
        {
            var settings = first.Container.Resolve<FeatureUserSettingDataControllerData>();
            var view = PopupStage.Open<SettingPopupPresenter>(first).View;
            Assert.Equal("Settings", view.GetComponentsInChildren<Engine.UI.Text>().First(text => text.name == "Title").text);
            Assert.Equal([Shown.On, Shown.On, Shown.On], Switches(view));

            first.Tap(view.btnOnOffMusic.btnOnClick);
            Assert.Equal((false, true, true), (settings.IsMusicOn, settings.IsSoundOn, settings.IsVibrationOn));
            Assert.Equal([Shown.Off, Shown.On, Shown.On], Switches(view));

            first.Tap(view.btnOnOffSound.btnOnClick);
            first.Tap(view.btnOnOffVibrations.btnOnClick);
            // Music is tapped a second time and returns to on, so the saved mix is on, off, off,
            // which differs from the all-on start.
            first.Tap(view.btnOnOffMusic.btnOnClick);
            Assert.Equal((true, false, false), (settings.IsMusicOn, settings.IsSoundOn, settings.IsVibrationOn));
            Assert.Equal([Shown.On, Shown.Off, Shown.Off], Switches(view));
            // The save is run to completion before disposal, so the second game has finished data
            // to read.
            first.Run(first.Container.Resolve<IHandleUserDataServices>().SaveAll());
        }

        using var second = new GameRun(persistentFolder);
        var reopened = PopupStage.Open<SettingPopupPresenter>(second).View;
        Assert.Equal([Shown.On, Shown.Off, Shown.Off], Switches(reopened));
    }

    [Fact]
    public void Vibration_buzzes_lightly_when_switched_on_and_not_when_switched_off()
    {
        using var run = new GameRun(persistentFolder);
        var haptics = (Haptics)run.Container.Resolve<IHaptics>();
        var view = PopupStage.Open<SettingPopupPresenter>(run).View;
        var before = haptics.RecentCalls.Count;

        run.Tap(view.btnOnOffVibrations.btnOnClick);
        // Counted between the two taps, so a buzz on switching off can't be mistaken for the one
        // on switching on.
        var whenOff = haptics.RecentCalls.Count - before;
        run.Tap(view.btnOnOffVibrations.btnOnClick);

        Assert.Equal(0, whenOff);
        // Skip(before) spans both taps; with none from the first, the one light impact belongs to
        // the second.
        Assert.Equal([HapticPreset.LightImpact], haptics.RecentCalls.Skip(before).Select(call => call.Preset));
    }

    [Fact]
    public void The_close_button_and_a_tap_outside_the_card_both_close_the_popup()
    {
        using var run = new GameRun(persistentFolder);
        var popup = PopupStage.Open<SettingPopupPresenter>(run);

        run.Tap(popup.View.btnCloseSetting.btnOnClick);
        PopupStage.WaitClosed(run, run.Screens, popup);
        PopupStage.Open<SettingPopupPresenter>(run);
        // Uses the view of the first opening, since the reopened popup is expected to be the same
        // presenter.
        PopupStage.TapOutside(run, popup.View);
        PopupStage.WaitClosed(run, run.Screens, popup);
    }

    private enum Shown
    {
        On,
        Off,
    }

    /// <summary>
    /// Returns the states in the order music, sound, vibration. The sprite decides each state, and
    /// the caption and the button model must agree with it, so a half-updated switch fails here
    /// before the caller compares anything.
    /// </summary>
    private static Shown[] Switches(SettingPopupView view) =>
    [
        .. new[] { view.btnOnOffMusic, view.btnOnOffSound, view.btnOnOffVibrations }.Select(button =>
        {
            var on = button.imgButton!.sprite == button.spOn;
            Assert.Equal(on ? "On" : "Off", button.txtButtonName!.text);
            Assert.Equal(on ? ButtonStatus.On : ButtonStatus.Off, button.ButtonModel!.ButtonStatus);
            return on ? Shown.On : Shown.Off;
        }),
    ];
}
