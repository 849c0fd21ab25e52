namespace Engine.Audio.Devices;

/// <summary>The device used when none opens (headless runs, CI): voices keep their timing and make no sound.</summary>
internal sealed class SilentAudioDevice : IAudioDevice
{
    public bool IsAudible => false;

    public IVoiceOutput CreateOutput() => SilentVoiceOutput.Instance;

    public void Dispose()
    {
    }

    private sealed class SilentVoiceOutput : IVoiceOutput
    {
        public static readonly SilentVoiceOutput Instance = new();

        public void Start(Voice voice)
        {
        }

        public void Stop()
        {
        }

        public void Refill(Voice voice, float gain, bool paused)
        {
        }

        public void Dispose()
        {
        }
    }
}
