/*
 * Lets tests check sounds without playing any: both PlaySound overloads add to one list, the
 * remaining commands do nothing, and the queries give fixed answers that ignore earlier calls.
 */
using Engine.Audio;
using Orvane.Utilities.SoundManager;

namespace Orvane.Tests.UIModule.ScreenFlow;

/// <summary>An audio service that only writes down the names of the sounds it is asked to play.</summary>
public sealed class RecordingAudio : IAudioService
{
    /// <summary>
    /// Names keep their call order and repeats are not merged, so two equal entries mean two plays.
    /// Nothing here empties the list.
    /// </summary>
    public List<string> Played { get; } = [];

    public void PlaySound(string name, AudioSource sender) => Played.Add(name);

    public void PlaySound(string name, bool isLoop = false, float volumeScale = 1f, float fadeSeconds = 1f, bool isAverage = false) => Played.Add(name);

    public void StopAllSound()
    {
    }

    public void StopAll()
    {
    }

    /// <summary>
    /// Stays false even after PlaySound with isLoop set, because the flag is not stored.
    /// </summary>
    public bool IsLooping(string name) => false;

    public void PlayPlayList(string musicName, bool random = false, float volumeScale = 1f, float fadeSeconds = 1f, bool persist = false)
    {
    }

    public void PlayPlayList(AudioClip audioClip, bool random = false, float volumeScale = 1f, float fadeSeconds = 1f, bool persist = false)
    {
    }

    public void StopPlayList()
    {
    }

    public void SetPlayListTime(float time)
    {
    }

    /// <summary>
    /// Fixed as well: a time given to SetPlayListTime is not returned here.
    /// </summary>
    public float GetPlayListTime() => -1f;

    public void SetPlayListPitch(float pitch)
    {
    }

    public void SetPlayListLoop(bool isLoop)
    {
    }

    public void PausePlayList()
    {
    }

    public void ResumePlayList()
    {
    }

    public bool IsPlayingPlayList() => false;

    public void StopAllPlayList()
    {
    }

    public void PauseEverything()
    {
    }

    public void ResumeEverything()
    {
    }
}
