/*
 * Checks that a runner ticking a looping timeline and a cross-fading animation allocates no
 * managed memory once it has settled. The test builds both playbacks, runs warm-up frames, then
 * compares the thread's allocation counter before and after a longer run of the same loop. The
 * quiet track, clip and behaviour add no work of their own, so what is measured is the engine's.
 */
using Engine.Animation;
using Engine.Core;
using Engine.Hosts;
using Engine.Timeline;

namespace Engine.Tests.Timeline;

public sealed class SteadyStateAllocationTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Ticking_a_looping_timeline_and_animation_allocates_nothing()
    {
        var timeline = new TimelineAsset();
        var group = timeline.AddTrack(new GroupTrack());
        var track = timeline.AddTrack(new QuietTrack(), group);
        track.AddClip(new QuietClip(), 0, 1);
        track.AddClip(new QuietClip(), 0.5, 1);
        timeline.AddMarker("half", 0.75);
        var playback = new TimelinePlayback(timeline) { WrapMode = TimelineWrapMode.Loop };
        playback.SetBinding(track, "bound");
        playback.MarkerReached += static (_, _) => { };
        var animation = new AnimationPlayback(new GameObject("animated"));
        var sampled = 0f;
        animation.AddClip(new AnimationClip(1, (_, time, _) => sampled = time, AnimationWrapMode.Loop), "a");
        animation.AddClip(new AnimationClip(1, (_, time, _) => sampled = time, AnimationWrapMode.Loop), "b");
        var runner = new PlaybackRunner();
        runner.Add(playback);
        runner.Add(animation);
        playback.Play();
        animation.Play("a");
        // The fade has to outlast the test: 550 ticks of 0.1 make 55 seconds, so "a" is still
        // playing at the end.
        animation.CrossFade("b", 100);
        // Absorbs one-time costs such as building the graph. The 5 seconds also take the
        // 1.5-second timeline through several loops, markers and overlaps included.
        Run(runner, animation, 50);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(runner, animation, 500);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(animation.IsPlaying("a") && sampled >= 0);
    }

    private static void Run(PlaybackRunner runner, AnimationPlayback animation, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            runner.Tick(0.1f, 0.1f);
            // Queried each frame so that the lookup by name falls under the measurement too.
            _ = animation.IsPlaying("b");
        }
    }

    private sealed class QuietTrack : Track;

    private sealed class QuietClip : ClipAsset
    {
        public override ClipCaps Caps => ClipCaps.Blending;

        public override ClipBehaviour CreateBehaviour(TimelineGraph graph) => new QuietBehaviour();
    }

    private sealed class QuietBehaviour : ClipBehaviour;
}
