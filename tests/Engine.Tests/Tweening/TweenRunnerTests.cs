/*
 * Checks the runner itself: that ticking and recycling tweens allocate nothing, that one failing
 * delegate does not disturb the rest, and that Tick guards its arguments and refuses re-entry. The
 * allocation tests share one pattern: run the work once to warm up, read the thread's allocated
 * byte count, run it again and expect a difference of zero. Anything allocated by the test's own
 * code between the two readings would fail them as well, so delegates and lists are prepared
 * beforehand.
 */
using System.Numerics;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TweenRunnerTests
{
    private readonly TweenRunner _runner = new();

    [Fact]
    public void Ticking_a_thousand_running_tweens_allocates_nothing()
    {
        var numbers = new float[400];
        var points = new Vector3[400];
        Action step = () => { };
        for (int i = 0; i < 400; i++)
        {
            // A for loop has one variable for all its rounds; the copy gives each pair of lambdas
            // its own index instead of the final 400.
            int index = i;
            _runner.To(() => numbers[index], v => numbers[index] = v, 1f, 0.7f).SetLoops(-1, LoopType.Yoyo).OnUpdate(step);
            _runner.Rotate(() => points[index], v => points[index] = v, new Vector3(0f, 0f, 720f), 0.9f, RotateMode.FullTurn).SetLoops(-1);
        }
        for (int i = 0; i < 200; i++)
        {
            int index = i;
            _runner.CreateSequence()
                .Append(_runner.ToAxis(() => points[index], v => points[index] = v, Axis.Y, 3f, 0.4f))
                .AppendCallback(step)
                .Join(_runner.Punch(() => points[index], v => points[index] = v, Vector3.One, 0.5f))
                .SetLoops(-1, LoopType.Yoyo)
                .SetUpdate(unscaled: true);
        }
        // Two seconds of warm-up take the looping tweens of 0.7 and 0.9 seconds past their first
        // loop ends, so one-time allocations fall outside the measurement.
        for (int frame = 0; frame < 120; frame++) _runner.Tick(1f / 60f, 1f / 60f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 600; frame++) _runner.Tick(1f / 60f, 1f / 60f);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Tweens_that_come_and_go_reuse_pooled_cores_without_allocating()
    {
        var cell = new Cell<float>(0f);
        // Converting a method to a delegate allocates, so both are made once here and reused in
        // each burst.
        Func<float> get = cell.Get;
        Action<float> set = cell.Set;
        void Burst()
        {
            for (int i = 0; i < 50; i++) _runner.To(get, set, 1f, 0.1f).SetEase(Ease.OutBack);
            // A tick of 0.2 outlasts the 0.1 duration, so the 50 tweens finish and their cores are
            // free for the next burst.
            _runner.Tick(0.2f, 0.2f);
        }
        // The first burst may allocate, as it fills the pool that the measured ones draw on.
        Burst();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int round = 0; round < 20; round++) Burst();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Callbacks_given_a_state_run_with_it_and_come_and_go_without_allocating()
    {
        var seen = new List<string>(16);
        var cell = new Cell<float>(0f);
        Func<float> get = cell.Get;
        Action<float> set = cell.Set;
        void Round()
        {
            // Clear keeps the list's storage, so adding three entries again needs no new memory.
            seen.Clear();
            // A static lambda captures nothing, so no closure is created per call; the list
            // reaches it as the state argument.
            _runner.CreateSequence().Append(_runner.To(get, set, 1f, 0.1f)).AppendCallback(seen, static s => s.Add("appended"));
            _runner.To(get, set, 0f, 0.05f).OnComplete(seen, static s => s.Add("completed"));
            _runner.DelayedCall(0.15f, seen, static s => s.Add("delayed"));
            // Twelve frames cover 0.2 seconds, enough for the ends at 0.05, 0.1 and 0.15. The
            // expected order follows these times and not the order of creation.
            for (int frame = 0; frame < 12; frame++) _runner.Tick(1f / 60f, 1f / 60f);
        }
        Round();
        Assert.Equal(["completed", "appended", "delayed"], seen);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Round();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(["completed", "appended", "delayed"], seen);
    }

    [Fact]
    public void A_failing_setter_is_logged_and_kills_only_its_own_tween()
    {
        var healthy = new Cell<float>(0f);
        Tween broken = _runner.To(() => 0f, _ => throw new InvalidOperationException("setter broke on purpose"), 1f, 1f);
        Tween fine = _runner.To(healthy.Get, healthy.Set, 1f, 1f);
        using var log = new LogCapture("setter broke on purpose");

        // The broken tween was made first, so its exception must not keep the healthy one from
        // advancing in this tick.
        _runner.Tick(0.5f, 0.5f);

        Assert.NotEmpty(log.Lines);
        Assert.Equal((false, true), (broken.IsActive, fine.IsActive));
        Assert.True(healthy.Value > 0f);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_tween_carries_on()
    {
        var cell = new Cell<float>(0f);
        Tween tween = _runner.To(cell.Get, cell.Set, 1f, 1f).OnStart(() => throw new InvalidOperationException("callback broke on purpose"));
        using var log = new LogCapture("callback broke on purpose");

        _runner.Tick(0.5f, 0.5f);

        Assert.NotEmpty(log.Lines);
        Assert.True(tween.IsActive);
        // The exception from OnStart must not cost the tween its first write.
        Assert.True(cell.Value > 0f);
    }

    [Fact]
    public void Tick_refuses_bad_frame_times_and_ticking_from_inside_a_tick()
    {
        Exception? inner = null;
        // The nested Tick is recorded inside the callback; left uncaught, its exception would go
        // to the runner's log and not reach the test.
        _runner.DelayedCall(0f, () => inner = Record.Exception(() => _runner.Tick(0f, 0f)));

        _runner.Tick(0f, 0f);

        Assert.IsType<InvalidOperationException>(inner);
        Assert.Throws<ArgumentOutOfRangeException>(() => _runner.Tick(-0.1f, 0f));
        Assert.Throws<ArgumentOutOfRangeException>(() => _runner.Tick(0f, float.NaN));
    }

    [Fact]
    public void Tweens_made_during_a_tick_start_on_the_next_one()
    {
        var cell = new Cell<float>(0f);
        _runner.DelayedCall(0f, () => _runner.To(cell.Get, cell.Set, 1f, 1f).SetEase(Ease.Linear));

        _runner.Tick(0.5f, 0.5f);
        // The tween was created by a callback inside the first tick and must not receive that
        // tick's 0.5 seconds.
        Assert.Equal(0f, cell.Value);
        _runner.Tick(0.5f, 0.5f);

        Assert.Equal(0.5f, cell.Value);
    }
}
