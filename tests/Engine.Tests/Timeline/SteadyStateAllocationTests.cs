using Engine.Animation;
using Engine.Timeline;

namespace Engine.Tests.Timeline;

public class SteadyStateAllocationTests
{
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
        var animation = new AnimationPlayback();
        var sampled = 0f;
        animation.AddClip(new AnimationClip(1, (time, _) => sampled = time, AnimationWrapMode.Loop), "a");
        animation.AddClip(new AnimationClip(1, (time, _) => sampled = time, AnimationWrapMode.Loop), "b");
        playback.Play();
        animation.Play("a");
        animation.CrossFade("b", 100);
        Run(playback, animation, 50);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(playback, animation, 500);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(animation.IsPlaying("a") && sampled >= 0);
    }

    private static void Run(TimelinePlayback playback, AnimationPlayback animation, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            playback.Tick(0.1f, 0.1f);
            animation.Tick(0.1f);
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
