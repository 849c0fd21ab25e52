/*
 * Checks that a time-scale clip sets the global time scale while it plays, and that the scale
 * returns to 1 whichever listed way the clip is left. Each way is an action run with the playhead
 * inside the clip.
 */
using Engine.Loop;
using Engine.Timeline;
using Orvane.Utilities.TimelineUtils.CustomTimeline.TimeScale;

namespace Orvane.Tests.Utilities.TimelineUtils;

public sealed class TimeScaleTrackTests
{
    public static TheoryData<string, Action<TimelinePlayer, TimelineStage>> WaysOutOfTheClip => new()
    {
        { "the playhead leaves it", (_, stage) => stage.StepSeconds(1) },
        { "the player pauses", (player, _) => player.Pause() },
        { "the player stops", (player, _) => player.Stop() },
        { "the paused player is evaluated", (player, _) => { player.Pause(); player.Evaluate(); } },
    };

    [Theory]
    [MemberData(nameof(WaysOutOfTheClip))]
    public void The_game_runs_at_the_clip_scale_only_while_the_clip_plays(string way, Action<TimelinePlayer, TimelineStage> leave)
    {
        using var stage = new TimelineStage();
        var timeline = new TimelineAsset();
        timeline.AddTrack(new TimeScaleTrack()).AddClip(new TimeScaleClip { template = { timeScale = 0.3f } }, 1, 1);
        timeline.AddMarker("end", 4);
        var player = TimelineStage.Player(timeline);
        // Unscaled time keeps the playhead at full speed; on game time the clip's own 0.3 would
        // slow it down too.
        player.updateMode = TimelineUpdateMode.UnscaledGameTime;

        player.Play();
        stage.StepSeconds(0.75);
        Assert.Equal(1f, Time.timeScale);
        // Reaches 1.25 s, inside the clip from 1 s to 2 s; a further second leaves it.
        stage.StepSeconds(0.5);
        Assert.Equal(0.3f, Time.timeScale);

        leave(player, stage);

        Assert.True(Time.timeScale == 1f, way);
    }
}
