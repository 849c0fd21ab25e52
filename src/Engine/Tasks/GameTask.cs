using Engine.Loop;

namespace Engine.Tasks;

/// <summary>Awaitables on the frame loop of the running engine. Awaits started on the main thread resume on it.</summary>
public static class GameTask
{
    private static FrameScheduler Scheduler => EngineRuntime.Current.Scheduler;

    /// <summary>Resumes in the tick phase of the next frame.</summary>
    public static Task NextFrame(CancellationToken cancellationToken = default) => Scheduler.NextFrame(cancellationToken);

    /// <summary>Resumes after this frame's LateUpdate (the next frame's once that point has passed).</summary>
    public static Task PostLateUpdate(CancellationToken cancellationToken = default) => Scheduler.PostLateUpdate(cancellationToken);

    /// <summary>Resumes once the seconds have passed on scaled time (stalls at time scale 0) or, with ignoreTimeScale, unscaled time.</summary>
    public static Task Delay(float seconds, bool ignoreTimeScale = false, CancellationToken cancellationToken = default) =>
        Scheduler.Delay(seconds, ignoreTimeScale, cancellationToken);

    /// <summary>As <see cref="Delay(float, bool, CancellationToken)"/>, in milliseconds.</summary>
    public static Task Delay(int milliseconds, bool ignoreTimeScale = false, CancellationToken cancellationToken = default) =>
        Scheduler.Delay(milliseconds / 1000.0, ignoreTimeScale, cancellationToken);

    /// <summary>As <see cref="Delay(float, bool, CancellationToken)"/>, for a time span.</summary>
    public static Task Delay(TimeSpan delay, bool ignoreTimeScale = false, CancellationToken cancellationToken = default) =>
        Scheduler.Delay(delay.TotalSeconds, ignoreTimeScale, cancellationToken);

    /// <summary>Resumes at the first Update-phase poll that finds the predicate true.</summary>
    public static Task WaitUntil(Func<bool> predicate, CancellationToken cancellationToken = default) =>
        Scheduler.WaitUntil(predicate, cancellationToken);

    /// <summary>Resumes at the first Update-phase poll that finds the predicate false.</summary>
    public static Task WaitWhile(Func<bool> predicate, CancellationToken cancellationToken = default) =>
        Scheduler.WaitUntil(() => !predicate(), cancellationToken);

    /// <summary>Completes when every task has.</summary>
    public static Task WhenAll(params Task[] tasks) => Task.WhenAll(tasks);

    /// <summary>Completes when every task has.</summary>
    public static Task WhenAll(IEnumerable<Task> tasks) => Task.WhenAll(tasks);

    /// <summary>Completes with every result, in order, when every task has.</summary>
    public static Task<T[]> WhenAll<T>(params Task<T>[] tasks) => Task.WhenAll(tasks);

    /// <summary>From a worker thread: continues on the main thread in the next tick phase. On the main thread: continues at once.</summary>
    public static MainThreadAwaitable SwitchToMainThread() => new(EngineRuntime.Current.MainThread);

    /// <summary>Runs a task without awaiting it; its failure (not its cancellation) is written to the log.</summary>
    public static void Forget(this Task task)
    {
        ArgumentNullException.ThrowIfNull(task);
        if (task.IsCompleted) Report(task);
        else task.ContinueWith(static t => Report(t), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    private static void Report(Task task)
    {
        if (!task.IsFaulted) return;
        foreach (var e in task.Exception!.InnerExceptions) Diagnostics.Debug.LogException(e);
    }
}
