/*
 * Drives tweens by hand and checks how delay, pause, jump, restart and clock choice shape their
 * progress. Tick takes the scaled step first and the unscaled step second, so a test decides
 * exactly how much time passes. xUnit builds a new instance for each test, so the runner and the
 * cell that the tweens write to start fresh each time.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TweenControlTests
{
    private readonly TweenRunner _runner = new();
    private readonly Cell<float> _cell = new(0f);

    [Fact]
    public void A_delay_holds_the_tween_still_and_its_start_callback_back()
    {
        bool started = false;
        Tween tween = _runner.Linear(_cell).SetDelay(0.5f).OnStart(() => started = true);

        _runner.Tick(0.25f, 0.25f);
        Assert.Equal((0f, false, true), (_cell.Value, started, tween.IsPlaying));
        // The ticks add up to 0.75; the 0.5 delay is taken off and the remaining 0.25 moves the
        // value within the same tick.
        _runner.Tick(0.5f, 0.5f);

        Assert.Equal((0.25f, true), (_cell.Value, started));
    }

    [Fact]
    public void A_tween_paused_at_creation_waits_for_play()
    {
        Tween tween = _runner.Linear(_cell).Pause();

        _runner.Tick(0.5f, 0.5f);
        Assert.Equal((0f, false), (_cell.Value, tween.IsPlaying));
        tween.Play();
        _runner.Tick(0.5f, 0.5f);

        Assert.Equal(0.5f, _cell.Value);
    }

    [Fact]
    public void Goto_jumps_without_callbacks_and_stays_paused_unless_asked_to_play()
    {
        int updates = 0;
        Tween tween = _runner.Linear(_cell, duration: 2f).SetLoops(2, LoopType.Yoyo).OnUpdate(() => updates++);

        // Two yoyo loops of 2 seconds: time 3 lies 1 second into the backward pass, so the value
        // is 0.5.
        tween.Goto(3f);
        _runner.Tick(0.5f, 0.5f);
        Assert.Equal((0.5f, 0, false), (_cell.Value, updates, tween.IsPlaying));
        // Time 1 is halfway up the first pass; the next 0.5 brings it to 1.5 of 2, which is 0.75.
        tween.Goto(1f, andPlay: true);
        _runner.Tick(0.5f, 0.5f);

        Assert.Equal((0.75f, 1), (_cell.Value, updates));
    }

    [Fact]
    public void Goto_the_end_completes_the_tween()
    {
        bool completed = false;
        Tween tween = _runner.Linear(_cell).OnComplete(() => completed = true);

        tween.Goto(5f);

        Assert.Equal((1f, true, false), (_cell.Value, completed, tween.IsActive));
    }

    [Fact]
    public void Restart_shows_the_start_value_and_waits_out_the_delay_again()
    {
        Tween tween = _runner.Linear(_cell).SetDelay(1f);
        _runner.Tick(1.5f, 1.5f);

        tween.Restart();
        Assert.Equal(0f, _cell.Value);
        // The delay of 1 is served again, leaving 0.25 of the 1.25 for movement.
        _runner.Tick(1.25f, 1.25f);
        Assert.Equal(0.25f, _cell.Value);
        tween.Restart(includeDelay: false);
        _runner.Tick(0.5f, 0.5f);

        Assert.Equal(0.5f, _cell.Value);
    }

    [Fact]
    public void Unscaled_tweens_run_while_the_scaled_clock_stands_still()
    {
        var scaled = new Cell<float>(0f);
        var unscaled = new Cell<float>(0f);
        _runner.Linear(scaled, 1f, 1f);
        _runner.Linear(unscaled, 1f, 1f).SetUpdate(unscaled: true);

        _runner.Tick(0f, 0.5f);

        Assert.Equal((0f, 0.5f), (scaled.Value, unscaled.Value));
    }

    [Fact]
    public void A_zero_length_tween_applies_its_end_value_on_the_next_frame()
    {
        Tween tween = _runner.Linear(_cell, end: 7f, duration: 0f);
        Assert.Equal(0f, _cell.Value);

        // A step of zero is enough to finish it, but the value must not change before a tick.
        _runner.Tick(0f, 0f);

        Assert.Equal((7f, false), (_cell.Value, tween.IsActive));
    }

    [Fact]
    public void A_delayed_call_runs_once_after_its_delay_on_its_clock()
    {
        int calls = 0;
        _runner.DelayedCall(1f, () => calls++, unscaled: true);

        _runner.Tick(0f, 0.75f);
        Assert.Equal(0, calls);
        _runner.Tick(0f, 0.75f);
        // The second tick passes the delay at 1.5; this third one would expose a repeated call.
        _runner.Tick(0f, 0.75f);

        Assert.Equal(1, calls);
    }
}
