/*
 * Exercises the director extensions that seek, play a range or play at another time scale, on the
 * four-second timeline built by FourSeconds. Range and scaled plays work through a
 * TimelineDirectorHelper component on the player's object, which holds the range, the scale and
 * the update listeners, so several tests read it after a play. The stage advances 0.25 s per
 * frame, multiplied by the helper's scale in a scaled play. The last test covers one-time
 * listeners that run when the player stops.
 */
using Engine.Timeline;
using Engine.UI;
using Orvane.Utilities.TimelineUtils.CustomTimeline.TextCounter;
using Orvane.Utilities.TimelineUtils.Extensions;

namespace Orvane.Tests.Utilities.TimelineUtils;

public sealed class TimelineDirectorPlayTests
{
    /// <summary>A four-second timeline whose counter writes the time, rounded, into <paramref name="label"/>.</summary>
    internal static TimelinePlayer FourSeconds(Text? label = null)
    {
        var timeline = new TimelineAsset();
        var track = timeline.AddTrack(new TextCounterTrack { Name = "Score" });
        track.AddClip(new TextCounterClip { template = { startValue = 0, endValue = 4, format = "{0}" } }, 0, 4);
        var player = TimelineStage.Player(timeline);
        // Without a label the track stays unbound, for tests that read just the player's time and
        // state.
        if (label is not null) player.SetBinding(track, label);
        return player;
    }

    /// <summary>
    /// Each act starts from a player running at 1.25 s. The last row shows 2 for 2.5 s because
    /// halves round to even and starting to play adds no half-frame lead, which would give 2.625
    /// and so 3.
    /// </summary>
    public static TheoryData<string, Action<TimelinePlayer>, double, TimelineState, string> Seeks => new()
    {
        { "Reset", player => player.Reset(2), 2, TimelineState.Stopped, "2" },
        { "Reset2", player => player.Reset2(2), 2, TimelineState.Stopped, "2" },
        { "End", player => player.End(), 4, TimelineState.Stopped, "4" },
        { "Play from a time", player => player.Play(2.5, force: true), 2.5, TimelineState.Playing, "2" },
    };

    [Theory]
    [MemberData(nameof(Seeks))]
    public void Seeks_move_apply_and_stop_or_play(string seek, Action<TimelinePlayer> act, double time, TimelineState state, string shown)
    {
        using var stage = new TimelineStage();
        var label = Targets.Label();
        var player = FourSeconds(label);
        player.Play(1);
        stage.Step(1);

        act(player);

        Assert.True((time, state, shown) == (player.time, player.state, label.text), $"{seek}: {player.time}, {player.state}, \"{label.text}\"");
    }

    [Theory]
    [InlineData(true, TimelineState.Paused)]
    [InlineData(false, TimelineState.Stopped)]
    public void A_range_play_halts_in_the_first_frame_at_or_past_its_end_and_stops_watching(bool pauseOrStop, TimelineState halted)
    {
        using var stage = new TimelineStage();
        var player = FourSeconds();

        player.Play(1.0, 2.5, pauseOrStop: pauseOrStop);
        var helper = player.GetComponent<TimelineDirectorHelper>()!;
        Assert.Single(helper.RegisteredActions);

        // The sixth frame's tick reaches 2.5; the watcher sees it in the next frame's update, before the tick.
        stage.Step(6);
        Assert.Equal((TimelineState.Playing, 2.5), (player.state, player.time));
        stage.Step(1);
        Assert.Equal((halted, 2.5), (player.state, player.time));
        // With no action left, this range cannot halt a later play.
        Assert.Empty(helper.RegisteredActions);
    }

    [Fact]
    public void A_second_range_play_replaces_every_listener_of_the_first()
    {
        using var stage = new TimelineStage();
        var player = FourSeconds();
        var seen = new List<double>();

        player.Play(0, 1.0);
        var helper = player.GetComponent<TimelineDirectorHelper>()!;
        // Attached straight to the helper, to show that the second play also drops listeners that
        // the first did not add.
        helper.OnUpdate += seen.Add;
        player.Play(0, 2.0);
        // Passes 1 s, where the first range would have paused the player.
        stage.StepSeconds(1.5);

        Assert.Equal(TimelineState.Playing, player.state);
        // Two frames reach 2 s, and the third lets the watcher pause there.
        stage.StepSeconds(0.75);
        Assert.Equal((TimelineState.Paused, 2.0), (player.state, player.time));
        Assert.Empty(seen);
        Assert.Single(player.GetComponents<TimelineDirectorHelper>());
    }

