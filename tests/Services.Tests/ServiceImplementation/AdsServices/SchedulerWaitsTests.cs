/*
 * Runs the engine scheduler's timed waits on a HeadlessHost, where the tests move time on by
 * calling StepSeconds. The tests check how one wait ends, and that loops waiting at the same time
 * don't lose each other's waits.
 */
using Engine.Hosts;
using Services.ServiceImplementation.AdsServices;

namespace Services.Tests.ServiceImplementation.AdsServices;

public sealed class SchedulerWaitsTests
{
    [Theory]
    [InlineData("never", true)]
    [InlineData("before", false)]
    [InlineData("during", false)]
    public async Task A_wait_ends_true_after_its_seconds_and_false_when_cancelled_before_or_during_it(string cancelled, bool expected)
    {
        using var host = new HeadlessHost();
        using var cancellation = new CancellationTokenSource();
        if (cancelled == "before") cancellation.Cancel();

        var wait = host.Runtime.Scheduler.Waited(1.0, ignoreTimeScale: true, cancellation.Token).AsTask();
        // Half of the one-second wait has gone by, so just the case cancelled beforehand may be
        // complete. The later 0.6 s brings the total to 1.1 s, past the end.
        host.StepSeconds(0.5f);
        Assert.Equal(cancelled == "before", wait.IsCompleted);
        if (cancelled == "during") cancellation.Cancel();
        host.StepSeconds(0.6f);

        Assert.True(wait.IsCompletedSuccessfully);
        Assert.Equal(expected, await wait);
    }

    [Fact]
    public async Task Loops_side_by_side_that_wait_again_as_soon_as_a_wait_ends_each_get_every_wait()
    {
        using var host = new HeadlessHost();
        var rounds = new int[3];
        async Task Loop(int index, double seconds)
        {
            while (rounds[index] < 20 && await host.Runtime.Scheduler.Waited(seconds, ignoreTimeScale: true, CancellationToken.None)) rounds[index]++;
        }
        // The slowest loop needs 20 × 0.1 = 2 s, so the 2.5 s step leaves slack.
        Task[] loops = [Loop(0, 0.05), Loop(1, 0.05), Loop(2, 0.1)];

        host.StepSeconds(2.5f);

        Assert.Equal([20, 20, 20], rounds);
        Assert.All(loops, loop => Assert.True(loop.IsCompletedSuccessfully));
        await Task.WhenAll(loops);
    }
}
