using Engine.Animation;
using Engine.Core;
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
        var healthy = new TimelinePlayback(broken) { Time = 1 };
        _runner.Add(failing);
        _runner.Add(healthy);
        failing.Play();
        healthy.Play();
        using var log = new LogCapture("clip failed");

        _runner.Tick(0.5f, 0.5f);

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
        _host.Step(1);
        _runner.Tick(0.1f, 0.1f);
        _runner.Tick(0.1f, 0.1f);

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
            if (frame.DeltaTime > 0 && playback.Time < 1) throw new InvalidOperationException("clip failed");
        }
    }
}
