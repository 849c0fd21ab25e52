using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Engine.Assets;

/// <summary>Awaits an asset handle: resumes when the operation ends, gives its result, or raises its error.</summary>
public readonly struct AssetHandleAwaiter<T> : ICriticalNotifyCompletion
{
    private readonly AssetOperation _operation;

    internal AssetHandleAwaiter(AssetOperation operation) => _operation = operation;

    public bool IsCompleted => _operation.IsDone || _operation.IsReleased;

    public void OnCompleted(Action continuation) => _operation.Ended.GetAwaiter().OnCompleted(continuation);

    public void UnsafeOnCompleted(Action continuation) => _operation.Ended.GetAwaiter().UnsafeOnCompleted(continuation);

    /// <summary>The result; raises the operation's error when it failed, and a clear error when it was released.</summary>
    public T GetResult()
    {
        if (_operation.IsReleased) throw AssetErrors.Invalid(_operation, "await");
        if (_operation.Status == AssetStatus.Failed) ExceptionDispatchInfo.Throw(_operation.Error!);
        return _operation.ResultObject is T result ? result : default!;
    }
}
