/*
 * Plays sounds by asset key, creating its object and sources on first need. PlaySound gets the
 * clip through Clip, then either fires it on the shared one-shot source or starts a loop that is
 * held in _loops until StopAllSound moves its source to the free stack. Dispose stops everything
 * before it releases the clips.
 */
using Engine.Assets;
using Engine.Audio;
using Engine.Core;
using Engine.Loop;
using Engine.Tweening;
using Debug = Engine.Diagnostics.Debug;

namespace Game.Services;

/// <summary>
/// Plays the catalog's audio clips on sound sources of a persistent "Sounds" object: one source for the one-shots, and a
/// pooled source per looping name. Clips are loaded once by key and kept until the player is disposed with its container,
/// which also silences and destroys the object.
/// </summary>
public sealed class SoundPlayer : ISoundPlayer, IDisposable
{
    private readonly Dictionary<string, AssetHandle<AudioClip>> _clips = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AudioSource> _loops = new(StringComparer.Ordinal);
    private readonly Stack<AudioSource> _freeLoopSources = new();
    private GameObject? _holder;
    private AudioSource? _oneShots;

    public void PlaySound(string name, bool isLoop = false, float volumeScale = 1f, float fadeSeconds = 1f)
    {
        // A repeated loop request leaves the running loop as it is; the new volume and fade are
        // ignored.
        if (isLoop && _loops.ContainsKey(name))
        {
            Debug.LogWarning("You already played  looping - " + name + "!!!!, do you want to play it again?");
            return;
        }
        // Leaving before a source is taken keeps the name out of _loops, so the loop can be
        // requested again.
        if (Clip(name) is not { } clip) return;
        if (!isLoop)
        {
            OneShots.PlayOneShot(clip, volumeScale);
            return;
        }
        // After two loops are stopped, starting three reuses both their sources and adds one.
        var source = _freeLoopSources.Count > 0 ? _freeLoopSources.Pop() : Holder.AddComponent<AudioSource>();
        source.clip = clip;
        source.loop = true;
        source.volume = 0f;
        source.Play();
        // The source doubles as the tween's id, which is how StopAllSound finds the fade.
        TweenRunner.Instance.To(() => source.volume, v => source.volume = v, volumeScale, fadeSeconds).SetTarget(source).SetId(source);
        _loops.Add(name, source);
    }

    public void StopAllSound()
    {
        _oneShots?.Stop();
        foreach (var source in _loops.Values)
        {
            // A fade left running would go on changing the volume of a source that may already
            // serve another loop.
            TweenRunner.Instance.KillById(source);
            source.Stop();
            _freeLoopSources.Push(source);
        }
        _loops.Clear();
    }

    public bool IsLooping(string name) => _loops.ContainsKey(name);

    public void Dispose()
    {
        StopAllSound();
        _freeLoopSources.Clear();
        foreach (var handle in _clips.Values)
            if (handle.IsValid) handle.Release();
        _clips.Clear();
        _oneShots = null;
        if (_holder.IsAlive()) EngineObject.Destroy(_holder);
        _holder = null;
    }

    private AudioClip? Clip(string name)
    {
        if (!_clips.TryGetValue(name, out var handle))
        {
            handle = EngineRuntime.Current.Assets.LoadAssetAsync<AudioClip>(name);
            // The handle is stored whether or not a clip results, so later calls reuse it instead
            // of starting another load.
            _clips.Add(name, handle);
        }
        var clip = handle.WaitForCompletion();
        if (clip is null) Debug.LogWarning($"SoundPlayer: no audio clip is registered under \"{name}\"; nothing plays.");
        return clip;
    }

    private AudioSource OneShots => _oneShots ??= Holder.AddComponent<AudioSource>();

    private GameObject Holder
    {
        get
        {
            if (_holder.IsAlive()) return _holder;
            _holder = new GameObject("Sounds");
            EngineObject.DontDestroyOnLoad(_holder);
            return _holder;
        }
    }
}
