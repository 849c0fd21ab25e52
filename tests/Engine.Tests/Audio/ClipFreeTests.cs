/*
 * Checks what happens to playback when a clip's samples are freed. Disposing a clip first stops
 * the voices that use it, in whichever player they run, and leaves others alone. A freed clip may
 * stay assigned to a player, but playing it just logs a warning.
 */
using Engine.Audio;
using static Engine.Tests.Audio.AudioTestKit;

namespace Engine.Tests.Audio;

public class ClipFreeTests
{
    private readonly AudioSystem _audio = AudioSystem.Create(preferDevice: false);

    [Fact]
    public void FreeingAPlayingClipStopsItsSourcesFirst()
    {
        var freed = Clip(2f, "freed");
        var main = new AudioPlayer(_audio) { Clip = freed, Loop = true };
        var shots = new AudioPlayer(_audio);
        main.Play();
        shots.PlayOneShot(freed);
        shots.PlayOneShot(Clip(1f, "kept"));
        _audio.Update(0.25f);

        freed.Dispose();

        Assert.True(freed.IsDisposed);
        Assert.True(freed.Samples.IsEmpty);
        Assert.False(main.IsPlaying);
        // The looping voice and one shot used the freed clip; the "kept" shot survives, without an
        // update in between.
        Assert.Equal(1, _audio.ActiveVoiceCount);
        _audio.Run(1f);
        // "kept" had 0.75 s left, so one more second ends it.
        Assert.False(shots.IsPlaying);
    }

    [Fact]
    public void PlayingAFreedClipWarnsAndPlaysNothing()
    {
        using var warnings = new Warnings();
        var clip = Clip(1f, "gone");
        var source = new AudioPlayer(_audio) { Clip = clip };
        clip.Dispose();

        source.Play();
        source.PlayOneShot(clip);

        Assert.False(source.IsPlaying);
        Assert.Equal(["AudioPlayer.Play: clip 'gone' has been freed.", "AudioPlayer.PlayOneShot: clip 'gone' has been freed."], warnings.Lines);
    }
}
