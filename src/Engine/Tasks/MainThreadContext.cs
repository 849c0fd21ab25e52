using System.Runtime.ExceptionServices;

namespace Engine.Tasks;

/// <summary>
/// The engine's main-thread synchronisation context: every await that starts on the main thread resumes there. Work posted
/// (from any thread) runs at the start of the next tick phase; exceptions from posted work reach the log.
/// </summary>
public sealed class MainThreadContext : SynchronizationContext
{
    private volatile int _mainThreadId = Environment.CurrentManagedThreadId;
    private readonly object _gate = new();
    private List<(SendOrPostCallback callback, object? state)> _queue = new();
    private List<(SendOrPostCallback callback, object? state)> _draining = new();

    /// <summary>True on the thread that created the engine, or on the worker standing in for it.</summary>
    public bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    /// <summary>Work items waiting for the next tick phase.</summary>
    public int PendingCount
    {
        get
        {
            lock (_gate) return _queue.Count;
        }
    }

    public override void Post(SendOrPostCallback d, object? state)
    {
        lock (_gate) _queue.Add((d, state));
    }

    /// <summary>Queues an action for the main thread.</summary>
    public void Post(Action action) => Post(static s => ((Action)s!)(), action);

    /// <summary>Runs at once on the main thread; from another thread, waits until the main thread has run it.</summary>
    public override void Send(SendOrPostCallback d, object? state)
    {
        if (IsMainThread)
        {
            d(state);
            return;
        }
        using var done = new ManualResetEventSlim();
        ExceptionDispatchInfo? failure = null;
        Post(_ =>
        {
            try
            {
                d(state);
            }
            catch (Exception e)
            {
                failure = ExceptionDispatchInfo.Capture(e);
            }
            finally
            {
                done.Set();
            }
        }, null);
        done.Wait();
        failure?.Throw();
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>
    /// Runs <paramref name="work"/> on a worker thread that stands in for the main thread until the work ends: the engine
    /// serves it as the main thread, and its awaits resume on the main thread's queue. The main thread must leave the
    /// engine alone until the returned task has completed, which carries the work's exception.
    /// </summary>
    internal Task RunOnStandIn(Action work) => Task.Run(() =>
    {
        var mainThread = _mainThreadId;
        _mainThreadId = Environment.CurrentManagedThreadId;
        SetSynchronizationContext(this);
        try
        {
            work();
        }
        finally
        {
            SetSynchronizationContext(null);
            _mainThreadId = mainThread;
        }
    });

    /// <summary>Runs the work posted before this call; work posted meanwhile waits for the next drain.</summary>
    internal void Drain()
    {
        lock (_gate) (_queue, _draining) = (_draining, _queue);
        foreach (var (callback, state) in _draining)
        {
            try
            {
                callback(state);
            }
            catch (Exception e)
            {
                Diagnostics.Debug.LogException(e);
            }
        }
        _draining.Clear();
    }
}
