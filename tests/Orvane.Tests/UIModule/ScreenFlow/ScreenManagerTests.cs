/*
 * Checks the screen manager: its stack of active screens, its cache of presenters, the roots it
 * places views under, and the back key. Tests register view templates by key, open screens through
 * the manager and let stage.Run finish each task. They then compare ActiveScreens, the presenters'
 * status and the journal lines that the test screens write. A presenter can be cached without
 * being on the stack, and several tests depend on that difference: GetScreen only fetches, while
 * OpenScreen also stacks.
 */
using System.Numerics;
using Engine.Diagnostics;
using Engine.Input;
using Engine.Injection;
using Orvane.UIModule.CommonScreen;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.Managers;
using Orvane.UIModule.ScreenFlow.Signals;
using Orvane.Utilities.Utils;

namespace Orvane.Tests.UIModule.ScreenFlow;

public sealed class ScreenManagerTests
{
    [Fact]
    public void A_screen_over_a_screen_hides_it_and_closing_the_top_opens_the_one_beneath_again()
    {
        using var stage = new ScreenStage();
        ScreenStage.RegisterView("ScreenA");
        ScreenStage.RegisterView("ScreenB");
        var shown = new List<string>();
        stage.Signals.Subscribe<ScreenShowSignal>(s => shown.Add(s.ScreenPresenter.GetType().Name));

        var a = stage.Run(stage.Manager.OpenScreen<ScreenA>())!;
        var b = stage.Run(stage.Manager.OpenScreen<ScreenB>())!;
        // Copied, because the close below changes the list of active screens.
        var stackWithB = stage.Manager.ActiveScreens.ToArray();
        var aWhileCovered = a.ScreenStatus;
        stage.Run(stage.Manager.CloseCurrentScreen());

        Assert.Equal([a, b], stackWithB);
        Assert.Equal(ScreenStatus.Hide, aWhileCovered);
        Assert.Equal([a], stage.Manager.ActiveScreens);
        Assert.Same(a, stage.Manager.CurrentActiveScreen.CurrentValue);
        Assert.Equal(ScreenStatus.Opened, a.ScreenStatus);
        // ScreenA shows twice, first when opened and again when ScreenB closes above it. The
        // second showing is a full open, so its data is bound twice as well.
        Assert.Equal(["ScreenA", "ScreenB", "ScreenA"], shown);
        Assert.Equal(2, stage.Journal.Count("ScreenA bind"));
        Assert.Contains("ScreenA overlap", stage.Journal.Lines);
        Assert.Same(stage.Manager.CurrentHiddenRoot, b.GetViewParent());
    }

    [Fact]
    public void A_popup_over_a_screen_leaves_it_open_and_closing_the_popup_makes_it_current_without_reopening_it()
    {
        using var stage = new ScreenStage();
        ScreenStage.RegisterView("ScreenA");
        ScreenStage.RegisterView("PopupP");

        var a = stage.Run(stage.Manager.OpenScreen<ScreenA>())!;
        var popup = stage.Run(stage.Manager.OpenScreen<PopupP>())!;
        var aUnderPopup = a.ScreenStatus;
        stage.Run(stage.Manager.CloseCurrentScreen());

        // Under a popup the screen is told of the overlap but keeps its Opened status. That is why
        // closing the popup has nothing to reopen and the bind count stays at one.
        Assert.Equal(ScreenStatus.Opened, aUnderPopup);
        Assert.Contains("ScreenA overlap", stage.Journal.Lines);
        Assert.Equal(1, stage.Journal.Count("ScreenA bind"));
        Assert.Equal(ScreenStatus.Closed, popup.ScreenStatus);
        Assert.Equal([a], stage.Manager.ActiveScreens);
        Assert.Same(a, stage.Manager.CurrentActiveScreen.CurrentValue);
    }

