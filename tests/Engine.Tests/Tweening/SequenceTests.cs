/*
 * Covers building and playing a Sequence, which places tweens, gaps and callbacks on one timeline
 * and drives them from a single playhead. Tests create child tweens on the same runner, nest them,
 * then tick the runner and compare the cells or the recorded callbacks with hand-computed times.
 * Building comes first: once a sequence has started it refuses further children, and a nested
 * tween is no longer controlled on its own.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class SequenceTests
{
    private readonly TweenRunner _runner = new();

    [Fact]
    public void Appends_joins_inserts_and_intervals_place_tweens_on_one_timeline()
    {
        var a = new Cell<float>(0f);
        var b = new Cell<float>(0f);
        var c = new Cell<float>(0f);
        var d = new Cell<float>(0f);
        // PrependInterval comes last and still moves everything placed before it, the inserted
        // tween included, by one second.
        Sequence sequence = _runner.CreateSequence()
            .Append(_runner.Linear(a, 1f, 1f)) // 1 – 2 after the prepended second
            .Join(_runner.Linear(b, 1f, 0.5f)) // 1 – 1.5
            .AppendInterval(0.5f)
            .Append(_runner.Linear(c, 1f, 1f)) // 2.5 – 3.5
            .Insert(0.25f, _runner.Linear(d, 1f, 0.5f)) // 1.25 – 1.75
            .PrependInterval(1f);

        // The appended parts add up to 1 + 0.5 + 1 = 2.5, plus the prepended second; the joined
        // and inserted tweens end earlier and add nothing.
        Assert.Equal(3.5f, sequence.FullDuration);
        (float time, float a, float b, float c, float d)[] expected =
        [
            (1.0f, 0f, 0f, 0f, 0f),
            (1.5f, 0.5f, 1f, 0f, 0.5f),
            (2.0f, 1f, 1f, 0f, 1f),
            (2.5f, 1f, 1f, 0f, 1f),
            (3.0f, 1f, 1f, 0.5f, 1f),
            (3.5f, 1f, 1f, 1f, 1f),
        ];
        float now = 0f;
        foreach (var point in expected)
        {
            // The table holds absolute times but Tick takes a delta. The times are exact in
            // binary, so the values can be compared without a tolerance.
            _runner.Tick(point.time - now, point.time - now);
            now = point.time;
            Assert.Equal((point.a, point.b, point.c, point.d), (a.Value, b.Value, c.Value, d.Value));
        }
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void A_tween_chained_on_the_same_value_starts_from_where_the_previous_one_ended()
    {
        var cell = new Cell<float>(0f);
        _runner.CreateSequence().Append(_runner.Linear(cell, 1f, 1f)).Append(_runner.Linear(cell, 3f, 1f));

        _runner.Tick(1.5f, 1.5f);

        // The second tween reads its start value when its turn comes: halfway from 1 to 3 is 2.
        // Had it read the cell while the sequence was being built, it would run from 0 to 3 and
        // give 1.5.
        Assert.Equal(2f, cell.Value);
    }

    [Fact]
    public void A_nested_sequence_plays_in_its_slot_and_counts_its_whole_length()
    {
        var first = new Cell<float>(0f);
        var inner = new Cell<float>(0f);
        Sequence nested = _runner.CreateSequence()
            .AppendInterval(0.5f)
            .Append(_runner.Linear(inner, 1f, 0.5f))
            .SetLoops(2, LoopType.Yoyo);
        Sequence outer = _runner.CreateSequence().Append(_runner.Linear(first, 1f, 1f)).Append(nested);

        // The nested sequence counts with both of its loops, 2 × 1 second, after the first tween's
        // second.
        Assert.Equal(3f, outer.FullDuration);
        // 1.75 is 0.75 into the nested sequence: past its half-second gap and halfway through the
        // inner tween.
        _runner.Tick(1.75f, 1.75f);
        Assert.Equal((1f, 0.5f), (first.Value, inner.Value));
        _runner.Tick(0.25f, 0.25f);
        Assert.Equal(1f, inner.Value);
        // 2.25 is a quarter second into the backward loop, so the inner tween is back at a half.
        // By 3 it has returned to 0 and both sequences are over.
        _runner.Tick(0.25f, 0.25f);
        Assert.Equal(0.5f, inner.Value);
        _runner.Tick(0.75f, 0.75f);
        Assert.Equal(0f, inner.Value);
        Assert.False(outer.IsActive);
    }

    [Fact]
    public void Callbacks_fire_once_in_time_order_when_the_playhead_reaches_them()
    {
        var calls = new List<string>();
        var cell = new Cell<float>(0f);
        _runner.CreateSequence()
            .InsertCallback(0f, () => calls.Add("at 0"))
            .Append(_runner.Linear(cell, 1f, 1f))
            .AppendCallback(() => calls.Add("at 1"))
            .InsertCallback(0.5f, () => calls.Add("at 0.5"))
            .AppendInterval(1f);

        _runner.Tick(0.25f, 0.25f);
        Assert.Equal(["at 0"], calls);
        // This one tick moves from 0.25 to 1.25 and passes two callbacks. They must fire by time,
        // although the one at 1 was added before the one at 0.5.
        _runner.Tick(1f, 1f);
        Assert.Equal(["at 0", "at 0.5", "at 1"], calls);
        _runner.Tick(1f, 1f);
        // The last tick runs past the end at 2 and must not repeat any callback.
        Assert.Equal(3, calls.Count);
    }

    [Fact]
    public void Nested_tweens_fire_their_own_callbacks()
    {
        var calls = new List<string>();
        var cell = new Cell<float>(0f);
        Tween inner = _runner.Linear(cell, 1f, 0.5f).OnStart(() => calls.Add("start")).OnComplete(() => calls.Add("complete"));
        _runner.CreateSequence().AppendInterval(0.5f).Append(inner).OnComplete(() => calls.Add("sequence"));

        _runner.Tick(0.25f, 0.25f);
        // The playhead is still in the gap, so the inner tween has not started, even though the
        // sequence around it has.
        Assert.Empty(calls);
        _runner.Tick(1f, 1f);

        // A single tick to 1.25 starts and finishes the inner tween and ends the sequence, and the
        // child's completion is reported before its parent's.
        Assert.Equal(["start", "complete", "sequence"], calls);
    }

    [Fact]
    public void Building_and_nesting_mistakes_are_refused_with_the_caller_named()
    {
        var cell = new Cell<float>(0f);
        Tween endless = _runner.Linear(cell, 1f, 1f).SetLoops(-1);
        Tween nested = _runner.Linear(cell, 1f, 1f);
        Tween dead = _runner.Linear(cell, 1f, 1f);
        dead.Kill();
        // Nesting hands the tween over to this sequence, which sets up the "already nested" and
        // "control the sequence" refusals below.
        Sequence sequence = _runner.CreateSequence().Append(nested);

        // An endless tween has infinite length, so a sequence could not place anything after it or
        // reach its own end.
        Assert.Contains("endless", Assert.Throws<ArgumentException>(() => sequence.Append(endless)).Message);
        Assert.Contains("already nested", Assert.Throws<ArgumentException>(() => _runner.CreateSequence().Join(nested)).Message);
        Assert.Contains("no longer active", Assert.Throws<ArgumentException>(() => sequence.Append(dead)).Message);
        Assert.Contains("itself", Assert.Throws<ArgumentException>(() => sequence.Append(sequence)).Message);
        Assert.Contains("control the sequence", Assert.Throws<InvalidOperationException>(() => nested.Pause()).Message);
        Assert.Throws<InvalidOperationException>(() => nested.SetDelay(1f));

        // Starts the sequence without finishing it, as its only child lasts 1 second. The refusal
        // that follows is therefore due to its having started, not to its being over.
        _runner.Tick(0.1f, 0.1f);

        // The message must name the method that was called, so the mistake can be traced to the
        // building step that came too late.
        Assert.Contains("Sequence.Append", Assert.Throws<InvalidOperationException>(() => sequence.Append(_runner.Linear(cell, 1f, 1f))).Message);
    }
}
