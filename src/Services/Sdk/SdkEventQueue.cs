using Engine.Tasks;

namespace Services.Sdk;

/// <summary>
/// Raises a simulated SDK's events the way a real one does: never inside the call that causes them, always on a later
/// frame on the main thread, in the order they were queued.
/// </summary>
public sealed class SdkEventQueue(FrameScheduler scheduler)
{
    /// <summary>Runs <paramref name="raise"/> on the next frame.</summary>
    public void Next(Action raise) => Run(0, raise).Forget();

    /// <summary>Runs <paramref name="raise"/> on the first frame after <paramref name="milliseconds"/> of real time.</summary>
    public void After(int milliseconds, Action raise) => Run(milliseconds, raise).Forget();

    /// <summary>Completes on the first frame after <paramref name="frames"/> frames have passed.</summary>
    public async Task Frames(int frames)
    {
        for (var frame = 0; frame < Math.Max(1, frames); frame++) await scheduler.NextFrame();
    }

    private async Task Run(int milliseconds, Action raise)
    {
        await scheduler.Delay(milliseconds / 1000.0, ignoreTimeScale: true);
        await scheduler.NextFrame();
        raise();
    }
}
