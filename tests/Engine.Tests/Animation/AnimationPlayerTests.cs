/*
 * Checks that AnimationPlayer is driven by the frame loop and can be copied. Both tests share one
 * looping clip that logs the object's name and sampled time, and PlayerHost.Step advances the
 * frames, each worth 0.25 seconds in the expected samples.
 */
using System.Globalization;
using Engine.Animation;
using Engine.Core;
using Engine.Tests.Timeline;

namespace Engine.Tests.Animation;

public sealed class AnimationPlayerTests : IDisposable
{
    private readonly PlayerHost _host = new();
    private readonly List<string> _samples = [];
    private readonly AnimationClip _spin;

    public AnimationPlayerTests()
    {
        _spin = new AnimationClip(1, (target, time, _) => _samples.Add(string.Create(CultureInfo.InvariantCulture, $"{target.name} {time}")), AnimationWrapMode.Loop);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_frame_loop_samples_playing_states_onto_the_object_while_the_component_is_enabled()
    {
        var animation = new GameObject("wheel").AddComponent<AnimationPlayer>();
        animation.AddClip(_spin, "spin");
        animation.Play("spin");

        _host.Step(2);
        animation.enabled = false;
        _host.Step(2);
        animation.enabled = true;
        _host.Step(1);

        // The two disabled frames add neither samples nor time, so playback resumes at 0.75 and
        // not at 1.25.
        Assert.Equal(["wheel 0.25", "wheel 0.5", "wheel 0.75"], _samples);
    }

    [Fact]
    public void A_copy_has_the_same_clips_with_fresh_states_that_animate_the_copy()
    {
        var template = GameObject.CreateTemplate("wheel");
        var original = template.AddComponent<AnimationPlayer>();
        original.AddClip(_spin, "spin");
        original.AddClip(new AnimationClip(2), "idle");
        // Moves the template's state away from 0: had the copy shared or inherited this time, its
        // first sample would be 0.75, not 0.25.
        original["spin"]!.Time = 0.5f;

        var copy = EngineObject.Instantiate(original);
        copy.Play("spin");
        _host.Step(1);

        Assert.Equal(["spin", "idle"], copy.states.Select(state => state.Name));
        Assert.NotSame(original["spin"], copy["spin"]);
        Assert.Equal(["wheel(Clone) 0.25"], _samples);
        Assert.False(original.IsPlaying("spin"));
    }
}
