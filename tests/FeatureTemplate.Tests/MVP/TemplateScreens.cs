/*
 * Supplies small concrete screens and popups whose public methods forward to the operations of the
 * feature templates, so that tests can call them. Presenters open one another by type: home leads
 * to result and settings, result back to home, settings to confirm and confirm back to settings.
 * Those opened with a model keep it in a property for the tests to read.
 */
using Engine.Assets;
using FeatureTemplate.Scripts.MVP;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.Managers;
using Orvane.UIModule.Utilities.GameQueueAction;
using Orvane.Utilities.LogService;

namespace FeatureTemplate.Tests.MVP;

/// <summary>
/// Carries no members of its own, so one type serves both screens; the registered key tells their
/// templates apart.
/// </summary>
public sealed class TemplateScreenView : FeatureBaseScreenViewTemplate;

public sealed class TemplatePopupView : FeatureBasePopupViewTemplate;

/// <summary>A home-like screen that lends its template operations to the tests.</summary>
[ScreenInfo("HomeTemplate")]
public sealed class HomeTemplateScreen(
    ISignalBus signalBus, GameQueueActionContext gameQueueActionContext, ILogService logger, IScreenManager screenManager, SceneDirector sceneDirector)
    : FeatureBaseScreenPresenterTemplate<TemplateScreenView>(signalBus, gameQueueActionContext, logger, screenManager, sceneDirector)
{
    public override Task BindData() => Task.CompletedTask;

    /// <summary>
    /// The type arguments are the presenter and then its model; the title arrives in
    /// ResultTemplateScreen.BindData, so "3 of 4" ends up in Title.
    /// </summary>
    public Task<ResultTemplateScreen?> OpenResult(string title) => OpenScreen<ResultTemplateScreen, string>(title);

    public Task<SettingsTemplatePopup?> OpenSettings() => OpenScreen<SettingsTemplatePopup>();

    /// <summary>
    /// With activeOnload false the caller receives a scene that is loaded but not active, and has
    /// to activate it through the returned LoadedScene.
    /// </summary>
    public Task<LoadedScene> Open(string scene, bool activeOnload) => OpenScene(scene, activeOnload);

    public Task<LoadedScene> Reload() => ReloadCurrentScene();
}

/// <summary>A screen opened with a title.</summary>
[ScreenInfo("ResultTemplate")]
public sealed class ResultTemplateScreen(
    ISignalBus signalBus, GameQueueActionContext gameQueueActionContext, IScreenManager screenManager, SceneDirector sceneDirector, ILogService logger)
    : FeatureBaseScreenPresenterTemplate<TemplateScreenView, string>(signalBus, gameQueueActionContext, screenManager, sceneDirector, logger)
{
    public string? Title { get; private set; }

    public override Task BindData(string screenModel)
    {
        Title = screenModel;
        return Task.CompletedTask;
    }

    public Task<HomeTemplateScreen?> Home() => OpenScreen<HomeTemplateScreen>();
}

/// <summary>A popup that lends its template operations to the tests.</summary>
[PopupInfo("SettingsTemplate")]
public sealed class SettingsTemplatePopup(ISignalBus signalBus, IScreenManager screenManager, SceneDirector sceneDirector)
    : FeatureBasePopupPresenterTemplate<TemplatePopupView>(signalBus, screenManager, sceneDirector)
{
    public override Task BindData() => Task.CompletedTask;

    /// <summary>
    /// Unlike the screen's Open, this takes no activation flag and returns no scene handle: the
    /// scene is active once the task ends.
    /// </summary>
    public Task Open(string scene) => OpenScene(scene);

    public Task<ConfirmTemplatePopup?> Confirm(int answer) => OpenScreen<ConfirmTemplatePopup, int>(answer);

    public Task<SettingsTemplatePopup?> Reopen() => OpenScreen<SettingsTemplatePopup>();

    /// <summary>
    /// The four lists between templates and audio alternate null and empty, so every call exercises
    /// both forms of "nothing to preload".
    /// </summary>
    public void Preload(string scene, List<string>? templates, List<string>? audio) => PreloadAsset(scene, templates, null, [], null, [], audio);
}

/// <summary>A popup opened with a number.</summary>
[PopupInfo("ConfirmTemplate")]
public sealed class ConfirmTemplatePopup(ISignalBus signalBus, IScreenManager screenManager, SceneDirector sceneDirector, ILogService logger)
    : FeatureBasePopupScreenPresenterTemplate<TemplatePopupView, int>(signalBus, screenManager, sceneDirector, logger)
{
    public int Answer { get; private set; }

    /// <summary>
    /// Receives the number given to Confirm, so Confirm(42) leaves Answer at 42.
    /// </summary>
    public override Task BindData(int popupModel)
    {
        Answer = popupModel;
        return Task.CompletedTask;
    }

    /// <summary>
    /// Goes through the screen manager, so it also works once this popup has been closed.
    /// </summary>
    public Task<SettingsTemplatePopup?> Back() => OpenScreen<SettingsTemplatePopup>();
}
