namespace Engine.Effects;

/// <summary>A value picked uniformly between min and max for each particle; equal bounds give a constant.</summary>
public readonly record struct FloatRange(float min, float max)
{
    /// <summary>A constant.</summary>
    public FloatRange(float value) : this(value, value)
    {
    }

    public static implicit operator FloatRange(float value) => new(value);

    internal float Pick(ref ParticleRandom random) => min == max ? min : min + (max - min) * random.NextFloat();
}
