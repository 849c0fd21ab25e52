namespace Engine.Audio.Synthesis;

/// <summary>Attack-decay-sustain-release gain curve; the release ends exactly at the end of the sound.</summary>
public readonly record struct Envelope
{
    /// <summary>Makes an envelope; times in seconds, <paramref name="sustain"/> a level in [0, 1].</summary>
    public Envelope(float attack, float decay, float sustain, float release)
    {
        Attack = attack >= 0 ? attack : throw new ArgumentOutOfRangeException(nameof(attack), attack, "Envelope times cannot be negative.");
        Decay = decay >= 0 ? decay : throw new ArgumentOutOfRangeException(nameof(decay), decay, "Envelope times cannot be negative.");
        Sustain = sustain is >= 0 and <= 1 ? sustain : throw new ArgumentOutOfRangeException(nameof(sustain), sustain, "Sustain is a level in [0, 1].");
        Release = release >= 0 ? release : throw new ArgumentOutOfRangeException(nameof(release), release, "Envelope times cannot be negative.");
    }

    /// <summary>A click-free gate: 5 ms in, full level, 5 ms out.</summary>
    public static Envelope Default { get; } = new(0.005f, 0f, 1f, 0.005f);

    /// <summary>Seconds from silence to full level.</summary>
    public float Attack { get; }

    /// <summary>Seconds from full level down to <see cref="Sustain"/>.</summary>
    public float Decay { get; }

    /// <summary>Level held until the release.</summary>
    public float Sustain { get; }

    /// <summary>Seconds to silence, ending at the end of the sound.</summary>
    public float Release { get; }

    /// <summary>
    /// Gain at <paramref name="time"/> seconds into a sound of <paramref name="duration"/> seconds; when attack and
    /// release together outlast the sound, both shrink in proportion so it still rises and falls to silence.
    /// </summary>
    public float Level(float time, float duration)
    {
        var attack = Attack;
        var release = Release;
        var edges = attack + release;
        if (edges > duration)
        {
            attack *= duration / edges;
            release *= duration / edges;
        }

        var releaseStart = duration - release;
        if (time < releaseStart) return Held(time, attack);
        return release > 0 ? Held(releaseStart, attack) * Math.Max(0f, duration - time) / release : 0f;
    }

    private float Held(float time, float attack)
    {
        if (time < attack) return time / attack;
        time -= attack;
        return time < Decay ? 1f - (1f - Sustain) * time / Decay : Sustain;
    }
}
