namespace Engine.Assets;

/// <summary>Reads the keys the asset store accepts: a catalog key text, or an asset reference by its runtime key.</summary>
internal static class AssetKey
{
    /// <summary>The key's text, or false when the key is of a kind the store does not accept.</summary>
    public static bool TryGetText(object? key, out string text)
    {
        text = key switch
        {
            string s => s,
            AssetReference reference => reference.AssetGuid,
            _ => "",
        };
        return text.Length > 0;
    }

    /// <summary>The key as messages show it: its text, or what it is when it is not a key.</summary>
    public static string Name(object? key) => key switch
    {
        null => "(null)",
        _ when TryGetText(key, out var text) => text,
        _ => $"{key} (a {key.GetType().Name})",
    };

    /// <summary>Several keys as messages show them.</summary>
    public static string Names(IEnumerable<object> keys) => string.Join("', '", keys.Select(Name));

    /// <summary>True for a key that looks like a file path rather than a catalog key.</summary>
    public static bool LooksLikePath(object? key) =>
        key is string s && (s.Contains('/') || s.Contains('\\') || s.Contains("..", StringComparison.Ordinal));
}
