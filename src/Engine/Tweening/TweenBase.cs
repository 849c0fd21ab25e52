namespace Engine.Tweening;

/// <summary>
/// The pooled state and clock of one tween of any kind. Handles reach it only while their version matches,
/// so a handle to a killed tween stays harmless after the core is reused.
/// </summary>
internal abstract class TweenBase
{
    private object? _target;
    private ITweenTarget? _liveTarget;
    private float _delayTime;
    private int _loopIndex;
    private float _loopTime;

    public TweenRunner Runner { get; private set; } = null!;

    /// <summary>Bumped at every death; handles made before it no longer match.</summary>
    public int Version { get; private set; }

    /// <summary>Bumped by every jump (kill, complete, goto, restart) so a running step notices it was overtaken.</summary>
    public int Generation { get; private set; }

    public SequenceTween? Parent { get; set; }

    public bool Pooled { get; private set; }

    public float Duration { get; protected set; }

    public float Delay { get; set; }

    public int Loops { get; set; } = 1;

    public LoopType LoopType { get; set; }

    public Ease Ease { get; set; }

    public Func<float, float>? CustomEase { get; set; }

    public bool Unscaled { get; set; }

    public object? Id { get; set; }

    public object? Target
    {
        get => _target;
        set
        {
            _target = value;
            _liveTarget = value as ITweenTarget;
        }
    }

    public Func<bool>? AliveCheck { get; set; }

    public TweenCallbacks Callbacks { get; } = new();

    public bool IsPlaying { get; set; }

    public bool Started { get; private set; }

    public bool Completed { get; private set; }

    public bool Killed { get; private set; }

    /// <summary>True once the tween has been advanced at all: its delay began or it started.</summary>
    public bool HasBegun => Started || _delayTime > 0f;

    /// <summary>True when this tween plays and so does every sequence around it.</summary>
    public bool IsRunning => IsPlaying && (Parent?.IsRunning ?? true);

    public bool IsInfinite => Loops < 0 && Duration > 0f;

    public int LoopCount => Duration <= 0f ? 1 : Math.Max(Loops, 1);

    /// <summary>Play time of all loops, delay excluded; infinite for endless loops.</summary>
    public float FullDuration => IsInfinite ? float.PositiveInfinity : Duration * LoopCount;

    /// <summary>Delay plus all loops: the length a sequence reserves for this tween.</summary>
    public float Span => Delay + FullDuration;

    public float Elapsed => _loopIndex * Duration + _loopTime;

    public int CompletedLoops => Completed ? LoopCount : _loopIndex + (Duration > 0f && _loopTime >= Duration ? 1 : 0);

    public bool IsTargetAlive => (_liveTarget is null || _liveTarget.IsAlive) && (AliveCheck is null || AliveCheck());

    private float Position => _delayTime + Elapsed;

    private bool IsLastLoop => !IsInfinite && _loopIndex + 1 >= LoopCount;

    protected virtual Ease DefaultEase => Ease.OutQuad;

    /// <summary>Readies a core fresh from the pool (or new) to play for <paramref name="duration"/> seconds per loop.</summary>
    public void Attach(TweenRunner runner, float duration)
    {
        Runner = runner;
        Duration = duration;
        Ease = DefaultEase;
        IsPlaying = true;
        Pooled = false;
    }

    /// <summary>Turns the end value into an offset from the start value.</summary>
    public virtual void MakeRelative(bool relative) =>
        throw new InvalidOperationException("Tween.SetRelative: only value tweens have an end value to make relative.");

    /// <summary>Swaps the end value for the start value and applies it at once.</summary>
    public virtual void MakeFrom(bool relative) =>
        throw new InvalidOperationException("Tween.From: only value tweens have a value to start from.");

    /// <summary>Plays forward by <paramref name="deltaTime"/> seconds, firing callbacks on the way.</summary>
    public void Advance(float deltaTime)
    {
        if (Completed || Killed) return;
        int generation = Generation;
        if (_delayTime < Delay)
        {
            _delayTime += deltaTime;
            if (_delayTime < Delay) return;
            deltaTime = _delayTime - Delay;
            _delayTime = Delay;
        }
        if (!Started)
        {
            Begin();
            TweenCallbacks.Run(Callbacks.Start);
            if (Overtaken(generation)) return;
        }
        if (Duration <= 0f)
        {
            FinishAtOnce(generation);
            return;
        }
        while (true)
        {
            if (_loopTime >= Duration)
            {
                if (deltaTime <= 0f) return;
                if (IsLastLoop)
                {
                    Finish();
                    return;
                }
                BeginNextLoop();
            }
            float room = Duration - _loopTime;
            if (deltaTime < room)
            {
                _loopTime += deltaTime;
                Render(_loopTime / Duration, callbacks: true);
                if (!Overtaken(generation)) TweenCallbacks.Run(Callbacks.Update);
                return;
            }
            deltaTime -= room;
            _loopTime = Duration;
            if (EndLoop(generation)) return;
        }
    }