    [Fact]
    public void Views_go_under_the_show_root_overlay_popups_under_the_overlay_root_and_the_shown_view_is_drawn_last()
    {
        using var stage = new ScreenStage();
        ScreenStage.RegisterView("ScreenA");
        ScreenStage.RegisterView("PopupP");
        ScreenStage.RegisterView("OverlayP");

        var a = stage.Run(stage.Manager.OpenScreen<ScreenA>())!;
        var popup = stage.Run(stage.Manager.OpenScreen<PopupP>())!;
        var overlay = stage.Run(stage.Manager.OpenScreen<OverlayP>())!;
        // Parents are recorded while everything is open, since closing moves all three views under
        // the hidden root.
        var openParents = new[] { a.GetViewParent(), popup.GetViewParent(), overlay.GetViewParent() };
        stage.Run(stage.Manager.CloseAllScreenAsync());
        var closedParents = new[] { a.GetViewParent(), popup.GetViewParent(), overlay.GetViewParent() };
        stage.Run(stage.Manager.OpenScreen<PopupP>());
        stage.Run(stage.Manager.OpenScreen<ScreenA>());

        Assert.Equal([stage.Manager.CurrentRootScreen, stage.Manager.CurrentRootScreen, stage.Manager.CurrentOverlayRoot], openParents);
        Assert.All(closedParents, parent => Assert.Same(stage.Manager.CurrentHiddenRoot, parent));
        // Both views are reused from the cache and end in the order of the latest opens: the popup
        // at 0, then ScreenA at 1 and so drawn on top. This reverses their first opening.
        Assert.Equal([0, 1], new[] { popup.ViewSiblingIndex, a.ViewSiblingIndex });
    }

    [Fact]
    public void A_screen_that_closes_the_previous_one_replaces_it()
    {
        using var stage = new ScreenStage();
        ScreenStage.RegisterView("ScreenA");
        ScreenStage.RegisterView("Replacer");

        var a = stage.Run(stage.Manager.OpenScreen<ScreenA>())!;
        var replacer = stage.Run(stage.Manager.OpenScreen<Replacer>())!;
        // One more frame leaves room for the replaced screen's close to complete before its state
        // is read.
        stage.Host.Step();

        Assert.Equal(ScreenStatus.Closed, a.ScreenStatus);
        Assert.Equal([replacer], stage.Manager.ActiveScreens);
        Assert.Same(stage.Manager.CurrentHiddenRoot, a.GetViewParent());
        // The previous screen is closed and leaves the stack, so it must not be treated as merely
        // covered.
        Assert.DoesNotContain("ScreenA overlap", stage.Journal.Lines);
    }

    [Fact]
    public void Opening_the_current_screen_again_binds_its_data_again_and_changes_nothing_else()
    {
        using var stage = new ScreenStage();
        ScreenStage.RegisterView("ScreenA");
        ScreenStage.RegisterView("Titled");
        var shows = 0;
        stage.Signals.Subscribe<ScreenShowSignal>(_ => shows++);

        var first = stage.Run(stage.Manager.OpenScreen<ScreenA>());
        var again = stage.Run(stage.Manager.OpenScreen<ScreenA>());
        var titled = stage.Run(stage.Manager.OpenScreen<TitledScreen, string>("first"))!;
        // The view is moved away by hand, so the second open has to put it back under the show
        // root even though the screen already counts as open.
        titled.SetViewParent(stage.Manager.CurrentHiddenRoot);
        stage.Run(stage.Manager.OpenScreen<TitledScreen, string>("second"));

        Assert.Same(first, again);
        Assert.Equal(2, stage.Journal.Count("ScreenA bind"));
        // Four opens give two show signals, one for each class; repeated opens only bind again.
        Assert.Equal(2, shows);
        Assert.Equal(["Titled first", "Titled second"], stage.Journal.Lines.Where(line => line.StartsWith("Titled")));
        Assert.Same(stage.Manager.CurrentRootScreen, titled.GetViewParent());
        Assert.Equal(2, stage.Manager.ActiveScreens.Count);
    }

    [Fact]
    public void Two_requests_for_an_uncached_class_in_one_frame_share_one_presenter_and_one_view()
    {
        using var stage = new ScreenStage();
        ScreenStage.RegisterView("ScreenA");

        var first = stage.Manager.OpenScreen<ScreenA>();
        // Requested before the first has been run, when there is no finished presenter to reuse,
        // so both calls must join the same load.
        var second = stage.Manager.OpenScreen<ScreenA>();
        var a = stage.Run(first);

        Assert.Same(a, stage.Run(second));
        // Counts the clones under the show root: a second load would leave another
        // "ScreenA(Clone)" even if both calls returned the same presenter.
        Assert.Single(stage.Manager.CurrentRootScreen!, child => child.name == "ScreenA(Clone)");
    }

