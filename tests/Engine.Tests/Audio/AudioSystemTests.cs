/*
 * Checks the audio system as a whole: creation with or without a real device, allocation during
 * updates, and what it passes to its device. The first two tests use AudioSystem.Create, while the
 * last injects a RecordingDevice. That fake hands out RecordingOutput objects, which remember the
 * latest gain and pause flag, so the test can compare them after each Update.
 */
using Engine.Audio;
using Engine.Audio.Devices;
using static Engine.Tests.Audio.AudioTestKit;

namespace Engine.Tests.Audio;

public class AudioSystemTests
{
    [Fact]
    public void PreferringTheDeviceNeverFailsAndKeepsTheSameTiming()
    {
        // Capture starts before the system is created so that a warning raised while opening the
        // device is collected.
        using var warnings = new Warnings();
        using var audio = AudioSystem.Create(preferDevice: true);
        var source = new AudioPlayer(audio) { Clip = Clip(1f) };

        source.Play();
        audio.Run(0.75f);
        Assert.True(source.IsPlaying);
        audio.Update(0.25f);
        Assert.False(source.IsPlaying);
        // Machines with and without sound hardware both pass: the system is audible, or it has
        // logged a warning.
        Assert.True(audio.IsAudible || warnings.Lines.Exists(line => line.StartsWith("AudioSystem: ")));
    }

    [Fact]
    public void UpdateAllocatesNothingOnceWarm()
    {
        using var audio = AudioSystem.Create(preferDevice: false);
        var music = new AudioPlayer(audio) { Clip = Clip(3f), Loop = true };
        var effects = new AudioPlayer(audio);
        var clips = new[] { Clip(0.1f), Clip(0.2f), Clip(0.3f) };
        music.Play();

        // One round is 60 frames, 3 of them paused, so 0.95 s of play; the longest shot lasts 0.3
        // s and ends within it.
        void PlayRound()
        {
            foreach (var clip in clips) effects.PlayOneShot(clip);
            for (var frame = 0; frame < 60; frame++)
            {
                audio.Paused = frame % 20 == 10;
                audio.Update(1f / 60f);
            }
        }

        // These rounds let buffers and pools grow and code get compiled before measuring begins.
        PlayRound();
        PlayRound();
        // Started before the first reading, so the measured loop covers shots running out but not
        // PlayOneShot itself.
        foreach (var clip in clips) effects.PlayOneShot(clip);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 600; frame++)
        {
            audio.Paused = frame % 20 == 10;
            audio.Update(1f / 60f);
        }
        // Read before the asserts, whose own allocations would otherwise count.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // 570 unpaused frames make 9.5 s, so the shots are long over and just the looping music
        // remains.
        Assert.Equal(1, audio.ActiveVoiceCount);
    }

    [Fact]
    public void DeviceIsFedGainAndPauseOfEveryVoice()
    {
        var device = new RecordingDevice();
        var audio = new AudioSystem(device) { MasterVolume = 0.5f };
        var source = new AudioPlayer(audio) { Clip = Clip(2f), Volume = 0.5f };
        source.PlayOneShot(Clip(2f), 0.5f);
        var shot = device.Outputs.Single();

        audio.Update(0.1f);
        // Gain is master * source volume * shot scale: 0.5 * 0.5 * 0.5 = 0.125.
        Assert.Equal((0.125f, false), shot.Last);

        source.Mute = true;
        audio.Update(0.1f);
        Assert.Equal((0f, false), shot.Last);

        source.Mute = false;
        audio.Paused = true;
        audio.Update(0.1f);
        // A pause is passed as a flag and leaves the gain unchanged; pausing the source below
        // gives the same pair.
        Assert.Equal((0.125f, true), shot.Last);

        audio.Paused = false;
        source.Pause();
        audio.Update(0.1f);
        Assert.Equal((0.125f, true), shot.Last);

        source.Stop();
        Assert.True(shot.Stopped);
        source.Play();
        // The new voice takes over the stopped voice's output, so the device has still created
        // just one.
        Assert.Same(shot, device.Outputs.Single());

        // Disposing the system also disposes its device and outputs, and a later Play throws.
        audio.Dispose();
        Assert.True(device.Disposed);
        Assert.True(shot.Disposed);
        Assert.False(source.IsPlaying);
        Assert.Throws<ObjectDisposedException>(source.Play);
    }

    private sealed class RecordingDevice : IAudioDevice
    {
        public List<RecordingOutput> Outputs { get; } = [];

        public bool Disposed { get; private set; }

        public bool IsAudible => true;

        public IVoiceOutput CreateOutput()
        {
            var output = new RecordingOutput();
            Outputs.Add(output);
            return output;
        }

        public void Dispose() => Disposed = true;
    }

    private sealed class RecordingOutput : IVoiceOutput
    {
        public (float Gain, bool Paused) Last { get; private set; }

        public bool Stopped { get; private set; }

        public bool Disposed { get; private set; }

        /// <summary>
        /// Clears the flag because an output may be started again after a stop.
        /// </summary>
        public void Start(Voice voice) => Stopped = false;

        public void Stop() => Stopped = true;

        public void Refill(Voice voice, float gain, bool paused) => Last = (gain, paused);

        public void Dispose() => Disposed = true;
    }
}
