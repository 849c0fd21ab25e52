/*
 * Covers the director extensions that find, bind, mute and set tracks by name or index, and those
 * that jump to marker clips. The tests build a timeline, call the extensions on its player, then
 * check the player or its targets and often the exact lines caught by LogCapture, since many
 * failures are logged and not thrown. Track indexes follow the order of adding, with group tracks
 * left out. Changes to mutes and clip values do not reach a graph that is already built; they show
 * once it is built again.
 */
using Engine.Diagnostics;
using Engine.Timeline;
using Engine.UI;
using Orvane.Utilities.TimelineUtils.CustomTimeline.Marker;
using Orvane.Utilities.TimelineUtils.CustomTimeline.Slider;
using Orvane.Utilities.TimelineUtils.CustomTimeline.TextCounter;
using Orvane.Utilities.TimelineUtils.CustomTimeline.UITextCounter;
using Orvane.Utilities.TimelineUtils.Extensions;

namespace Orvane.Tests.Utilities.TimelineUtils;

public sealed class TimelineDirectorTrackTests
{
    /// <summary>
    /// Four seconds: a counter writing the rounded time into <paramref name="label"/>, "Boss" markers at 1 s and 3 s on two tracks
    /// named "Markers", a muted "Markers" track with "Boss" at 3.5 s, and "Intro" at 2 s on a track named "Other".
    /// </summary>
    private static TimelinePlayer WithMarkers(Text label)
    {
        // The counter track comes first, so the output indexes are 0 for Score, 1 to 3 for
        // Markers, with 3 muted, and 4 for Other.
        var player = TimelineDirectorPlayTests.FourSeconds(label);
        var timeline = player.timeline!;
        timeline.AddTrack(new MarkerTrack { Name = "Markers" }).AddClip(new MarkerClip(), 1, 0.5, "Boss");
        timeline.AddTrack(new MarkerTrack { Name = "Markers" }).AddClip(new MarkerClip(), 3, 0.5, "Boss");
        timeline.AddTrack(new MarkerTrack { Name = "Markers", Muted = true }).AddClip(new MarkerClip(), 3.5, 0.5, "Boss");
        timeline.AddTrack(new MarkerTrack { Name = "Other" }).AddClip(new MarkerClip(), 2, 0.5, "Intro");
        return player;
    }

    /// <summary>
    /// Every row starts stopped at 2.75 s with an empty label. A missing clip moves the player to 0
    /// and applies that. A missing track leaves time and label alone in a jump, while a play starts
    /// from 2.75 s, shown as 3. The count of 2 in the warnings leaves out the muted marker at 3.5
    /// s, and playing from a doubled marker gives no warning.
    /// </summary>
    public static TheoryData<string, Action<TimelinePlayer>, double, TimelineState, string, string?> Jumps => new()
    {
        { "two matches", p => p.JumpTo("Markers", "Boss"), 3, TimelineState.Stopped, "3", "Warning: There are multiple 2 tracks & clips to jump to ??" },
        { "no clip", p => p.JumpTo("Markers", "Nothing"), 0, TimelineState.Stopped, "0", "Warning: Clip Nothing of track Markers not found ???" },
        { "no track", p => p.JumpTo("Nope", "Boss"), 2.75, TimelineState.Stopped, "", "Error: No track name Nope found !" },
        { "any track, two matches", p => p.JumpTo("Boss"), 3, TimelineState.Stopped, "3", "Warning: There are multiple 2 tracks & clips Boss to jump to ???" },
        { "any track, one match", p => p.JumpTo("Intro"), 2, TimelineState.Stopped, "2", null },
        { "any track, no clip", p => p.JumpTo("Nothing"), 0, TimelineState.Stopped, "0", "Warning: Clip Nothing not found ???" },
        { "play from a marker", p => p.Play("Markers", "Boss"), 3, TimelineState.Playing, "3", null },
        { "play without the track", p => p.Play("Nope", "Boss"), 2.75, TimelineState.Playing, "3", "Error: No track name Nope found !" },
    };

