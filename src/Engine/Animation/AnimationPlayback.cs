using Engine.Core;
using Engine.Diagnostics;

namespace Engine.Animation;

/// <summary>Named animation states played, stopped and cross-faded by name; every tick advances the playing ones and samples them onto the target.</summary>
public sealed class AnimationPlayback
{
    private readonly List<AnimationState> _states = [];

    /// <summary>A playback with no states that animates <paramref name="target"/>.</summary>
    public AnimationPlayback(GameObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        Target = target;
    }

    /// <summary>The object the clips' samplers animate.</summary>
    public GameObject Target { get; }

    /// <summary>The states in the order their clips were added.</summary>
    public IReadOnlyList<AnimationState> States => _states;

    /// <summary>The state named <paramref name="name"/>, or null.</summary>
    public AnimationState? this[string name]
    {
        get
        {
            foreach (var state in _states)
            {
                if (state.Name == name) return state;
            }
            return null;
        }
    }

    /// <summary>Adds a stopped state named <paramref name="name"/> that plays <paramref name="clip"/>.</summary>
    public AnimationState AddClip(AnimationClip clip, string name)
    {
        ArgumentNullException.ThrowIfNull(clip);
        ArgumentNullException.ThrowIfNull(name);
        if (this[name] is not null)
            throw new ArgumentException($"An animation state named '{name}' already exists.", nameof(name));
        var state = new AnimationState(name, clip);
        _states.Add(state);
        return state;
    }

    /// <summary>Removes the state named <paramref name="name"/>; false when there is none.</summary>
    public bool RemoveClip(string name) => _states.RemoveAll(state => state.Name == name) > 0;

    /// <summary>Whether the state named <paramref name="name"/> is playing.</summary>
    public bool IsPlaying(string name) => this[name]?.Enabled ?? false;

    /// <summary>Plays the named state at full weight from its current time and stops every other; false (with a warning) when there is no such state.</summary>
    public bool Play(string name)
    {
        var target = Find(name, nameof(Play));
        if (target is null) return false;
        foreach (var state in _states)
        {
            if (state != target) state.Rewind();
        }
        target.Start();
        return true;
    }

    /// <summary>Fades the named state in and every other playing one out over <paramref name="fadeLength"/> seconds; the faded-out ones then stop.</summary>
    public bool CrossFade(string name, float fadeLength = 0.3f)
    {
        if (fadeLength <= 0) return Play(name);
        var target = Find(name, nameof(CrossFade));
        if (target is null) return false;
        foreach (var state in _states)
        {
            if (state == target || !state.Enabled) continue;
            state.FadeTo(0, fadeLength);
            if (state.Weight == 0) state.Rewind();
        }
        if (!target.Enabled)
        {
            target.Enabled = true;
            target.Weight = 0;
        }
        target.FadeTo(1, fadeLength);
        return true;
    }

    /// <summary>Stops and rewinds every state.</summary>
    public void Stop()
    {
        foreach (var state in _states) state.Rewind();
    }

    /// <summary>Stops and rewinds the named state, if there is one.</summary>
    public void Stop(string name) => this[name]?.Rewind();

    /// <summary>Advances fades and times of the playing states by <paramref name="deltaTime"/> and samples those with weight above 0.</summary>
    public void Tick(float deltaTime)
    {
        for (var i = 0; i < _states.Count; i++)
        {
            var state = _states[i];
            if (!state.Enabled) continue;
            var fadedOut = state.AdvanceFade(deltaTime);
            state.Time += deltaTime * state.Speed;
            if (state.Weight > 0) state.Clip.Sampler?.Invoke(Target, state.SampleTime, state.Weight);
            if (fadedOut || state.HasFinished) state.Rewind();
        }
    }

    private AnimationState? Find(string name, string caller)
    {
        var state = this[name];
        if (state is null) Debug.LogWarning($"AnimationPlayback.{caller}: no animation state named '{name}'.");
        return state;
    }
}
