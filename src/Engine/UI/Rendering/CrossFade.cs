using Engine.Mathematics;

namespace Engine.UI.Rendering;

/// <summary>A tint that moves linearly from one colour to another over a duration, on scaled or unscaled time.</summary>
internal struct CrossFade
{
    private Color _from;
    private Color _to;
    private float _duration;
    private float _elapsed;
    private bool _unscaled;

    public static CrossFade None => new() { _from = Color.white, _to = Color.white, Current = Color.white };

    /// <summary>The tint at this moment.</summary>
    public Color Current { get; private set; }

    public readonly bool IsRunning => _elapsed < _duration;

    /// <summary>A fade from the current tint to a target; a duration of 0 or less arrives at once.</summary>
    public readonly CrossFade To(Color target, float duration, bool unscaled)
    {
        var arrived = !(duration > 0f);
        return new CrossFade
        {
            _from = Current,
            _to = target,
            _duration = arrived ? 0f : duration,
            _unscaled = unscaled,
            Current = arrived ? target : Current,
        };
    }

    /// <summary>Moves on by the frame's seconds; false once the target is reached.</summary>
    public bool Advance(float deltaTime, float unscaledDeltaTime)
    {
        if (!IsRunning) return false;
        _elapsed += _unscaled ? unscaledDeltaTime : deltaTime;
        Current = Color.Lerp(_from, _to, _elapsed / _duration);
        return IsRunning;
    }
}
