using Engine.Assets;
using Engine.Audio;
using Engine.Injection;
using Engine.Loop;
using Engine.Scenes;
using Engine.Tasks;
using Orvane.AssetLibrary;
using Orvane.Models;
using Orvane.Plugins.Signals;
using Orvane.Utilities.LogService;
using Orvane.Utilities.ObjectPool;
using Orvane.Utilities.UserData;
using R3;
using Debug = Engine.Diagnostics.Debug;

namespace Orvane.Utilities.SoundManager;

/// <summary>
/// The audio service: clips by asset key through the asset library, one pooled source per sound (template "AudioSource"),
/// and the player's volumes from <see cref="SoundSetting"/> once the user data has loaded. A stop stops every play asked
/// before it, even one whose clip is still loading. The pool outlives scene loads; a scene unload ends every sound played
/// on it so far, music played to persist aside. The last instance made in the running engine is also <see cref="Instance"/>.
/// </summary>
public class AudioService : IAudioService, IInitializable, IDisposable
{
    /// <summary>The asset key of the pooled audio-source template.</summary>
    public const string AudioSourceKey = "AudioSource";

    private static readonly RuntimeLocal<AudioService> s_instance = new();

    private readonly ISignalBus signalBus;
    private readonly SoundSetting soundSetting;
    private readonly IGameAssets gameAssets;
    private readonly ILogService logService;
    private readonly AudioSystem audioSystem;
    private readonly PooledSources sources;
    private readonly Dictionary<string, AudioSource> loopingSoundNameToSources = [];
    private readonly DelayedCalls<SourceUse> sourcesPlayed;
    private CompositeDisposable? compositeDisposable;
    private int soundStops;
    private int musicChanges;
    private bool musicPersists;

    /// <summary>A service over the given collaborators; it becomes <see cref="Instance"/>.</summary>
    public AudioService(ISignalBus signalBus, SoundSetting soundSetting, IGameAssets gameAssets, ObjectPoolManager objectPoolManager, ILogService logService, AudioSystem audioSystem)
    {
        this.audioSystem = audioSystem;
        this.signalBus = signalBus;
        this.soundSetting = soundSetting;
        this.gameAssets = gameAssets;
        this.logService = logService;
        sources = new PooledSources(objectPoolManager);
        sourcesPlayed = new DelayedCalls<SourceUse>(sources.Return);
        s_instance.Value = this;
    }

    /// <summary>The service made last in the running engine.</summary>
    public static AudioService Instance =>
        s_instance.Value ?? throw new InvalidOperationException("No AudioService has been made yet; the framework's root installer binds one at start-up.");

    /// <summary>The source of the current music track, or null.</summary>
    public AudioSource? MusicAudioSource { get; private set; }

    private bool HasMusic => MusicAudioSource is not null && MusicAudioSource;

    /// <summary>Waits for the user data, then follows the player's music and sound volumes; keeps the sources' pool across scenes.</summary>
    public virtual void Initialize()
    {
        signalBus.Subscribe<UserDataLoadedSignal>(FollowVolumeSettings);
        sources.KeepAcrossScenes();
        SceneManager.sceneUnloading += EndSceneSounds;
    }

    /// <summary>Ends the volume and scene subscriptions.</summary>
    public virtual void Dispose()
    {
        compositeDisposable?.Dispose();
        if (EngineRuntime.IsRunning) SceneManager.sceneUnloading -= EndSceneSounds;
        GC.SuppressFinalize(this);
    }

    /// <summary>Sets the mixer's sound volume.</summary>
    public virtual void SetSoundValue(float value) => SoundManager.SoundVolume = value;

    /// <summary>Sets the mixer's music volume.</summary>
    public virtual void SetMusicValue(float value) => SoundManager.MusicVolume = value;

    /// <inheritdoc />
    public virtual void PlaySound(string name, AudioSource sender)
    {
        var clip = LoadClip(name);
        if (IsLoaded(clip)) sender.PlayOneShotSoundManaged(clip.Result);
        else PlayOnSender(clip, sender).Forget();
    }

