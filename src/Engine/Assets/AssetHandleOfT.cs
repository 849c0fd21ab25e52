namespace Engine.Assets;

/// <summary>
/// A typed handle to an asset operation. Copies share the operation, which lives until as many releases as loads have been
/// made for it. An empty (default) or released handle is not valid: reading it or awaiting it raises a clear error.
/// </summary>
public readonly struct AssetHandle<T> : IEquatable<AssetHandle<T>>
{
    private readonly AssetOperation? _operation;

    internal AssetHandle(AssetOperation operation) => _operation = operation;

    /// <summary>True while the handle reaches a live operation.</summary>
    public bool IsValid => _operation is { IsReleased: false };

    /// <summary>True once the operation has completed, successfully or not.</summary>
    public bool IsDone => Operation("read").IsDone;

    /// <summary>None while running, then Succeeded or Failed.</summary>
    public AssetStatus Status => Operation("read").Status;

    /// <summary>The result once succeeded; the default value before and after a failure.</summary>
    public T Result => Operation("read").ResultObject is T result ? result : default!;

    /// <summary>From 0 to 1; 1 once done.</summary>
    public float PercentComplete => Operation("read").PercentComplete;

    /// <summary>What went wrong, once failed; null otherwise.</summary>
    public Exception? Error => Operation("read").Error;

    /// <summary>A name for messages: the key for loads.</summary>
    public string DebugName => Operation("read").DebugName;

    /// <summary>Called once when the operation completes, successfully or not; at once when it already has.</summary>
    public event Action<AssetHandle<T>> Completed
    {
        add => Watch(new CompletionListener<T>(value));
        remove => _operation?.RemoveListener(value);
    }

    /// <summary>A task that ends with the result, or with the error of a failed or released operation.</summary>
    public Task<T> Task => Awaited(this);

    /// <summary>Awaits the result; a failed operation raises its error.</summary>
    public AssetHandleAwaiter<T> GetAwaiter() => new(Operation("await"));

    /// <summary>Blocks until done and returns the result (the default value after a failure); scene work cannot be waited for.</summary>
    public T WaitForCompletion()
    {
        var operation = Operation("wait for");
        if (!operation.IsDone && !operation.TryCompleteNow())
            throw new InvalidOperationException($"'{operation.DebugName}' cannot complete while the main thread waits for it; await the handle instead.");
        return Result;
    }

    /// <summary>Gives up this handle's share of the operation; the last release frees the result.</summary>
    public void Release() => Operation("release").Release();

    /// <summary>The untyped view of the same operation.</summary>
    public static implicit operator AssetHandle(AssetHandle<T> handle) => handle._operation is null ? default : new AssetHandle(handle._operation);

    public bool Equals(AssetHandle<T> other) => ReferenceEquals(_operation, other._operation);

    public override bool Equals(object? obj) => obj is AssetHandle<T> other && Equals(other);

    public override int GetHashCode() => _operation?.GetHashCode() ?? 0;

    public static bool operator ==(AssetHandle<T> left, AssetHandle<T> right) => left.Equals(right);

    public static bool operator !=(AssetHandle<T> left, AssetHandle<T> right) => !left.Equals(right);

    public override string ToString() => _operation is null ? "AssetHandle (empty)" : $"AssetHandle '{_operation.DebugName}' ({(IsValid ? _operation.Status : "released")})";

    internal AssetOperation? RawOperation => _operation;

    internal void Watch(ICompletionListener listener) => Operation("watch").AddListener(listener);

    private AssetOperation Operation(string action) =>
        _operation is { IsReleased: false } operation ? operation : throw AssetErrors.Invalid(_operation, action);

    private static async Task<T> Awaited(AssetHandle<T> handle) => await handle;
}