    [Theory]
    [MemberData(nameof(Jumps))]
    public void Marker_jumps_go_to_the_last_unmuted_match_and_apply_it(
        string jump, Action<TimelinePlayer> act, double time, TimelineState state, string shown, string? message)
    {
        using var stage = new TimelineStage();
        using var log = new LogCapture();
        var label = Targets.Label();
        var player = WithMarkers(label);
        // Set without evaluating, so the label remains empty until the act applies the timeline.
        player.time = 2.75;

        act(player);

        Assert.True((time, state, shown) == (player.time, player.state, label.text), $"{jump}: {player.time}, {player.state}, \"{label.text}\"");
        // A null message means that nothing at all may be logged.
        Assert.Equal(message is null ? [] : [message], log.Typed);
    }

    [Fact]
    public void Bindings_go_by_index_name_map_or_paired_lists()
    {
        using var stage = new TimelineStage();
        using var log = new LogCapture();
        var timeline = new TimelineAsset();
        var score = timeline.AddTrack(new TextCounterTrack { Name = "Score" });
        var bar = timeline.AddTrack(new SliderTrack { Name = "Bar" });
        var again = timeline.AddTrack(new TextCounterTrack { Name = "Score" });
        var player = TimelineStage.Player(timeline);
        // Plain strings serve as targets because the bindings are read back and never played.
        object[] targets = ["a", "b", "c", "d", "e"];
        // Reads the three bindings in track order, with null for an unbound track.
        object?[] Bound() => [player.GetBinding(score), player.GetBinding(bar), player.GetBinding(again)];

        // Index 2 reaches the second "Score"; the name, used below, finds the first one.
        player.Bind(2, targets[0]);
        // Three tracks end at index 2, so 3 is logged and binds nothing.
        player.Bind(3, targets[1]);
        player.Bind("Score", targets[1]);
        player.Bind("Nope", targets[2]);
        Assert.Equal([targets[1], null, targets[0]], Bound());

        // The unknown name "Gone" is passed over with no log line, unlike "Nope" in the
        // single-name call above.
        player.Bind(new Dictionary<string, object> { ["Bar"] = targets[2], ["Gone"] = targets[3] });
        // Two indexes against three targets: the whole call is refused, so track 0 keeps "b" and
        // track 1 keeps "c".
        player.Bind([0, 1], [targets[3], targets[4], targets[0]]);
        Assert.Equal([targets[1], targets[2], targets[0]], Bound());

        // Here the lengths match, so the bad index 7 is logged and the valid pair is still bound.
        player.Bind([1, 7], [targets[3], targets[4]]);
        Assert.Equal([targets[1], targets[3], targets[0]], Bound());

        Assert.Equal(
        [
            "Log: Can't get output track at 3 since there are only 3 tracks",
            "Error: Track Nope not found..",
            "Error: Input data error, can't bind..",
            "Log: Can't get output track at 7 since there are only 3 tracks",
        ], log.Typed);
    }

    [Fact]
    public void Operations_on_a_player_without_a_timeline_log_or_fail()
    {
        using var stage = new TimelineStage();
        using var log = new LogCapture();
        var player = TimelineStage.Player(null, "empty");

        // Binding by index logs an error and returns; the two lookups below warn and return null.
        player.Bind(0, "a");
        Assert.Null(player.GetOutputTrack("Score"));
        Assert.Null(player.GetGroupTrack("Intro"));
        // These three calls throw instead, and add nothing to the log.
        Assert.Throws<InvalidOperationException>(() => player.Bind("Score", "a"));
        Assert.Throws<InvalidOperationException>(() => player.JumpTo("Boss"));
        Assert.Throws<InvalidOperationException>(() => player.MuteTrack(0, true));

        Assert.Equal(
        [
            "Error: Can't load timeline empty (TimelinePlayer)",
            "Warning: empty (TimelinePlayer) has no timeline asset.",
            "Warning: empty (TimelinePlayer) has no timeline asset.",
        ], log.Typed);
    }

    [Fact]
    public void Track_lookups_find_by_name_index_and_kind()
    {
        using var stage = new TimelineStage();
        var label = Targets.Label();
        var player = WithMarkers(label);

        var tracks = player.timeline!.GetOutputTracks();
        // Lookups, unlike marker jumps, also find muted tracks.
        tracks[0].Muted = true;

        Assert.Same(tracks[0], player.GetOutputTrack("Score"));
        // Three tracks share the name; the first one added is returned.
        Assert.Same(tracks[1], player.GetOutputTrack<MarkerTrack>("Markers"));
        Assert.Same(tracks[3], player.GetOutputTrack<MarkerTrack>(3));
        // Five tracks end at index 4, so 5 gives null, whereas a negative index throws.
        Assert.Null(player.GetOutputTrack<MarkerTrack>(5));
        Assert.Null(player.GetOutputTrack<MarkerTrack>("Nope"));
        // A track that exists but has another type throws, while a missing name gives null.
        Assert.Throws<InvalidCastException>(() => player.GetOutputTrack<SliderTrack>("Score"));
        Assert.Throws<ArgumentOutOfRangeException>(() => player.GetOutputTrack<MarkerTrack>(-1));
    }

