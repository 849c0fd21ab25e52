/*
 * Exercises views and their transitions frame by frame. Each test builds its own stage, puts views
 * under the manager's root and starts Open, Close or PlayIntroAnim without awaiting it, so the
 * returned task's IsCompleted shows whether the work ended at once or still needs frames. Time
 * moves only through Host.Step. The input lock is read from EventSystem.current.enabled, which the
 * views of a stage share, and values that later calls change are saved before the asserts.
 */
using Engine.Core;
using Engine.Diagnostics;
using Engine.EventSystems;
using Engine.Timeline;
using Engine.UI;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;

namespace Orvane.Tests.UIModule.ScreenFlow;

public sealed class ViewAndTransitionTests
{
    /// <summary>
    /// Converts clip lengths to step counts, which hold only while one host step lasts 1/60 s. The
    /// divisions are integer ones, so expressions multiply first: 60 * 45 / 100 is 27.
    /// </summary>
    private const int FramesPerSecond = 60;

    [Fact]
    public void A_new_view_is_ready_invisible_and_lets_input_through_and_blocks_input_only_when_fully_opaque()
    {
        using var stage = new ScreenStage();
        var view = ScreenStage.LiveView("view", stage.Manager.CurrentRootScreen!);
        var group = view.ViewRoot!;
        // The tuple copies the values now; group is a live component, and reading it in the
        // asserts would give the state after the later UpdateAlpha calls.
        var fresh = (view.IsReadyToUse, group.alpha, group.blocksRaycasts);

        view.UpdateAlpha(0.99f);
        var nearlyOpaque = (group.alpha, group.blocksRaycasts);
        view.UpdateAlpha(1f);

        Assert.Equal((true, 0f, false), fresh);
        Assert.Equal((0.99f, false), nearlyOpaque);
        Assert.True(group.blocksRaycasts);
    }

    [Fact]
    public void Without_clips_a_view_opens_and_closes_at_once_and_raises_its_events()
    {
        using var stage = new ScreenStage();
        var view = ScreenStage.LiveView("view", stage.Manager.CurrentRootScreen!);
        var events = Events(view);

        // LiveView's default of 0 seconds leaves both clips null, and no frame is stepped here, so
        // completed tasks prove that opening and closing ran synchronously.
        var open = view.Open();
        var alphaOpen = view.ViewRoot!.alpha;
        var close = view.Close();

        Assert.True(open.IsCompleted && close.IsCompleted);
        Assert.Equal(1f, alphaOpen);
        Assert.Equal(0f, view.ViewRoot.alpha);
        Assert.Equal(["open", "close"], events);
    }

    [Fact]
    public void Destroying_a_view_raises_its_destroyed_event_once()
    {
        using var stage = new ScreenStage();
        var view = ScreenStage.LiveView("view", stage.Manager.CurrentRootScreen!);
        var events = Events(view);

        view.DestroySelf();
        // The second frame gives a repeated destroy event time to show up; the exact list
        // comparison would then fail.
        stage.Host.Step(2);

        Assert.Equal(["destroy"], events);
    }

    [Fact]
    public void A_view_without_a_transition_is_reported_and_still_ready_and_working()
    {
        using var stage = new ScreenStage();
        var go = new GameObject("bare", stage.Manager.CurrentRootScreen!);
        go.AddComponent<RectTransform>();
        // The object is active, so the view wakes as it is added and finds no transition. The test
        // adds no CanvasGroup either, yet ViewRoot must be usable afterwards.
        var view = go.AddComponent<TestView>();

        var open = view.Open();

        Assert.Contains((LogType.Error, "Can not find UIScreenTransition component in bare screen"), stage.Log.Lines);
        Assert.True(view.IsReadyToUse && open.IsCompleted);
        Assert.Equal(1f, view.ViewRoot!.alpha);
    }

    [Fact]
    public void Closing_during_the_intro_skips_the_outro_and_hides_the_view_at_once()
    {
        using var stage = new ScreenStage();
        var view = ScreenStage.LiveView("view", stage.Manager.CurrentRootScreen!, introSeconds: 0.5f, outroSeconds: 0.5f);
        var events = Events(view);

        var open = view.Open();
        // Five frames are about 0.08 s of the 0.5 s intro, so Close arrives mid-intro. It must
        // finish without another step although an outro clip exists, and the interrupted opening
        // raises no open event.
        stage.Host.Step(5);
        var close = view.Close();

        Assert.True(close.IsCompleted);
        Assert.False(open.IsCompleted);
        Assert.Equal(0f, view.ViewRoot!.alpha);
        Assert.Equal(["close"], events);
        Assert.Equal(TimelineState.Stopped, view.ScreenTransition!.OutroAnimation!.state);
    }

