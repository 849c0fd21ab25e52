namespace Engine.Tweening;

/// <summary>Chained settings of a tween or sequence; each returns the same handle and does nothing on a dead one.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : struct, ITweenHandle
    {
        /// <summary>Shapes progress with a standard ease.</summary>
        public T SetEase(Ease ease)
        {
            if (tween.Live is { } core)
            {
                core.Ease = ease;
                core.CustomEase = null;
            }
            return tween;
        }

        /// <summary>Shapes progress with a function from [0, 1] to eased progress.</summary>
        public T SetEase(Func<float, float> ease)
        {
            ArgumentNullException.ThrowIfNull(ease);
            tween.Live?.CustomEase = ease;
            return tween;
        }

        /// <summary>Shapes progress with a keyframed curve.</summary>
        public T SetEase(EaseCurve curve)
        {
            ArgumentNullException.ThrowIfNull(curve);
            tween.Live?.CustomEase = curve.Evaluate;
            return tween;
        }

        /// <summary>Plays <paramref name="loops"/> times (0 and 1 play once; negative loops forever).</summary>
        public T SetLoops(int loops, LoopType loopType = LoopType.Restart)
        {
            if (tween.Live is { } core)
            {
                CheckNotNested(core, nameof(SetLoops));
                core.Loops = loops;
                core.LoopType = loopType;
            }
            return tween;
        }

        /// <summary>Waits <paramref name="delay"/> seconds before the first loop.</summary>
        public T SetDelay(float delay)
        {
            if (!(delay >= 0f) || float.IsInfinity(delay))
                throw new ArgumentOutOfRangeException(nameof(delay), delay, "Tween.SetDelay: the delay must be finite seconds, 0 or more.");
            if (tween.Live is { } core)
            {
                CheckNotNested(core, nameof(SetDelay));
                core.Delay = delay;
            }
            return tween;
        }

        /// <summary>Runs on unscaled time when <paramref name="unscaled"/>, so a time scale of 0 does not stop it; nested tweens follow their sequence.</summary>
        public T SetUpdate(bool unscaled)
        {
            tween.Live?.Unscaled = unscaled;
            return tween;
        }

        /// <summary>Tags the tween for <see cref="TweenRunner.KillById"/>.</summary>
        public T SetId(object? id)
        {
            tween.Live?.Id = id;
            return tween;
        }

        /// <summary>Ties the tween to <paramref name="target"/> for <see cref="TweenRunner.KillByTarget"/>; an <see cref="ITweenTarget"/> also ends it quietly when it dies.</summary>
        public T SetTarget(object? target)
        {
            tween.Live?.Target = target;
            return tween;
        }

        /// <summary>Ends the tween quietly, before it writes again, once <paramref name="isAlive"/> returns false.</summary>
        public T SetAliveCheck(Func<bool>? isAlive)
        {
            tween.Live?.AliveCheck = isAlive;
            return tween;
        }

        /// <summary>Called once when the tween first plays, after its delay; replaces an earlier start callback.</summary>
        public T OnStart(Action? callback)
        {
            tween.Live?.Callbacks.Start = callback;
            return tween;
        }

        /// <summary>Called after every write of the tween's value; replaces an earlier update callback.</summary>
        public T OnUpdate(Action? callback)
        {
            tween.Live?.Callbacks.Update = callback;
            return tween;
        }

        /// <summary>Called at the end of every loop; replaces an earlier step callback.</summary>
        public T OnStepComplete(Action? callback)
        {
            tween.Live?.Callbacks.Step = callback;
            return tween;
        }

        /// <summary>Called when the tween reaches its end, before it is killed; replaces an earlier completion callback.</summary>
        public T OnComplete(Action? callback)
        {
            tween.Live?.Callbacks.Complete = callback;
            return tween;
        }

        /// <summary>As <see cref="OnComplete(Action)"/>, calling <paramref name="callback"/> with <paramref name="state"/>; a static lambda allocates nothing.</summary>
        public T OnComplete<TState>(TState state, Action<TState> callback) where TState : class
        {
            ArgumentNullException.ThrowIfNull(callback);
            tween.Live?.Callbacks.Complete = TweenCallback.With(state, callback);
            return tween;
        }

        /// <summary>Called when the tween dies for any reason (completion included); replaces an earlier kill callback.</summary>
        public T OnKill(Action? callback)
        {
            tween.Live?.Callbacks.Kill = callback;
            return tween;
        }
    }

    private static void CheckNotNested(TweenBase core, string caller)
    {
        if (core.Parent is not null)
            throw new InvalidOperationException($"Tween.{caller}: the tween is nested in a sequence, whose timing is already fixed; set it before nesting.");
    }
}