    /// <inheritdoc />
    public virtual void PlaySound(string name, bool isLoop = false, float volumeScale = 1f, float fadeSeconds = 1f, bool isAverage = false)
    {
        var clip = LoadClip(name);
        if (IsLoaded(clip) && sources.LendLoaded() is { } use) PlayLoaded(name, clip.Result, use, isLoop, volumeScale, fadeSeconds, isAverage);
        else PlayPooled(name, clip, isLoop, volumeScale, fadeSeconds, isAverage).Forget();
    }

    /// <inheritdoc />
    public virtual void StopAllSound()
    {
        soundStops++;
        SoundManager.StopAllLoopingSounds();
        SoundManager.StopAllNonLoopingSounds();
        SoundManager.StopAllOneShotSound();
        foreach (var source in loopingSoundNameToSources.Values) sources.Return(source);
        loopingSoundNameToSources.Clear();
    }

    /// <inheritdoc />
    public virtual bool IsLooping(string name) => loopingSoundNameToSources.TryGetValue(name, out var source) && source && source.isPlaying;

    /// <inheritdoc />
    public virtual void StopAll()
    {
        StopAllSound();
        StopPlayList();
    }

    /// <inheritdoc />
    public virtual void PlayPlayList(string musicName, bool random = false, float volumeScale = 1f, float fadeSeconds = 1f, bool persist = false)
    {
        StopPlayList();
        PlayMusicByName(musicName, volumeScale, fadeSeconds, persist, musicChanges).Forget();
    }

    /// <inheritdoc />
    public virtual void PlayPlayList(AudioClip audioClip, bool random = false, float volumeScale = 1f, float fadeSeconds = 1f, bool persist = false)
    {
        StopPlayList();
        PlayMusic(audioClip, volumeScale, fadeSeconds, persist, musicChanges).Forget();
    }

    /// <inheritdoc />
    public virtual void StopPlayList()
    {
        musicChanges++;
        if (!HasMusic) return;
        var source = MusicAudioSource!;
        source.StopLoopingMusicManaged();
        source.clip = null;
        sources.Return(source);
        MusicAudioSource = null;
    }

    /// <inheritdoc />
    public virtual void SetPlayListTime(float time)
    {
        if (HasMusic) MusicAudioSource!.time = time;
    }

    /// <inheritdoc />
    public virtual float GetPlayListTime() => HasMusic ? MusicAudioSource!.time : -1f;

    /// <inheritdoc />
    public virtual void SetPlayListPitch(float pitch)
    {
        if (HasMusic) MusicAudioSource!.pitch = pitch;
    }

    /// <inheritdoc />
    public virtual void SetPlayListLoop(bool isLoop)
    {
        if (HasMusic) MusicAudioSource!.loop = isLoop;
    }

    /// <inheritdoc />
    public virtual void PausePlayList()
    {
        if (HasMusic) MusicAudioSource!.Pause();
    }

    /// <inheritdoc />
    public virtual void ResumePlayList()
    {
        if (HasMusic) MusicAudioSource!.Play();
    }

    /// <inheritdoc />
    public virtual bool IsPlayingPlayList() => HasMusic && MusicAudioSource!.isPlaying;

    /// <inheritdoc />
    public virtual void StopAllPlayList() => StopPlayList();

    /// <inheritdoc />
    public virtual void PauseEverything()
    {
        SoundManager.PauseAll();
        audioSystem.Paused = true;
    }

    /// <inheritdoc />
    public virtual void ResumeEverything()
    {
        audioSystem.Paused = false;
        SoundManager.ResumeAll();
    }

    private void FollowVolumeSettings()
    {
        compositeDisposable?.Dispose();
        compositeDisposable = new CompositeDisposable(soundSetting.MusicValue.Subscribe(SetMusicValue), soundSetting.SoundValue.Subscribe(SetSoundValue));
        SoundManager.MusicVolume = soundSetting.MusicValue.Value;
        SoundManager.SoundVolume = soundSetting.SoundValue.Value;
    }

