namespace Engine.Audio.Synthesis;

/// <summary>One note of a melody: a frequency in hertz (0 for a rest) held for a number of beats.</summary>
public readonly record struct Note(float Frequency, float Beats)
{
    /// <summary>The note with MIDI number <paramref name="number"/> (69 is A4, 440 Hz).</summary>
    public static Note Midi(int number, float beats) => new(440f * MathF.Pow(2f, (number - 69) / 12f), beats);

    /// <summary>Silence for <paramref name="beats"/> beats.</summary>
    public static Note Rest(float beats) => new(0f, beats);

    /// <summary>True for a rest.</summary>
    public bool IsRest => Frequency <= 0f;
}
