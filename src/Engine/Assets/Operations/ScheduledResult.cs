namespace Engine.Assets.Operations;

/// <summary>Work decided when asked for (a lookup, or a failure found at once) that still completes on a later frame.</summary>
internal sealed class ScheduledResult<T>(string name, T result, Exception? error) : LaterFrameOperation<T>
{
    public override string DebugName => name;

    protected override void Run()
    {
        if (error is null) Finish(result, null);
        else System!.Fail(this, error);
    }
}
