/*
 * Covers the timeline as a data structure, without playing it: how tracks nest in groups, how its
 * duration is derived, what it refuses, and how a clip behaviour is copied from a template. xUnit
 * makes a new instance for each test, so the shared timeline starts out empty every time.
 */
using Engine.Timeline;

namespace Engine.Tests.Timeline;

public class TimelineAssetTests
{
    private readonly Recorder _recorder = new();
    private readonly TimelineAsset _timeline = new();

    [Fact]
    public void Output_tracks_and_binding_slots_run_depth_first_through_groups()
    {
        var first = _timeline.AddTrack(new RecordingTrack(_recorder) { Name = "first" });
        var group = _timeline.AddTrack(new GroupTrack { Name = "group" });
        var inner = _timeline.AddTrack(new GroupTrack { Name = "inner" }, group);
        var deep = _timeline.AddTrack(new RecordingTrack(_recorder) { Name = "deep" }, inner);
        var last = _timeline.AddTrack(new RecordingTrack(_recorder) { Name = "last" });

        Assert.Equal([first, group, last], _timeline.RootTracks);
        // Groups produce no output themselves; "deep" takes the place of the group that holds it,
        // ahead of "last".
        Assert.Equal([first, deep, last], _timeline.GetOutputTracks());
        Assert.Equal(["first", "deep", "last"], _timeline.GetBindingSlots().Select(slot => slot.Name));
        Assert.Equal(typeof(string), _timeline.GetBindingSlots()[1].BindingType);
        Assert.Same(inner, deep.Parent);
    }

    [Fact]
    public void Duration_is_the_latest_clip_end_or_marker_including_grouped_tracks()
    {
        var group = _timeline.AddTrack(new GroupTrack());
        var clip = _timeline.AddTrack(new RecordingTrack(_recorder), group).Add("A", 1, 2.5);
        _timeline.AddMarker("m", 3);

        // The clip ends at 1 + 2.5 = 3.5, past the marker at 3. Shortened to one second it ends at
        // 2, so the marker decides, which also shows that the duration follows later edits to a
        // clip.
        Assert.Equal(3.5, _timeline.Duration);
        clip.Duration = 1;
        Assert.Equal(3, _timeline.Duration);
    }

    [Fact]
    public void Removing_a_group_takes_its_tracks_off_the_timeline()
    {
        var group = _timeline.AddTrack(new GroupTrack());
        var child = _timeline.AddTrack(new RecordingTrack(_recorder), group);

        Assert.True(_timeline.RemoveTrack(group));

        Assert.Empty(_timeline.GetOutputTracks());
        Assert.Null(child.Timeline);
        // The group is already gone, so a second removal reports false instead of throwing.
        Assert.False(_timeline.RemoveTrack(group));
    }

    [Fact]
    public void Misplaced_tracks_and_clips_are_refused()
    {
        var track = _timeline.AddTrack(new RecordingTrack(_recorder));
        // This group belongs to another timeline, so it cannot serve as a parent in this one.
        var group = new TimelineAsset().AddTrack(new GroupTrack { Name = "elsewhere" });

        // A track can be added only once, even to the timeline that already owns it.
        Assert.Throws<InvalidOperationException>(() => _timeline.AddTrack(track));
        Assert.Throws<ArgumentException>(() => _timeline.AddTrack(new RecordingTrack(_recorder), group));
        // Groups hold tracks, not clips.
        Assert.Throws<InvalidOperationException>(() => group.AddClip(new RecordingClip(_recorder, ClipCaps.None), 0, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => track.Add("A", -1, 1));
    }

    [Fact]
    public void A_behaviour_made_from_a_template_copies_its_values_and_then_goes_its_own_way()
    {
        var template = new CounterBehaviour { Start = 3, Format = "{0}%" };

        var copy = ClipBehaviour.CreateFrom(template);
        // Changing the copy must leave the template at 3, while the untouched Format shows that
        // the values were carried over.
        copy.Start = 7;

        Assert.NotSame(template, copy);
        Assert.Equal("{0}%", copy.Format);
        Assert.Equal(3, template.Start);
    }

    private sealed class CounterBehaviour : ClipBehaviour
    {
        public int Start { get; set; }

        public string Format { get; set; } = "";
    }
}
