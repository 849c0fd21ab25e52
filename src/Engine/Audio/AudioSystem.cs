using Engine.Audio.Devices;

namespace Engine.Audio;

/// <summary>
/// Owns the audio device and every playing voice. Call <see cref="Update"/> once per frame:
/// it moves play positions on and feeds the device's streams.
/// </summary>
public sealed class AudioSystem : IDisposable
{
    private readonly IAudioDevice _device;
    private readonly List<Voice> _active = [];
    private readonly Stack<Voice> _free = new();
    private float _masterVolume = 1f;
    private bool _disposed;

    internal AudioSystem(IAudioDevice device) => _device = device;

    /// <summary>
    /// Opens raylib's playback device, on a worker thread, when <paramref name="preferDevice"/> is set and one opens;
    /// otherwise (and always when it is not set) a silent device with the same timing.
    /// </summary>
    public static AudioSystem Create(bool preferDevice) =>
        new(preferDevice ? new OpeningAudioDevice(() => RaylibAudioDevice.TryOpen() ?? (IAudioDevice)new SilentAudioDevice()) : new SilentAudioDevice());

    /// <summary>True when sound reaches a playback device; false on the silent device.</summary>
    public bool IsAudible => _device.IsAudible;

    /// <summary>The global pause: while set nothing advances or sounds, and sources keep reporting that they play.</summary>
    public bool Paused { get; set; }

    /// <summary>Gain over every source, in [0, 1].</summary>
    public float MasterVolume
    {
        get => _masterVolume;
        set => _masterVolume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Number of voices playing or paused (main clips and one-shots).</summary>
    internal int ActiveVoiceCount => _active.Count;

    /// <summary>Advances every voice by <paramref name="unscaledDeltaTime"/> seconds (none while paused) and tops up the device.</summary>
    public void Update(float unscaledDeltaTime)
    {
        if (_disposed) return;
        var step = Paused || !(unscaledDeltaTime > 0f) ? 0f : unscaledDeltaTime;
        for (var i = _active.Count - 1; i >= 0; i--)
        {
            var voice = _active[i];
            if (step > 0f && !voice.Advance(step))
            {
                Release(voice);
                continue;
            }
            Refill(voice);
        }
    }

    /// <summary>Stops every voice and closes the device.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        while (_active.Count > 0) Release(_active[^1]);
        _disposed = true;
        while (_free.TryPop(out var voice)) voice.Output.Dispose();
        _device.Dispose();
    }

    internal Voice Start(AudioPlayer owner, AudioClip clip, double time, float volumeScale, bool isOneShot)
    {
        if (_disposed)
            throw new ObjectDisposedException(nameof(AudioSystem), $"AudioPlayer cannot play '{clip.Name}': its AudioSystem has been disposed.");

        var voice = _free.TryPop(out var pooled) ? pooled : new Voice(this, _device.CreateOutput());
        voice.Begin(owner, clip, time, volumeScale, isOneShot);
        voice.Index = _active.Count;
        _active.Add(voice);
        clip.Players.Add(voice);
        voice.Output.Start(voice);
        Refill(voice);
        return voice;
    }

    /// <summary>Ends a voice at once: its source forgets it and it goes back to the pool.</summary>
    internal void Release(Voice voice)
    {
        var last = _active[^1];
        _active[voice.Index] = last;
        last.Index = voice.Index;
        _active.RemoveAt(_active.Count - 1);

        voice.Clip.Players.Remove(voice);
        voice.Output.Stop();
        voice.Owner.OnVoiceEnded(voice);
        voice.Clear();
        _free.Push(voice);
    }

    private void Refill(Voice voice) => voice.Output.Refill(voice, _masterVolume * voice.Gain, Paused || voice.IsPaused);
}
