/*
 * Checks how AnimationPlayback advances, wraps, blends and stops its states, driven by direct Tick
 * calls instead of the frame loop. Add registers clips whose callback writes the object's name,
 * clip name, sampled time and weight to _samples. The tests compare those lines and the states'
 * own Time and Weight with values worked out by hand.
 */
using System.Globalization;
using Engine.Animation;
using Engine.Core;
using Engine.Hosts;

namespace Engine.Tests.Animation;

public sealed class AnimationPlaybackTests : IDisposable
{
    /// <summary>
    /// A field initializer runs before the constructor body, so the host exists by the time the
    /// GameObject is made.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly GameObject _target;
    private readonly AnimationPlayback _playback;
    private readonly List<string> _samples = [];

    public AnimationPlaybackTests()
    {
        _target = new GameObject("target");
        _playback = new AnimationPlayback(_target);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Formats with the invariant culture, so a line such as "target.idle 0.25 1" has a decimal
    /// point on any machine.
    /// </summary>
    private AnimationState Add(string name, float length = 1, AnimationWrapMode clipWrap = AnimationWrapMode.Once) =>
        _playback.AddClip(new AnimationClip(length, (target, time, weight) =>
            _samples.Add(string.Create(CultureInfo.InvariantCulture, $"{target.name}.{name} {time:0.###} {weight:0.###}")), clipWrap), name);

    [Fact]
    public void Play_stops_the_others_and_samples_the_state_at_its_time_times_speed()
    {
        var idle = Add("idle");
        var walk = Add("walk", length: 4);
        _playback.Play("idle");
        _playback.Tick(0.25f);
        // Starting at 1, a tick of 0.25 at speed 2 gives 1 + 0.25 × 2 = 1.5, inside the clip's
        // length of 4, so no wrapping takes part.
        walk.Speed = 2;
        walk.Time = 1;

        Assert.True(_playback.Play("walk"));
        _playback.Tick(0.25f);

        Assert.Equal(["target.idle 0.25 1", "target.walk 1.5 1"], _samples);
        Assert.False(_playback.IsPlaying("idle"));
        // Stopping rewinds idle from 0.25 to 0 and clears its weight.
        Assert.Equal((0f, 0f), (idle.Time, idle.Weight));
        Assert.True(_playback.IsPlaying("walk"));
    }

    /// <summary>
    /// The two ticks add up to 1.25 on a clip of length 1. Loop gives 1.25 - 1 = 0.25, PingPong
    /// runs back to 2 - 1.25 = 0.75, and Once and ClampForever sample the end at 1. A state set to
    /// Default takes the clip's mode; when that is Default too, it behaves as Once.
    /// </summary>
    [Theory]
    [InlineData(AnimationWrapMode.Once, AnimationWrapMode.Once, 1.0f, false)]
    [InlineData(AnimationWrapMode.Loop, AnimationWrapMode.Once, 0.25f, true)]
    [InlineData(AnimationWrapMode.PingPong, AnimationWrapMode.Once, 0.75f, true)]
    [InlineData(AnimationWrapMode.ClampForever, AnimationWrapMode.Once, 1.0f, true)]
    [InlineData(AnimationWrapMode.Default, AnimationWrapMode.Loop, 0.25f, true)]
    [InlineData(AnimationWrapMode.Default, AnimationWrapMode.Default, 1.0f, false)]
    public void Wrap_mode_maps_time_past_the_end_onto_the_clip(AnimationWrapMode stateWrap, AnimationWrapMode clipWrap, float expectedSample, bool stillPlaying)
    {
        var state = Add("a", clipWrap: clipWrap);
        state.WrapMode = stateWrap;

        _playback.Play("a");
        _playback.Tick(0.625f);
        _playback.Tick(0.625f);

        Assert.Equal(string.Create(CultureInfo.InvariantCulture, $"target.a {expectedSample:0.###} 1"), _samples[^1]);
        Assert.Equal(stillPlaying, _playback.IsPlaying("a"));
        // A playing state keeps its unwrapped time of 1.25; one that ended is rewound to 0.
        Assert.Equal(stillPlaying ? 1.25f : 0f, state.Time);
    }

    [Fact]
    public void CrossFade_moves_the_weights_linearly_and_stops_the_faded_out_state()
    {
        var from = Add("from", clipWrap: AnimationWrapMode.Loop);
        var to = Add("to", clipWrap: AnimationWrapMode.Loop);
        _playback.Play("from");

        Assert.True(_playback.CrossFade("to", 1));
        _playback.Tick(0.5f);
        Assert.Equal((0.5f, 0.5f), (from.Weight, to.Weight));
        _playback.Tick(0.5f);

        // The second tick completes the fade, so "from" has weight 0 and is no longer sampled,
        // while "to" reaches time 1 and loops to 0.
        Assert.Equal(["target.from 0.5 0.5", "target.to 0.5 0.5", "target.to 0 1"], _samples);
        Assert.False(_playback.IsPlaying("from"));
        Assert.Equal((0f, 0f), (from.Time, from.Weight));
        Assert.Equal(1f, to.Weight);
    }

    [Fact]
    public void Unknown_names_warn_and_leave_playback_alone()
    {
        Add("idle");
        _playback.Play("idle");
        using var log = new LogCapture("'missing'");

        Assert.False(_playback.Play("missing"));
        Assert.False(_playback.CrossFade("missing", 0.5f));

        // One warning for each of the two failed calls.
        Assert.Equal(2, log.Lines.Count(line => line.Type == Engine.Diagnostics.LogType.Warning));
        Assert.True(_playback.IsPlaying("idle"));
        // A name already in use is refused, not replaced.
        Assert.Throws<ArgumentException>(() => Add("idle"));
    }
}
