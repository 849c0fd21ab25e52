using Engine.Core;
using Engine.Timeline;

namespace Engine.Animation;

/// <summary>
/// The animation component: named states over clips that sample onto its scene object, ticked by the <see cref="PlaybackRunner"/> while enabled.
/// Copies of the object get the same clips under the same names, with fresh states.
/// </summary>
public sealed class AnimationPlayer : Behaviour
{
    private readonly List<NamedClip> _clips = [];

    [NonSerialized]
    private AnimationPlayback? _playback;

    /// <summary>The playback doing the work.</summary>
    public AnimationPlayback playback => _playback ??= CreatePlayback();

    /// <summary>The states in the order their clips were added.</summary>
    public IReadOnlyList<AnimationState> states => playback.States;

    /// <summary>The state named <paramref name="name"/>, or null.</summary>
    public AnimationState? this[string name] => playback[name];

    /// <summary>Adds a stopped state named <paramref name="name"/> that plays <paramref name="clip"/>.</summary>
    public AnimationState AddClip(AnimationClip clip, string name)
    {
        var state = playback.AddClip(clip, name);
        _clips.Add(new NamedClip(name, clip));
        return state;
    }

    /// <summary>Removes the state named <paramref name="name"/>; false when there is none.</summary>
    public bool RemoveClip(string name)
    {
        _clips.RemoveAll(entry => entry.Name == name);
        return playback.RemoveClip(name);
    }

    /// <summary>Whether the state named <paramref name="name"/> is playing.</summary>
    public bool IsPlaying(string name) => playback.IsPlaying(name);

    /// <summary>Plays the named state at full weight and stops every other; false (with a warning) when there is no such state.</summary>
    public bool Play(string name) => playback.Play(name);

    /// <summary>Fades the named state in and the others out over <paramref name="fadeLength"/> seconds.</summary>
    public bool CrossFade(string name, float fadeLength = 0.3f) => playback.CrossFade(name, fadeLength);

    /// <summary>Stops and rewinds every state.</summary>
    public void Stop() => playback.Stop();

    /// <summary>Stops and rewinds the named state.</summary>
    public void Stop(string name) => playback.Stop(name);

    protected override void OnEnable() => PlaybackRunner.Instance.Add(playback);

    protected override void OnDisable() => PlaybackRunner.Instance.Remove(playback);

    private AnimationPlayback CreatePlayback()
    {
        var playback = new AnimationPlayback(gameObject);
        foreach (var (name, clip) in _clips) playback.AddClip(clip, name);
        return playback;
    }

    private readonly record struct NamedClip(string Name, AnimationClip Clip);
}
