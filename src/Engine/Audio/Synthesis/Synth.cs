namespace Engine.Audio.Synthesis;

/// <summary>Builds a mono 44.1 kHz clip by mixing layers: tones, sweeps, noise bursts and melodies.</summary>
public sealed class Synth
{
    /// <summary>Sample rate of every synthesised clip.</summary>
    public const int SampleRate = 44100;

    private readonly List<Layer> _layers = [];
    private double _length;

    /// <summary>Length of the clip so far: the latest end of any layer or melody (trailing rests included).</summary>
    public float Length => (float)_length;

    /// <summary>Mixes <paramref name="layer"/> in.</summary>
    public Synth Add(Layer layer)
    {
        ArgumentNullException.ThrowIfNull(layer);
        _layers.Add(layer);
        _length = Math.Max(_length, (double)layer.Start + layer.Duration);
        return this;
    }

    /// <summary>
    /// Mixes in <paramref name="notes"/> one after another from <paramref name="start"/>, each note a tone shaped by
    /// <paramref name="envelope"/>; the melody's length is its beats at <paramref name="beatsPerMinute"/>, so it loops seamlessly.
    /// </summary>
    public Synth Melody(Waveform waveform, float beatsPerMinute, ReadOnlySpan<Note> notes, Envelope envelope, float gain = 1f, float start = 0f)
    {
        if (!(beatsPerMinute > 0) || !float.IsFinite(beatsPerMinute))
            throw new ArgumentOutOfRangeException(nameof(beatsPerMinute), beatsPerMinute, "A melody needs a positive tempo.");
        ArgumentOutOfRangeException.ThrowIfNegative(start);

        var secondsPerBeat = 60.0 / beatsPerMinute;
        var time = (double)start;
        foreach (var note in notes)
        {
            if (!(note.Beats > 0))
                throw new ArgumentOutOfRangeException(nameof(notes), note, "Every note of a melody needs a positive number of beats.");
            var duration = note.Beats * secondsPerBeat;
            if (!note.IsRest)
                Add(Layer.Tone(waveform, note.Frequency, (float)duration) with { Start = (float)time, Envelope = envelope, Gain = gain });
            time += duration;
        }
        _length = Math.Max(_length, time);
        return this;
    }

    /// <summary>Renders the mix into a clip named <paramref name="name"/>; a mix that would exceed ±1 is scaled down to fit.</summary>
    public AudioClip ToClip(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (_length <= 0)
            throw new InvalidOperationException($"Synth for '{name}' is empty; add a layer or a melody before making its clip.");
        return new AudioClip(name, Render(), SampleRate);
    }

    private float[] Render()
    {
        var mix = new float[(int)Math.Round(_length * SampleRate)];
        foreach (var layer in _layers)
        {
            var offset = Math.Min((int)Math.Round(layer.Start * (double)SampleRate), mix.Length);
            var count = Math.Min((int)Math.Round(layer.Duration * (double)SampleRate), mix.Length - offset);
            layer.MixInto(mix.AsSpan(offset, count), SampleRate);
        }

        var peak = 0f;
        foreach (var sample in mix) peak = Math.Max(peak, Math.Abs(sample));
        if (peak > 1f)
            for (var i = 0; i < mix.Length; i++) mix[i] /= peak;
        return mix;
    }
}
