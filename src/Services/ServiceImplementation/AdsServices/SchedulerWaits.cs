using System.Runtime.CompilerServices;
using Engine.Tasks;

namespace Services.ServiceImplementation.AdsServices;

/// <summary>The ad services' pause before a retry or the next round.</summary>
internal static class SchedulerWaits
{
    /// <summary>Waits <paramref name="seconds"/>; false when <paramref name="cancellation"/> ends the wait first.</summary>
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    public static async ValueTask<bool> Waited(this FrameScheduler scheduler, double seconds, bool ignoreTimeScale, CancellationToken cancellation)
    {
        try
        {
            await scheduler.Delay(seconds, ignoreTimeScale, cancellation);
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }
}