    [Fact]
    public void A_timed_play_without_times_keeps_the_time_and_the_helpers_earlier_range()
    {
        using var stage = new TimelineStage();
        var player = FourSeconds();
        // Starts at 1 s and moves 0.5 s per frame, so two frames reach 2 s.
        player.PlayTimeScale(2f, 1, 3);
        stage.Step(2);
        Assert.Equal(2.0, player.time);

        player.PlayTimeScale(0.5f);
        Assert.Equal(2.0, player.time);
        // At scale 0.5 a frame moves 0.125 s, so two add 0.25.
        stage.Step(2);

        var helper = player.GetComponent<TimelineDirectorHelper>()!;
        Assert.Equal(2.25, player.time);
        Assert.Equal((1.0, 3.0, 0.5f), (helper.StartTime, helper.EndTime, helper.TimeScale));
        Assert.Equal(TimelineUpdateMode.Manual, player.updateMode);
    }

    /// <summary>
    /// Setting 1 on a fresh helper leaves the update mode alone; 3 makes it manual, and going back
    /// to 1 does not restore game time.
    /// </summary>
    [Fact]
    public void A_helper_time_scale_other_than_one_switches_the_player_to_manual_for_good()
    {
        using var stage = new TimelineStage();
        var player = FourSeconds();
        var helper = player.gameObject.AddComponent<TimelineDirectorHelper>();

        helper.TimeScale = 1f;
        Assert.Equal(TimelineUpdateMode.GameTime, player.updateMode);
        helper.TimeScale = 3f;
        helper.TimeScale = 1f;
        Assert.Equal(TimelineUpdateMode.Manual, player.updateMode);
    }

    /// <summary>
    /// In the second row, -1 means no end time of its own, so the play runs to the timeline's end
    /// at 4 s.
    /// </summary>
    [Theory]
    [InlineData(1.5, 1.5)]
    [InlineData(-1, 4.0)]
    public void A_timed_play_stops_at_its_end_time_or_the_timelines_end_and_runs_the_stop_listeners(double endTime, double stopsAt)
    {
        using var stage = new TimelineStage();
        var player = FourSeconds();
        var completed = 0;
        player.AddOnceCompleteListener(() => completed++);

        // Half a second per frame at time scale 2.
        player.PlayTimeScale(2f, 0, endTime);
        // The end takes stopsAt × 2 frames: 3 for 1.5 s and 8 for 4 s. One frame fewer must leave
        // the player running.
        stage.Step((int)(stopsAt * 2) - 1);
        Assert.Equal((TimelineState.Playing, 0), (player.state, completed));

        stage.Step(1);
        Assert.Equal((TimelineState.Stopped, stopsAt, 1), (player.state, player.time, completed));
        // Further frames neither move the player nor run the listener again.
        stage.Step(2);
        Assert.Equal((stopsAt, 1), (player.time, completed));
    }

    [Fact]
    public void Once_complete_listeners_run_in_order_at_the_next_stop_only()
    {
        using var stage = new TimelineStage();
        var player = FourSeconds();
        var calls = new List<string>();
        void PlayAndStop()
        {
            player.Play();
            player.Stop();
        }

        player.AddOnceCompleteListener(() => calls.Add("first"));
        player.AddOnceCompleteListener(() =>
        {
            calls.Add("second");
            // Added during a stop, so it must wait for the following one and not join the run
            // under way.
            player.AddOnceCompleteListener(() => calls.Add("added while running"));
        });
        PlayAndStop();
        Assert.Equal(["first", "second"], calls);

        PlayAndStop();
        Assert.Equal(["first", "second", "added while running"], calls);

        // A stop with nothing registered, after which a new listener must still work.
        PlayAndStop();
        player.AddOnceCompleteListener(() => calls.Add("late"));
        PlayAndStop();
        Assert.Equal(["first", "second", "added while running", "late"], calls);
    }
}
