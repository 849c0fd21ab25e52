using Engine.Assets;
using Engine.Scenes;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.Managers;
using Orvane.Utilities.LogService;

namespace FeatureTemplate.Scripts.MVP;

/// <summary>A feature popup opened with a model: opens other screens, changes and reloads scenes and asks for preloads.</summary>
public abstract class FeatureBasePopupScreenPresenterTemplate<TView, TModel> : BasePopupPresenter<TView, TModel>
    where TView : FeatureBasePopupViewTemplate
{
    /// <summary>The screen manager that opens other screens.</summary>
    protected readonly IScreenManager ScreenManager;

    /// <summary>The director that changes scenes.</summary>
    protected readonly SceneDirector SceneDirector;

    /// <summary>A popup that fires its signals on <paramref name="signalBus"/> and warns through <paramref name="logger"/>.</summary>
    protected FeatureBasePopupScreenPresenterTemplate(ISignalBus signalBus, IScreenManager screenManager, SceneDirector sceneDirector, ILogService logger)
        : base(signalBus, logger)
    {
        ScreenManager = screenManager;
        SceneDirector = sceneDirector;
    }

    /// <summary>Opens the screen of <typeparamref name="T"/> through the screen manager.</summary>
    protected virtual Task<T?> OpenScreen<T>()
        where T : class, IScreenPresenter => ScreenManager.OpenScreen<T>();

    /// <summary>Opens the screen of <typeparamref name="TPresenter"/> with <paramref name="model"/> through the screen manager.</summary>
    protected virtual Task<TPresenter?> OpenScreen<TPresenter, TOtherModel>(TOtherModel model)
        where TPresenter : class, IScreenPresenter<TOtherModel> => ScreenManager.OpenScreen<TPresenter, TOtherModel>(model);

    /// <summary>Loads <paramref name="sceneName"/> as the only scene, always activated on load.</summary>
    protected virtual async Task OpenScene(string sceneName) =>
        await SceneDirector.LoadSingleSceneAsync(sceneName, LoadSceneMode.Single, true);

    /// <summary>Unloads the current scene and loads it again.</summary>
    protected virtual Task<LoadedScene> ReloadCurrentScene() => SceneDirector.ReloadCurrentScene();

    /// <summary>Asks the asset preload service for the given keys against <paramref name="targetScene"/>.</summary>
    protected virtual void PreloadAsset(
        string targetScene, List<string>? listObjectTemplate, List<string>? listTextures, List<string>? listSprite,
        List<string>? listSettingsAsset, List<string>? listTextAssets, List<string>? listAudio) =>
        FeaturePresenterOperations.PreloadAsset(SignalBus, targetScene, listObjectTemplate, listTextures, listSprite, listSettingsAsset, listTextAssets, listAudio);
}
