/*
 * Drives the two popups that stop time and checks Time.timeScale at each stage: 0 while a popup is
 * up, 1 once it has gone. The back confirmation is opened directly through PopupStage, while the
 * no-connection popup is left to appear by itself after InternetReachability is forced offline.
 * Tests that need a scene reload or the connection check run on a MainStage; the other uses a
 * GameRun over a temporary folder. The class joins the collection that has parallel running
 * disabled.
 */
using Engine.Device;
using Engine.Loop;
using Game.Scene.UI.CheckInternetPopup;
using Game.Scene.UI.ConfirmBackPopup;
using Game.Services;
using Game.Tests.Boot;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.Managers;
using Orvane.UIModule.ScreenFlow.Signals;

namespace Game.Tests.Scene.UI;

[Collection(WholeProcessCollection.Name)]
public sealed class PausingPopupTests : IDisposable
{
    private readonly string persistentFolder = Directory.CreateTempSubdirectory("pausing-popup-").FullName;

    public void Dispose() => Directory.Delete(persistentFolder, recursive: true);

    public static TheoryData<string> WaysToKeepPlaying => ["cancel", "tap outside"];

    [Theory]
    [MemberData(nameof(WaysToKeepPlaying))]
    public void Confirm_back_pauses_the_game_and_each_way_of_keeping_on_closes_it_and_resumes(string way)
    {
        using var run = new GameRun(persistentFolder);
        var popup = PopupStage.Open<ConfirmBackPopupPresenter>(run);
        Assert.Equal(0f, Time.timeScale);

        if (way == "cancel") run.Tap(popup.View.btnCancel.btnOnClick);
        else PopupStage.TapOutside(run, popup.View);

        PopupStage.WaitClosed(run, run.Screens, popup);

        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void Confirming_resumes_the_game_and_reloads_the_main_scene_into_the_home_state()
    {
        using var stage = new MainStage();
        var screens = stage.Project.Resolve<ScreenManager>();
        var popup = PopupStage.Open<ConfirmBackPopupPresenter>(stage, screens);
        // The list is subscribed before the tap so that the signal raised during the reload is
        // caught, and Assert.Single below then rejects a second reload.
        var reloads = new List<StartLoadingNewSceneSignal>();
        stage.Project.Resolve<ISignalBus>().Subscribe<StartLoadingNewSceneSignal>(reloads.Add);
        // The reload replaces stage.Machine, so the old reference is kept here and the wait ends
        // when the two differ.
        var machine = stage.Machine;

        stage.Tap(popup.View.btnConfirm.btnOnClick);
        stage.StepUntil(() => !ReferenceEquals(stage.Machine, machine), "The main scene's reload");

        Assert.Equal(1f, Time.timeScale);
        var reload = Assert.Single(reloads);
        Assert.Equal([MainStage.MainScene], reload.CurrentScreenName);
        Assert.Equal([MainStage.MainScene], reload.TargetScreenName);
        // One "home" comes from the stage's start and the other from the reload.
        Assert.Equal(["home", "home"], stage.Screens.Opened);
    }

    [Fact]
    public void Offline_the_check_pauses_behind_the_no_connection_popup_which_shows_again_after_any_close_and_goes_when_back_online()
    {
        using var stage = new MainStage();
        var screens = stage.Project.Resolve<ScreenManager>();
        var internet = stage.Project.Resolve<InternetReachability>();
        // Steps half a second beyond one check interval, rounded up to whole frames, so a check
        // has come due before the absence of a popup is asserted.
        stage.Host.Step((int)MathF.Ceiling((CheckInternetService.CheckInterval + 0.5f) / stage.Host.FrameDeltaTime));
        Assert.Null(Shown(screens));
        Assert.Equal(1f, Time.timeScale);

        internet.Mode = InternetCheckMode.ForceOffline;
        var popup = WaitForPopup(stage, screens);
        Assert.Equal(0f, Time.timeScale);

        PopupStage.TapOutside(stage, popup.View);
        PopupStage.WaitClosed(stage, screens, popup);
        Assert.Equal(1f, Time.timeScale);

        // No tap or open call precedes this: the next check while still offline brings back the
        // same presenter instance.
        Assert.Same(popup, WaitForPopup(stage, screens));
        Assert.Equal(0f, Time.timeScale);
        internet.Mode = InternetCheckMode.ForceOnline;
        PopupStage.WaitClosed(stage, screens, popup);
        Assert.Equal(1f, Time.timeScale);

        internet.Mode = InternetCheckMode.ForceOffline;
        WaitForPopup(stage, screens);
        Assert.Equal(0f, Time.timeScale);
    }

    /// <summary>
    /// Gives null unless the top screen is this popup and its status is Opened, so one still
    /// opening or already closed doesn't count.
    /// </summary>
    private static CheckInternetPresenter? Shown(ScreenManager screens) =>
        screens.CurrentActiveScreen.CurrentValue as CheckInternetPresenter is { ScreenStatus: ScreenStatus.Opened } shown ? shown : null;

    private static CheckInternetPresenter WaitForPopup(MainStage stage, ScreenManager screens)
    {
        stage.StepUntil(() => Shown(screens) is not null, "The no-connection popup");
        var popup = Shown(screens)!;
        PopupStage.WaitShown(stage, popup);
        return popup;
    }
}
