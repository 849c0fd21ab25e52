/*
 * Plays a timeline whose animation clip should start "Wave" on a bound animation component, and
 * reads the component's states between steps. Hero supplies the component, already playing "Idle"
 * but disabled; WaveFromOneSecond supplies the track and its binding. One test follows the start
 * frame by frame with and without cross-fade, the other binds the wrong kind of object.
 */
using Engine.Animation;
using Engine.Core;
using Engine.Timeline;
using Orvane.Utilities.TimelineUtils.CustomTimeline.CustomAnimation;

namespace Orvane.Tests.Utilities.TimelineUtils;

public sealed class CustomAnimationTrackTests
{
    private static AnimationPlayer Hero()
    {
        var animation = new GameObject("hero").AddComponent<AnimationPlayer>();
        animation.AddClip(new AnimationClip(2f), "Idle");
        animation.AddClip(new AnimationClip(2f), "Wave");
        animation.Play("Idle");
        // Left disabled so that a test can tell whether the track switched the component on.
        animation.enabled = false;
        return animation;
    }

    /// <summary>A player whose animation track starts "Wave" from 1 s to 3 s, bound to <paramref name="binding"/>.</summary>
    private static TimelinePlayer WaveFromOneSecond(bool crossFade, object binding)
    {
        var timeline = new TimelineAsset();
        var track = timeline.AddTrack(new CustomAnimationTrack());
        var clip = new CustomAnimationClip
        {
            template = { animationName = "Wave", startTime = 0.5f, wrapMode = AnimationWrapMode.Loop, crossFade = crossFade, speed = 2 },
        };
        track.AddClip(clip, 1, 2);
        var player = TimelineStage.Player(timeline);
        player.SetBinding(track, binding);
        return player;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_clip_starts_its_animation_once_with_its_settings(bool crossFade)
    {
        using var stage = new TimelineStage();
        var hero = Hero();
        var player = WaveFromOneSecond(crossFade, hero);
        var wave = hero["Wave"]!;
        var idle = hero["Idle"]!;

        player.Play();
        // Three frames of 0.25 s stop one frame short of the clip's start.
        stage.StepSeconds(0.75);
        Assert.False(wave.Enabled);

        // The animation component plays on in the same frame: 0.5 s in, plus one frame at speed 2.
        stage.Step(1);
        Assert.True(hero.enabled);
        Assert.True(wave.Enabled);
        Assert.Equal(1f, wave.Time);
        Assert.Equal((2f, AnimationWrapMode.Loop), (wave.Speed, wave.WrapMode));
        // One frame into the cross-fade both animations are active, with "Wave" at half weight; a
        // plain start gives it full weight at once and ends "Idle".
        if (crossFade) Assert.Equal((0.5f, true), (wave.Weight, idle.Enabled));
        else Assert.Equal((1f, false), (wave.Weight, idle.Enabled));

        // Not restarted by the track while it plays.
        stage.Step(1);
        // One more frame adds 0.25 × 2 = 0.5; a restart would show 1 again.
        Assert.Equal(1.5f, wave.Time);
    }

    [Fact]
    public void A_track_bound_to_something_other_than_an_animation_component_starts_nothing()
    {
        using var stage = new TimelineStage();
        using var log = new LogCapture();
        var hero = Hero();
        // Binds the game object, not its animation component; the track neither starts the
        // component found on it nor logs anything.
        var player = WaveFromOneSecond(false, hero.gameObject);

        player.Play();
        stage.StepSeconds(1.5);

        Assert.False(hero["Wave"]!.Enabled);
        Assert.False(hero.enabled);
        Assert.Empty(log.Lines);
    }
}
