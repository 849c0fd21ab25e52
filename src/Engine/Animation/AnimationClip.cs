namespace Engine.Animation;

/// <summary>A length of animation whose sampler sets the animated properties for a time within it.</summary>
public sealed class AnimationClip
{
    /// <summary>A clip of <paramref name="length"/> seconds sampled by <paramref name="sampler"/>.</summary>
    public AnimationClip(float length, AnimationSampler? sampler = null, AnimationWrapMode wrapMode = AnimationWrapMode.Once)
    {
        if (!float.IsFinite(length) || length < 0)
            throw new ArgumentOutOfRangeException(nameof(length), length, "A clip's length must be a finite number of seconds, 0 or more.");
        Length = length;
        Sampler = sampler;
        WrapMode = wrapMode;
    }

    /// <summary>Length in seconds.</summary>
    public float Length { get; }

    /// <summary>Called for every sample of a state playing this clip, or null for a clip that animates nothing.</summary>
    public AnimationSampler? Sampler { get; }

    /// <summary>The wrap mode of states that leave theirs at <see cref="AnimationWrapMode.Default"/>.</summary>
    public AnimationWrapMode WrapMode { get; set; }
}
