/*
 * Plays timelines with a time-machine track and checks where the playhead ends up when it reaches
 * marker, jump and pause clips. Add and the two clip makers fill the track, then the stage steps
 * the player in 0.25 s frames. A jump takes effect in the frame that reaches its clip, so the step
 * lengths are chosen to end just before a clip's start or exactly on it. A jump that fails shows
 * up in the engine log, not as an exception in the test.
 */
using Engine.Diagnostics;
using Engine.Timeline;
using Orvane.Utilities.TimelineUtils.CustomTimeline.TimeMachine;

namespace Orvane.Tests.Utilities.TimelineUtils;

public sealed class TimeMachineTrackTests
{
    private static TimelineClip Add(TimeMachineTrack track, double start, TimeMachineClip clip) => track.AddClip(clip, start, 0.5);

    private static TimeMachineClip Marker(string label) => new() { action = TimeMachineAction.Marker, markerLabel = label };

    private static TimeMachineClip JumpTo(string label) => new() { action = TimeMachineAction.JumpToMarker, markerToJumpTo = label };

    [Fact]
    public void A_marker_jump_goes_back_to_the_first_marker_of_its_label_every_time_it_is_entered()
    {
        using var stage = new TimelineStage();
        var timeline = new TimelineAsset();
        var track = timeline.AddTrack(new TimeMachineTrack());
        var first = Add(track, 2, Marker("A"));
        var second = Add(track, 5, Marker("A"));
        var jump = Add(track, 8, JumpTo("A"));
        var player = TimelineStage.Player(timeline);

        player.Play();
        Assert.Equal(["● A", "● A", "↩︎  A"], [first.DisplayName, second.DisplayName, jump.DisplayName]);
        // 31 frames, one short of the jump clip at 8 s; passing the marker clips has no effect on
        // the time.
        stage.StepSeconds(7.75);
        Assert.Equal(7.75, player.time);

        stage.Step(1);
        // Two markers carry the label; the jump picks the one at 2 s, not the nearer one at 5 s.
        Assert.Equal(2, player.time);

        // From 2 s, 24 frames reach 8 s again, and the jump fires a second time.
        stage.StepSeconds(6);
        Assert.Equal(2, player.time);
    }

    [Fact]
    public void Time_jumps_repeat_and_a_pause_mark_pauses_once_per_graph()
    {
        using var stage = new TimelineStage();
        var timeline = new TimelineAsset();
        var track = timeline.AddTrack(new TimeMachineTrack());
        var pause = Add(track, 1, new TimeMachineClip { action = TimeMachineAction.Pause });
        var jump = Add(track, 2, new TimeMachineClip { action = TimeMachineAction.JumpToTime, timeToJumpTo = 0.5f });
        Add(track, 2.5, new TimeMachineClip { action = TimeMachineAction.JumpToTime, timeToJumpTo = 0, condition = Condition.Never });
        timeline.AddMarker("end", 4);
        var player = TimelineStage.Player(timeline);

        player.Play();
        Assert.Equal(["||", "↩ 0.5"], [pause.DisplayName, jump.DisplayName]);
        stage.StepSeconds(1);
        Assert.Equal((TimelineState.Paused, 1.0), (player.state, player.time));

        player.Resume();
        // Runs from 1 s to 2 s, where the jump sends the playhead back to 0.5 s in the same frame.
        stage.StepSeconds(1);
        Assert.Equal(0.5, player.time);
        // Passes the pause clip at 1 s again without halting, then reaches the jump at 2 s once
        // more.
        stage.StepSeconds(1.5);
        Assert.Equal((TimelineState.Playing, 0.5), (player.state, player.time));
    }

    [Fact]
    public void A_jump_to_a_label_that_is_not_on_the_track_fails_when_it_is_reached()
    {
        using var stage = new TimelineStage();
        using var log = new LogCapture();
        var timeline = new TimelineAsset();
        var track = timeline.AddTrack(new TimeMachineTrack { Name = "Loop" });
        Add(track, 0, Marker("A"));
        Add(track, 1, JumpTo("B"));
        var player = TimelineStage.Player(timeline);

        player.Play();
        stage.StepSeconds(0.75);
        Assert.Empty(log.Lines);
        // This frame reaches 1 s. The missing label is reported here and not when playing starts,
        // as the empty log above shows.
        stage.Step(1);

        var failure = Assert.Single(log.Of(LogType.Exception));
        Assert.Contains("Time-machine track 'Loop' has no marker labelled 'B' to jump to.", failure);
    }
}
