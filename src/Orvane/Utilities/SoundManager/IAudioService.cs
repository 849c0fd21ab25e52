using Engine.Audio;

namespace Orvane.Utilities.SoundManager;

/// <summary>Plays the game's sounds and its one music track by asset key; every play returns at once and runs on the main thread.</summary>
public interface IAudioService
{
    /// <summary>Plays the clip named <paramref name="name"/> once on the caller's own source.</summary>
    void PlaySound(string name, AudioSource sender);

    /// <summary>Plays the clip named <paramref name="name"/> on a pooled source: once, or looping (faded in) under that name.</summary>
    void PlaySound(string name, bool isLoop = false, float volumeScale = 1f, float fadeSeconds = 1f, bool isAverage = false);

    /// <summary>Stops every sound: looping ones end at once, one-shots too, the caller's own sources' included.</summary>
    void StopAllSound();

    /// <summary>Stops every sound and the music.</summary>
    void StopAll();

    /// <summary>True while a loop started under <paramref name="name"/> plays, until it or every sound is stopped.</summary>
    bool IsLooping(string name);

    /// <summary>Plays the clip named <paramref name="musicName"/> as the music, fading in; the current music stops first. <paramref name="random"/> has no effect.</summary>
    void PlayPlayList(string musicName, bool random = false, float volumeScale = 1f, float fadeSeconds = 1f, bool persist = false);

    /// <summary>Plays <paramref name="audioClip"/> as the music, fading in; the current music stops first. <paramref name="random"/> has no effect.</summary>
    void PlayPlayList(AudioClip audioClip, bool random = false, float volumeScale = 1f, float fadeSeconds = 1f, bool persist = false);

    /// <summary>Stops the music and returns its source to the pool.</summary>
    void StopPlayList();

    /// <summary>Moves the music to <paramref name="time"/> seconds; nothing without music.</summary>
    void SetPlayListTime(float time);

    /// <summary>The music's play position in seconds; -1 without music.</summary>
    float GetPlayListTime();

    /// <summary>Sets the music's pitch; nothing without music.</summary>
    void SetPlayListPitch(float pitch);

    /// <summary>Sets whether the music loops; nothing without music.</summary>
    void SetPlayListLoop(bool isLoop);

    /// <summary>Pauses the music; nothing without music.</summary>
    void PausePlayList();

    /// <summary>Plays the music on from where it was paused; nothing without music.</summary>
    void ResumePlayList();

    /// <summary>Whether the music plays; false without music.</summary>
    bool IsPlayingPlayList();

    /// <summary>Stops the music.</summary>
    void StopAllPlayList();

    /// <summary>Pauses every looping sound and the music, then switches the engine's global audio pause on.</summary>
    void PauseEverything();

    /// <summary>Switches the engine's global audio pause off, then resumes what <see cref="PauseEverything"/> paused.</summary>
    void ResumeEverything();
}
