namespace Engine.Animation;

/// <summary>One named clip of an animation playback with its own time, speed, wrap mode and blend weight.</summary>
public sealed class AnimationState
{
    private float _fadeTarget;
    private float _fadeRate;

    internal AnimationState(string name, AnimationClip clip)
    {
        Name = name;
        Clip = clip;
    }

    /// <summary>The name the state is played by.</summary>
    public string Name { get; }

    /// <summary>The clip it plays.</summary>
    public AnimationClip Clip { get; }

    /// <summary>The clip's length in seconds.</summary>
    public float Length => Clip.Length;

    /// <summary>Seconds played, unwrapped: beyond the length for looping states.</summary>
    public float Time { get; set; }

    /// <summary>Time as a fraction of the length (0 for an empty clip).</summary>
    public float NormalizedTime
    {
        get => Length > 0 ? Time / Length : 0;
        set => Time = value * Length;
    }

    /// <summary>Playback rate; 1 is normal, negative plays backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The state's wrap mode; <see cref="AnimationWrapMode.Default"/> uses the clip's.</summary>
    public AnimationWrapMode WrapMode { get; set; }

    /// <summary>Blend weight, 0 to 1, handed to the sampler.</summary>
    public float Weight { get; set; }

    /// <summary>Whether the state is playing.</summary>
    public bool Enabled { get; set; }

    internal bool IsFading { get; private set; }

    internal AnimationWrapMode EffectiveWrapMode => WrapMode switch
    {
        AnimationWrapMode.Default when Clip.WrapMode == AnimationWrapMode.Default => AnimationWrapMode.Once,
        AnimationWrapMode.Default => Clip.WrapMode,
        _ => WrapMode,
    };

    /// <summary>Where in the clip the current time falls, after wrapping.</summary>
    internal float SampleTime
    {
        get
        {
            if (Length <= 0) return 0;
            switch (EffectiveWrapMode)
            {
                case AnimationWrapMode.Loop:
                    return PositiveModulo(Time, Length);
                case AnimationWrapMode.PingPong:
                    var phase = PositiveModulo(Time, 2 * Length);
                    return phase <= Length ? phase : 2 * Length - phase;
                default:
                    return Math.Clamp(Time, 0, Length);
            }
        }
    }

    /// <summary>Whether a state that plays once has run off its clip.</summary>
    internal bool HasFinished =>
        EffectiveWrapMode == AnimationWrapMode.Once && (Speed > 0 ? Time >= Length : Speed < 0 && Time <= 0);

    /// <summary>Moves the weight linearly to <paramref name="target"/> over <paramref name="seconds"/>.</summary>
    internal void FadeTo(float target, float seconds)
    {
        _fadeTarget = target;
        _fadeRate = Math.Abs(target - Weight) / seconds;
        IsFading = _fadeRate > 0;
        if (!IsFading) Weight = target;
    }

    /// <summary>Advances any fade by <paramref name="deltaTime"/>; true when a fade to 0 has just ended.</summary>
    internal bool AdvanceFade(float deltaTime)
    {
        if (!IsFading) return false;
        var step = _fadeRate * deltaTime;
        if (Math.Abs(_fadeTarget - Weight) > step)
        {
            Weight += Math.Sign(_fadeTarget - Weight) * step;
            return false;
        }
        Weight = _fadeTarget;
        IsFading = false;
        return _fadeTarget == 0;
    }

    internal void Rewind()
    {
        Enabled = false;
        IsFading = false;
        Time = 0;
        Weight = 0;
    }

    internal void Start()
    {
        Enabled = true;
        IsFading = false;
        Weight = 1;
    }

    private static float PositiveModulo(float value, float modulus)
    {
        var result = value % modulus;
        return result < 0 ? result + modulus : result;
    }
}
