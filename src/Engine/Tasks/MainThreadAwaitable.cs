/*
 * Awaiting this on the main thread continues without a pause, as IsCompleted is already true;
 * elsewhere the continuation is queued on the context until its next drain.
 */
using System.Runtime.CompilerServices;

namespace Engine.Tasks;

/// <summary>Awaited to move onto the engine's main thread.</summary>
public readonly struct MainThreadAwaitable(MainThreadContext context)
{
    public Awaiter GetAwaiter() => new(context);

    public readonly struct Awaiter(MainThreadContext context) : INotifyCompletion
    {
        public bool IsCompleted => context.IsMainThread;

        public void OnCompleted(Action continuation) => context.Post(continuation);

        public void GetResult()
        {
        }
    }
}
