using Engine.Diagnostics;
using Engine.Loop;

namespace Engine.Assets;

/// <summary>Starts the store's operations and looks at the running ones once per frame until they are done.</summary>
internal sealed class OperationRunner(AssetSystem system, FrameClock clock)
{
    private readonly List<AssetOperation> _polled = [];
    private readonly List<AssetOperation> _incoming = [];

    /// <summary>Gives the operation to the store and starts it at once.</summary>
    public AssetHandle<T> Begin<T>(AssetOperation<T> operation)
    {
        Adopt(operation);
        Launch(operation);
        return new AssetHandle<T>(operation);
    }

    /// <summary>Gives the operation to the store without starting it.</summary>
    public void Adopt(AssetOperation operation)
    {
        operation.System = system;
        operation.StartFrame = clock.FrameCount;
    }

    /// <summary>Starts an adopted operation; an error it raises fails it.</summary>
    public static void Launch(AssetOperation operation)
    {
        if (operation.IsReleased) return;
        try
        {
            operation.Start();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
            if (!operation.IsDone) operation.Finish(null, e);
        }
    }

    /// <summary>Has the operation looked at every frame, from the next pass on, until it is done.</summary>
    public void Poll(AssetOperation operation) => _incoming.Add(operation);

    /// <summary>Looks at every running operation once; released and finished ones drop out.</summary>
    public void Update()
    {
        if (_incoming.Count > 0)
        {
            _polled.AddRange(_incoming);
            _incoming.Clear();
        }
        var frame = clock.FrameCount;
        var kept = 0;
        for (var i = 0; i < _polled.Count; i++)
        {
            var operation = _polled[i];
            if (operation.IsDone || operation.IsReleased || Polled(operation, frame)) continue;
            _polled[kept++] = operation;
        }
        _polled.RemoveRange(kept, _polled.Count - kept);
    }

    private static bool Polled(AssetOperation operation, int frame)
    {
        try
        {
            return operation.Poll(frame);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
            if (!operation.IsDone) operation.Finish(null, e);
            return true;
        }
    }
}
