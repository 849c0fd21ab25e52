namespace Engine.Audio.Synthesis;

/// <summary>One sound in a <see cref="Synth"/> mix, placed at <see cref="Start"/>; shape it with a <c>with</c> expression.</summary>
public abstract record Layer
{
    private readonly float _duration;
    private readonly float _start;

    private protected Layer(float duration) => Duration = duration;

    /// <summary>Seconds the layer lasts; its envelope ends here.</summary>
    public float Duration
    {
        get => _duration;
        init => _duration = value > 0 && float.IsFinite(value)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(Duration), value, "A layer needs a positive duration in seconds.");
    }

    /// <summary>Seconds from the start of the mix; default 0.</summary>
    public float Start
    {
        get => _start;
        init => _start = value >= 0 && float.IsFinite(value)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(Start), value, "A layer cannot start before the mix.");
    }

    /// <summary>Peak gain of the layer; default 1.</summary>
    public float Gain { get; init; } = 1f;

    /// <summary>Gain curve over the layer; default <see cref="Envelope.Default"/>.</summary>
    public Envelope Envelope { get; init; } = Envelope.Default;

    /// <summary>A steady tone.</summary>
    public static ToneLayer Tone(Waveform waveform, float frequency, float duration) => new(waveform, frequency, frequency, duration);

    /// <summary>A tone gliding (evenly in pitch) from <paramref name="from"/> to <paramref name="to"/> hertz.</summary>
    public static ToneLayer Sweep(Waveform waveform, float from, float to, float duration) => new(waveform, from, to, duration);

    /// <summary>A white-noise burst; the same seed gives the same noise.</summary>
    public static NoiseLayer Noise(float duration, int seed = 1) => new(duration, seed);

    /// <summary>Adds the enveloped layer into <paramref name="mix"/>, which starts at the layer's start.</summary>
    internal void MixInto(Span<float> mix, int sampleRate)
    {
        var signal = new float[mix.Length];
        Generate(signal, sampleRate);
        for (var i = 0; i < mix.Length; i++)
            mix[i] += Gain * Envelope.Level(i / (float)sampleRate, Duration) * signal[i];
    }

    /// <summary>Writes the raw signal, before envelope and gain.</summary>
    private protected abstract void Generate(Span<float> signal, int sampleRate);
}
