/*
 * Pins down when and on which thread GameTask's waits finish: scaled and unscaled delays, frame
 * phases, worker threads, cancellation, forgotten failures and reuse of finished waits. Each test
 * creates its own HeadlessHost and moves it by hand, 60 frames to a second, then asserts between
 * steps. Async bodies mostly go through Run, which starts them and lets go, so they record what
 * happened in locals that the test checks afterwards.
 */
using System.Runtime.CompilerServices;
using Engine.Core;
using Engine.Hosts;
using Engine.Loop;
using Engine.Tasks;

namespace Engine.Tests.Tasks;

public sealed class TaskTests
{

    [Fact]
    public void At_time_scale_zero_scaled_delays_stall_and_unscaled_ones_finish()
    {
        using var host = new HeadlessHost();
        Time.timeScale = 0f;
        var scaled = GameTask.Delay(1f);
        var unscaledSeconds = GameTask.Delay(1f, ignoreTimeScale: true);
        var unscaledMilliseconds = GameTask.Delay(500, ignoreTimeScale: true);

        // 500 ms is 30 frames and one second is 60, so each wait is checked one frame before its
        // end and again on it. Finishing a frame early or late fails the test.
        host.Step(29);
        Assert.False(unscaledMilliseconds.IsCompleted);
        host.Step(1);
        Assert.True(unscaledMilliseconds.IsCompleted);
        host.Step(29);
        Assert.False(unscaledSeconds.IsCompleted);
        host.Step(1);
        Assert.True(unscaledSeconds.IsCompleted);
        host.StepSeconds(5);
        Assert.False(scaled.IsCompleted);

        Time.timeScale = 1f;
        host.StepSeconds(1);
        Assert.True(scaled.IsCompleted);
    }

    [Fact]
    public void Awaits_resume_on_the_main_thread_at_their_point_in_the_frame()
    {
        using var host = new HeadlessHost();
        var resumed = new List<(string what, int frame, FramePhase phase)>();
        var ready = false;
        Run(async () =>
        {
            await GameTask.NextFrame();
            resumed.Add(("next frame", Time.frameCount, EngineRuntime.Current.Phase));
            await GameTask.PostLateUpdate();
            resumed.Add(("post late", Time.frameCount, EngineRuntime.Current.Phase));
            await GameTask.WaitUntil(() => ready);
            resumed.Add(("wait until", Time.frameCount, EngineRuntime.Current.Phase));
        });
        host.Step(3);
        ready = true;
        host.Step(1);

        // NextFrame resumes in frame 1, early enough for the PostLateUpdate wait to finish in that
        // same frame. The condition is still false in frames 2 and 3, and it is set before frame
        // 4, whose Update phase finds it true.
        Assert.Equal(
            [("next frame", 1, FramePhase.Tick), ("post late", 1, FramePhase.PostLateUpdate), ("wait until", 4, FramePhase.Update)],
            resumed);
    }

    [Fact]
    public void Frame_waits_made_on_worker_threads_all_complete_on_the_next_frames()
    {
        using var host = new HeadlessHost();
        var waits = new ValueTask[4][];
        // Releases the four threads together, so their 12000 waits are registered while competing
        // with one another. A registration lost in that race would leave a wait that never
        // completes.
        using var start = new Barrier(4);
        var workers = Enumerable.Range(0, 4).Select(w => new Thread(() =>
        {
            waits[w] = new ValueTask[3000];
            start.SignalAndWait();
            for (var i = 0; i < waits[w].Length; i++)
                waits[w][i] = i % 2 == 0 ? GameTask.NextFrame() : GameTask.PostLateUpdate();
        })).ToArray();
        foreach (var worker in workers) worker.Start();
        // All waits exist before the first step, and joining makes the arrays filled by the
        // workers visible to this thread.
        foreach (var worker in workers) worker.Join();

        host.Step(2);

        Assert.All(waits.SelectMany(made => made), wait => Assert.True(wait.IsCompletedSuccessfully));
    }

