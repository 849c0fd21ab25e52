/*
 * Drives a TimelinePlayback by hand, without an engine loop, and checks its state machine, clocks,
 * wrap modes, markers and graph lifetime. The constructor puts one recording track on the timeline
 * and logs the played, paused and stopped events to a list. Tests add clips, call Play and then
 * Tick with chosen steps, and compare the recorder's hooks and frames with the times worked out by
 * hand. Play itself evaluates the current time, so a clip at 0 starts before the first tick.
 */
using Engine.Timeline;

namespace Engine.Tests.Timeline;

public class TimelinePlaybackTests
{
    private readonly Recorder _recorder = new();
    private readonly TimelineAsset _timeline = new();
    private readonly RecordingTrack _track;
    private readonly TimelinePlayback _playback;
    private readonly List<string> _events = [];

    public TimelinePlaybackTests()
    {
        _track = _timeline.AddTrack(new RecordingTrack(_recorder) { Name = "T" });
        _playback = new TimelinePlayback(_timeline);
        _playback.Played += _ => _events.Add("played");
        _playback.Paused += _ => _events.Add("paused");
        _playback.Stopped += _ => _events.Add("stopped");
    }

    private void Tick(int frames, float deltaTime)
    {
        for (var i = 0; i < frames; i++) _playback.Tick(deltaTime, deltaTime);
    }

    [Fact]
    public void Clips_start_and_stop_as_the_playhead_enters_and_leaves_them_then_the_end_stops_playback()
    {
        _track.Add("A", 1, 1);
        _track.Add("B", 2, 1);

        _playback.Play();
        Tick(6, 0.5f);

        // The ticks land on 0.5, 1, 1.5, 2, 2.5 and 3. At 2 the playhead belongs to B, so A stops
        // without a frame there, whereas B still gets a frame at its end because 3 is also the end
        // of the timeline.
        Assert.Equal(["start A 0", "stop A 1", "start B 0", "stop B 1"], _recorder.Hooks);
        Assert.Equal(["frame A 0", "frame A 0.5", "frame B 0", "frame B 0.5", "frame B 1"], _recorder.Frames);
        Assert.Equal(["played", "stopped"], _events);
        Assert.Equal(TimelineState.Stopped, _playback.State);
        // Running off the end rewinds to 0, unlike a call to Stop, which keeps the time.
        Assert.Equal(0, _playback.Time);
    }

    [Fact]
    public void Pause_stops_clips_and_time_until_resume_and_stop_discards_the_graph_but_keeps_the_time()
    {
        _track.Add("A", 0, 2);

        _playback.Play();
        Tick(1, 0.5f);
        _playback.Pause();
        Tick(3, 0.5f);
        // The three ticks made while paused did not move the playhead.
        Assert.Equal(0.5, _playback.Time);
        _playback.Resume();
        _playback.Stop();
        _playback.Play();

        // Resume and Play each start the clip at once at 0.5, with no tick between the calls.
        Assert.Equal(["start A 0", "stop A 0.5", "start A 0.5", "stop A 0.5", "start A 0.5"], _recorder.Hooks);
        Assert.Equal(["played", "paused", "played", "stopped", "played"], _events);
        // Pause and Resume reuse the first graph; Stop discards it, so the second Play makes a
        // second behaviour.
        Assert.Equal(2, _recorder.BehavioursMade);
    }

    [Fact]
    public void Evaluate_applies_the_current_time_without_starting_clips_or_moving_the_playhead()
    {
        _track.Add("A", 0, 2);

        _playback.Time = 1.25;
        // Evaluating while stopped processes the clip at 1.25 but fires neither hook.
        _playback.Evaluate();

        Assert.Equal(["frame A 1.25"], _recorder.Frames);
        Assert.Empty(_recorder.Hooks);
        Assert.Equal(TimelineState.Stopped, _playback.State);
        Assert.Equal(1.25, _playback.Time);
    }

    [Theory]
    [InlineData(TimelineUpdateMode.GameTime, 0.25f, 0.5f, 0.25)]
    [InlineData(TimelineUpdateMode.GameTime, 0f, 0.5f, 0)]
    [InlineData(TimelineUpdateMode.UnscaledGameTime, 0f, 0.5f, 0.5)]
    [InlineData(TimelineUpdateMode.Manual, 0.25f, 0.5f, 0)]
    public void Each_update_mode_moves_by_its_own_clock(TimelineUpdateMode mode, float deltaTime, float unscaledDeltaTime, double expectedTime)
    {
        _track.Add("A", 0, 2);
        _playback.UpdateMode = mode;

        _playback.Play();
        _playback.Tick(deltaTime, unscaledDeltaTime);

        // GameTime follows the first delta and stops when it is 0, UnscaledGameTime follows the
        // second, and Manual ignores both.
        Assert.Equal(expectedTime, _playback.Time);
    }

    [Fact]
    public void A_manual_playback_moves_only_when_code_sets_the_time_and_evaluates()
    {
        _track.Add("A", 0, 2);
        _playback.UpdateMode = TimelineUpdateMode.Manual;

        _playback.Play();
        Tick(4, 0.5f);
        _playback.Time = 1.5;
        _playback.Evaluate();

        // The frame at 0 comes from Play and the one at 1.5 from Evaluate; the four ticks between
        // them add none.
        Assert.Equal(["frame A 0", "frame A 1.5"], _recorder.Frames);
        Assert.Equal(TimelineState.Playing, _playback.State);
    }

