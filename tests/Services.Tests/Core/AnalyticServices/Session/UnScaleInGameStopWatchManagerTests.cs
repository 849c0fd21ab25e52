/*
 * Checks that the stopwatch manager hands stopped stopwatches out again from zero and leaves
 * paused time out of the count, using real sleeps and therefore ranges instead of exact values.
 */
using System.Diagnostics;
using Engine.Core;
using Engine.Hosts;
using Services.Core.AnalyticServices.Session;

namespace Services.Tests.Core.AnalyticServices.Session;

public sealed class UnScaleInGameStopWatchManagerTests
{
    [Fact]
    public void A_stopped_stopwatch_is_handed_out_again_reset_to_zero()
    {
        using var stage = new HeadlessStage();
        var host = stage.Host;
        var manager = new GameObject("Timers").AddComponent<UnScaleInGameStopWatchManager>();
        var first = manager.StartNew();
        Thread.Sleep(20);

        Assert.InRange(manager.Stop(first), 20, 10_000);
        // The stopped instance comes back here, so a caller must let go of a stopwatch once it has
        // stopped it. The first use lasted at least 20 ms, so a missing reset would break the 15
        // ms bound below.
        var second = manager.StartNew();

        Assert.Same(first, second);
        Assert.InRange(second.GetTime(), 0, 15);
    }

    [Fact]
    public void Time_spent_with_the_application_paused_is_not_counted()
    {
        using var stage = new HeadlessStage();
        var host = stage.Host;
        var manager = new GameObject("Timers").AddComponent<UnScaleInGameStopWatchManager>();
        host.Step();
        // Started before the stopwatch and read after it stops, so it covers the whole counted
        // span.
        var whole = Stopwatch.StartNew();
        var stopwatch = manager.StartNew();
        Thread.Sleep(30);

        host.SetPaused(true);
        Thread.Sleep(300);
        host.SetPaused(false);
        Thread.Sleep(30);
        var counted = manager.Stop(stopwatch);

        // a loaded machine may stretch the sleeps, so the bound above is the whole run less the 300 ms paused
        Assert.InRange(counted, 60, whole.ElapsedMilliseconds - 300);
    }
}
