/*
 * Checks the two kinds of pause in the audio system. Pausing one source makes it report that it is
 * not playing, while the global pause freezes time but leaves IsPlaying true. Time moves only
 * through Run and Update, in 0.25 s frames that floats hold exactly, so exact comparisons work.
 */
using Engine.Audio;
using static Engine.Tests.Audio.AudioTestKit;

namespace Engine.Tests.Audio;

public class AudioPauseTests
{
    private readonly AudioSystem _audio = AudioSystem.Create(preferDevice: false);

    [Fact]
    public void PausedSourceHoldsItsTimeAndResumesWhereItWas()
    {
        var source = new AudioPlayer(_audio) { Clip = Clip(2f) };
        source.Play();
        source.PlayOneShot(Clip(1f));
        _audio.Run(0.5f);

        source.Pause();
        _audio.Run(5f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0.5f, source.Time);
        // Paused voices are kept, both the clip and the one-shot.
        Assert.Equal(2, _audio.ActiveVoiceCount);

        source.UnPause();
        _audio.Run(0.5f);
        // The one-shot has now played 0.5 + 0.5 = 1 s and ended; the 2 s clip goes on.
        Assert.Equal(1, _audio.ActiveVoiceCount);

        source.Pause();
        source.Play();
        // Play on a paused source resumes at 1 s rather than starting over.
        Assert.Equal(1f, source.Time);
        _audio.Run(0.75f);
        Assert.True(source.IsPlaying);
        _audio.Update(0.25f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void GlobalPauseFreezesEverythingWhileSourcesStillReportPlaying()
    {
        var looping = new AudioPlayer(_audio) { Clip = Clip(2f), Loop = true };
        var shots = new AudioPlayer(_audio);
        looping.Play();
        shots.PlayOneShot(Clip(1f));
        _audio.Run(0.5f);

        _audio.Paused = true;
        var startedWhilePaused = new AudioPlayer(_audio) { Clip = Clip(1f) };
        startedWhilePaused.Play();
        _audio.Run(10f);

        Assert.True(looping.IsPlaying);
        Assert.True(shots.IsPlaying);
        Assert.True(startedWhilePaused.IsPlaying);
        Assert.Equal(0.5f, looping.Time);
        Assert.Equal(0f, startedWhilePaused.Time);

        _audio.Paused = false;
        _audio.Run(0.5f);
        // The shot's remaining 0.5 s passes only after the pause is lifted.
        Assert.False(shots.IsPlaying);
        Assert.Equal(1f, looping.Time);
        Assert.Equal(0.5f, startedWhilePaused.Time);
    }
}
