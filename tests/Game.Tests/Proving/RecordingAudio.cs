/*
 * Lets a test see which sounds were requested while the wrapped service still does the work. Both
 * PlaySound overloads add to one shared list before forwarding, whereas the remaining calls,
 * playlists included, pass through unrecorded. A test wraps the service it has resolved, binds the
 * wrapper in its place and then reads the list.
 */
using Engine.Audio;
using Orvane.Utilities.SoundManager;

namespace Game.Tests.Proving;

/// <summary>An audio service that writes down the names of the sounds it is asked to play and hands every call on to <paramref name="inner"/>.</summary>
internal sealed class RecordingAudio(IAudioService inner) : IAudioService
{
    /// <summary>
    /// Keeps call order and duplicates, so a sound requested twice gives two entries. The list has
    /// no lock, so play and read on one thread.
    /// </summary>
    public List<string> Played { get; } = [];

    public void PlaySound(string name, AudioSource sender)
    {
        // Recorded before forwarding, so the name is kept even if the inner service throws.
        Played.Add(name);
        inner.PlaySound(name, sender);
    }

    public void PlaySound(string name, bool isLoop = false, float volumeScale = 1f, float fadeSeconds = 1f, bool isAverage = false)
    {
        Played.Add(name);
        // Passes all five arguments on, so the inner overload's own defaults never apply.
        inner.PlaySound(name, isLoop, volumeScale, fadeSeconds, isAverage);
    }

    public void StopAllSound() => inner.StopAllSound();

    public void StopAll() => inner.StopAll();

    public bool IsLooping(string name) => inner.IsLooping(name);

    public void PlayPlayList(string musicName, bool random = false, float volumeScale = 1f, float fadeSeconds = 1f, bool persist = false) =>
        inner.PlayPlayList(musicName, random, volumeScale, fadeSeconds, persist);

    public void PlayPlayList(AudioClip audioClip, bool random = false, float volumeScale = 1f, float fadeSeconds = 1f, bool persist = false) =>
        inner.PlayPlayList(audioClip, random, volumeScale, fadeSeconds, persist);

    public void StopPlayList() => inner.StopPlayList();

    public void SetPlayListTime(float time) => inner.SetPlayListTime(time);

    public float GetPlayListTime() => inner.GetPlayListTime();

    public void SetPlayListPitch(float pitch) => inner.SetPlayListPitch(pitch);

    public void SetPlayListLoop(bool isLoop) => inner.SetPlayListLoop(isLoop);

    public void PausePlayList() => inner.PausePlayList();

    public void ResumePlayList() => inner.ResumePlayList();

    public bool IsPlayingPlayList() => inner.IsPlayingPlayList();

    public void StopAllPlayList() => inner.StopAllPlayList();

    public void PauseEverything() => inner.PauseEverything();

    public void ResumeEverything() => inner.ResumeEverything();
}
