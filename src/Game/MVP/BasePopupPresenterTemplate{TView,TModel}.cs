using FeatureTemplate.Scripts.MVP;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.Managers;
using Orvane.Utilities.LogService;

namespace Game.MVP;

/// <summary>The game's popup presenter opened with a model.</summary>
public abstract class BasePopupPresenterTemplate<TView, TModel>(ISignalBus signalBus, IScreenManager screenManager, SceneDirector sceneDirector, ILogService logger)
    : FeatureBasePopupScreenPresenterTemplate<TView, TModel>(signalBus, screenManager, sceneDirector, logger)
    where TView : FeatureBasePopupViewTemplate;
