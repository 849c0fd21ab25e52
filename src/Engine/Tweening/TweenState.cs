namespace Engine.Tweening;

/// <summary>What a tween handle can tell about its tween; a dead handle reports an inactive tween of no length.</summary>
public static class TweenState
{
    extension<T>(T tween) where T : struct, ITweenHandle
    {
        /// <summary>True until the tween completes or is killed.</summary>
        public bool IsActive => tween.Live is not null;

        /// <summary>True while the tween is alive and not paused (also during its delay).</summary>
        public bool IsPlaying => tween.Live is { IsRunning: true };

        /// <summary>Seconds of one loop.</summary>
        public float Duration => tween.Live?.Duration ?? 0f;

        /// <summary>Seconds of all loops, delay excluded; infinity for endless loops.</summary>
        public float FullDuration => tween.Live?.FullDuration ?? 0f;

        /// <summary>Seconds played so far over all loops, delay excluded.</summary>
        public float Elapsed => tween.Live?.Elapsed ?? 0f;

        /// <summary>Loops played to their end so far.</summary>
        public int CompletedLoops => tween.Live?.CompletedLoops ?? 0;
    }
}
