/*
 * Plays nested tweens from a single playhead. Building methods place items in a list sorted by
 * start and extend Duration, and they throw once the sequence has begun or is itself nested. Each
 * Apply turns eased progress into a time and moves the items forward or backward to it, depending
 * on where the playhead was. The sequence owns what it adopts: killing it marks the nested tweens
 * killed, and resetting it recycles them.
 */
namespace Engine.Tweening;

/// <summary>
/// A timeline of nested tweens and callbacks, kept in order of start time. Nested tweens capture their start values
/// when the playhead first reaches them and fire their callbacks only while the sequence plays forward.
/// </summary>
internal sealed class SequenceTween : TweenBase
{
    /// <summary>
    /// Must stay in ascending Start order, because PlayForward stops at the first item that lies
    /// ahead.
    /// </summary>
    private readonly List<Item> _items = [];
    /// <summary>
    /// Where Join places its tween. Insert and Join leave it alone, so several joins line up with
    /// the same appended tween; it is 0 before the first Append.
    /// </summary>
    private float _lastAppendStart;
    private float _playhead;

    protected override Ease DefaultEase => Ease.Linear;

    public void Append(TweenBase tween, string caller)
    {
        // Read before Insert, which extends Duration: appending a 2 second tween to a 3 second
        // sequence starts it at 3 and leaves Duration at 5.
        float start = Duration;
        Insert(start, tween, caller);
        _lastAppendStart = start;
    }

    public void Join(TweenBase tween, string caller) => Insert(_lastAppendStart, tween, caller);

    public void Insert(float time, TweenBase tween, string caller)
    {
        // The checks come before the list and Duration change, so a rejected call leaves the
        // sequence as it was.
        CheckBuildable(caller);
        CheckTime(time, caller);
        Adopt(tween, caller);
        // The search runs from the end and stops at an equal start, so items with the same start
        // keep the order they were added in.
        int index = _items.Count;
        while (index > 0 && _items[index - 1].Start > time) index--;
        _items.Insert(index, new Item(time, tween));
        Duration = MathF.Max(Duration, time + tween.Span);
    }

    public void AppendInterval(float interval, string caller)
    {
        CheckBuildable(caller);
        CheckTime(interval, caller);
        Duration += interval;
    }

    public void PrependInterval(float interval, string caller)
    {
        CheckBuildable(caller);
        CheckTime(interval, caller);
        // Shifting every start equally keeps the list sorted.
        for (int i = 0; i < _items.Count; i++) _items[i] = _items[i] with { Start = _items[i].Start + interval };
        _lastAppendStart += interval;
        Duration += interval;
    }

    protected override void CaptureStart()
    {
    }

    protected override void Apply(float eased, int cycle, bool callbacks)
    {
        // An overshooting ease can leave the 0 to 1 range, so the time is held within the
        // sequence.
        float now = Math.Clamp(eased * Duration, 0f, Duration);
        float previous = _playhead;
        _playhead = now;
        // An unchanged time counts as forward, so items at 0 are reached on the first Apply, when
        // the playhead is also 0.
        if (now >= previous) PlayForward(now, callbacks);
        else PlayBackward(now);
    }

    protected override void OnLoopStart()
    {
        // Runs last to first, so the earliest item is rewound last. The playhead then returns to 0
        // so the next Apply counts as forward.
        for (int i = _items.Count - 1; i >= 0; i--) _items[i].Tween.Rewind();
        _playhead = 0f;
    }

    protected override void OnKilled()
    {
        for (int i = 0; i < _items.Count; i++) _items[i].Tween.MarkKilled();
    }

    protected override void OnReset()
    {
        // Recycled before Clear drops the references to them.
        for (int i = 0; i < _items.Count; i++) Runner.Recycle(_items[i].Tween);
        _items.Clear();
        _lastAppendStart = 0f;
        _playhead = 0f;
    }

    private void PlayForward(float now, bool callbacks)
    {
        // A callback inside MoveTo can kill or restart this sequence. The loop then has to end,
        // since now and the items belong to the earlier run.
        int generation = Generation;
        for (int i = 0; i < _items.Count; i++)
        {
            Item item = _items[i];
            if (item.Start > now) return;
            // Finished items are moved again, held at their end: with a start of 1 and a span of
            // 2, a now of 5 gives 2.
            item.Tween.MoveTo(MathF.Min(now - item.Start, item.Tween.Span), callbacks);
            if (Killed || Generation != generation) return;
        }
    }

    private void PlayBackward(float now)
    {
        // Reverse order undoes later items first; those starting after now are rewound completely.
        for (int i = _items.Count - 1; i >= 0; i--)
        {
            Item item = _items[i];
            if (item.Start > now) item.Tween.Rewind();
            else item.Tween.MoveTo(MathF.Min(now - item.Start, item.Tween.Span), callbacks: false);
        }
    }

    private void CheckBuildable(string caller)
    {
        if (HasBegun) throw new InvalidOperationException($"Sequence.{caller}: the sequence has already started; build it before it plays.");
        if (Parent is not null) throw new InvalidOperationException($"Sequence.{caller}: the sequence is already nested; build it before nesting it.");
    }

    private static void CheckTime(float time, string caller)
    {
        // Written as a negated comparison so that NaN, which fails every comparison, is rejected
        // too.
        if (!(time >= 0f) || float.IsInfinity(time))
            throw new ArgumentOutOfRangeException(nameof(time), time, $"Sequence.{caller}: times must be finite seconds, 0 or more.");
    }

    private void Adopt(TweenBase tween, string caller)
    {
        if (tween.Runner != Runner) throw new ArgumentException($"Sequence.{caller}: the tween belongs to another runner.", nameof(tween));
        if (tween.Parent is not null) throw new ArgumentException($"Sequence.{caller}: the tween is already nested in a sequence.", nameof(tween));
        if (tween.HasBegun) throw new ArgumentException($"Sequence.{caller}: the tween has already started playing.", nameof(tween));
        // Span feeds Duration, which has to stay finite.
        if (tween.IsInfinite) throw new ArgumentException($"Sequence.{caller}: a tween with endless loops can't be nested.", nameof(tween));
        // Starts at this sequence, so adding it to itself is caught as well as adding one that
        // encloses it.
        for (SequenceTween? outer = this; outer is not null; outer = outer.Parent)
        {
            if (outer == tween) throw new ArgumentException($"Sequence.{caller}: a sequence can't contain itself.", nameof(tween));
        }
        // Set only after every check has passed, so a refused tween stays free to be used
        // elsewhere.
        tween.Parent = this;
    }

    private readonly record struct Item(float Start, TweenBase Tween);
}
