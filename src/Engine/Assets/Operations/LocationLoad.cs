using Engine.Core;

namespace Engine.Assets.Operations;

/// <summary>The one load of a catalog entry that every handle to it shares: runs its provider on the main thread on a later frame.</summary>
internal sealed class LocationLoad(AssetLocation location) : LaterFrameOperation<object>
{
    public AssetLocation Location => location;

    public override string DebugName => location.PrimaryKey;

    protected override void Destroy()
    {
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

    protected override void Run()
    {
        object? asset;
        try
        {
            asset = location.Provide();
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
