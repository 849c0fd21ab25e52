/*
 * Checks the device wrapper that opens the real device in the background. Construction returns at
 * once, and the first use waits for the opening to finish, then passes on its result or its
 * exception. The test controls when the opening ends through an event, and a RecordingDevice
 * stands for the opened device.
 */
using Engine.Audio;
using Engine.Audio.Devices;

namespace Engine.Tests.Audio;

public class OpeningAudioDeviceTests
{
    [Fact]
    public async Task ReturnsBeforeTheDeviceOpensAndServesItOnceOpen()
    {
        using var release = new ManualResetEventSlim();
        var opened = new RecordingDevice();
        var openingDone = false;
        var device = new OpeningAudioDevice(() =>
        {
            // The limit keeps a constructor that opened inline from hanging the test; it would
            // return after 5 s and fail the next assert.
            release.Wait(TimeSpan.FromSeconds(5));
            openingDone = true;
            return opened;
        });
        Assert.False(openingDone);

        // IsAudible blocks until the device is open, so it is read on another thread.
        var audible = Task.Run(() => device.IsAudible);
        var first = await Task.WhenAny(audible, Task.Delay(50));
        // The 50 ms delay finishes first, which shows that the read is still waiting.
        Assert.NotSame(audible, first);
        release.Set();

        Assert.True(await audible);
        Assert.Same(opened.Output, device.CreateOutput());
        device.Dispose();
        Assert.True(opened.Disposed);
    }

    [Fact]
    public void AnOpeningFailureSurfacesAtTheFirstUse()
    {
        var device = new OpeningAudioDevice(() => throw new InvalidOperationException("no device"));

        // Construction did not throw, and the exception arrives with its own type, not wrapped in
        // an AggregateException.
        Assert.Equal("no device", Assert.Throws<InvalidOperationException>(() => device.IsAudible).Message);
    }

    private sealed class RecordingDevice : IAudioDevice
    {
        /// <summary>
        /// One fixed instance, so the test can tell that the wrapper returns the opened device's
        /// output itself.
        /// </summary>
        public IVoiceOutput Output { get; } = new NoOutput();

        public bool Disposed { get; private set; }

        public bool IsAudible => true;

        public IVoiceOutput CreateOutput() => Output;

        public void Dispose() => Disposed = true;
    }

    private sealed class NoOutput : IVoiceOutput
    {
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
