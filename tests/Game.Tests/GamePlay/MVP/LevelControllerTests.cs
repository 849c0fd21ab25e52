/*
 * Exercises the start of a level in the main scene: the launcher returns a presenter, the level is
 * spawned under an overlay, the caller's callback runs, a loading bar fills and the cover opens.
 * StartLevelOne puts the level record into the shared session before launching, because the
 * launcher is handed only the callback. The tests then step the headless host until a state
 * appears and read the presenter, its view and the recorded calls. What a tap would reach is found
 * by raycasting through the event system.
 */
using System.Numerics;
using Engine.Core;
using Engine.EventSystems;
using Engine.Loop;
using Engine.UI;
using Game.Developer;
using Game.GamePlay.LevelMono.Base;
using Game.GamePlay.MVP;
using Game.StateMachine;
using Orvane.Utilities.ObjectPool;

namespace Game.Tests.GamePlay.MVP;

public sealed class LevelControllerTests
{
    /// <summary>Chooses level 1 for the session and starts a controller with the home screen's load-done handler.</summary>
    private static (LevelControllerPresenter Presenter, List<string> Calls) StartLevelOne(MainStage stage, bool withCallback = true)
    {
        // The record must be in the session before StartLevel runs, as no argument carries it.
        stage.GameData.GamePlaySessionData.CurrentLevel = LevelPreviewLoader.ReadLevel(stage.Project.Resolve<Engine.Storage.Resources>(), "1");
        var calls = new List<string>();
        var presenter = stage.Run(stage.Scene.Resolve<LevelControllerLauncher>().StartLevel(withCallback
            ? () =>
            {
                // The overlay is sampled first, so the entry tells how things stood before the
                // screen and state changed.
                calls.Add(EngineObject.FindObjectOfType<LevelControllerView>()!.PreGame.activeSelf ? "covered" : "uncovered");
                stage.Screens.OpenPlayScreen();
                stage.Machine.TransitionTo<GamePlayState>();
            }
            : null))!;
        return (presenter, calls);
    }

    [Fact]
    public void Level_one_is_loaded_by_its_address_spawned_from_the_pool_injected_and_handed_over_under_the_overlay()
    {
        using var stage = new MainStage();
        var before = DateTime.Now;

        var (presenter, calls) = StartLevelOne(stage);
        // Both conditions are awaited because the assertions below need the spawned level and the
        // effects of the callback.
        stage.StepUntil(() => presenter.Level is not null && calls.Count > 0, 2f);
        var level = presenter.Level!.GetComponent<BaseLevel>()!;

        Assert.Equal(["covered"], calls);
        // "home" was recorded while the stage started in its home state; "play" comes from the
        // callback.
        Assert.Equal(["home", "play"], stage.Screens.Opened);
        Assert.IsType<GamePlayState>(stage.Machine.CurrentFeatureGameState);
        Assert.InRange(stage.GameData.GamePlaySessionData.StartTime, before, DateTime.Now);
        Assert.NotNull(level.signalBus);
        Assert.Same(stage.GameData, level.gameDataState);
        Assert.Null(Record.Exception(() => presenter.Level.Recycle()));
    }

    [Fact]
    public void The_reveal_waits_for_the_two_second_fill_on_unscaled_time_then_uncovers_the_level()
    {
        using var stage = new MainStage();
        // With scaled time stopped, only something driven by unscaled time can finish the fill, so
        // reaching its end proves which clock it uses.
        Time.timeScale = 0f;
        var started = Time.unscaledTime;
        var (presenter, calls) = StartLevelOne(stage);
        var view = presenter.View!;
        // The limit of 1.5 seconds is shorter than the fill, so the loading bar must still be
        // showing when the callback runs.
        stage.StepUntil(() => calls.Count > 0, 1.5f);
        var loadingAtCallback = view.Loading.activeSelf;

        stage.StepUntil(() => !view.Loading.activeSelf, 2.5f);
        var revealStartedAfter = Time.unscaledTime - started;
        var fill = view.FakeLoadingFill.fillAmount;
        // Read before the time scale is restored, to show that the end of the fill alone does not
        // remove the cover.
        var coveredAfterFill = view.PreGame.activeSelf;
        Time.timeScale = 1f;
        stage.StepUntil(() => !view.PreGame.activeSelf, 2.5f);

        Assert.True(loadingAtCallback);
        // Stepping goes by whole frames, so the end may be seen slightly late: a two-second fill
        // may measure 2.0 to 2.1 seconds.
        Assert.InRange(revealStartedAfter, LevelControllerPresenter.FillSeconds, LevelControllerPresenter.FillSeconds + 0.1f);
        Assert.Equal(1f, fill);
        Assert.True(coveredAfterFill);
        // The uncover ends with the mask grown to ten times the icon's size and the icon itself
        // shrunk to nothing.
        Assert.Equal(LevelControllerViewTemplate.IconSize * 10f, view.ImgMaskIcon.rectTransform.sizeDelta);
        Assert.Equal(0f, view.ImgIcon.transform.localScale.X, 3);
    }

    [Fact]
    public void A_controller_without_a_callback_still_loads_and_reveals_the_level()
    {
        using var stage = new MainStage();

        var (presenter, _) = StartLevelOne(stage, withCallback: false);
        stage.StepUntil(() => !presenter.View!.PreGame.activeSelf, 5f);

        Assert.NotNull(presenter.Level);
        // The transition to play sits in the callback, so without one the machine stays in the
        // home state although the level is revealed.
        Assert.IsType<GameHomeState>(stage.Machine.CurrentFeatureGameState);
    }

