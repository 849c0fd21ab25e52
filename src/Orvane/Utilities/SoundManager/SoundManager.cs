using Engine.Audio;
using Engine.Core;
using Engine.Loop;
using Engine.Scenes;
using Debug = Engine.Diagnostics.Debug;

namespace Orvane.Utilities.SoundManager;

/// <summary>
/// The sound mixer: applies the master volumes, fades looping sounds and music frame by frame, caps the copies of one clip
/// playing as one-shots, and pauses, resumes and stops groups of sounds. Its state belongs to the running engine; the
/// component on its own persistent object, made by the first play, runs the frame update.
/// </summary>
public sealed partial class SoundManager : Behaviour
{
    private static readonly RuntimeLocal<Mixer> s_mixer = new(static () => new Mixer());

    /// <summary>Master sound volume; a change retargets every looping sound.</summary>
    public static float SoundVolume
    {
        get => State.soundVolume;
        set
        {
            var state = State;
            if (state.soundVolume == value) return;
            state.soundVolume = value;
            foreach (var sound in state.sounds) sound.ApplyMasterVolume(value);
        }
    }

    /// <summary>Master music volume; a change retargets every music track not fading out and sets every one-shot music source's volume.</summary>
    public static float MusicVolume
    {
        get => State.musicVolume;
        set
        {
            var state = State;
            if (state.musicVolume == value) return;
            state.musicVolume = value;
            ApplyMusicVolume(state);
        }
    }

    /// <summary>Pause everything when the application loses focus, and resume when it comes back; true by default.</summary>
    public static bool PauseSoundsOnFocusLoss
    {
        get => State.pauseSoundsOnFocusLoss;
        set => State.pauseSoundsOnFocusLoss = value;
    }

    /// <summary>Most copies of one clip that may play as one-shots at once; 10 by default.</summary>
    public static int MaxDuplicateAudioClips
    {
        get => State.maxDuplicateAudioClips;
        set => State.maxDuplicateAudioClips = value;
    }

    /// <summary>Stop sounds when a new scene is loaded; true by default.</summary>
    public static bool StopSoundsOnLevelLoad
    {
        get => State.stopSoundsOnLevelLoad;
        set => State.stopSoundsOnLevelLoad = value;
    }

    /// <summary>The mixer of the running engine; a new engine starts a fresh one.</summary>
    private static Mixer State => s_mixer.Value!;

    /// <summary>The volumes of the one-shot copies of <paramref name="clip"/> still playing.</summary>
    internal static IReadOnlyList<float> OneShotVolumes(AudioClip clip) =>
        State.soundsOneShot.TryGetValue(clip, out var volumes) ? volumes : [];

    protected override void Start() => SceneManager.sceneLoaded += OnSceneLoaded;

    protected override void OnDestroy() => SceneManager.sceneLoaded -= OnSceneLoaded;

    protected override void Update()
    {
        var state = State;
        state.updated = true;
        var deltaTime = Time.unscaledDeltaTime;
        for (var i = state.sounds.Count - 1; i >= 0; i--)
            if (state.sounds[i].Update(deltaTime, isMusic: false)) RemoveTrackAt(state, state.sounds, i);
        for (var i = state.music.Count - 1; i >= 0; i--)
        {
            var track = state.music[i];
            if (!track.Update(deltaTime, isMusic: true)) continue;
            if (track.Tag != state.persistTag && track.AudioSource)
            {
                Debug.LogWarning("Destroying persisted audio from previous scene: " + track.AudioSource.gameObject.name);
                Destroy(track.AudioSource.gameObject);
            }
            state.music.RemoveAt(i);
        }
        for (var i = state.musicOneShot.Count - 1; i >= 0; i--)
            if (!state.musicOneShot[i] || !state.musicOneShot[i].isPlaying) state.musicOneShot.RemoveAt(i);
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!State.pauseSoundsOnFocusLoss) return;
        if (hasFocus) ResumeAll();
        else PauseAll();
    }

    private static void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        var state = State;
        if (!state.updated || !state.stopSoundsOnLevelLoad) return;
        state.persistTag++;
        Debug.LogWarning($"Reloaded level, new sound manager persist tag: {state.persistTag}");
        StopAllNonLoopingSounds();
        StopAllOneShotSound();
        DropUnlessPersisting(state, state.sounds);
        DropUnlessPersisting(state, state.music);
        ForgetOneShotsPlaying(state.soundsOneShot);
        state.persistedSounds.RemoveWhere(static track =>
        {
            if (track.AudioSource && track.AudioSource.isPlaying) return false;
            Destroy(track.AudioSource.gameObject);
            return true;
        });
    }

    /// <summary>No one-shot counts as playing any more; the lists of clips still loaded stay for their next plays.</summary>
    private static void ForgetOneShotsPlaying(Dictionary<AudioClip, List<float>> oneShots)
    {
        foreach (var (clip, volumes) in oneShots)
        {
            if (clip.IsDisposed) oneShots.Remove(clip);
            else volumes.Clear();
        }
    }

    private static void DropUnlessPersisting(Mixer state, List<LoopingAudioSource> tracks)
    {
        for (var i = tracks.Count - 1; i >= 0; i--)
            if (!tracks[i].Persist || !tracks[i].AudioSource || !tracks[i].AudioSource.isPlaying) RemoveTrackAt(state, tracks, i);
    }

    private static void ApplyMusicVolume(Mixer state)
    {
        foreach (var track in state.music)
            if (!track.Stopping) track.ApplyMasterVolume(state.musicVolume);
        foreach (var source in state.musicOneShot)
            if (source) source.volume = state.musicVolume;
    }

    /// <summary>Makes the mixer's own persistent object, with its component, when there is none yet.</summary>
    private static Mixer Initialized()
    {
        var state = State;
        if (!state.needsInitialize && state.root) return state;
        state.root = new GameObject(nameof(SoundManager));
        state.instance = state.root.AddComponent<SoundManager>();
        DontDestroyOnLoad(state.root);
        state.needsInitialize = false;
        return state;
    }

    /// <summary>The mixer's state for one running engine.</summary>
    private sealed class Mixer
    {
        public readonly List<LoopingAudioSource> music = [];
        public readonly List<AudioSource> musicOneShot = [];
        public readonly List<LoopingAudioSource> sounds = [];
        public readonly Stack<LoopingAudioSource> freeSoundTracks = new(4);
        public readonly HashSet<LoopingAudioSource> persistedSounds = [];
        public readonly Dictionary<AudioClip, List<float>> soundsOneShot = [];
        public readonly List<AudioSource> listSoundOneshot = [];
        public readonly DelayedCalls<(AudioClip Clip, float Volume)> oneShotsEnding = new(ForgetOneShot);
        public int persistTag;
        public bool needsInitialize = true;
        public GameObject? root;
        public SoundManager? instance;
        public float soundVolume = 1f;
        public float musicVolume = 1f;
        public bool updated;
        public bool pauseSoundsOnFocusLoss = true;
        public int maxDuplicateAudioClips = 10;
        public bool stopSoundsOnLevelLoad = true;
    }
}
