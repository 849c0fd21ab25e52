using FeatureTemplate.Scripts.MVP;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.Managers;
using Orvane.Utilities.LogService;

namespace FeatureTemplate.Tests.MVP;

public sealed class TemplatePopupView : FeatureBasePopupViewTemplate;

/// <summary>A popup that lends its template operations to the tests.</summary>
[PopupInfo("SettingsTemplate")]
public sealed class SettingsTemplatePopup(ISignalBus signalBus, IScreenManager screenManager, SceneDirector sceneDirector)
    : FeatureBasePopupPresenterTemplate<TemplatePopupView>(signalBus, screenManager, sceneDirector)
{
    public override Task BindData() => Task.CompletedTask;

    public Task Open(string scene) => OpenScene(scene);

    public Task<ConfirmTemplatePopup?> Confirm(int answer) => OpenScreen<ConfirmTemplatePopup, int>(answer);

    public Task<SettingsTemplatePopup?> Reopen() => OpenScreen<SettingsTemplatePopup>();

    public void Preload(string scene, List<string>? templates, List<string>? audio) => PreloadAsset(scene, templates, null, [], null, [], audio);
}

/// <summary>A popup opened with a number.</summary>
[PopupInfo("ConfirmTemplate")]
public sealed class ConfirmTemplatePopup(ISignalBus signalBus, IScreenManager screenManager, SceneDirector sceneDirector, ILogService logger)
    : FeatureBasePopupScreenPresenterTemplate<TemplatePopupView, int>(signalBus, screenManager, sceneDirector, logger)
{
    public int Answer { get; private set; }

    public override Task BindData(int popupModel)
    {
        Answer = popupModel;
        return Task.CompletedTask;
    }

    public Task<SettingsTemplatePopup?> Back() => OpenScreen<SettingsTemplatePopup>();
}
