using Engine.Audio.Devices;

namespace Engine.Audio;

/// <summary>One clip playing on one source: the source's main clip or one of its one-shots.</summary>
internal sealed class Voice(AudioSystem system, IVoiceOutput output)
{
    public AudioSystem System { get; } = system;

    public IVoiceOutput Output { get; } = output;

    public AudioPlayer Owner { get; private set; } = null!;

    public AudioClip Clip { get; private set; } = null!;

    /// <summary>Play position in seconds.</summary>
    public double Time { get; private set; }

    /// <summary>Counts jumps of <see cref="Time"/> that the device must follow (start, seek).</summary>
    public int SeekCount { get; private set; }

    /// <summary>Scale on top of the source volume (a one-shot's volumeScale; 1 for the main clip).</summary>
    public float VolumeScale { get; private set; }

    public bool IsOneShot { get; private set; }

    /// <summary>Paused by its source; the global pause is the system's.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Slot in the system's active list.</summary>
    public int Index { get; set; } = -1;

    public bool Loop => !IsOneShot && Owner.Loop;

    public float Pitch => Owner.Pitch;

    public float Gain => Owner.Mute ? 0f : Owner.Volume * VolumeScale;

    public void Begin(AudioPlayer owner, AudioClip clip, double time, float volumeScale, bool isOneShot)
    {
        Owner = owner;
        Clip = clip;
        VolumeScale = volumeScale;
        IsOneShot = isOneShot;
        IsPaused = false;
        Seek(time);
    }

    public void Seek(double time)
    {
        Time = time;
        SeekCount++;
    }

    /// <summary>Moves the play position on by <paramref name="seconds"/> at the source's pitch; false when a non-looping clip has ended.</summary>
    public bool Advance(float seconds)
    {
        if (IsPaused) return true;
        var length = Clip.LengthSeconds;
        var time = Time + seconds * (double)Pitch;
        if (time < length)
        {
            Time = time;
            return true;
        }
        if (!Loop || length <= 0) return false;
        Time = time % length;
        return true;
    }

    public void Clear()
    {
        Owner = null!;
        Clip = null!;
        Index = -1;
    }
}
