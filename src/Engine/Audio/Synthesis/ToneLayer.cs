namespace Engine.Audio.Synthesis;

/// <summary>An oscillator layer: a steady tone, or a sweep when the two frequencies differ.</summary>
public sealed record ToneLayer : Layer
{
    private readonly float _frequency;
    private readonly float _endFrequency;

    internal ToneLayer(Waveform waveform, float frequency, float endFrequency, float duration) : base(duration)
    {
        Waveform = waveform;
        Frequency = frequency;
        EndFrequency = endFrequency;
    }

    /// <summary>Shape of the oscillator.</summary>
    public Waveform Waveform { get; init; }

    /// <summary>Hertz at the start.</summary>
    public float Frequency
    {
        get => _frequency;
        init => _frequency = CheckFrequency(value, nameof(Frequency));
    }

    /// <summary>Hertz at the end; equal to <see cref="Frequency"/> for a steady tone.</summary>
    public float EndFrequency
    {
        get => _endFrequency;
        init => _endFrequency = CheckFrequency(value, nameof(EndFrequency));
    }

    private protected override void Generate(Span<float> signal, int sampleRate)
    {
        var ratio = EndFrequency / (double)Frequency;
        var phase = 0.0;
        for (var i = 0; i < signal.Length; i++)
        {
            var frequency = Frequency * Math.Pow(ratio, i / (double)sampleRate / Duration);
            var increment = frequency / sampleRate;
            signal[i] = Oscillator.Sample(Waveform, phase, increment);
            phase += increment;
            if (phase >= 1) phase -= Math.Floor(phase);
        }
    }

    private static float CheckFrequency(float value, string name) => value > 0 && float.IsFinite(value)
        ? value
        : throw new ArgumentOutOfRangeException(name, value, "A tone needs a positive frequency in hertz.");
}
