/*
 * Builds exceptions and returns them instead of throwing, so a caller can use them in a throw
 * expression, as AssetHandle<T>.Operation does. The key errors also carry the offending key beside
 * the message.
 */
namespace Engine.Assets;

/// <summary>The errors of the asset store: handles that reach no live operation, and keys that name nothing loadable.</summary>
internal static class AssetErrors
{
    /// <summary>
    /// A null operation means a default handle; a released one can still be named. The action is a
    /// verb that follows "Cannot", such as "await" or "release".
    /// </summary>
    public static InvalidOperationException Invalid(AssetOperation? operation, string action) => operation is null
        ? new InvalidOperationException($"Cannot {action} an asset handle that is empty: it never came from the asset store.")
        : new InvalidOperationException($"Cannot {action} the asset handle of '{operation.DebugName}': it was released and is no longer valid.");

    public static InvalidKeyException NotAKey(object? key) =>
        new($"'{AssetKey.Name(key)}' is not an asset key; use a catalog key text or an AssetReference.", key);

    public static InvalidKeyException NoEntry(List<object> keys, Type type)
    {
        // One path-like key among several is enough to add the hint.
        var hint = keys.Exists(AssetKey.LooksLikePath) ? "; asset keys are catalog keys, not file paths" : "";
        // A single key is attached bare, otherwise the whole list is.
        return new InvalidKeyException($"No asset is registered under '{AssetKey.Names(keys)}' (asked for as {type.Name}){hint}.", keys.Count == 1 ? keys[0] : keys);
    }

    /// <summary>
    /// Scenes are tested first, so the message names the right call instead of a type mismatch.
    /// </summary>
    public static InvalidKeyException WrongType(AssetLocation location, Type type) => location.IsScene
        ? new InvalidKeyException($"'{location.PrimaryKey}' is a scene; load it with LoadSceneAsync.", location.PrimaryKey)
        : new InvalidKeyException($"The asset '{location.PrimaryKey}' is a {location.AssetType.Name}, not a {type.Name}.", location.PrimaryKey);

    public static InvalidKeyException NotAScene(AssetLocation location) =>
        new($"'{location.PrimaryKey}' is a {location.AssetType.Name}, not a scene.", location.PrimaryKey);
}
