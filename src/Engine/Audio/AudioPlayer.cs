using Engine.Diagnostics;

namespace Engine.Audio;

/// <summary>
/// Plays one clip (with volume, pitch, loop and mute) plus any number of overlapping one-shots.
/// A plain object: the <see cref="AudioSource"/> component hosts one, stops it when disabled and disposes it when destroyed.
/// </summary>
public sealed class AudioPlayer : IDisposable
{
    private readonly AudioSystem _system;
    private readonly List<Voice> _oneShots = [];
    private AudioClip? _clip;
    private Voice? _main;
    private double _time;
    private float _volume = 1f;
    private float _pitch = 1f;
    private bool _disposed;

    /// <summary>Makes a stopped player that plays through <paramref name="system"/>.</summary>
    public AudioPlayer(AudioSystem system)
    {
        ArgumentNullException.ThrowIfNull(system);
        _system = system;
    }

    /// <summary>The clip that <see cref="Play"/> plays; changing it stops the current one (one-shots play on).</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(value, _clip)) return;
            if (_main is not null) _system.Release(_main);
            _clip = value;
            _time = 0;
        }
    }

    /// <summary>Gain of the clip and of every one-shot, in [0, 1]; default 1.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback speed (2 plays an octave up in half the time); never below 0; default 1.</summary>
    public float Pitch
    {
        get => _pitch;
        set => _pitch = Math.Max(0f, value);
    }

    /// <summary>Whether the clip starts over at its end; one-shots never loop.</summary>
    public bool Loop { get; set; }

    /// <summary>Silences the player while it goes on playing.</summary>
    public bool Mute { get; set; }

    /// <summary>Play position of the clip in seconds; set it to seek, or before <see cref="Play"/> to start there.</summary>
    public float Time
    {
        get => (float)(_main?.Time ?? _time);
        set
        {
            var time = Math.Clamp(value, 0.0, _clip?.LengthSeconds ?? double.MaxValue);
            if (_main is null) _time = time;
            else _main.Seek(time);
        }
    }

    /// <summary>True while the clip or a one-shot plays and is not paused by this player (the global pause keeps it true).</summary>
    public bool IsPlaying
    {
        get
        {
            if (_main is { IsPaused: false }) return true;
            foreach (var voice in _oneShots)
                if (!voice.IsPaused) return true;
            return false;
        }
    }

    /// <summary>Plays the clip: resumes it when paused, starts over when playing, otherwise starts at <see cref="Time"/>.</summary>
    public void Play()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (!CanPlay(_clip, nameof(Play))) return;
        if (_main is { IsPaused: true }) _main.IsPaused = false;
        else if (_main is not null) _main.Seek(0);
        else _main = _system.Start(this, _clip!, _time, 1f, isOneShot: false);
    }

    /// <summary>Plays <paramref name="clip"/> once at <paramref name="volumeScale"/> × <see cref="Volume"/>, over whatever else plays; <see cref="Clip"/> is untouched.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (!CanPlay(clip, nameof(PlayOneShot))) return;
        _oneShots.Add(_system.Start(this, clip, 0, Math.Max(0f, volumeScale), isOneShot: true));
    }

    /// <summary>Stops the clip and every one-shot; the clip's time goes back to 0.</summary>
    public void Stop()
    {
        if (_main is not null) _system.Release(_main);
        while (_oneShots.Count > 0) _system.Release(_oneShots[^1]);
        _time = 0;
    }

    /// <summary>Holds the clip and every one-shot where they are.</summary>
    public void Pause() => SetPaused(true);

    /// <summary>Resumes what <see cref="Pause"/> held.</summary>
    public void UnPause() => SetPaused(false);

    /// <summary>Stops everything; the player cannot play again.</summary>
    public void Dispose()
    {
        Stop();
        _disposed = true;
    }

    internal void OnVoiceEnded(Voice voice)
    {
        if (ReferenceEquals(voice, _main))
        {
            _main = null;
            _time = 0;
        }
        else
        {
            _oneShots.Remove(voice);
        }
    }

    private void SetPaused(bool paused)
    {
        if (_main is not null) _main.IsPaused = paused;
        foreach (var voice in _oneShots) voice.IsPaused = paused;
    }

    private static bool CanPlay(AudioClip? clip, string caller)
    {
        if (clip is null)
        {
            Debug.LogWarning($"AudioPlayer.{caller}: no clip to play.");
            return false;
        }
        if (clip.IsDisposed)
        {
            Debug.LogWarning($"AudioPlayer.{caller}: clip '{clip.Name}' has been freed.");
            return false;
        }
        return true;
    }
}
