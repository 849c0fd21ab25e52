namespace Engine.Audio.Synthesis;

/// <summary>A white-noise layer, repeatable by its seed.</summary>
public sealed record NoiseLayer : Layer
{
    internal NoiseLayer(float duration, int seed) : base(duration) => Seed = seed;

    /// <summary>Seed of the noise; the same seed gives the same samples.</summary>
    public int Seed { get; init; }

    private protected override void Generate(Span<float> signal, int sampleRate)
    {
        var random = new System.Random(Seed);
        for (var i = 0; i < signal.Length; i++) signal[i] = random.NextSingle() * 2f - 1f;
    }
}
