using System.Diagnostics.CodeAnalysis;
using Engine.Audio;

namespace Orvane.Utilities.SoundManager;

/// <summary>One looping sound or music track under the mixer: a source whose volume fades toward a target, in and out.</summary>
public sealed class LoopingAudioSource
{
    private float startMultiplier;
    private float stopMultiplier;
    private float startVolume;
    private float currentMultiplier;
    private float timestamp;
    private bool paused;

    /// <summary>Takes over <paramref name="audioSource"/>: set to loop, silent and stopped; fades in over <paramref name="startMultiplier"/> seconds and out over <paramref name="stopMultiplier"/>.</summary>
    public LoopingAudioSource(AudioSource audioSource, float startMultiplier, float stopMultiplier, bool persist) =>
        TakeOver(audioSource, startMultiplier, stopMultiplier, persist);

    /// <summary>The engine source that plays the track.</summary>
    public AudioSource AudioSource { get; private set; }

    /// <summary>The volume the current fade moves to.</summary>
    public float TargetVolume { get; internal set; }

    /// <summary>The caller's volume scale, before the master volume.</summary>
    public float OriginalTargetVolume { get; private set; }

    /// <summary>True while a fade-out runs.</summary>
    public bool Stopping { get; private set; }

    /// <summary>True for music kept across scene loads.</summary>
    public bool Persist { get; private set; }

    /// <summary>The mixer's persist generation when the track started.</summary>
    public int Tag { get; internal set; }

    /// <summary>Starts (or keeps) the source playing and fades it from its current volume to <paramref name="targetVolume"/>.</summary>
    public void Play(float targetVolume)
    {
        startVolume = AudioSource.isPlaying ? AudioSource.volume : 0f;
        AudioSource.volume = startVolume;
        AudioSource.loop = true;
        currentMultiplier = startMultiplier;
        TargetVolume = OriginalTargetVolume = targetVolume;
        Stopping = false;
        timestamp = 0f;
        if (!AudioSource.isPlaying) AudioSource.Play();
    }

    /// <summary>Fades a live, playing track out; the source stops when the fade reaches silence.</summary>
    public void Stop()
    {
        if (!AudioSource || !AudioSource.isPlaying || Stopping) return;
        startVolume = AudioSource.volume;
        TargetVolume = 0f;
        Stopping = true;
        currentMultiplier = stopMultiplier;
        timestamp = 0f;
    }

    /// <summary>Holds a live, playing track where it is.</summary>
    public void Pause()
    {
        if (!AudioSource || !AudioSource.isPlaying || paused) return;
        AudioSource.Pause();
        paused = true;
    }

    /// <summary>Resumes what <see cref="Pause"/> held.</summary>
    public void Resume()
    {
        if (!paused) return;
        paused = false;
        if (AudioSource) AudioSource.UnPause();
    }

    /// <summary>
    /// Moves the fade on by a frame; true once the track is finished: faded out, gone, or (for a sound, not music) no longer
    /// playing without being paused.
    /// </summary>
    internal bool Update(float unscaledDeltaTime, bool isMusic)
    {
        if (!AudioSource) return true;
        if (!AudioSource.isPlaying) return !isMusic && !paused;
        timestamp += unscaledDeltaTime;
        var t = currentMultiplier > 0f ? Math.Clamp(timestamp / currentMultiplier, 0f, 1f) : 1f;
        var volume = startVolume + (TargetVolume - startVolume) * t;
        AudioSource.volume = volume;
        if (volume != 0f || !Stopping) return false;
        AudioSource.Stop();
        Stopping = false;
        return true;
    }

    /// <summary>Starts the track over on <paramref name="audioSource"/>, as a new one made on it would be.</summary>
    [MemberNotNull(nameof(AudioSource))]
    internal void TakeOver(AudioSource audioSource, float startMultiplier, float stopMultiplier, bool persist)
    {
        AudioSource = audioSource;
        this.startMultiplier = startMultiplier;
        this.stopMultiplier = stopMultiplier;
        Persist = persist;
        (startVolume, currentMultiplier, timestamp, paused) = (0f, 0f, 0f, false);
        (TargetVolume, OriginalTargetVolume, Stopping, Tag) = (0f, 0f, false, 0);
        audioSource.loop = true;
        audioSource.volume = 0f;
        audioSource.Stop();
    }

    /// <summary>Sets the target to the caller's scale times <paramref name="masterVolume"/>.</summary>
    internal void ApplyMasterVolume(float masterVolume) => TargetVolume = OriginalTargetVolume * masterVolume;
}
