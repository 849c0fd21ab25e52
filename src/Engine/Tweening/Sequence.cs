namespace Engine.Tweening;

/// <summary>
/// A handle to a sequence made by <see cref="TweenRunner.CreateSequence"/>. Build it before its first frame;
/// nested tweens then play on the sequence's clock and are controlled through it. Converts to <see cref="Tween"/>.
/// </summary>
public readonly struct Sequence : ITweenHandle
{
    private readonly SequenceTween? _core;
    private readonly int _version;

    internal Sequence(SequenceTween core)
    {
        _core = core;
        _version = core.Version;
    }

    internal SequenceTween? Live => _core is not null && _core.Version == _version ? _core : null;

    TweenBase? ITweenHandle.Live => Live;

    /// <summary>Adds <paramref name="tween"/> at the end of the sequence.</summary>
    public Sequence Append(Tween tween)
    {
        if (Live is { } core) core.Append(Nested(tween, nameof(Append)), nameof(Append));
        return this;
    }

    /// <summary>Adds <paramref name="tween"/> to start together with the last appended one.</summary>
    public Sequence Join(Tween tween)
    {
        if (Live is { } core) core.Join(Nested(tween, nameof(Join)), nameof(Join));
        return this;
    }

    /// <summary>Adds <paramref name="tween"/> to start at <paramref name="time"/> seconds into the sequence.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        if (Live is { } core) core.Insert(time, Nested(tween, nameof(Insert)), nameof(Insert));
        return this;
    }

    /// <summary>Adds a gap of <paramref name="interval"/> seconds at the end.</summary>
    public Sequence AppendInterval(float interval)
    {
        Live?.AppendInterval(interval, nameof(AppendInterval));
        return this;
    }

    /// <summary>Adds a gap of <paramref name="interval"/> seconds at the start, moving everything later.</summary>
    public Sequence PrependInterval(float interval)
    {
        Live?.PrependInterval(interval, nameof(PrependInterval));
        return this;
    }

    /// <summary>Calls <paramref name="callback"/> when the sequence reaches its current end.</summary>
    public Sequence AppendCallback(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        return InsertCallback(Live?.Duration ?? 0f, callback, nameof(AppendCallback));
    }

    /// <summary>As <see cref="AppendCallback(Action)"/>, calling <paramref name="callback"/> with <paramref name="state"/>; a static lambda allocates nothing.</summary>
    public Sequence AppendCallback<T>(T state, Action<T> callback) where T : class
    {
        ArgumentNullException.ThrowIfNull(callback);
        return InsertCallback(Live?.Duration ?? 0f, TweenCallback.With(state, callback), nameof(AppendCallback));
    }

    /// <summary>Calls <paramref name="callback"/> when the sequence reaches <paramref name="time"/> seconds.</summary>
    public Sequence InsertCallback(float time, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        return InsertCallback(time, callback, nameof(InsertCallback));
    }

    private Sequence InsertCallback(float time, TweenCallback callback, string caller)
    {
        if (Live is { } core) core.Insert(time, core.Runner.NewCallback(callback), caller);
        return this;
    }

    /// <summary>The same sequence as a plain tween handle, for nesting or storing.</summary>
    public static implicit operator Tween(Sequence sequence) => sequence.Live is { } core ? new Tween(core) : default;

    private static TweenBase Nested(Tween tween, string caller) =>
        tween.Live ?? throw new ArgumentException($"Sequence.{caller}: the tween is no longer active.", nameof(tween));
}
