namespace Engine.Assets.Operations;

/// <summary>An operation that is complete from the start, with a result or an error text.</summary>
internal sealed class CompletedOperation<T>(T result, string? errorMessage) : AssetOperation<T>
{
    protected override void Execute() => Complete(result, string.IsNullOrEmpty(errorMessage), errorMessage);
}
