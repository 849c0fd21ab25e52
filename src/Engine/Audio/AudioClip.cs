namespace Engine.Audio;

/// <summary>A sound held in memory as interleaved float PCM in [-1, 1].</summary>
public sealed class AudioClip : IDisposable
{
    private float[] _samples;

    /// <summary>Wraps <paramref name="samples"/> (interleaved, kept by the clip, not copied) as a clip.</summary>
    public AudioClip(string name, float[] samples, int frequency = 44100, int channels = 1)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frequency);
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), channels, $"AudioClip '{name}' needs 1 or 2 channels.");
        if (samples.Length % channels != 0)
            throw new ArgumentException($"AudioClip '{name}' has {samples.Length} samples, not a whole number of {channels}-channel frames.", nameof(samples));

        Name = name;
        Frequency = frequency;
        Channels = channels;
        SampleCount = samples.Length / channels;
        _samples = samples;
    }

    /// <summary>The clip's name (its asset key, as a rule).</summary>
    public string Name { get; }

    /// <summary>Sample frames per second.</summary>
    public int Frequency { get; }

    /// <summary>1 (mono) or 2 (stereo).</summary>
    public int Channels { get; }

    /// <summary>Length in sample frames (samples per channel).</summary>
    public int SampleCount { get; }

    /// <summary>Length in seconds.</summary>
    public float Length => (float)LengthSeconds;

    /// <summary>The interleaved samples; empty once the clip is freed.</summary>
    public ReadOnlySpan<float> Samples => _samples;

    /// <summary>True once <see cref="Dispose"/> has freed the clip.</summary>
    public bool IsDisposed { get; private set; }

    internal double LengthSeconds => SampleCount / (double)Frequency;

    /// <summary>Voices currently playing this clip, so freeing it can stop them first.</summary>
    internal List<Voice> Players { get; } = [];

    /// <summary>Frees the clip: every source still playing it stops first, then the samples are let go.</summary>
    public void Dispose()
    {
        if (IsDisposed) return;
        while (Players.Count > 0) Players[^1].System.Release(Players[^1]);
        IsDisposed = true;
        _samples = [];
    }

    public override string ToString() => $"AudioClip '{Name}' ({Length:0.###} s)";
}
