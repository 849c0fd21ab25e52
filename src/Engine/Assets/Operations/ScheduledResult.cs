namespace Engine.Assets.Operations;

/// <summary>Work decided when asked for (a lookup, or a failure found at once) that still completes on a later frame.</summary>
internal sealed class ScheduledResult<T>(string name, T result, Exception? error) : AssetOperation<T>
{
    public override string DebugName => name;

    protected override void Execute() => System!.Poll(this);

    internal override bool Poll(int frame)
    {
        if (frame <= StartFrame) return false;
        End();
        return true;
    }

    internal override bool TryCompleteNow()
    {
        End();
        return true;
    }

    private void End()
    {
        if (error is null) Finish(result, null);
        else System!.Fail(this, error);
    }
}