    [Fact]
    public void A_screen_whose_load_failed_opens_once_its_view_can_be_loaded()
    {
        using var stage = new ScreenStage();

        // No template exists yet, so the load fails. The manager must not keep that failed
        // attempt, or the open after registration would fail with it.
        var failed = stage.Manager.OpenScreen<ScreenA>();
        Assert.ThrowsAny<Exception>(() => stage.Run(failed));
        ScreenStage.RegisterView("ScreenA");
        var a = stage.Run(stage.Manager.OpenScreen<ScreenA>());

        Assert.Equal(ScreenStatus.Opened, a!.ScreenStatus);
        Assert.Equal([a], stage.Manager.ActiveScreens);
    }

    [Fact]
    public void Clean_up_forgets_every_screen_and_disposes_only_the_opened_ones()
    {
        using var stage = new ScreenStage();
        ScreenStage.RegisterView("ScreenA");
        ScreenStage.RegisterView("ScreenB");
        var a = stage.Run(stage.Manager.OpenScreen<ScreenA>());
        stage.Run(stage.Manager.OpenScreen<ScreenB>());
        // ScreenA was already disposed when ScreenB hid it, while ScreenB is still open: one
        // dispose against none.
        var disposedBefore = (stage.Journal.Count("ScreenA dispose"), stage.Journal.Count("ScreenB dispose"));

        stage.Manager.CleanUpAllScreen();

        Assert.Equal((1, 0), disposedBefore);
        // The clean-up adds a dispose for ScreenB only; a second one for ScreenA would mean that
        // hidden screens are disposed again.
        Assert.Equal((1, 1), (stage.Journal.Count("ScreenA dispose"), stage.Journal.Count("ScreenB dispose")));
        Assert.Empty(stage.Manager.ActiveScreens);
        Assert.Null(stage.Manager.CurrentActiveScreen.CurrentValue);
        // A different presenter for the same class shows that the cache was emptied along with the
        // stack.
        Assert.NotSame(a, stage.Run(stage.Manager.GetScreen<ScreenA>()));
    }

    [Fact]
    public void A_close_signal_for_a_screen_off_the_stack_only_moves_its_view_under_the_hidden_root()
    {
        using var stage = new ScreenStage();
        ScreenStage.RegisterView("ScreenA");
        ScreenStage.RegisterView("ScreenB");
        var a = stage.Run(stage.Manager.OpenScreen<ScreenA>())!;
        var b = stage.Run(stage.Manager.GetScreen<ScreenB>())!;

        // ScreenB was fetched but never opened, so the signal is fired by hand to reach the
        // manager with a presenter that is not on its stack.
        stage.Signals.Fire(new ScreenCloseSignal(b));

        Assert.Same(stage.Manager.CurrentHiddenRoot, b.GetViewParent());
        Assert.Equal([a], stage.Manager.ActiveScreens);
        Assert.Same(a, stage.Manager.CurrentActiveScreen.CurrentValue);
    }

