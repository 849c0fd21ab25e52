namespace Engine.Assets;

/// <summary>Raised (or carried by a failed handle) when a key names nothing the asset store can load.</summary>
public sealed class InvalidKeyException : Exception
{
    /// <summary>An error with its message and, when known, the key that was asked for.</summary>
    public InvalidKeyException(string message, object? key = null) : base(message) => Key = key;

    /// <summary>The key that was asked for, when known.</summary>
    public object? Key { get; }
}
