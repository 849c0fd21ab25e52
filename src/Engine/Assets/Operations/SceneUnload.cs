using Engine.Scenes;

namespace Engine.Assets.Operations;

/// <summary>
/// Unloads the scene of a scene load once that load is done, then releases the load's handle, which it took over.
/// A scene still waiting for activation is let activate first, as the scene system drops only loaded scenes.
/// </summary>
internal sealed class SceneUnload(SceneSystem scenes, AssetHandle<LoadedScene> load) : AssetOperation<LoadedScene>
{
    private readonly string _name = load.DebugName;
    private SceneOperation? _unload;
    private bool _loadReleased;

    public override string DebugName => $"unload of {_name}";

    protected override float Progress => _unload?.progress ?? 0f;

    protected override void Execute() => System!.Poll(this);

    internal override bool Poll(int frame)
    {
        if (!load.IsValid)
        {
            _loadReleased = true;
            System!.Fail(this, new InvalidOperationException($"Scene '{_name}' cannot be unloaded: its load handle was released first."));
            return true;
        }
        if (!load.IsDone) return false;
        if (load.Status == AssetStatus.Failed)
        {
            var reason = load.Error?.Message;
            ReleaseLoad();
            System!.Fail(this, new InvalidOperationException($"Scene '{_name}' cannot be unloaded: its load failed ({reason})."));
            return true;
        }
        var loaded = load.Result;
        if (_unload is null)
        {
            if (!loaded.IsActivated) loaded.ActivateAsync();
            _unload = scenes.UnloadAsync(loaded.Scene);
            return false;
        }
        if (!_unload.isDone) return false;
        ReleaseLoad();
        Finish(loaded, null);
        return true;
    }

    protected override void Destroy() => ReleaseLoad();

    private void ReleaseLoad()
    {
        if (_loadReleased) return;
        _loadReleased = true;
        if (load.IsValid) load.Release();
    }
}
