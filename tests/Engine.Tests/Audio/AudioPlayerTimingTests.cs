/*
 * Checks a player's clock: how pitch, looping, seeking and restarting change Time and when
 * playback ends. The tests advance a deviceless system by chosen amounts, often stopping one 0.25
 * s frame before the expected end and then taking that frame, which pins the end to a single
 * update.
 */
using Engine.Audio;
using static Engine.Tests.Audio.AudioTestKit;

namespace Engine.Tests.Audio;

public class AudioPlayerTimingTests
{
    private readonly AudioSystem _audio = AudioSystem.Create(preferDevice: false);

    /// <summary>
    /// Playing time is the 2 s length over pitch: at pitch 0.5 it lasts 4 s, and after 3.75 s Time
    /// reads 3.75 * 0.5 = 1.875.
    /// </summary>
    [Theory]
    [InlineData(1f, 2f)]
    [InlineData(2f, 1f)]
    [InlineData(0.5f, 4f)]
    public void NonLoopingClipPlaysForItsLengthOverPitchThenStops(float pitch, float playSeconds)
    {
        var source = new AudioPlayer(_audio) { Clip = Clip(2f), Pitch = pitch };
        source.Play();

        _audio.Run(playSeconds - 0.25f);
        Assert.True(source.IsPlaying);
        Assert.Equal((playSeconds - 0.25f) * pitch, source.Time, 4);

        _audio.Update(0.25f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
        Assert.Equal(0, _audio.ActiveVoiceCount);
    }

    /// <summary>
    /// Expected time is elapsed * pitch modulo the 2 s length. In the last case 5.25 s arrive in
    /// one update and wrap twice, leaving 1.25.
    /// </summary>
    [Theory]
    [InlineData(1f, 2.5f, 0.5f)]
    [InlineData(2f, 1.5f, 1f)]
    [InlineData(1f, 5.25f, 1.25f)]
    public void LoopingClipWrapsItsTime(float pitch, float elapsed, float expectedTime)
    {
        var source = new AudioPlayer(_audio) { Clip = Clip(2f), Pitch = pitch, Loop = true };
        source.Play();

        _audio.Update(elapsed);

        Assert.True(source.IsPlaying);
        Assert.Equal(expectedTime, source.Time, 4);
    }

    [Fact]
    public void TimeSeeksWhilePlayingAndSetsTheStartBeforePlay()
    {
        var source = new AudioPlayer(_audio) { Clip = Clip(2f) };
        source.Time = 1.5f;
        source.Play();
        Assert.Equal(1.5f, source.Time);

        _audio.Update(0.25f);
        // Playback stood at 1.75 s; seeking back to 1 s leaves a full second to play.
        source.Time = 1f;
        _audio.Run(0.75f);
        Assert.True(source.IsPlaying);
        _audio.Update(0.25f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void PlayWhilePlayingStartsOverAndChangingTheClipStops()
    {
        var source = new AudioPlayer(_audio) { Clip = Clip(2f) };
        source.Play();
        _audio.Run(1.5f);

        source.Play();
        Assert.Equal(0f, source.Time);
        _audio.Run(1.75f);
        // 1.5 + 1.75 s exceeds the clip length, so it still plays only because Play went back to
        // zero.
        Assert.True(source.IsPlaying);

        source.Clip = Clip(1f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
    }
}
