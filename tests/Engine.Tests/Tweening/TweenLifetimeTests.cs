/*
 * Checks how a tween's life ends: by finishing, by Kill on its handle or through the runner, by
 * the death of its target, or from inside its own callback. The tests record callbacks in lists or
 * flags and then compare these with the cell's value and the handle's IsActive. Awaiters are
 * covered too, since they must be released even when a tween is killed before its end. Each test
 * gets its own runner and cell, because xUnit creates a new instance per test.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TweenLifetimeTests
{
    private readonly TweenRunner _runner = new();
    private readonly Cell<float> _cell = new(0f);

    [Fact]
    public void Callbacks_of_a_finishing_tween_come_in_order_and_awaiters_resume_last()
    {
        var calls = new List<string>();
        Tween tween = _runner.Linear(_cell).SetLoops(2)
            .OnStart(() => calls.Add("start"))
            .OnUpdate(() => calls.Add("update"))
            .OnStepComplete(() => calls.Add("step"))
            .OnComplete(() => calls.Add("complete"))
            .OnKill(() => calls.Add("kill"));
        // The async helper runs up to its await straight away, so the awaiter is registered before
        // the first tick.
        Task awaited = AwaitThen(tween, () => calls.Add("awaited"));

        _runner.Tick(0.5f, 0.5f);
        // This one tick crosses both loop ends, at 1 and 2 seconds. It is split there, so update
        // and step come once per loop end before complete, kill and the awaiter.
        _runner.Tick(1.5f, 1.5f);

        Assert.Equal(["start", "update", "update", "step", "update", "step", "complete", "kill", "awaited"], calls);
        Assert.True(awaited.IsCompletedSuccessfully);
    }

    [Fact]
    public void Kill_leaves_the_value_where_it_was_and_still_ends_the_awaitable()
    {
        bool completed = false;
        bool killed = false;
        Tween tween = _runner.Linear(_cell).OnComplete(() => completed = true).OnKill(() => killed = true);
        Task task = tween.AsTask();
        _runner.Tick(0.25f, 0.25f);

        tween.Kill();
        // A further tick shows that the killed tween no longer writes; without the kill the value
        // would reach 0.75.
        _runner.Tick(0.5f, 0.5f);

        Assert.Equal(0.25f, _cell.Value);
        Assert.True(task.IsCompletedSuccessfully);
        Assert.Equal((false, true, false), (completed, killed, tween.IsActive));
    }

    [Fact]
    public void Kill_with_complete_plays_to_the_end_with_every_callback_on_the_way()
    {
        var other = new Cell<float>(0f);
        var calls = new List<string>();
        Sequence sequence = _runner.CreateSequence()
            .Append(_runner.Linear(_cell, end: 4f))
            .AppendCallback(() => calls.Add("callback"))
            .Append(_runner.To(other.Get, other.Set, 2f, 1f))
            .OnComplete(() => calls.Add("complete"));
        _runner.Tick(0.5f, 0.5f);

        // Half of the first tween is still to play here. Completing runs the rest in order, so the
        // callback between the two tweens fires and the second tween, not yet begun, still reaches
        // 2.
        sequence.Kill(complete: true);

        Assert.Equal((4f, 2f), (_cell.Value, other.Value));
        Assert.Equal(["callback", "complete"], calls);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Killing_a_sequence_ends_the_awaiters_of_its_nested_tweens()
    {
        Tween nested = _runner.Linear(_cell);
        Sequence sequence = _runner.CreateSequence().Append(nested);
        Task task = nested.AsTask();

        // The nested tween is never killed directly; its task and its handle must end along with
        // the sequence that owns it.
        sequence.Kill();

        Assert.True(task.IsCompletedSuccessfully);
        Assert.False(nested.IsActive);
    }

    public static TheoryData<string> DeathSignals => new() { "target", "alive check" };

    [Theory]
    [MemberData(nameof(DeathSignals))]
    public void A_tween_whose_target_dies_stops_writing_and_dies_quietly(string signal)
    {
        var target = new Target();
        bool killed = false;
        Tween tween = _runner.To(_cell.Get, value =>
            {
                // A write after the target's death throws, and a failing setter gets logged, so
                // the empty log at the end proves that no such write was tried.
                if (!target.IsAlive) throw new ObjectDisposedException("written after its target died");
                _cell.Value = value;
            }, 1f, 1f).SetEase(Ease.Linear).OnKill(() => killed = true);
        if (signal == "target") tween.SetTarget(target);
        else tween.SetAliveCheck(() => target.IsAlive);
        using var log = new LogCapture();
        _runner.Tick(0.25f, 0.25f);

        // The second tick would bring the value to 0.5; it stays at 0.25 because liveness is
        // checked before writing. OnKill still runs.
        target.IsAlive = false;
        _runner.Tick(0.25f, 0.25f);

        Assert.Equal((0.25f, false, true), (_cell.Value, tween.IsActive, killed));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Kill_by_id_and_by_target_reach_only_the_matching_tweens()
    {
        var target = new object();
        Tween tagged = _runner.Linear(_cell).SetId("hand");
        Tween aimed = _runner.Linear(_cell).SetTarget(target);
        Tween boxedId = _runner.Linear(_cell).SetId(7);
        Tween other = _runner.Linear(_cell).SetId("other");

        Assert.Equal(1, _runner.KillById("hand"));
        // The id is given as a fresh 7 here, so the match has to go by value and not by object
        // identity.
        Assert.Equal(1, _runner.KillById(7));
        Assert.Equal(1, _runner.KillByTarget(target));

        Assert.Equal((false, false, false, true), (tagged.IsActive, aimed.IsActive, boxedId.IsActive, other.IsActive));
        // The three kills above leave one tween active, hence the count of 1. Those kills did not
        // complete their tweens, so the final value of 1 comes from this call.
        Assert.Equal(1, _runner.KillAll(complete: true));
        Assert.Equal(1f, _cell.Value);
    }

    [Fact]
    public void A_dead_handle_does_nothing_even_after_its_tween_is_reused()
    {
        Tween old = _runner.Linear(_cell);
        old.Kill();
        // Ticking between the kill and the next creation lets the runner take the dead tween back,
        // so that the new one can reuse it.
        _runner.Tick(0f, 0f);
        var reused = new Cell<float>(0f);
        Tween fresh = _runner.Linear(reused, 1f, 1f);

        // None of these calls may throw or reach the new tween. Had Pause or SetDelay got through,
        // for example, its value would be 0 after the tick instead of 0.5.
        old.SetLoops(5).SetDelay(3f).Pause();
        old.Goto(0.9f);
        old.Restart();
        old.Complete();
        old.Kill();
        _runner.Tick(0.5f, 0.5f);

        Assert.Equal((false, false, 0f, 0f), (old.IsActive, old.IsPlaying, old.Duration, old.Elapsed));
        Assert.True(old.GetAwaiter().IsCompleted);
        Assert.Equal((true, 0.5f), (fresh.IsActive, reused.Value));
        Assert.False(default(Tween).IsActive);
    }

    [Fact]
    public void A_callback_that_kills_its_own_tween_stops_it_at_once()
    {
        // Declared ahead of its assignment so that the lambda can capture the variable; the
        // callback reads it later, when it holds the real handle.
        Tween tween = default;
        int updates = 0;
        tween = _runner.Linear(_cell).SetLoops(3).OnUpdate(() =>
        {
            updates++;
            tween.Kill();
        });

        // 2.5 seconds would cross two loop ends, but the first update, at the end of loop one,
        // kills the tween. The value stays at 1 and no second update follows.
        _runner.Tick(2.5f, 2.5f);

        Assert.Equal((1, false, 1f), (updates, tween.IsActive, _cell.Value));
    }

    private static async Task AwaitThen(Tween tween, Action after)
    {
        await tween;
        after();
    }

    private sealed class Target : ITweenTarget
    {
        public bool IsAlive { get; set; } = true;
    }
}
