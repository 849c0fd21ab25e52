using Engine.Audio;
using Engine.Diagnostics;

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

    /// <summary>Collects warnings written to the engine log until disposed.</summary>
    public sealed class Warnings : IDisposable
    {
        private readonly IDisposable _subscription;

        public Warnings() => _subscription = Debug.Listen((type, text) =>
        {
            if (type == LogType.Warning) Lines.Add(text);
        });

        public List<string> Lines { get; } = [];

        public void Dispose() => _subscription.Dispose();
    }
}
