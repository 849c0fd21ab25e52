/*
 * Covers how tweens and sequences repeat: the three loop types, endless loops, early completion,
 * and what a loop does to the children and callbacks of a sequence. Each test builds on its own
 * TweenRunner, ticks it by fixed amounts and compares the cell's values or a callback count. One
 * rule runs through them: a time exactly on a loop boundary belongs to the loop that is ending, so
 * its end value is shown before the next loop begins.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class LoopTests
{
    private readonly TweenRunner _runner = new();

    [Theory]
    [InlineData(LoopType.Restart, new[] { 0.5f, 1f, 0.5f, 1f, 0.5f, 1f })]
    [InlineData(LoopType.Yoyo, new[] { 0.5f, 1f, 0.5f, 0f, 0.5f, 1f })]
    [InlineData(LoopType.Incremental, new[] { 0.5f, 1f, 1.5f, 2f, 2.5f, 3f })]
    public void Three_loops_play_as_their_loop_type_says_and_then_complete(LoopType loopType, float[] everyHalfSecond)
    {
        var cell = new Cell<float>(0f);
        int steps = 0;
        Tween tween = _runner.Linear(cell, 1f, 1f)
            .SetLoops(3, loopType).OnStepComplete(() => steps++);

        var seen = new List<float>();
        for (int frame = 0; frame < everyHalfSecond.Length; frame++)
        {
            _runner.Tick(0.5f, 0.5f);
            seen.Add(cell.Value);
        }

        // Restart therefore shows 1 at each whole second and not 0, Yoyo shows 0 after its
        // backward loop, and Incremental starts each loop from the last end value.
        Assert.Equal(everyHalfSecond, seen);
        Assert.Equal(3, steps);
        // After its third loop the runner lets go of the tween without a call to Complete or Kill.
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void The_backward_half_of_a_yoyo_plays_the_eased_curve_in_reverse()
    {
        var cell = new Cell<float>(0f);
        _runner.To(cell.Get, cell.Set, 1f, 1f).SetLoops(2, LoopType.Yoyo);

        // A quarter into the backward loop is forward progress 0.75, and 1 − 0.25² = 0.9375.
        // Easing the way back afresh would give 1 − 0.4375 = 0.5625 instead.
        _runner.Tick(1.25f, 1.25f);

        Assert.Equal(0.9375f, cell.Value, 5); // out quad at 0.75
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(-5)]
    public void Negative_loop_counts_never_end(int loops)
    {
        var cell = new Cell<float>(0f);
        Tween tween = _runner.Linear(cell, 1f, 0.75f).SetLoops(loops);

        for (int frame = 0; frame < 1000; frame++) _runner.Tick(0.1f, 0.1f);

        Assert.True(tween.IsActive);
        Assert.True(float.IsPositiveInfinity(tween.FullDuration));
        // 100 seconds of 0.75-second loops make 133.3. The fraction leaves the playhead well away
        // from a boundary, so float error in the summed ticks cannot change the count.
        Assert.Equal(133, tween.CompletedLoops);
        Assert.InRange(cell.Value, 0f, 1f);
    }

    [Theory]
    [InlineData(1.5f, 0f, 2)]
    [InlineData(1f, 1f, 1)] // exactly at the end of the first loop, which is the one it is in
    public void Ending_an_endless_tween_completes_the_loop_it_is_in(float played, float endValue, int steps)
    {
        var cell = new Cell<float>(0f);
        int stepped = 0;
        Tween tween = _runner.Linear(cell, 1f, 1f)
            .SetLoops(-1, LoopType.Yoyo).OnStepComplete(() => stepped++);
        _runner.Tick(played, played);

        // An endless tween has no last loop, so Complete finishes the current one. At 1.5 that is
        // the second, backward loop, which ends at 0 with two steps counted; at exactly 1 it is
        // still the first, which ends at 1.
        tween.Complete();

        Assert.Equal((endValue, steps, false), (cell.Value, stepped, tween.IsActive));
    }

    [Fact]
    public void A_looping_timer_sequence_runs_its_callback_once_per_loop_on_unscaled_time()
    {
        int checks = 0;
        _runner.CreateSequence().AppendInterval(3f).AppendCallback(() => checks++).SetLoops(-1).SetUpdate(unscaled: true);

        // The scaled delta is 0, so only the unscaled clock can move the sequence. It covers 10
        // seconds, and the callbacks fall at about 3, 6 and 9.
        for (int frame = 0; frame < 100; frame++) _runner.Tick(0f, 0.1f);

        Assert.Equal(3, checks);
    }

    [Fact]
    public void A_restarting_sequence_rewinds_its_tweens_and_refires_its_callbacks()
    {
        var first = new Cell<float>(0f);
        var second = new Cell<float>(0f);
        int calls = 0;
        _runner.CreateSequence()
            .Append(_runner.Linear(first, 1f, 1f))
            .AppendCallback(() => calls++)
            .Append(_runner.Linear(second, 1f, 1f))
            .SetLoops(2);

        // One pass lasts 2 seconds, so 2.5 is half a second into the second. The second tween ran
        // to 1 in the first pass and must be back at 0, though its turn has not come again.
        _runner.Tick(2.5f, 2.5f);
        Assert.Equal((0.5f, 0f), (first.Value, second.Value));
        Assert.Equal(1, calls);
        _runner.Tick(1f, 1f);

        Assert.Equal((1f, 0.5f), (first.Value, second.Value));
        // The callback sits 1 second into each pass, so it fires at 1 and again at 3, which the
        // tick to 3.5 passes.
        Assert.Equal(2, calls);
    }

    [Fact]
    public void A_yoyo_sequence_plays_back_silently_and_fires_callbacks_only_going_forward()
    {
        var cell = new Cell<float>(0f);
        int calls = 0;
        _runner.CreateSequence()
            .Append(_runner.Linear(cell, 1f, 1f))
            .InsertCallback(0.5f, () => calls++)
            .SetLoops(3, LoopType.Yoyo);

        var seen = new List<float>();
        for (int frame = 0; frame < 6; frame++)
        {
            _runner.Tick(0.5f, 0.5f);
            seen.Add(cell.Value);
        }

        Assert.Equal([0.5f, 1f, 0.5f, 0f, 0.5f, 1f], seen);
        // The playhead passes the callback at 0.5, 1.5 and 2.5, but the middle pass runs backward
        // and stays silent.
        Assert.Equal(2, calls);
    }
}
