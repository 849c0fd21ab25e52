using Engine.Loop;

namespace Engine.Tasks;

/// <summary>
/// Awaitables on the frame loop of the running engine. Awaits started on the main thread resume on it. Frame and delay
/// waits are reused value tasks: await each once, or turn it into a task with AsTask.
/// </summary>
public static class GameTask
{
    private static FrameScheduler Scheduler => EngineRuntime.Current.Scheduler;

    /// <summary>Resumes in the tick phase of the next frame.</summary>
    public static ValueTask NextFrame(CancellationToken cancellationToken = default) => Scheduler.NextFrame(cancellationToken);

    /// <summary>Resumes after this frame's LateUpdate (the next frame's once that point has passed).</summary>
    public static ValueTask PostLateUpdate(CancellationToken cancellationToken = default) => Scheduler.PostLateUpdate(cancellationToken);

    /// <summary>Resumes once the seconds have passed on scaled time (stalls at time scale 0) or, with ignoreTimeScale, unscaled time.</summary>
    public static ValueTask Delay(float seconds, bool ignoreTimeScale = false, CancellationToken cancellationToken = default) =>
        Scheduler.Delay(seconds, ignoreTimeScale, cancellationToken);

    /// <summary>As <see cref="Delay(float, bool, CancellationToken)"/>, in milliseconds.</summary>
    public static ValueTask Delay(int milliseconds, bool ignoreTimeScale = false, CancellationToken cancellationToken = default) =>
        Scheduler.Delay(milliseconds / 1000.0, ignoreTimeScale, cancellationToken);

    /// <summary>As <see cref="Delay(float, bool, CancellationToken)"/>, for a time span.</summary>
    public static ValueTask Delay(TimeSpan delay, bool ignoreTimeScale = false, CancellationToken cancellationToken = default) =>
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

    /// <summary>Completes when every wait has.</summary>
    public static Task WhenAll(params ValueTask[] waits) => Task.WhenAll(waits.Select(static w => w.AsTask()));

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

    /// <summary>
    /// Runs a wait or a value-task method without awaiting it; its failure (not its cancellation) is written to the log.
    /// Forgetting a pooled wait or a pooled value-task method allocates nothing once warm.
    /// </summary>
    public static void Forget(this ValueTask work)
    {
        if (work.IsCompleted) ForgottenWork.Report(work);
        else ForgottenWork.Watch(work);
    }

    private static void Report(Task task)
    {
        if (!task.IsFaulted) return;
        foreach (var e in task.Exception!.InnerExceptions) Diagnostics.Debug.LogException(e);
    }
}
