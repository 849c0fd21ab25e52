using Engine.Diagnostics;

namespace Engine.Tasks;

/// <summary>
/// Watches value-task work that nobody awaits and logs its failure, not its cancellation. Watchers are reused, so
/// forgetting pooled work allocates nothing once warm. Pooled work ends where it completes (the main thread for frame
/// waits); work backed by a task may end on a worker, and is then reported on the context it was forgotten on.
/// </summary>
internal sealed class ForgottenWork
{
    private static readonly Stack<ForgottenWork> s_free = new();

    private readonly Action _ended;
    private ValueTask _work;
    private SynchronizationContext? _context;

    private ForgottenWork() => _ended = Ended;

    public static void Watch(ValueTask work)
    {
        ForgottenWork watcher;
        lock (s_free) watcher = s_free.TryPop(out var free) ? free : new ForgottenWork();
        watcher._work = work;
        watcher._context = SynchronizationContext.Current;
        work.ConfigureAwait(false).GetAwaiter().UnsafeOnCompleted(watcher._ended);
    }

    /// <summary>Takes the result of finished work, which also lets a pooled wait or method go back to its pool.</summary>
    public static void Report(ValueTask work)
    {
        try
        {
            work.GetAwaiter().GetResult();
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    private void Ended()
    {
        if (_context is { } context && SynchronizationContext.Current != context)
        {
            context.Post(static s => ((ForgottenWork)s!).Ended(), this);
            return;
        }
        Report(_work);
        _work = default;
        _context = null;
        lock (s_free) s_free.Push(this);
    }
}
