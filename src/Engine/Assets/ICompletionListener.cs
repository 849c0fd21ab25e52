namespace Engine.Assets;

/// <summary>A Completed callback of a handle, typed or not, kept by the operation until it completes.</summary>
internal interface ICompletionListener
{
    void Invoke(AssetOperation operation);

    bool Wraps(Delegate callback);
}

/// <summary>A callback that takes an untyped handle.</summary>
internal sealed class CompletionListener(Action<AssetHandle> callback) : ICompletionListener
{
    public void Invoke(AssetOperation operation) => callback(new AssetHandle(operation));

    public bool Wraps(Delegate other) => other.Equals(callback);
}

/// <summary>A callback that takes a typed handle.</summary>
internal sealed class CompletionListener<T>(Action<AssetHandle<T>> callback) : ICompletionListener
{
    public void Invoke(AssetOperation operation) => callback(new AssetHandle<T>(operation));

    public bool Wraps(Delegate other) => other.Equals(callback);
}
