using Engine.Audio;
using Engine.Diagnostics;
using TestSupport;

namespace Engine.Tests.Audio;

/// <summary>Clips, stepping and log capture shared by the audio tests.</summary>
internal static class AudioTestKit
{
    public static AudioClip Clip(float seconds, string name = "clip") =>
        new(name, new float[(int)(seconds * 44100)]);

    /// <summary>Runs frames of <paramref name="frame"/> seconds until <paramref name="seconds"/> have passed.</summary>
    public static void Run(this AudioSystem audio, float seconds, float frame = 0.25f)
    {
        for (var elapsed = 0f; elapsed < seconds - 1e-6f; elapsed += frame) audio.Update(frame);
    }

    /// <summary>Collects the warnings this test writes to the engine log until disposed.</summary>
    public sealed class Warnings : IDisposable
    {
        private readonly LogCapture _log = new();

        public List<string> Lines => [.. _log.Of(LogType.Warning)];

        public void Dispose() => _log.Dispose();
    }
}
