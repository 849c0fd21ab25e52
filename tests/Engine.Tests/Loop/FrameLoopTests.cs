/*
 * Pins down the frame loop: the order of phases, fixed-step catch-up, time scaling, engine
 * shutdown and allocation-free frames. Tests register tickers, draw passes or behaviours with a
 * headless host, step it a known number of frames and compare recorded calls or counters. Frame
 * time is simulated rather than measured, so the expected counts are exact arithmetic.
 */
using Engine.Core;
using Engine.Hosts;
using Engine.Loop;
using Engine.Tasks;

namespace Engine.Tests.Loop;

public sealed class FrameLoopTests
{
    [Fact]
    public void Phases_run_in_order_within_a_frame()
    {
        // One frame equals one fixed step of 0.02, so FixedUpdate runs exactly once in the single
        // frame.
        using var host = new HeadlessHost(new HeadlessOptions { FrameDeltaTime = 0.02f });
        var runtime = host.Runtime;
        var seen = new List<string>();
        // Tickers and draw passes are added in the reverse of their expected order, so the result
        // must come from Order and not from registration.
        runtime.AddTicker(new Ticker(5, () => seen.Add("tick 5")));
        runtime.AddTicker(new Ticker(-1, () => seen.Add("tick -1")));
        runtime.AddTicker(new Ticker(0, () => seen.Add("fixed tick")), TickPhase.FixedStep);
        runtime.AddTicker(new Ticker(0, () => seen.Add("late tick")), TickPhase.LateTick);
        runtime.AddDrawPass(new Pass(DrawOrder.UI, () => seen.Add("draw ui")));
        runtime.AddDrawPass(new Pass(DrawOrder.World, () => seen.Add("draw world")));
        var recorder = new GameObject("r").AddComponent<PhaseRecorder>();
        recorder.Seen = seen;
        // Running the continuation synchronously keeps it inside the frame, at the point where the
        // task completes. Otherwise it would be queued elsewhere and its place in the list would
        // be random.
        runtime.Scheduler.NextFrame().AsTask().ContinueWith(_ => seen.Add("next frame task"), TaskContinuationOptions.ExecuteSynchronously);

        host.Step(1);

        Assert.Equal(
            ["Start", "FixedUpdate", "fixed tick", "Update", "tick -1", "next frame task", "tick 5", "LateUpdate", "late tick", "draw world", "draw ui"],
            seen);
    }

    /// <summary>
    /// The first three rows simulate one second, hence 50 steps. In the last, three one-second
    /// frames would need 150, but 50 steps × 0.02 is one second in total, so a frame contributes at
    /// most about a third of a second.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 60, 50)]
    [InlineData(0.02f, 50, 50)]
    [InlineData(0.1f, 10, 50)]
    [InlineData(1f, 3, 50)]
    public void Fixed_steps_run_at_50_Hz_with_catch_up_bounded_by_the_maximum_delta(float frameTime, int frames, int expectedSteps)
    {
        using var host = new HeadlessHost(new HeadlessOptions { FrameDeltaTime = frameTime });
        var counter = new GameObject("c").AddComponent<FixedCounter>();
        host.Step(frames);
        Assert.Equal(expectedSteps, counter.Steps);
        // Inside FixedUpdate, deltaTime reads as the fixed step whatever the frame time is.
        Assert.All(counter.DeltaTimes, d => Assert.Equal(0.02f, d));
    }

    [Fact]
    public void Time_scale_zero_stops_scaled_time_and_fixed_steps_but_not_unscaled_time()
    {
        using var host = new HeadlessHost();
        var counter = new GameObject("c").AddComponent<FixedCounter>();
        Time.timeScale = 0f;
        host.Step(60);
        Assert.Equal(0f, Time.time);
        Assert.Equal(0f, Time.deltaTime);
        // Sixty default frames of 1/60 add up to one second; the four-decimal tolerance absorbs
        // float rounding.
        Assert.Equal(1f, Time.unscaledTime, 4);
        Assert.Equal(1f, Time.realtimeSinceStartup, 4);
        Assert.Equal(60, Time.frameCount);
        Assert.Equal(0, counter.Steps);
        Assert.Throws<ArgumentOutOfRangeException>(() => Time.timeScale = -1f);
    }

    [Fact]
    public void Disposing_the_host_resets_the_current_engine()
    {
        // Has no using declaration because disposal is the act under test and the assertions after
        // it need the engine gone.
        var host = new HeadlessHost();
        Assert.Throws<InvalidOperationException>(() => new HeadlessHost());
        host.Dispose();
        Assert.False(EngineRuntime.IsRunning);
        var error = Assert.Throws<InvalidOperationException>(() => new GameObject("orphan"));
        Assert.Contains("No engine is running", error.Message);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        using var host = new HeadlessHost();
        for (var i = 0; i < 200; i++)
        {
            var parent = new GameObject("p");
            parent.AddComponent<Busy>();
            new GameObject("c", parent.transform).AddComponent<Busy>();
        }
        // Warm-up frames let Start calls and other first-time work happen before the byte count is
        // taken.
        host.Step(10);
        // Counts only this thread's allocations, so tests running on other threads do not disturb
        // the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        var busy = EngineObject.FindObjectOfType<Busy>()!;
        // Updates include the warm-up: 10 + 100 = 110. Fixed steps follow from 110 / 60 = 1.833
        // seconds, and 1.833 / 0.02 = 91.67 gives 91 whole steps.
        Assert.Equal((110, 110, 91), (busy.Updates, busy.LateUpdates, busy.FixedUpdates));
    }

    private sealed class Busy : Behaviour
    {
        public int Updates, FixedUpdates, LateUpdates;

        protected override void Update() => Updates++;
        protected override void FixedUpdate() => FixedUpdates++;
        protected override void LateUpdate() => LateUpdates++;
    }

    private sealed class Ticker(int order, Action run) : IEngineTicker
    {
        public int Order => order;

        public void Tick(FrameClock clock) => run();
    }

    private sealed class Pass(int order, Action run) : IDrawPass
    {
        public int Order => order;

        public void Draw(DrawContext context)
        {
            // Draw passes are called on a headless host as well, with a context that says so; a
            // pass that really draws has to check this flag.
            Assert.True(context.IsHeadless);
            run();
        }
    }

    private sealed class PhaseRecorder : Behaviour
    {
        /// <summary>
        /// The phase test replaces this list with its shared one before the first step, so that
        /// behaviour calls and ticks land in one sequence.
        /// </summary>
        public List<string> Seen = new();

        protected override void Start() => Seen.Add("Start");
        protected override void FixedUpdate() => Seen.Add("FixedUpdate");
        protected override void Update() => Seen.Add("Update");
        protected override void LateUpdate() => Seen.Add("LateUpdate");
    }

    private sealed class FixedCounter : Behaviour
    {
        public int Steps;
        public List<float> DeltaTimes = new();

        protected override void FixedUpdate()
        {
            Steps++;
            DeltaTimes.Add(Time.deltaTime);
        }
    }
}
