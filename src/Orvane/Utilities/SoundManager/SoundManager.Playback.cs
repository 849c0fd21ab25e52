using Engine.Audio;

namespace Orvane.Utilities.SoundManager;

/// <summary>The mixer's plays, stops, pauses and the release of a source going back to its pool.</summary>
public sealed partial class SoundManager
{
    private const string PersistedPrefix = "PersistedBySoundManager-";

    /// <summary>
    /// Plays <paramref name="clip"/> once on <paramref name="source"/>, over its other one-shots, at the sound volume times
    /// <paramref name="volumeScale"/> (with <paramref name="isAverage"/>, evened out against the copies already playing);
    /// dropped when <see cref="MaxDuplicateAudioClips"/> copies of the clip already play.
    /// </summary>
    public static void PlayOneShotSound(AudioSource source, AudioClip clip, float volumeScale = 1f, bool isAverage = false)
    {
        var state = Initialized();
        if (!state.soundsOneShot.TryGetValue(clip, out var volumes)) state.soundsOneShot.Add(clip, volumes = []);
        if (volumes.Count >= state.maxDuplicateAudioClips) return;
        var volume = state.soundVolume * volumeScale;
        if (isAverage)
        {
            var min = float.MaxValue;
            var max = float.MinValue;
            foreach (var playing in volumes)
            {
                min = Math.Min(min, playing);
                max = Math.Max(max, playing);
            }
            if (max > 0.5f) volume = (max + min) / (volumes.Count + 2);
        }
        volumes.Add(volume);
        source.PlayOneShot(clip, volume);
        state.oneShotsEnding.After(clip.Length, (clip, volume));
        if (!state.listSoundOneshot.Contains(source)) state.listSoundOneshot.Add(source);
    }

    /// <summary>Plays <paramref name="clip"/> once on <paramref name="source"/> as music, at the music volume times <paramref name="volumeScale"/>.</summary>
    public static void PlayOneShotMusic(AudioSource source, AudioClip clip, float volumeScale = 1f)
    {
        var state = Initialized();
        source.volume = state.musicVolume;
        source.PlayOneShot(clip, volumeScale);
        if (!state.musicOneShot.Contains(source)) state.musicOneShot.Add(source);
    }

    /// <summary>Loops the source's clip as a sound, fading in over <paramref name="fadeSeconds"/> to <paramref name="volumeScale"/> × the sound volume.</summary>
    public static void PlayLoopingSound(AudioSource source, float volumeScale, float fadeSeconds) =>
        PlayLooping(source, Initialized().sounds, volumeScale, fadeSeconds, persist: false, stopAll: false);

    /// <summary>
    /// Loops the source's clip as music, fading in over <paramref name="fadeSeconds"/> while every other track fades out; with
    /// <paramref name="persist"/> its object survives scene loads.
    /// </summary>
    public static void PlayLoopingMusic(AudioSource source, float volumeScale, float fadeSeconds, bool persist) =>
        PlayLooping(source, Initialized().music, volumeScale, fadeSeconds, persist, stopAll: true);

    /// <summary>Fades out the music track on <paramref name="source"/>; a source that carries no track stops at once.</summary>
    public static void StopLoopingMusic(AudioSource source)
    {
        foreach (var track in State.music)
        {
            if (!ReferenceEquals(track.AudioSource, source)) continue;
            track.Stop();
            return;
        }
        source.Stop();
    }

    /// <summary>Every looping sound begins its fade-out.</summary>
    public static void StopAllLoopingSounds()
    {
        foreach (var sound in State.sounds) sound.Stop();
    }

    /// <summary>Every one-shot music source stops at once.</summary>
    public static void StopAllNonLoopingSounds()
    {
        foreach (var source in State.musicOneShot)
            if (source) source.Stop();
    }

    /// <summary>Every source that played a one-shot sound stops at once; sources that are gone are forgotten.</summary>
    public static void StopAllOneShotSound()
    {
        var sources = State.listSoundOneshot;
        foreach (var source in sources)
            if (source) source.Stop();
        sources.RemoveAll(static source => !source);
    }

