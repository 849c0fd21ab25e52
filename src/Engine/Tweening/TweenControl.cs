namespace Engine.Tweening;

/// <summary>Playback controls and awaiting of a tween or sequence; on a dead handle controls do nothing and awaiting ends at once.</summary>
public static class TweenControl
{
    extension<T>(T tween) where T : struct, ITweenHandle
    {
        /// <summary>Resumes a paused tween.</summary>
        public T Play()
        {
            Controllable(tween.Live, nameof(Play))?.IsPlaying = true;
            return tween;
        }

        /// <summary>Stops the tween where it is until <see cref="Play"/>; call right after creating it to start it paused.</summary>
        public T Pause()
        {
            Controllable(tween.Live, nameof(Pause))?.IsPlaying = false;
            return tween;
        }

        /// <summary>Rewinds to the start value and plays again, waiting out the delay again when <paramref name="includeDelay"/>.</summary>
        public void Restart(bool includeDelay = true) => Controllable(tween.Live, nameof(Restart))?.Restart(includeDelay);

        /// <summary>Jumps to <paramref name="time"/> seconds of play (delay excluded) without firing callbacks, then plays when <paramref name="andPlay"/> or stays paused; the end completes the tween.</summary>
        public void Goto(float time, bool andPlay = false) => Controllable(tween.Live, nameof(Goto))?.GoTo(time, andPlay);

        /// <summary>Plays straight to the end, firing the callbacks on the way, and kills the tween; endless loops end with the current loop.</summary>
        public void Complete() => tween.Kill(complete: true);

        /// <summary>Kills the tween, leaving its value where it is, or first playing it to the end when <paramref name="complete"/>.</summary>
        public void Kill(bool complete = false)
        {
            if (Controllable(tween.Live, nameof(Kill)) is { } core) TweenRunner.Kill(core, complete);
        }

        /// <summary>Lets code await the tween's end, whether it completes or is killed.</summary>
        public TweenAwaiter GetAwaiter() => new(tween.Live);

        /// <summary>A task that finishes when the tween completes or is killed; it never faults.</summary>
        public Task AsTask()
        {
            if (tween.Live is not { } core) return Task.CompletedTask;
            var source = new TaskCompletionSource();
            core.Callbacks.AddContinuation(() => source.TrySetResult());
            return source.Task;
        }
    }

    private static TweenBase? Controllable(TweenBase? core, string caller)
    {
        if (core?.Parent is not null)
            throw new InvalidOperationException($"Tween.{caller}: the tween is nested in a sequence; control the sequence instead.");
        return core;
    }
}
