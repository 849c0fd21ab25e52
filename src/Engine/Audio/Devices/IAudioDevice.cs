namespace Engine.Audio.Devices;

/// <summary>Where voices sound: a playback device, or nowhere.</summary>
internal interface IAudioDevice : IDisposable
{
    /// <summary>True when sound reaches a playback device.</summary>
    bool IsAudible { get; }

    /// <summary>Makes the device side of one voice; voices are pooled, so this runs rarely.</summary>
    IVoiceOutput CreateOutput();
}