    /// <summary>Pauses every playing looping sound, then every playing music track.</summary>
    public static void PauseAll()
    {
        var state = State;
        foreach (var sound in state.sounds) sound.Pause();
        foreach (var track in state.music) track.Pause();
    }

    /// <summary>Resumes what <see cref="PauseAll"/> paused.</summary>
    public static void ResumeAll()
    {
        var state = State;
        foreach (var sound in state.sounds) sound.Resume();
        foreach (var track in state.music) track.Resume();
    }

    /// <summary>
    /// Lets go of a source on its way back to its pool: it leaves every list of the mixer, so stopping a group never reaches
    /// whatever it plays next, and its pitch goes back to 1.
    /// </summary>
    public static void Forget(AudioSource source)
    {
        var state = State;
        state.listSoundOneshot.Remove(source);
        state.musicOneShot.Remove(source);
        RemoveTracksOf(state, state.sounds, source);
        RemoveTracksOf(state, state.music, source);
        if (state.persistedSounds.Count > 0) RemovePersistedOf(state.persistedSounds, source);
        source.pitch = 1f;
    }

    private static void RemoveTracksOf(Mixer state, List<LoopingAudioSource> tracks, AudioSource source)
    {
        for (var i = tracks.Count - 1; i >= 0; i--)
            if (ReferenceEquals(tracks[i].AudioSource, source)) RemoveTrackAt(state, tracks, i);
    }

    /// <summary>Takes a track off its list; a looping sound's track, held nowhere else, is kept for the next loop.</summary>
    private static void RemoveTrackAt(Mixer state, List<LoopingAudioSource> tracks, int index)
    {
        var track = tracks[index];
        tracks.RemoveAt(index);
        if (ReferenceEquals(tracks, state.sounds)) state.freeSoundTracks.Push(track);
    }

    /// <summary>A track over <paramref name="source"/> for <paramref name="tracks"/>: a looping sound reuses a kept one.</summary>
    private static LoopingAudioSource NewTrack(Mixer state, List<LoopingAudioSource> tracks, AudioSource source, float fadeSeconds, bool persist)
    {
        if (!ReferenceEquals(tracks, state.sounds) || !state.freeSoundTracks.TryPop(out var track))
            return new LoopingAudioSource(source, fadeSeconds, fadeSeconds, persist);
        track.TakeOver(source, fadeSeconds, fadeSeconds, persist);
        return track;
    }

    private static void RemovePersistedOf(HashSet<LoopingAudioSource> tracks, AudioSource source) =>
        tracks.RemoveWhere(track => ReferenceEquals(track.AudioSource, source));

    private static void PlayLooping(AudioSource source, List<LoopingAudioSource> tracks, float volumeScale, float fadeSeconds, bool persist, bool stopAll)
    {
        var state = Initialized();
        for (var i = tracks.Count - 1; i >= 0; i--)
        {
            var track = tracks[i];
            if (ReferenceEquals(track.AudioSource, source)) RemoveTrackAt(state, tracks, i);
            if (stopAll) track.Stop();
        }
        var gameObject = source.gameObject;
        gameObject.SetActive(true);
        var looping = NewTrack(state, tracks, source, fadeSeconds, persist);
        looping.Play(volumeScale);
        looping.Tag = state.persistTag;
        tracks.Add(looping);
        if (persist)
        {
            if (!gameObject.name.StartsWith(PersistedPrefix, StringComparison.Ordinal))
                gameObject.name = PersistedPrefix + gameObject.name + "-" + gameObject.GetInstanceID();
            gameObject.transform.SetParent(null, true);
            DontDestroyOnLoad(gameObject);
            state.persistedSounds.Add(looping);
        }
        if (ReferenceEquals(tracks, state.sounds))
        {
            foreach (var sound in tracks) sound.ApplyMasterVolume(state.soundVolume);
        }
        else
        {
            ApplyMusicVolume(state);
        }
    }

    /// <summary>One copy of a clip, played the clip's length of game time ago, no longer counts as playing.</summary>
    private static void ForgetOneShot((AudioClip Clip, float Volume) ended)
    {
        if (State.soundsOneShot.TryGetValue(ended.Clip, out var volumes)) volumes.Remove(ended.Volume);
    }
}
