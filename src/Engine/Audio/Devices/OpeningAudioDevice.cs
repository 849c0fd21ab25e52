namespace Engine.Audio.Devices;

/// <summary>A device opened on a worker thread, so that its opening overlaps the caller's start-up; its first use waits for it.</summary>
internal sealed class OpeningAudioDevice(Func<IAudioDevice> open) : IAudioDevice
{
    private readonly Task<IAudioDevice> _opening = Task.Run(open);

    private IAudioDevice Device => _opening.GetAwaiter().GetResult();

    public bool IsAudible => Device.IsAudible;

    public IVoiceOutput CreateOutput() => Device.CreateOutput();

    public void Dispose() => Device.Dispose();
}
