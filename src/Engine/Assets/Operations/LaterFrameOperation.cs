namespace Engine.Assets.Operations;

/// <summary>Work that runs in one go on the main thread, on the frame after it was asked for (or at once for a blocking wait).</summary>
internal abstract class LaterFrameOperation<T> : AssetOperation<T>
{
    protected sealed override void Execute() => System!.Poll(this);

    internal sealed override bool Poll(int frame)
    {
        if (frame <= StartFrame) return false;
        Run();
        return true;
    }

    internal sealed override bool TryCompleteNow()
    {
        Run();
        return true;
    }

    /// <summary>Does the work and completes the operation.</summary>
    protected abstract void Run();
}
