using FeatureTemplate.Scripts.MVP;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.Managers;
using Orvane.UIModule.Utilities.GameQueueAction;
using Orvane.Utilities.LogService;

namespace Game.MVP;

/// <summary>The game's screen presenter.</summary>
public abstract class BaseScreenPresenterTemplate<TView>(
    ISignalBus signalBus, GameQueueActionContext gameQueueActionContext, ILogService logger, IScreenManager screenManager, SceneDirector sceneDirector)
    : FeatureBaseScreenPresenterTemplate<TView>(signalBus, gameQueueActionContext, logger, screenManager, sceneDirector)
    where TView : FeatureBaseScreenViewTemplate;
