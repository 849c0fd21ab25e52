/*
 * Checks that PlaybackRunner keeps ticking its other playbacks when one throws, drops one whose
 * target is gone, and carries nothing over from one engine to the next. The first class ticks a
 * runner of its own by hand, with the host there for the objects; the second drives a
 * TimelinePlayer through the frames of two hosts in turn.
 */
using Engine.Animation;
using Engine.Core;
using Engine.Hosts;
using Engine.Timeline;

namespace Engine.Tests.Timeline;

public sealed class PlaybackRunnerTests : IDisposable
{
    private readonly PlayerHost _host = new();
    private readonly PlaybackRunner _runner = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_failing_timeline_is_logged_and_the_rest_still_tick()
    {
        var broken = new TimelineAsset();
        broken.AddTrack(new ThrowingTrack()).AddClip(new ThrowingClip(), 0, 5);
        var failing = new TimelinePlayback(broken);
        // Both playbacks share the asset whose clip throws; only the start time keeps this one
        // clear of the error.
        var healthy = new TimelinePlayback(broken) { Time = 1 };
        // The failing playback goes in first, so its exception comes before the healthy one has
        // had its turn.
        _runner.Add(failing);
        _runner.Add(healthy);
        failing.Play();
        healthy.Play();
        using var log = new LogCapture("clip failed");

        _runner.Tick(0.5f, 0.5f);

        // The tick takes the failing playback to 0.5, below the limit of 1 where the clip throws,
        // and this one from 1 to 1.5.
        Assert.Equal(1.5, healthy.Time);
        Assert.NotEmpty(log.Lines);
    }

    [Fact]
    public void An_animation_whose_target_is_destroyed_is_dropped_quietly()
    {
        var target = new GameObject("target");
        var samples = 0;
        var animation = new AnimationPlayback(target);
        animation.AddClip(new AnimationClip(1, (_, _, _) => samples++, AnimationWrapMode.Loop), "a");
        animation.Play("a");
        _runner.Add(animation);

        _runner.Tick(0.1f, 0.1f);
        EngineObject.Destroy(target);
        // Gives the host a frame to carry out the destruction before the runner ticks again.
        _host.Step(1);
        _runner.Tick(0.1f, 0.1f);
        _runner.Tick(0.1f, 0.1f);

        // The one sample is from the tick before the destruction; the two ticks after it add none.
        Assert.Equal(1, samples);
    }

    private sealed class ThrowingTrack : Track;

    private sealed class ThrowingClip : ClipAsset
    {
        public override ClipBehaviour CreateBehaviour(TimelineGraph graph) => new ThrowingBehaviour(graph.Playback);
    }

    private sealed class ThrowingBehaviour(TimelinePlayback playback) : ClipBehaviour
    {
        public override void ProcessFrame(in ClipFrame frame)
        {
            // Needs time to have moved, so a frame evaluated with a zero delta doesn't throw.
            if (frame.DeltaTime > 0 && playback.Time < 1) throw new InvalidOperationException("clip failed");
        }
    }
}

public sealed class PlaybackRunnerLifetimeTests
{
    [Fact]
    public void A_timeline_left_playing_when_its_engine_ends_never_runs_in_the_next_engine()
    {
        var timeline = new TimelineAsset();
        timeline.AddTrack(new RecordingTrack(new Recorder())).Add("A", 0, 1);
        var stopped = 0;
        using (var first = new HeadlessHost(new HeadlessOptions { FrameDeltaTime = 0.25f }))
        {
            var player = new GameObject("player").AddComponent<TimelinePlayer>();
            player.timeline = timeline;
            player.stopped += _ => stopped++;
            player.Play();
            // Two frames of 0.25 s reach the middle of the 1 s clip, so the player is still
            // playing when its host is disposed.
            first.Step(2);
        }

        using var next = new HeadlessHost(new HeadlessOptions { FrameDeltaTime = 0.25f });
        // Two seconds, more than the half second left. Had the old timeline still been running, it
        // would have reached its end and raised stopped.
        next.Step(8);

        Assert.Equal(0, stopped);
    }
}
