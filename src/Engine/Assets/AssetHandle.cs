namespace Engine.Assets;

/// <summary>
/// An untyped handle to an asset operation; <see cref="Convert{T}"/> gives the typed view of the same operation.
/// Copies share the operation. An empty (default) or released handle is not valid: reading it or awaiting it raises a clear error.
/// </summary>
public readonly struct AssetHandle : IEquatable<AssetHandle>
{
    private readonly AssetOperation? _operation;

    internal AssetHandle(AssetOperation operation) => _operation = operation;

    /// <summary>True while the handle reaches a live operation.</summary>
    public bool IsValid => _operation is { IsReleased: false };

    /// <summary>True once the operation has completed, successfully or not.</summary>
    public bool IsDone => Typed.IsDone;

    /// <summary>None while running, then Succeeded or Failed.</summary>
    public AssetStatus Status => Typed.Status;

    /// <summary>The result once succeeded; null before, and usually after a failure.</summary>
    public object? Result => Typed.Result;

    /// <summary>From 0 to 1; 1 once done.</summary>
    public float PercentComplete => Typed.PercentComplete;

    /// <summary>What went wrong, once failed; null otherwise.</summary>
    public Exception? Error => Typed.Error;

    /// <summary>A name for messages: the key for loads.</summary>
    public string DebugName => Typed.DebugName;

    /// <summary>Called once when the operation completes, successfully or not; at once when it already has.</summary>
    public event Action<AssetHandle> Completed
    {
        add => Typed.Watch(new CompletionListener(value));
        remove => _operation?.RemoveListener(value);
    }

    /// <summary>A task that ends with the result, or with the error of a failed or released operation.</summary>
    public Task<object?> Task => Typed.Task;

    /// <summary>Awaits the result; a failed operation raises its error.</summary>
    public AssetHandleAwaiter<object?> GetAwaiter() => Typed.GetAwaiter();

    /// <summary>Blocks until done and returns the result (null after a failure); scene work cannot be waited for.</summary>
    public object? WaitForCompletion() => Typed.WaitForCompletion();

    /// <summary>Gives up this handle's share of the operation; the last release frees the result.</summary>
    public void Release() => Typed.Release();

    /// <summary>The typed view of the same operation; its result reads as the default value when it is not a <typeparamref name="T"/>.</summary>
    public AssetHandle<T> Convert<T>() => _operation is null ? default : new AssetHandle<T>(_operation);

    public bool Equals(AssetHandle other) => ReferenceEquals(_operation, other._operation);

    public override bool Equals(object? obj) => obj is AssetHandle other && Equals(other);

    public override int GetHashCode() => _operation?.GetHashCode() ?? 0;

    public static bool operator ==(AssetHandle left, AssetHandle right) => left.Equals(right);

    public static bool operator !=(AssetHandle left, AssetHandle right) => !left.Equals(right);

    public override string ToString() => Typed.ToString();

    private AssetHandle<object?> Typed => Convert<object?>();
}
