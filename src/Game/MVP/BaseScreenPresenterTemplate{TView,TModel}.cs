using FeatureTemplate.Scripts.MVP;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.Managers;
using Orvane.UIModule.Utilities.GameQueueAction;
using Orvane.Utilities.LogService;

namespace Game.MVP;

/// <summary>The game's screen presenter opened with a model.</summary>
public abstract class BaseScreenPresenterTemplate<TView, TModel>(
    ISignalBus signalBus, GameQueueActionContext gameQueueActionContext, IScreenManager screenManager, SceneDirector sceneDirector, ILogService logger)
    : FeatureBaseScreenPresenterTemplate<TView, TModel>(signalBus, gameQueueActionContext, screenManager, sceneDirector, logger)
    where TView : FeatureBaseScreenViewTemplate;
