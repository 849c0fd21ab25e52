using Engine.Core;
using Engine.Diagnostics;
using Engine.Loop;

namespace Engine.Audio;

/// <summary>
/// A scene component that plays a clip (and overlapping one-shots) through the running engine's <see cref="AudioSystem"/>.
/// Its settings are copied with its object; it stops when disabled and frees its voices when destroyed.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private AudioClip? _clip;
    private float _volume = 1f;
    private float _pitch = 1f;
    private bool _loop;
    private bool _mute;

    [NonSerialized]
    private AudioPlayer? _player;

    /// <summary>The clip that <see cref="Play"/> plays; changing it stops the current one (one-shots play on).</summary>
    public AudioClip? clip
    {
        get => _clip;
        set
        {
            _clip = value;
            if (_player is not null) _player.Clip = value;
        }
    }

    /// <summary>Gain of the clip and of every one-shot, in [0, 1]; default 1.</summary>
    public float volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (_player is not null) _player.Volume = _volume;
        }
    }

    /// <summary>Playback speed (2 plays an octave up in half the time); never below 0; default 1.</summary>
    public float pitch
    {
        get => _pitch;
        set
        {
            _pitch = Math.Max(0f, value);
            if (_player is not null) _player.Pitch = _pitch;
        }
    }

    /// <summary>Whether the clip starts over at its end; one-shots never loop.</summary>
    public bool loop
    {
        get => _loop;
        set
        {
            _loop = value;
            if (_player is not null) _player.Loop = value;
        }
    }

    /// <summary>Silences the source while it goes on playing.</summary>
    public bool mute
    {
        get => _mute;
        set
        {
            _mute = value;
            if (_player is not null) _player.Mute = value;
        }
    }

    /// <summary>Play position of the clip in seconds; set it to seek, or before <see cref="Play"/> to start there.</summary>
    public float time
    {
        get => _player?.Time ?? 0f;
        set => Player().Time = value;
    }

    /// <summary>True while the clip or a one-shot plays and is not paused by this source (the global pause keeps it true).</summary>
    public bool isPlaying => _player?.IsPlaying ?? false;

    /// <summary>Plays the clip: resumes it when paused, starts over when playing; only on an enabled source of an active object.</summary>
    public void Play()
    {
        if (CanSound(nameof(Play))) Player().Play();
    }

    /// <summary>Plays <paramref name="clip"/> once at <paramref name="volumeScale"/> × <see cref="volume"/>, over whatever else plays.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (CanSound(nameof(PlayOneShot))) Player().PlayOneShot(clip, volumeScale);
    }

    /// <summary>Stops the clip and every one-shot; the clip's time goes back to 0.</summary>
    public void Stop() => _player?.Stop();

    /// <summary>Holds the clip and every one-shot where they are.</summary>
    public void Pause() => _player?.Pause();

    /// <summary>Resumes what <see cref="Pause"/> held.</summary>
    public void UnPause() => _player?.UnPause();

    protected override void OnDisable() => _player?.Stop();

    protected override void OnDestroy()
    {
        _player?.Dispose();
        _player = null;
    }

    private AudioPlayer Player() => _player ??= new AudioPlayer(EngineRuntime.Current.Audio)
    {
        Clip = _clip,
        Volume = _volume,
        Pitch = _pitch,
        Loop = _loop,
        Mute = _mute,
    };

    private bool CanSound(string caller)
    {
        if (isActiveAndEnabled) return true;
        Debug.LogWarning($"AudioSource.{caller} on '{name}': the source is disabled or its object is inactive; nothing plays.");
        return false;
    }
}