    [Fact]
    public void A_continuation_from_a_worker_thread_lands_on_the_main_thread_in_the_next_frame()
    {
        using var host = new HeadlessHost();
        var mainThread = Environment.CurrentManagedThreadId;
        int? workerThread = null, resumedThread = null;
        // Holds the worker back until Resume has reached its await. If the task were already
        // finished, the await would carry on at once on the main thread and no hand-over would be
        // tested.
        using var release = new ManualResetEventSlim();
        var task = Resume();
        release.Set();
        // Waits until the continuation is queued for the main thread. It can't run before the next
        // Step, which is why resumedThread is still null below. The result of the spin is not
        // checked; after 5 seconds the assertions decide.
        SpinWait.SpinUntil(() => workerThread is not null && EngineRuntime.Current.MainThread.PendingCount > 0, 5000);
        Assert.Null(resumedThread);
        host.Step(1);

        Assert.True(task.IsCompleted);
        Assert.NotEqual(mainThread, workerThread);
        Assert.Equal(mainThread, resumedThread);

        async Task Resume()
        {
            await Task.Run(() =>
            {
                release.Wait();
                workerThread = Environment.CurrentManagedThreadId;
            });
            resumedThread = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void Forgotten_failures_reach_the_log_and_cancellations_do_not()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        using var cancel = new CancellationTokenSource();
        // Three kinds of async result reach Forget: a Task, a ValueTask from the pooling builder
        // and an ordinary ValueTask. The distinct messages show which one went missing.
        Fail().Forget();
        FailPooled().Forget();
        FailOnTask().Forget();
        GameTask.Delay(1f, cancellationToken: cancel.Token).Forget();
        cancel.Cancel();
        host.Step(2);
        var mainThread = EngineRuntime.Current.MainThread;
        // A failure may be logged directly or first be queued for the main thread, so either sign
        // ends the wait. The step after it runs what is queued.
        SpinWait.SpinUntil(() => mainThread.PendingCount > 0 || log.Lines.Count == 3, 5000);
        host.Step(1);

        Assert.Single(log.Lines, l => l.Contains("forgotten boom"));
        Assert.Single(log.Lines, l => l.Contains("forgotten pooled boom"));
        Assert.Single(log.Lines, l => l.Contains("forgotten value boom"));
        // Three lines in all means that the cancelled delay logged nothing.
        Assert.Equal(3, log.Lines.Count);

        static async Task Fail()
        {
            await GameTask.NextFrame();
            throw new InvalidOperationException("forgotten boom");
        }

        [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
        static async ValueTask FailPooled()
        {
            await GameTask.NextFrame();
            throw new InvalidOperationException("forgotten pooled boom");
        }

        static async ValueTask FailOnTask()
        {
            await GameTask.NextFrame();
            throw new InvalidOperationException("forgotten value boom");
        }
    }

    [Fact]
    public void Waits_end_with_the_behaviour_that_owns_their_token()
    {
        using var host = new HeadlessHost();
        var owner = new GameObject("owner").AddComponent<Probe>();
        // The condition never holds, so only the owner's token can end this wait.
        var wait = GameTask.WaitUntil(() => false, owner.destroyCancellationToken);
        EngineObject.Destroy(owner.gameObject);
        host.Step(1);
        Assert.True(wait.IsCanceled);
    }

    [Fact]
    public void WhenAll_completes_after_the_last_wait()
    {
        using var host = new HeadlessHost();
        var all = GameTask.WhenAll(GameTask.Delay(0.1f), GameTask.NextFrame());
        // 0.1 s is 6 frames. NextFrame is done after the first, so at frame 5 only the delay holds
        // WhenAll back.
        host.Step(5);
        Assert.False(all.IsCompleted);
        host.Step(1);
        Assert.True(all.IsCompleted);
    }

    [Fact]
    public void A_loop_of_frame_waits_and_delays_reuses_its_waits_once_warm()
    {
        using var host = new HeadlessHost();
        using var stop = new CancellationTokenSource();
        var rounds = 0;
        Run(async () =>
        {
            while (!stop.IsCancellationRequested)
            {
                await GameTask.Delay(0.05f, cancellationToken: stop.Token);
                await GameTask.Delay(20, ignoreTimeScale: true, cancellationToken: stop.Token);
                await GameTask.NextFrame(stop.Token);
                await GameTask.PostLateUpdate();
                rounds++;
            }
        });
        // Lets the first rounds create the waits that later rounds reuse, so that start-up
        // allocations stay out of the measurement.
        host.Step(30);
        var warmRounds = rounds;

        // Counts this thread's allocations only, which is enough because the loop's continuations
        // run here, inside Step. Cancelling comes after the second reading, so its cost is left
        // out.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(120);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        stop.Cancel();

        Assert.Equal(0, allocated);
        // A round takes 6 frames: 3 for 0.05 s, 2 for 20 ms (1.2 frames, rounded up) and 1 for
        // NextFrame, while PostLateUpdate ends in that same frame. 120 / 6 = 20.
        Assert.Equal(20, rounds - warmRounds);
    }

    [Fact]
    public async Task A_reused_wait_refuses_a_second_await_and_a_stale_handle()
    {
        using var host = new HeadlessHost();
        var wait = GameTask.NextFrame();
        host.Step(1);
        // The one permitted await. It uses the handle up, and since the wait is already complete
        // the test stays on its thread.
        await wait;

        await Assert.ThrowsAsync<InvalidOperationException>(async () => await wait);
        var next = GameTask.NextFrame();
        // Once a new wait has been made, even asking the old handle for its state must throw;
        // otherwise it could report the state of someone else's wait.
        Assert.Throws<InvalidOperationException>(() => wait.IsCompleted);
        Assert.False(next.IsCompleted);
    }

    [Fact]
    public void A_wait_cancelled_from_a_worker_thread_ends_on_the_main_thread_at_the_next_tick()
    {
        using var host = new HeadlessHost();
        using var cancel = new CancellationTokenSource();
        var mainThread = Environment.CurrentManagedThreadId;
        int? endedOn = null;
        var cancelled = false;
        Run(async () =>
        {
            try
            {
                // Ten seconds is 600 frames, so in the two frames stepped here only the
                // cancellation can end it.
                await GameTask.Delay(10f, cancellationToken: cancel.Token);
            }
            catch (OperationCanceledException)
            {
                cancelled = true;
                endedOn = Environment.CurrentManagedThreadId;
            }
        });
        host.Step(1);

        var canceller = new Thread(cancel.Cancel);
        canceller.Start();
        canceller.Join();
        // Cancel has returned on the worker by now, yet the awaiting code hasn't run: it is held
        // back until the main thread steps.
        Assert.False(cancelled);
        host.Step(1);

        Assert.True(cancelled);
        Assert.Equal(mainThread, endedOn);
    }

    /// <summary>
    /// Runs the body on the calling thread up to its first unfinished await. An exception inside
    /// goes to Forget and not to the test, so an assertion placed in the body would not fail it.
    /// </summary>
    private static void Run(Func<Task> body) => body().Forget();
}