    [Fact]
    public void Input_stays_blocked_for_the_whole_intro_and_a_second_intro_meanwhile_returns_at_once()
    {
        using var stage = new ScreenStage();
        var view = ScreenStage.LiveView("view", stage.Manager.CurrentRootScreen!, introSeconds: 0.5f);
        var transition = view.ScreenTransition!;

        var first = transition.PlayIntroAnim();
        // 15 frames reach the middle of the 30-frame intro. The later step of 16 makes 31, one
        // frame past the end, so the first task can complete and input can return.
        stage.Host.Step(FramesPerSecond / 4);
        var second = transition.PlayIntroAnim();
        var midway = (EventSystem.current!.enabled, first.IsCompleted, second.IsCompleted);
        stage.Host.Step(FramesPerSecond / 4 + 1);

        Assert.Equal((false, false, true), midway);
        Assert.True(first.IsCompleted);
        Assert.True(EventSystem.current.enabled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Clips_that_do_not_lock_input_or_are_missing_never_block_it(bool missingClip)
    {
        using var stage = new ScreenStage();
        var view = ScreenStage.LiveView("view", stage.Manager.CurrentRootScreen!, introSeconds: missingClip ? 0f : 0.5f);
        // Each case leaves one reason not to block: with true the lock is on but the clip is null,
        // with false a 0.5 s clip plays with the lock off.
        view.ScreenTransition!.LockInput = missingClip;

        var open = view.Open();
        var (enabledWhileOpening, openedAtOnce) = (EventSystem.current!.enabled, open.IsCompleted);
        stage.Host.Step(FramesPerSecond);

        Assert.True(enabledWhileOpening);
        Assert.Equal(missingClip, openedAtOnce);
        Assert.True(open.IsCompleted);
    }

    [Theory]
    [InlineData("destroy the view")]
    [InlineData("disable the view")]
    public void Input_comes_back_and_the_opening_ends_when_the_view_goes_mid_transition(string how)
    {
        using var stage = new ScreenStage();
        // The clip lasts 60 frames and its player outlives the view. Only 11 frames are stepped,
        // so the opening can't end because the clip ran out; it has to end because the view went.
        var view = ViewPlayedFromOutside(stage, introSeconds: 1f);

        var open = view.Open();
        stage.Host.Step(10);
        var blocked = !EventSystem.current!.enabled;
        if (how == "destroy the view") view.DestroySelf();
        else view.gameObject.SetActive(false);
        stage.Host.Step();

        Assert.True(blocked);
        Assert.True(EventSystem.current.enabled);
        Assert.True(open.IsCompleted);
    }

    [Fact]
    public void Overlapping_transitions_keep_input_blocked_until_the_last_one_ends()
    {
        using var stage = new ScreenStage();
        var longer = ScreenStage.LiveView("longer", stage.Manager.CurrentRootScreen!, introSeconds: 0.6f);
        var shorter = ScreenStage.LiveView("shorter", stage.Manager.CurrentRootScreen!, introSeconds: 0.3f);

        longer.Open();
        shorter.Open();
        // 27 frames lie between the ends of the clips, 18 and 36 frames, so the shorter one is
        // over while the longer still holds the lock. The next 15 make 42, past both.
        stage.Host.Step(FramesPerSecond * 45 / 100);
        var afterShorter = EventSystem.current!.enabled;
        stage.Host.Step(FramesPerSecond * 25 / 100);

        Assert.False(afterShorter);
        Assert.True(EventSystem.current.enabled);
    }

    /// <summary>A live view whose intro player sits on an object of its own outside the view, so it plays on when the view goes.</summary>
    private static TestView ViewPlayedFromOutside(ScreenStage stage, float introSeconds)
    {
        var timeline = new TimelineAsset();
        timeline.AddMarker("end", introSeconds);
        var player = new GameObject("director").AddComponent<TimelinePlayer>();
        player.playOnEnable = false;
        player.timeline = timeline;
        var go = new GameObject("view", stage.Manager.CurrentRootScreen!);
        // Kept inactive until the transition and its clip are in place, because a view added to an
        // active object wakes at once and would look for a transition that isn't there yet.
        go.SetActive(false);
        go.AddComponent<RectTransform>();
        go.AddComponent<UIScreenTransition>().IntroAnimation = player;
        var view = go.AddComponent<TestView>();
        go.SetActive(true);
        return view;
    }

    /// <summary>
    /// Returns the same list the handlers write to, so events raised after this call appear in it
    /// in the order they happen. Call it before the action under test, since earlier events are
    /// missed.
    /// </summary>
    private static List<string> Events(TestView view)
    {
        var events = new List<string>();
        view.ViewDidOpen += () => events.Add("open");
        view.ViewDidClose += () => events.Add("close");
        view.ViewDidDestroy += () => events.Add("destroy");
        return events;
    }
}