    /// <summary>Jumps to <paramref name="time"/> (delay included) without callbacks; reaching the end marks it completed.</summary>
    public void Seek(float time)
    {
        if (time < Delay)
        {
            _delayTime = MathF.Max(time, 0f);
            _loopIndex = 0;
            _loopTime = 0f;
            Completed = false;
            if (Started) Render(0f, callbacks: false);
            return;
        }
        _delayTime = Delay;
        if (!Started) Begin();
        float played = time - Delay;
        if (!IsInfinite && played >= FullDuration)
        {
            _loopIndex = LoopCount - 1;
            _loopTime = Duration;
            Completed = true;
            Render(1f, callbacks: false);
            return;
        }
        _loopIndex = (int)(played / Duration);
        if (!IsInfinite) _loopIndex = Math.Min(_loopIndex, LoopCount - 1);
        _loopTime = Math.Clamp(played - _loopIndex * Duration, 0f, Duration);
        Completed = false;
        Render(_loopTime / Duration, callbacks: false);
    }

    /// <summary>Returns to the very beginning, before the delay, showing the start value if it was ever captured.</summary>
    public void Rewind()
    {
        if (!HasBegun && !Completed) return;
        _delayTime = 0f;
        _loopIndex = 0;
        _loopTime = 0f;
        Completed = false;
        if (Started) Render(0f, callbacks: false);
    }

    /// <summary>Moves to <paramref name="time"/> (delay included) as its sequence asks: played forward with callbacks, or jumped.</summary>
    public void MoveTo(float time, bool callbacks)
    {
        if (Completed && time >= Span) return;
        float position = Position;
        if (callbacks && time >= position) Advance(time - position);
        else Seek(time);
    }

    /// <summary>Plays straight to the end with every callback on the way; endless loops end with the current loop.</summary>
    public void CompleteNow()
    {
        if (Completed || Killed) return;
        Generation++;
        if (IsInfinite) Loops = _loopIndex + 1;
        Advance(float.PositiveInfinity);
    }

    /// <summary>Jumps to <paramref name="time"/> of play (delay excluded); the end completes the tween.</summary>
    public void GoTo(float time, bool andPlay)
    {
        Generation++;
        Seek(Delay + Math.Clamp(time, 0f, FullDuration));
        if (Completed)
        {
            TweenCallbacks.Run(Callbacks.Complete);
            MarkKilled();
            return;
        }
        IsPlaying = andPlay;
    }

    /// <summary>Rewinds to the start value and plays again.</summary>
    public void Restart(bool includeDelay)
    {
        Generation++;
        Rewind();
        if (!includeDelay) _delayTime = Delay;
        IsPlaying = true;
    }

    /// <summary>Ends the tween where it is: its handles die, nested tweens die with it, then the kill callback and awaiters run.</summary>
    public void MarkKilled()
    {
        if (Killed) return;
        Killed = true;
        IsPlaying = false;
        Version++;
        Generation++;
        OnKilled();
        Callbacks.RunKill();
    }

    /// <summary>Drops every setting and reference so the core can wait in the pool.</summary>
    public void Reset()
    {
        OnReset();
        Parent = null;
        Duration = 0f;
        Delay = 0f;
        Loops = 1;
        LoopType = LoopType.Restart;
        CustomEase = null;
        Unscaled = false;
        Id = null;
        Target = null;
        AliveCheck = null;
        Callbacks.Clear();
        IsPlaying = Started = Completed = Killed = false;
        _delayTime = _loopTime = 0f;
        _loopIndex = 0;
        Pooled = true;
    }

    /// <summary>Captures the start value the first time the tween plays.</summary>
    protected abstract void CaptureStart();

    /// <summary>Shows the tween at <paramref name="eased"/> progress of loop <paramref name="cycle"/> (0 unless incremental).</summary>
    protected abstract void Apply(float eased, int cycle, bool callbacks);

    protected virtual void OnLoopStart()
    {
    }

    protected virtual void OnKilled()
    {
    }

    protected virtual void OnReset()
    {
    }

    private void Begin()
    {
        Started = true;
        CaptureStart();
    }

    /// <summary>Wraps from the end of a loop, which stays on show until time moves on, to the start of the next.</summary>
    private void BeginNextLoop()
    {
        _loopIndex++;
        _loopTime = 0f;
        if (LoopType != LoopType.Yoyo) OnLoopStart();
    }

    /// <summary>Shows the end of the current loop and fires its callbacks; true when the tween finished or was overtaken.</summary>
    private bool EndLoop(int generation)
    {
        Render(1f, callbacks: true);
        if (Overtaken(generation)) return true;
        TweenCallbacks.Run(Callbacks.Update);
        if (Overtaken(generation)) return true;
        TweenCallbacks.Run(Callbacks.Step);
        if (Overtaken(generation)) return true;
        if (!IsLastLoop) return false;
        Finish();
        return true;
    }

    private void Finish()
    {
        Completed = true;
        TweenCallbacks.Run(Callbacks.Complete);
    }

    private void FinishAtOnce(int generation)
    {
        _loopIndex = LoopCount - 1;
        EndLoop(generation);
    }

    private void Render(float loopFraction, bool callbacks)
    {
        if (!IsTargetAlive) return;
        bool backward = LoopType == LoopType.Yoyo && (_loopIndex & 1) == 1;
        float t = backward ? 1f - loopFraction : loopFraction;
        float eased = CustomEase?.Invoke(t) ?? Easing.Evaluate(Ease, t);
        Apply(eased, LoopType == LoopType.Incremental ? _loopIndex : 0, callbacks && !backward);
    }

    private bool Overtaken(int generation) => Killed || Generation != generation;
}
