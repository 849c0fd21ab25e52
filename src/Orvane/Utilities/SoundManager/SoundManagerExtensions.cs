using Engine.Audio;

namespace Orvane.Utilities.SoundManager;

/// <summary>Mixer plays on an audio source; each forwards to the <see cref="SoundManager"/> operation of the same meaning.</summary>
public static class SoundManagerExtensions
{
    /// <summary>A one-shot of <paramref name="clip"/> at scale 1, not averaged.</summary>
    public static void PlayOneShotSoundManaged(this AudioSource source, AudioClip clip) => SoundManager.PlayOneShotSound(source, clip, 1f, false);

    /// <summary>A one-shot of <paramref name="clip"/> at <paramref name="volumeScale"/>, averaged when asked.</summary>
    public static void PlayOneShotSoundManaged(this AudioSource source, AudioClip clip, float volumeScale, bool isAverage = false) =>
        SoundManager.PlayOneShotSound(source, clip, volumeScale, isAverage);

    /// <summary>A one-shot of <paramref name="clip"/> as music.</summary>
    public static void PlayOneShotMusicManaged(this AudioSource source, AudioClip clip, float volumeScale = 1f) =>
        SoundManager.PlayOneShotMusic(source, clip, volumeScale);

    /// <summary>Loops the source's clip as a sound.</summary>
    public static void PlayLoopingSoundManaged(this AudioSource source, float volumeScale, float fadeSeconds) =>
        SoundManager.PlayLoopingSound(source, volumeScale, fadeSeconds);

    /// <summary>Loops the source's clip as music.</summary>
    public static void PlayLoopingMusicManaged(this AudioSource source, float volumeScale, float fadeSeconds, bool persist) =>
        SoundManager.PlayLoopingMusic(source, volumeScale, fadeSeconds, persist);

    /// <summary>Fades out the music on the source.</summary>
    public static void StopLoopingMusicManaged(this AudioSource source) => SoundManager.StopLoopingMusic(source);
}
