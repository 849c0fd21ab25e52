/*
 * Follows the main scene's state machine from its start, through entries to the play state, to a
 * scene reload. Each test builds a MainStage and reads its machine, session data and list of
 * opened screens. A transition keeps the session object and restamps it, whereas a reload replaces
 * both machine and session, so the tests compare references as well as values.
 */
using Game.StateMachine;
using Orvane.UIModule.ScreenFlow.Managers;

namespace Game.Tests.StateMachine;

public sealed class GameStateTests
{
    [Fact]
    public void The_main_scene_starts_in_the_home_state_with_a_fresh_session_and_the_home_screen_open()
    {
        // Taken before the stage exists, so a StartTime earlier than this shows that entering the
        // home state didn't stamp the current time.
        var before = DateTime.Now;
        using var stage = new MainStage();

        Assert.IsType<GameHomeState>(stage.Machine.CurrentFeatureGameState);
        Assert.Null(stage.GameData.GamePlaySessionData.CurrentLevel);
        Assert.Equal(["home"], stage.Screens.Opened);
        Assert.Contains(stage.Log.Lines, line => line.Text == "<color=#00FFFF>Entering Game Home State</color>");
        Assert.True(stage.GameData.GamePlaySessionData.StartTime < before);
    }

    [Fact]
    public void Each_entry_to_the_play_state_stamps_the_start_time_anew()
    {
        using var stage = new MainStage();
        var session = stage.GameData.GamePlaySessionData;

        var beforeFirst = DateTime.Now;
        stage.Machine.TransitionTo<GamePlayState>();
        var first = session.StartTime;
        // Lets the clock move on, since two entries within one clock tick would give equal stamps
        // and fail the strict comparison.
        Thread.Sleep(5);
        stage.Machine.TransitionTo<GamePlayState>();

        Assert.InRange(first, beforeFirst, session.StartTime);
        Assert.True(session.StartTime > first);
        Assert.Same(session, stage.GameData.GamePlaySessionData);
    }

    [Fact]
    public void Reloading_the_main_scene_builds_a_new_machine_back_in_the_home_state_with_a_new_session()
    {
        using var stage = new MainStage();
        var oldMachine = stage.Machine;
        stage.Machine.TransitionTo<GamePlayState>();
        // Both old references must be read before the reload, because the stage's properties then
        // give the new objects.
        var oldSession = stage.GameData.GamePlaySessionData;

        stage.Run(stage.Project.Resolve<SceneDirector>().ReloadCurrentScene());

        Assert.NotSame(oldMachine, stage.Machine);
        Assert.IsType<GameHomeState>(stage.Machine.CurrentFeatureGameState);
        Assert.NotSame(oldSession, stage.GameData.GamePlaySessionData);
        Assert.Null(stage.GameData.GamePlaySessionData.CurrentLevel);
        Assert.Equal(["home", "home"], stage.Screens.Opened);
    }
}