    [Fact]
    public void A_level_whose_template_does_not_load_never_calls_back_and_keeps_the_overlay_up()
    {
        using var stage = new MainStage();
        var broken = LevelPreviewLoader.ReadLevel(stage.Project.Resolve<Engine.Storage.Resources>(), "1");
        // Only the address is changed, so the template lookup is the one thing that differs from a
        // normal start.
        broken.AddressPath = "Level9/Missing";
        stage.GameData.GamePlaySessionData.CurrentLevel = broken;
        var called = false;

        var presenter = stage.Run(stage.Scene.Resolve<LevelControllerLauncher>().StartLevel(() => called = true))!;
        // A fixed span is stepped instead of waiting on a condition, since the test is that
        // something does not happen.
        stage.Host.StepSeconds(3f);

        Assert.False(called);
        Assert.Null(presenter.Level);
        Assert.True(presenter.View!.PreGame.activeSelf);
        Assert.Contains(stage.Log.Lines, line => line.Text.Contains("Level9/Missing"));
    }

    [Fact]
    public void A_level_played_to_its_done_button_stamps_its_end_after_the_start_the_play_state_stamped()
    {
        using var stage = new MainStage();
        var (presenter, _) = StartLevelOne(stage);
        LevelCompleteSignal? result = null;
        // Subscribed before the bot exists, so the completion signal cannot be fired unheard.
        stage.Scene.Resolve<Orvane.Plugins.Signals.ISignalBus>().Subscribe<LevelCompleteSignal>(s => result = s);
        stage.StepUntil(() => presenter.Level is not null, 2f);
        // Kept from before play so that the later equality shows completion writes the end time
        // without touching the start time.
        var started = stage.GameData.GamePlaySessionData.StartTime;
        new GameObject("Autoplay").AddInjected<LevelAutoplay>();

        stage.StepUntil(() => result is not null, 60f);

        Assert.Same(stage.GameData.GamePlaySessionData, result!.GamePlaySessionData);
        Assert.Equal(started, result.GamePlaySessionData!.StartTime);
        Assert.True(result.GamePlaySessionData.EndTime > started);
        Assert.Equal((7, 7), (result.AllBehaviour, result.CompletedBehaviour));
    }

    [Fact]
    public void The_overlay_covers_the_levels_panel_and_takes_its_taps_until_the_reveal_has_ended()
    {
        using var stage = new MainStage();
        var (presenter, _) = StartLevelOne(stage);
        // The spawned level can exist before its first step is set, and the lines below
        // dereference that step.
        stage.StepUntil(() => presenter.Level?.GetComponent<BaseLevel>() is { currentStep: not null }, 2f);
        var level = presenter.Level!.GetComponent<BaseLevel>()!;
        var item = level.levelUI!.btnItem!;
        var first = level.currentStep!.currentBehaviour!;

        var topWhileCovered = TopHitOn(item);
        // The same tap is repeated after the reveal, where it must start the behaviour; that rules
        // out a button that would not have worked anyway.
        stage.Tap(item);
        var startedWhileCovered = first.gameObject.activeSelf;
        stage.StepUntil(() => !presenter.View!.PreGame.activeSelf, 5f);
        var topOnceRevealed = TopHitOn(item);
        stage.Tap(item);

        Assert.Same(presenter.View!.BackGround.gameObject, topWhileCovered);
        Assert.False(startedWhileCovered);
        Assert.Same(item.gameObject, topOnceRevealed);
        Assert.True(first.gameObject.activeSelf);
    }

    [Fact]
    public void The_uncover_opens_a_hole_in_the_cover_where_the_icon_was_and_taps_reach_the_level_only_through_it()
    {
        using var stage = new MainStage();
        var (presenter, _) = StartLevelOne(stage);
        var view = presenter.View!;
        var hole = view.ImgMaskIcon.rectTransform;
        // Loading is switched off when the fill ends and the uncover begins, so this samples the
        // cover before the hole has grown.
        stage.StepUntil(() => !view.Loading.activeSelf, 5f);
        var centre = new Vector2(hole.position.X, hole.position.Y);
        // Four pixels in from the screen's corner, far from the hole, so it stays covered while
        // the hole is still small.
        var corner = new Vector2(4f, 4f);
        var closed = (TopHitAt(centre), TopHitAt(corner));

        // Twice the icon's width is an early point in a growth that ends at ten times, so the
        // cover is open in the middle and still active.
        stage.StepUntil(() => hole.sizeDelta.X >= LevelControllerViewTemplate.IconSize.X * 2f, 3f);
        var opening = (TopHitAt(centre), TopHitAt(corner));

        Assert.Equal((view.BackGround.gameObject, view.BackGround.gameObject), closed);
        // Whatever lies under the centre will do, even nothing; it only must not be the cover.
        Assert.NotSame(view.BackGround.gameObject, opening.Item1);
        Assert.Same(view.BackGround.gameObject, opening.Item2);
        Assert.True(view.PreGame.activeSelf);
    }

    /// <summary>
    /// Uses the button's world position as screen pixels, which holds only where the canvas makes
    /// the two agree.
    /// </summary>
    private static GameObject? TopHitOn(Button button) => TopHitAt(new Vector2(button.transform.position.X, button.transform.position.Y));

    /// <summary>
    /// Takes the first raycast result as the topmost object, the one a tap would go to, and gives
    /// null when nothing is hit.
    /// </summary>
    private static GameObject? TopHitAt(Vector2 screen)
    {
        var hits = new List<RaycastResult>();
        EventSystem.current!.RaycastAll(screen, hits);
        return hits.Count > 0 ? hits[0].gameObject : null;
    }
}