    [Theory]
    [InlineData(TimelineWrapMode.Hold, 2.0, TimelineState.Playing, "start A 0")]
    [InlineData(TimelineWrapMode.Loop, 0.25, TimelineState.Playing, "start A 0|stop A 2|start A 0.25")]
    [InlineData(TimelineWrapMode.None, 0.0, TimelineState.Stopped, "start A 0|stop A 2")]
    public void Wrap_mode_decides_what_happens_at_the_end(TimelineWrapMode wrap, double expectedTime, TimelineState expectedState, string expectedHooks)
    {
        _track.Add("A", 0, 2);
        _playback.WrapMode = wrap;

        _playback.Play();
        // Three ticks make 2.25 against a duration of 2. Hold clamps to 2, Loop carries the extra
        // 0.25 into the next pass, and None stops and rewinds to 0.
        Tick(3, 0.75f);

        Assert.Equal(expectedTime, _playback.Time);
        Assert.Equal(expectedState, _playback.State);
        // Under Hold the clip stays started, so no stop hook appears. Under Loop it is stopped at
        // its full length of 2 before it starts again at 0.25.
        Assert.Equal(expectedHooks.Split('|'), _recorder.Hooks);
        Assert.Equal(wrap == TimelineWrapMode.None ? 1 : 0, _events.Count(e => e == "stopped"));
    }

    [Fact]
    public void Markers_are_reported_once_each_as_the_playhead_reaches_them_across_a_loop()
    {
        _track.Add("A", 0, 2);
        // Added out of time order, so the expected list also proves that markers are reported by
        // time.
        _timeline.AddMarker("end", 2);
        _timeline.AddMarker("start", 0);
        _timeline.AddMarker("middle", 1);
        var reached = new List<string>();
        _playback.MarkerReached += (_, marker) => reached.Add(marker.Name);
        _playback.WrapMode = TimelineWrapMode.Loop;

        _playback.Play();
        Tick(3, 0.75f);

        // Play reports "start" at 0, the tick to 1.5 reports "middle", and the tick to 2.25 passes
        // "end" and then "start" of the next loop.
        Assert.Equal(["start", "middle", "end", "start"], reached);
    }

    [Fact]
    public void A_clip_that_moves_the_playhead_on_the_last_frame_keeps_the_timeline_playing()
    {
        var jump = (RecordingClip)_track.Add("Jump", 1.5, 0.5).Asset;
        jump.OnStart = _ => _playback.Time = 0.25;

        _playback.Play();
        // One step passes the whole two-second timeline, so the jump clip starts on the frame that
        // would otherwise end playback. The time set by its hook has to win over the stop at the
        // end.
        Tick(1, 2.5f);

        Assert.Equal(TimelineState.Playing, _playback.State);
        Assert.Equal(0.25, _playback.Time);
        Assert.DoesNotContain("stopped", _events);
    }

    [Fact]
    public void A_clip_that_stops_the_playback_from_its_start_hook_ends_the_frame_there()
    {
        var first = (RecordingClip)_track.Add("A", 0, 1).Asset;
        first.OnStart = _ => _playback.Stop();
        var other = _timeline.AddTrack(new RecordingTrack(_recorder) { Name = "U" });
        other.Add("B", 0, 1);

        _playback.Play();

        // Stopping from inside the hook closes A at once. B, on the next track, never starts, and
        // neither clip gets a frame, although Play was still in the middle of evaluating.
        Assert.Equal(["start A 0", "stop A 0"], _recorder.Hooks);
        Assert.Empty(_recorder.Frames);
        Assert.Equal(["played", "stopped"], _events);
        // Stop dropped the graph even though it was called while that graph was being evaluated.
        Assert.Null(_playback.Graph);
    }

    [Fact]
    public void Bound_objects_reach_the_clips_and_muted_tracks_drop_out_at_the_next_build()
    {
        _track.Add("A", 0, 1);
        var group = _timeline.AddTrack(new GroupTrack { Name = "G" });
        var grouped = _timeline.AddTrack(new RecordingTrack(_recorder) { Name = "U" }, group);
        grouped.Add("B", 0, 1);
        _playback.SetBinding(_track, "bound");

        _playback.Evaluate();
        // Muting takes effect only when a graph is built, so the next Evaluate still processes B;
        // after RebuildGraph it is gone. Muting the group is enough to silence the track inside
        // it.
        group.Muted = true;
        _playback.Evaluate();
        _playback.RebuildGraph();
        _playback.Evaluate();

        Assert.Equal(["bound A 0", "frame B 0", "bound A 0", "frame B 0", "bound A 0"], _recorder.Frames);
    }

    [Fact]
    public void Play_without_a_timeline_warns_and_stays_stopped()
    {
        var playback = new TimelinePlayback();
        using var log = new LogCapture("no timeline asset");

        playback.Play();

        Assert.Equal(TimelineState.Stopped, playback.State);
        Assert.Equal(Engine.Diagnostics.LogType.Warning, Assert.Single(log.Lines).Type);
    }

    [Theory]
    [InlineData(-1.0)]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    public void Time_rejects_values_that_are_not_a_time(double time)
    {
        // The setter itself throws, so a bad time is refused before any evaluation.
        Assert.Throws<ArgumentOutOfRangeException>(() => _playback.Time = time);
    }
}
