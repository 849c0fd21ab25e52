/*
 * Checks the input weights that a track's mixer sees and the order in which it sees its clips.
 * Each test evaluates a stopped playback at a chosen time and reads the weights that
 * RecordingMixer stored for that frame.
 */
using Engine.Timeline;

namespace Engine.Tests.Timeline;

public class TrackMixerTests
{
    [Theory]
    [InlineData(ClipCaps.Blending, 0.5, 1f, 0f)]
    [InlineData(ClipCaps.Blending, 1.25, 0.75f, 0.25f)]
    [InlineData(ClipCaps.Blending, 1.5, 0.5f, 0.5f)]
    [InlineData(ClipCaps.Blending, 2.5, 0f, 1f)]
    [InlineData(ClipCaps.Blending, 3.0, 0f, 1f)]
    [InlineData(ClipCaps.None, 1.5, 1f, 1f)]
    public void Overlapping_clips_cross_fade_when_they_blend(ClipCaps caps, double time, float weightA, float weightB)
    {
        var recorder = new Recorder();
        var timeline = new TimelineAsset();
        var track = timeline.AddTrack(new RecordingTrack(recorder));
        track.Add("A", 0, 2, caps);
        track.Add("B", 1, 2, caps);
        var playback = new TimelinePlayback(timeline) { Time = time };

        playback.Evaluate();

        // A covers 0 to 2 and B covers 1 to 3, so the blend runs from 1 to 2: at 1.25 B has 0.25
        // and A the remaining 0.75. Without the Blending cap both keep full weight while they
        // overlap.
        Assert.Equal([weightA, weightB], track.Mixer!.Weights.Single());
    }

    [Fact]
    public void The_mixer_sees_every_clip_in_start_order_with_the_bound_object()
    {
        var recorder = new Recorder();
        var timeline = new TimelineAsset();
        var track = timeline.AddTrack(new RecordingTrack(recorder));
        var late = track.Add("Late", 1, 1);
        var early = track.Add("Early", 0, 1);
        var playback = new TimelinePlayback(timeline);
        playback.SetBinding(track, "target");
        // The first Evaluate builds the graph and with it the mixer, which must exist before
        // OnFrame can be set.
        playback.Evaluate();
        var mixer = track.Mixer!;
        object? bound = null;
        mixer.OnFrame = frame => bound = frame.BoundObject;

        playback.Evaluate();

        Assert.Equal([early, late], track.Clips);
        Assert.Equal(2, mixer.InputCount);
        // At time 0 only "Early" is active; "Late" still has an input, with weight 0.
        Assert.Equal([1f, 0f], mixer.Weights[^1]);
        Assert.Equal("target", bound);
        Assert.Throws<InvalidCastException>(() => mixer.GetInput<OtherBehaviour>(0));
    }

    private sealed class OtherBehaviour : ClipBehaviour;
}