    private async Task PlayOnSender(AssetHandle<AudioClip> load, AudioSource sender)
    {
        var stops = soundStops;
        var clip = await load;
        if (stops == soundStops) sender.PlayOneShotSoundManaged(clip);
    }

    private async Task PlayPooled(string name, AssetHandle<AudioClip> load, bool isLoop, float volumeScale, float fadeSeconds, bool isAverage)
    {
        var stops = soundStops;
        var clip = await load;
        var use = await GetAudioSource();
        if (stops != soundStops) sources.Return(use);
        else Play(name, clip, use, isLoop, volumeScale, fadeSeconds, isAverage);
    }

    /// <summary>A play whose clip and source template are both loaded: it starts at once, with no task; a failure is logged as a forgotten play's would be.</summary>
    private void PlayLoaded(string name, AudioClip clip, SourceUse use, bool isLoop, float volumeScale, float fadeSeconds, bool isAverage)
    {
        try
        {
            Play(name, clip, use, isLoop, volumeScale, fadeSeconds, isAverage);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    /// <summary>Loops the clip by name, or plays it once and returns the source after the clip's length.</summary>
    private void Play(string name, AudioClip clip, SourceUse use, bool isLoop, float volumeScale, float fadeSeconds, bool isAverage)
    {
        if (isLoop)
        {
            PlayLoopingByName(name, clip, use.Source, volumeScale, fadeSeconds);
            return;
        }
        use.Source.PlayOneShotSoundManaged(clip, volumeScale, isAverage);
        sourcesPlayed.After(clip.Length, use);
    }

    private void PlayLoopingByName(string name, AudioClip clip, AudioSource source, float volumeScale, float fadeSeconds)
    {
        if (loopingSoundNameToSources.TryGetValue(name, out var looping))
        {
            if (looping && looping.clip is { IsDisposed: false })
            {
                logService.Warning("You already played  looping - " + name + "!!!!, do you want to play it again?");
                sources.Return(source);
                return;
            }
            sources.Return(looping);
        }
        source.clip = clip;
        source.PlayLoopingSoundManaged(volumeScale, fadeSeconds);
        loopingSoundNameToSources[name] = source;
    }

    private async Task PlayMusicByName(string musicName, float volumeScale, float fadeSeconds, bool persist, int change)
    {
        var clip = await LoadClip(musicName);
        await PlayMusic(clip, volumeScale, fadeSeconds, persist, change);
    }

    private async Task PlayMusic(AudioClip clip, float volumeScale, float fadeSeconds, bool persist, int change)
    {
        var source = (await GetAudioSource()).Source;
        if (change != musicChanges)
        {
            sources.Return(source);
            return;
        }
        MusicAudioSource = source;
        musicPersists = persist;
        source.clip = clip;
        source.PlayLoopingMusicManaged(volumeScale, fadeSeconds, persist);
    }

    /// <summary>The clip's load; awaiting a clip already held costs nothing.</summary>
    private AssetHandle<AudioClip> LoadClip(string name) => gameAssets.LoadAssetAsync<AudioClip>(name, true, "");

    private static bool IsLoaded(AssetHandle<AudioClip> load) => load is { IsDone: true, Status: AssetStatus.Succeeded };

    /// <summary>A pooled source, its clip cleared and its volume at 1; at once, with nothing allocated, when its template is loaded.</summary>
    private ValueTask<SourceUse> GetAudioSource() => sources.LendLoaded() is { } use ? new(use) : sources.LendAsync();

    /// <summary>The sounds of the unloading scene end, as they did when their sources lived in it; music played to persist plays on.</summary>
    private void EndSceneSounds(Scene scene)
    {
        loopingSoundNameToSources.Clear();
        if (!musicPersists) MusicAudioSource = null;
        sources.ReturnAllBut(MusicAudioSource);
    }
}
