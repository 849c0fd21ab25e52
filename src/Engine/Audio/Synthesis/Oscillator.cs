namespace Engine.Audio.Synthesis;

/// <summary>Band-limited (polyBLEP) waveforms; every shape starts at phase 0 on a zero crossing or an edge.</summary>
internal static class Oscillator
{
    /// <summary>The waveform's value at <paramref name="phase"/> in [0, 1), for a phase step of <paramref name="increment"/> per sample.</summary>
    public static float Sample(Waveform waveform, double phase, double increment) => waveform switch
    {
        Waveform.Sine => (float)Math.Sin(2 * Math.PI * phase),
        Waveform.Square => (float)((phase < 0.5 ? 1 : -1) + Blep(phase, increment) - Blep((phase + 0.5) % 1, increment)),
        Waveform.Triangle => (float)(phase < 0.25 ? 4 * phase : phase < 0.75 ? 2 - 4 * phase : 4 * phase - 4),
        Waveform.Saw => (float)(2 * ((phase + 0.5) % 1) - 1 - Blep((phase + 0.5) % 1, increment)),
        _ => throw new ArgumentOutOfRangeException(nameof(waveform), waveform, "Unknown waveform."),
    };

    /// <summary>Correction that rounds off a unit step at phase 0.</summary>
    private static double Blep(double t, double dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
