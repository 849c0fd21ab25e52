namespace Engine.Assets;

/// <summary>
/// An asset operation with a typed result. Derive from it for custom work started with <see cref="AssetSystem.StartOperation{T}"/>:
/// override <see cref="Execute"/> and call <see cref="Complete(TResult, bool, string?)"/> once when the work ends.
/// </summary>
public abstract class AssetOperation<TResult> : AssetOperation
{
    /// <summary>The result once completed; the default value before, or after a failure.</summary>
    protected TResult Result { get; private set; } = default!;

    internal sealed override object? ResultObject => Result;

    /// <summary>Begins the work; the store calls it once, on the main thread, when the operation starts.</summary>
    protected abstract void Execute();

    /// <summary>Completes the operation; a failure carries <paramref name="errorMessage"/> as its error.</summary>
    protected void Complete(TResult result, bool succeeded, string? errorMessage) =>
        Finish(result, succeeded ? null : new InvalidOperationException(string.IsNullOrEmpty(errorMessage) ? $"Asset operation '{DebugName}' failed." : errorMessage));

    /// <summary>Completes the operation; a failure carries <paramref name="error"/>.</summary>
    protected void Complete(TResult result, bool succeeded, Exception? error) =>
        Finish(result, succeeded ? null : error ?? new InvalidOperationException($"Asset operation '{DebugName}' failed."));

    internal override void Start() => Execute();

    private protected sealed override void Keep(object? result) => Result = result is TResult typed ? typed : default!;
}
