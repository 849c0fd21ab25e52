using Engine.Core;

namespace Engine.Assets.Operations;

/// <summary>
/// The one load of a catalog entry that every handle to it shares: runs its provider on the main thread on a later frame,
/// or, for an entry made on a worker, starts it on a worker thread at once and completes on the first later frame after it
/// has returned.
/// </summary>
internal sealed class LocationLoad(AssetLocation location) : AssetOperation<object>
{
    private Task<object?>? _making;

    public AssetLocation Location => location;

    public override string DebugName => location.PrimaryKey;

    protected override void Execute()
    {
        if (location.IsMadeOnWorker) _making = Task.Run(location.Provide);
        System!.Poll(this);
    }

    internal override bool Poll(int frame)
    {
        if (frame <= StartFrame || _making is { IsCompleted: false }) return false;
        Run();
        return true;
    }

    internal override bool TryCompleteNow()
    {
        Run();
        return true;
    }

    protected override void Destroy()
    {
        if (_making is { } making && !IsDone)
        {
            making.ContinueWith(static made => (made.Result as IDisposable)?.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
            return;
        }
        switch (Result)
        {
            case GameObject template:
                EngineObject.Destroy(template);
                break;
            case IDisposable disposable:
                disposable.Dispose();
                break;
        }
    }

    private void Run()
    {
        object? asset;
        try
        {
            asset = _making is null ? location.Provide() : _making.GetAwaiter().GetResult();
        }
        catch (Exception e)
        {
            System!.Fail(this, e, $"the provider of '{location.PrimaryKey}' failed: {e.Message}");
            return;
        }
        var problem = Problem(asset);
        if (problem is null) Finish(asset, null);
        else System!.Fail(this, new InvalidOperationException(problem));
    }

    private string? Problem(object? asset) => asset switch
    {
        null => $"The provider of '{location.PrimaryKey}' returned nothing.",
        GameObject { isTemplate: false } go =>
            $"The builder of '{location.PrimaryKey}' returned '{go.name}', which is not a template; build it with GameObject.CreateTemplate.",
        _ => null,
    };
}