    [Fact]
    public void Muting_changes_flags_only_and_shows_when_the_graph_is_next_built()
    {
        using var stage = new TimelineStage();
        using var log = new LogCapture();
        var label = Targets.Label();
        var player = TimelineDirectorPlayTests.FourSeconds(label);
        var timeline = player.timeline!;
        var group = timeline.AddTrack(new GroupTrack { Name = "Intro" });
        var first = timeline.AddTrack(new MarkerTrack { Name = "A" }, group);
        var second = timeline.AddTrack(new MarkerTrack { Name = "B" }, group);

        // Muting a group sets the flag on the group and on both its tracks.
        player.MuteGroup("Intro", true);
        Assert.Equal([true, true, true], [group.Muted, first.Muted, second.Muted]);
        // Index 1 is track A, as the group is not counted; the group's own flag stays set.
        player.MuteTrack(1, false);
        Assert.Equal([true, false, true], [group.Muted, first.Muted, second.Muted]);

        player.Play();
        // Muted after the graph was built, so the counter keeps running: 0.25 + 0.125 rounds to 0,
        // then 0.5 + 0.125 rounds to 1.
        player.MuteTrack("Score", true);
        var shown = new List<string> { label.text };
        for (var frame = 0; frame < 2; frame++)
        {
            stage.Step();
            shown.Add(label.text);
        }
        Assert.Equal(["0", "0", "1"], shown);

        player.Stop();
        label.text = "untouched";
        // Playing after a stop builds the graph anew, now without the muted counter, so nothing
        // writes the label.
        player.Play();
        stage.Step(2);
        Assert.Equal("untouched", label.text);

        // Unknown names and indexes are logged as errors, not thrown.
        player.MuteTrack("Nope", true);
        player.MuteTrack(9, true);
        player.MuteGroup("Nope", true);
        Assert.Equal(["Can't find track Nope", "Can't get track index 9", "Can't find group track Nope"], log.Of(LogType.Error));
    }

    [Fact]
    public void Counter_and_slider_values_set_on_the_first_clip_show_at_the_next_build()
    {
        using var stage = new TimelineStage();
        using var log = new LogCapture();
        var timeline = new TimelineAsset();
        var coins = timeline.AddTrack(new UITextCounterTrack { Name = "Coins" });
        coins.AddClip(new UITextCounterClip { template = { format = "{0}" } }, 0, 4);
        coins.AddClip(new UITextCounterClip(), 4, 1);
        var bar = timeline.AddTrack(new SliderTrack { Name = "Bar" });
        bar.AddClip(new SliderClip(), 0, 4);
        var player = TimelineStage.Player(timeline);
        var label = Targets.Label();
        var slider = Targets.Slider();
        // Makes room for the value 2 expected below.
        slider.maxValue = 5;
        player.SetBinding(coins, label);
        player.SetBinding(bar, slider);
        player.time = 2;
        player.Evaluate();

        player.SetUICounter("Coins", 10, 20, "{0} coins");
        player.SetSlider("Bar", 1, 3);
        // The clips have changed, but the built graph still shows its old values.
        player.Evaluate();
        Assert.Equal(("0", 0f), (label.text, slider.value));

        player.RebuildGraph();
        player.Evaluate();
        // Halfway through the 4 s clips: 10 + 10 × 0.5 = 15 and 1 + 2 × 0.5 = 2.
        Assert.Equal(("15 coins", 2f), (label.text, slider.value));

        // The wrong kind of track throws; an unknown name is logged and changes nothing here.
        Assert.Throws<InvalidCastException>(() => player.SetSlider("Coins", 0, 1));
        player.SetUICounter("Nope", 0, 1);
        Assert.Equal(["Can not get output track Nope"], log.Of(LogType.Error));
    }
}
