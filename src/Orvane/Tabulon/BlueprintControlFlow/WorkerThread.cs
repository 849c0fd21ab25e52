using System.Runtime.CompilerServices;

namespace Orvane.Tabulon.BlueprintControlFlow;

/// <summary>Awaited to continue on a thread-pool worker, off the main thread.</summary>
internal readonly struct WorkerThread : INotifyCompletion
{
    public static WorkerThread Switch() => default;

    public WorkerThread GetAwaiter() => this;

    public bool IsCompleted => false;

    public void OnCompleted(Action continuation) => ThreadPool.QueueUserWorkItem(static next => next(), continuation, preferLocal: false);

    public void GetResult()
    {
    }
}
