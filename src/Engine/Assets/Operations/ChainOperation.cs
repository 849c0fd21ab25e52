namespace Engine.Assets.Operations;

/// <summary>
/// Waits for a dependency, then starts the next operation from it and completes as that one does. Holds a share of the
/// dependency and owns the next operation's handle, releasing both when it is released.
/// </summary>
internal sealed class ChainOperation<TOut, TIn>(AssetHandle<TIn> dependency, Func<AssetHandle<TIn>, AssetHandle<TOut>> next)
    : AssetOperation<TOut>
{
    private readonly string _name = $"chain after {dependency.DebugName}";
    private AssetHandle<TOut> _next;
    private bool _started;

    public override string DebugName => _name;

    protected override float Progress => (dependency.PercentComplete + (_next.IsValid ? _next.PercentComplete : 0f)) / 2f;

    protected override void Execute()
    {
        dependency.RawOperation!.Acquire();
        System!.Poll(this);
    }

    internal override bool Poll(int frame)
    {
        if (!dependency.IsDone) return false;
        if (!_started && !StartNext()) return true;
        if (!_next.IsDone) return false;
        Finish(_next.Result, _next.Status == AssetStatus.Failed ? _next.Error : null);
        return true;
    }

    internal override bool TryCompleteNow()
    {
        if (!dependency.IsDone && !dependency.RawOperation!.TryCompleteNow()) return false;
        if (!_started && !StartNext()) return true;
        if (!_next.IsDone && !_next.RawOperation!.TryCompleteNow()) return false;
        return Poll(0);
    }

    protected override void Destroy()
    {
        if (_next.IsValid) _next.Release();
        if (dependency.IsValid) dependency.Release();
    }

    /// <summary>Starts the next operation; false (with the operation failed) when that cannot be done.</summary>
    private bool StartNext()
    {
        _started = true;
        try
        {
            _next = next(dependency);
        }
        catch (Exception e)
        {
            Finish(default(TOut), e);
            return false;
        }
        if (_next.IsValid) return true;
        Finish(default(TOut), new InvalidOperationException($"The operation of the {_name} gave an empty handle."));
        return false;
    }
}
