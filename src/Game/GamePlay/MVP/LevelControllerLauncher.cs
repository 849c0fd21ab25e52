using Engine.Core;
using Engine.Injection;
using Orvane.AssetLibrary;
using Orvane.Utilities.ObjectPool;

namespace Game.GamePlay.MVP;

/// <summary>Starts a level controller the way the screens do: loads and spawns its overlay, makes its presenter and binds it.</summary>
public sealed class LevelControllerLauncher(IGameAssets gameAssets, DiContainer container)
{
    /// <summary>
    /// Starts a controller over the session's current level; <paramref name="onLevelLoaded"/> runs once the level object
    /// exists. Completes with the presenter once the load has started, or with null when the overlay could not load.
    /// </summary>
    public async Task<LevelControllerPresenter?> StartLevel(Action? onLevelLoaded)
    {
        var load = gameAssets.LoadAssetAsync<GameObject>(GameConstants.LEVELCONTROLLERVIEW);
        if (!load.IsValid) return null;
        var overlay = (await load).Spawn();
        var view = overlay?.GetComponent<LevelControllerView>()
            ?? throw new InvalidOperationException($"The template \"{GameConstants.LEVELCONTROLLERVIEW}\" has no {nameof(LevelControllerView)} on its root.");
        var presenter = container.Instantiate<LevelControllerPresenter>();
        presenter.SetView(view);
        presenter.BindData(new LevelControllerModel { CallBack = onLevelLoaded });
        return presenter;
    }
}
