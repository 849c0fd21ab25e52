/*
 * Opens raylib's process-wide audio device and makes a separate stream output for each voice.
 * TryOpen is the only way to an instance; its null result makes AudioSystem.Create fall back to
 * the silent device.
 */
using Engine.Diagnostics;
using Raylib_cs;

namespace Engine.Audio.Devices;

/// <summary>Raylib's playback device; each voice gets its own stream.</summary>
internal sealed class RaylibAudioDevice : IAudioDevice
{
    private bool _closed;

    private RaylibAudioDevice()
    {
    }

    /// <summary>Opens raylib's device, or logs why not and gives null.</summary>
    public static RaylibAudioDevice? TryOpen()
    {
        try
        {
            // A device that is ready before InitAudioDevice belongs to another owner, and sharing
            // it would let either one's Dispose cut off both.
            if (Raylib.IsAudioDeviceReady())
            {
                Debug.LogWarning("AudioSystem: the audio device is already held by another AudioSystem; this one plays silently.");
                return null;
            }
            Raylib.InitAudioDevice();
            if (Raylib.IsAudioDeviceReady())
            {
                // Raylib applies this size to streams loaded later, so it must be set before
                // CreateOutput runs.
                Raylib.SetAudioStreamBufferSizeDefault(RaylibVoiceOutput.FramesPerBuffer);
                return new RaylibAudioDevice();
            }
            Debug.LogWarning("AudioSystem: no audio device could be opened; playing silently.");
        }
        catch (Exception e) when (e is TypeLoadException or BadImageFormatException)
        {
            // A missing native library or entry point also lands here, as both exceptions derive
            // from TypeLoadException.
            Debug.LogWarning($"AudioSystem: raylib's audio is unavailable ({e.Message}); playing silently.");
        }
        return null;
    }

    public bool IsAudible => true;

    public IVoiceOutput CreateOutput() => new RaylibVoiceOutput();

    public void Dispose()
    {
        if (_closed) return;
        _closed = true;
        Raylib.CloseAudioDevice();
    }
}
