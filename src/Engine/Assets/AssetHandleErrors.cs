namespace Engine.Assets;

/// <summary>The errors raised by handles that no longer reach a live operation.</summary>
internal static class AssetHandleErrors
{
    public static InvalidOperationException Invalid(AssetOperation? operation, string action) => operation is null
        ? new InvalidOperationException($"Cannot {action} an asset handle that is empty: it never came from the asset store.")
        : new InvalidOperationException($"Cannot {action} the asset handle of '{operation.DebugName}': it was released and is no longer valid.");
}
