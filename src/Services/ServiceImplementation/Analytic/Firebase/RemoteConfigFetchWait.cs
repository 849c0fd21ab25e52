using System.Diagnostics;
using Debug = Engine.Diagnostics.Debug;
using Orvane.Utilities.LogService;
using Services.ServiceImplementation.RemoteConfig;

namespace Services.ServiceImplementation.Analytic.Firebase;

/// <summary>
/// Holds calls until the remote configuration has been fetched, then runs them on the next frame, in order. When no fetch
/// has succeeded within the wait limit it stops holding: what waits is dropped, with one log line, and so is every call
/// until a fetch succeeds.
/// </summary>
internal sealed class RemoteConfigFetchWait(IRemoteConfig remoteConfig, ILogService logger, double waitSeconds)
{
    private readonly Queue<Action> pending = new();
    private readonly Stopwatch sinceStart = Stopwatch.StartNew();
    private bool gaveUp;

    /// <summary>Runs <paramref name="call"/> on the first frame that sees the fetch done.</summary>
    public void Run(Action call)
    {
        if (gaveUp && !remoteConfig.IsConfigFetchedSucceed) return;
        pending.Enqueue(call);
    }

    /// <summary>Once a frame: runs the held calls when the fetch is done, or gives up past the wait limit.</summary>
    public void Tick()
    {
        if (remoteConfig.IsConfigFetchedSucceed)
        {
            for (var count = pending.Count; count > 0; count--) RunSafely(pending.Dequeue());
            return;
        }
        if (gaveUp || sinceStart.Elapsed.TotalSeconds < waitSeconds) return;
        gaveUp = true;
        pending.Clear();
        logger.Warning($"Firebase: the remote configuration was not fetched within {waitSeconds} s; analytics calls are dropped until it is");
    }

    private static void RunSafely(Action call)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            Debug.LogException(exception);
        }
    }
}
