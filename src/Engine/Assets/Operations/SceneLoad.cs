using Engine.Scenes;

namespace Engine.Assets.Operations;

/// <summary>
/// A catalog scene loaded through the scene system: done once it has activated, or once it is built when activation is held.
/// Releasing the handle leaves the scene as it is.
/// </summary>
internal sealed class SceneLoad(SceneSystem scenes, string key, LoadSceneMode mode, bool activateOnLoad) : AssetOperation<LoadedScene>
{
    private SceneLoadOperation? _load;

    public override string DebugName => key;

    protected override float Progress => _load?.progress ?? 0f;

    protected override void Execute()
    {
        try
        {
            _load = scenes.LoadAsync(key, mode);
        }
        catch (ArgumentException e)
        {
            System!.Fail(this, e, $"scene '{key}' is in the catalog but cannot be loaded: {e.Message}");
            return;
        }
        _load.allowSceneActivation = activateOnLoad;
        System!.Poll(this);
    }

    internal override bool Poll(int frame)
    {
        if (!_load!.isDone && (activateOnLoad || _load.scene is null)) return false;
        Finish(new LoadedScene(_load), null);
        return true;
    }
}
