/*
 * Checks one-shots, which play beside a player's own clip as separate voices. The tests start
 * several on one player, advance a deviceless system, and count the active voices. They also cover
 * Stop and the warnings for a missing clip.
 */
using Engine.Audio;
using static Engine.Tests.Audio.AudioTestKit;

namespace Engine.Tests.Audio;

public class OneShotTests
{
    private readonly AudioSystem _audio = AudioSystem.Create(preferDevice: false);

    [Fact]
    public void OneShotsOverlapOnOneSourceWithoutTouchingItsClip()
    {
        var music = Clip(4f, "music");
        var source = new AudioPlayer(_audio) { Clip = music, Loop = true };
        var shot = Clip(1f, "shot");
        // The looping music is assigned but never started, so the voices counted below are
        // one-shots.
        source.PlayOneShot(shot);
        _audio.Run(0.5f);
        source.PlayOneShot(shot, 0.5f);
        source.PlayOneShot(Clip(2f, "long"));

        Assert.Same(music, source.Clip);
        Assert.Equal(3, _audio.ActiveVoiceCount);

        _audio.Run(0.5f);
        // The shots end at 1 s, 1.5 s and 2.5 s on the test's clock, so the count falls from 3 to
        // 2, then 1, then none.
        Assert.Equal(2, _audio.ActiveVoiceCount);
        _audio.Run(0.5f);
        Assert.Equal(1, _audio.ActiveVoiceCount);
        Assert.True(source.IsPlaying);
        _audio.Run(1f);
        Assert.False(source.IsPlaying);
        // Time belongs to the player's own clip, which one-shots do not move.
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void StopEndsTheClipAndEveryOneShot()
    {
        var source = new AudioPlayer(_audio) { Clip = Clip(2f) };
        source.Play();
        source.PlayOneShot(Clip(1f));
        source.PlayOneShot(Clip(1f));

        source.Stop();

        Assert.False(source.IsPlaying);
        Assert.Equal(0, _audio.ActiveVoiceCount);
    }

    [Fact]
    public void OneShotWithoutAClipWarnsAndPlaysNothing()
    {
        using var warnings = new Warnings();
        var source = new AudioPlayer(_audio);

        // A null clip warns instead of throwing.
        source.PlayOneShot(null!);
        source.Play();

        Assert.Equal(["AudioPlayer.PlayOneShot: no clip to play.", "AudioPlayer.Play: no clip to play."], warnings.Lines);
        Assert.False(source.IsPlaying);
    }
}