    [Fact]
    public void A_destroyed_view_makes_the_manager_forget_its_presenter()
    {
        using var stage = new ScreenStage();
        ScreenStage.RegisterView("ScreenA");
        var a = stage.Run(stage.Manager.OpenScreen<ScreenA>())!;

        a.DestroyView();
        // Destruction needs a frame to take effect, and only then is the presenter expected to
        // leave both stack and cache.
        stage.Host.Step();

        Assert.Equal(ScreenStatus.Destroyed, a.ScreenStatus);
        Assert.Empty(stage.Manager.ActiveScreens);
        Assert.NotSame(a, stage.Run(stage.Manager.GetScreen<ScreenA>()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_screen_placed_in_the_scene_is_attached_to_its_view_and_bound_when_asked(bool autoBindData)
    {
        using var stage = new ScreenStage(container =>
        {
            // The view has to stand in the scene before the presenter is initialised, because
            // initialising looks for an existing object and does not load a template.
            ScreenStage.LiveView("Placed", container.Resolve<IScreenManager>().CurrentRootScreen!);
            // The false case calls the method without the argument, so the default value is tested
            // as well.
            if (autoBindData) container.InitScreenManually<PlacedScreen>(autoBindData: true);
            else container.InitScreenManually<PlacedScreen>();
        });
        // Attaching and binding may finish after the set-up callback returns, so frames pass
        // before anything is checked.
        stage.Host.Step(2);

        var placed = ContainerUtils.GetCurrentContainer().Resolve<PlacedScreen>();

        Assert.Same(placed, stage.Run(stage.Manager.GetScreen<PlacedScreen>()));
        Assert.Equal("Placed", ((TestView)placed.View).name);
        Assert.Equal(autoBindData ? 1 : 0, stage.Journal.Count("PlacedScreen bind"));
        // The placed screen is cached and attached to its view but was not opened, so it does not
        // appear on the stack.
        Assert.Empty(stage.Manager.ActiveScreens);
    }

    [Fact]
    public void A_screen_placed_in_the_scene_without_its_view_is_reported_and_stays_cached()
    {
        using var stage = new ScreenStage(container => container.InitScreenManually<PlacedScreen>());

        var placed = ContainerUtils.GetCurrentContainer().Resolve<PlacedScreen>();

        // The log is read without stepping a frame, so the error must already have been written
        // while the stage was set up.
        Assert.Contains((LogType.Error, "The Placed object may be not instantiated in the RootUICanvas!!!"), stage.Log.Lines);
        Assert.Same(placed, stage.Run(stage.Manager.GetScreen<PlacedScreen>()));
    }

    [Fact]
    public void The_back_key_does_nothing_until_enabled_then_asks_before_quitting_closes_the_question_and_quits_on_its_ok()
    {
        using var stage = new ScreenStage();
        ScreenStage.RegisterView("ScreenA");
        var a = stage.Run(stage.Manager.OpenScreen<ScreenA>())!;

        // The same key press comes before and after enabling, so only EnableBackToClose can
        // explain the different outcome.
        PressBack(stage);
        var whileDisabled = stage.Manager.ActiveScreens.ToArray();
        stage.Manager.EnableBackToClose(true);
        PressBack(stage);
        // The question has been pushed above ScreenA, which makes it the last entry.
        var question = (NotificationPopupPresenter)stage.Manager.ActiveScreens[^1];
        var view = question.View;
        // The texts and groups are read now, because the next back press closes the question.
        var asked = (view.TxtTitle.text, view.TxtContent.text, view.NoticeObj.activeSelf, view.CloseObj.activeSelf);
        PressBack(stage);
        var afterSecondBack = stage.Manager.ActiveScreens.ToArray();
        // Asks again, as the previous press closed the question and left ScreenA alone on the
        // stack.
        PressBack(stage);
        // A real pointer tap at (740, 750) instead of onClick.Invoke, so the popup must be visible
        // and its confirming button must lie under that point.
        stage.Host.Input.Tap(new Vector2(540f + 200f, 960f - 210f));
        // Stops at the first frame that asks to quit and gives up after ten, so a missing quit
        // fails the assertion below instead of looping on.
        for (var frame = 0; frame < 10 && !stage.Host.ShouldQuit; frame++) stage.Host.Step();

        Assert.Equal([a], whileDisabled);
        Assert.Equal(("Are you sure?", "Do you really want to quit?", true, false), asked);
        Assert.Equal([a], afterSecondBack);
        Assert.Contains((LogType.Log, "Show popup confirm quit app"), stage.Log.Lines);
        Assert.Contains((LogType.Log, "Close last screen"), stage.Log.Lines);
        Assert.True(stage.Host.ShouldQuit);
        Assert.Equal(["button_click", "button_click"], stage.Audio.Played);
    }

    /// <summary>Taps the back key and lets the frames run until whatever it started has settled.</summary>
    private static void PressBack(ScreenStage stage)
    {
        stage.Host.Input.TapKey(KeyCode.Escape);
        // Callers read the stack right after this returns, so the frames must cover the whole
        // opening or closing of the popup.
        stage.Host.Step(60);
    }
}
