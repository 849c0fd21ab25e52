/*
 * Checks the AudioSource component inside a running headless host. The tests attach sources to
 * game objects, step the host in seconds, and compare what the component reports with the voice
 * count of the host's audio system. They cover the ways an object's state reaches its sound:
 * disabling, copying from a template, and destruction.
 */
using Engine.Audio;
using Engine.Core;
using Engine.Hosts;
using Engine.Loop;
using static Engine.Tests.Audio.AudioTestKit;

namespace Engine.Tests.Audio;

public sealed class AudioSourceTests
{
    [Fact]
    public void A_source_plays_on_unscaled_time_and_stops_when_its_object_is_disabled()
    {
        using var host = new HeadlessHost();
        var source = new GameObject("speaker").AddComponent<AudioSource>();
        source.clip = Clip(1f);
        // Scaled time stands still here, so any progress in source.time must come from unscaled
        // time.
        Time.timeScale = 0f;

        source.Play();
        host.StepSeconds(0.5f);
        Assert.True(source.isPlaying);
        Assert.InRange(source.time, 0.45f, 0.55f);

        source.gameObject.SetActive(false);
        // Deactivation stops the sound at once, with no host step in between.
        Assert.False(source.isPlaying);
        Assert.Equal(0, host.Runtime.Audio.ActiveVoiceCount);
    }

    [Fact]
    public void A_copy_keeps_the_template_settings_and_plays_on_its_own_and_destroying_it_frees_its_voices()
    {
        using var host = new HeadlessHost();
        var template = GameObject.CreateTemplate("AudioSource");
        var model = template.AddComponent<AudioSource>();
        model.volume = 0.25f;
        model.loop = true;
        model.clip = Clip(1f);

        var copy = EngineObject.Instantiate(template).GetComponent<AudioSource>()!;
        copy.Play();
        // 1.5 s is longer than the 1 s clip, so the copy still plays only if the loop setting was
        // copied.
        host.StepSeconds(1.5f);

        Assert.Equal((0.25f, true), (copy.volume, copy.loop));
        Assert.True(copy.isPlaying);
        Assert.False(model.isPlaying);
        EngineObject.Destroy(copy.gameObject);
        // The voice count is read after a step, which lets the destruction take effect.
        host.Step(1);
        Assert.Equal(0, host.Runtime.Audio.ActiveVoiceCount);
    }

    [Fact]
    public void An_inactive_source_does_not_play_and_says_why_and_the_global_pause_holds_every_source()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture("AudioSource.Play");
        var source = new GameObject("speaker").AddComponent<AudioSource>();
        source.clip = Clip(1f);
        source.enabled = false;

        source.Play();
        Assert.False(source.isPlaying);
        // The refused Play leaves exactly one log line matching the captured "AudioSource.Play"
        // text.
        Assert.Single(log.Lines);

        source.enabled = true;
        source.Play();
        // The pause is set before any step, so time stays at 0 while the source still counts as
        // playing.
        host.Runtime.Audio.Paused = true;
        host.StepSeconds(2f);
        Assert.True(source.isPlaying);
        Assert.Equal(0f, source.time);
    }
}
