namespace Engine.Audio.Devices;

/// <summary>The device side of one voice. The voice keeps the timing; the output only renders it.</summary>
internal interface IVoiceOutput : IDisposable
{
    /// <summary>Starts sounding <paramref name="voice"/> from its current time.</summary>
    void Start(Voice voice);

    /// <summary>Falls silent until the next <see cref="Start"/>.</summary>
    void Stop();

    /// <summary>Called once per frame: follows the voice's pause, gain and seeks, and tops up the device's buffers.</summary>
    void Refill(Voice voice, float gain, bool paused);
}
