using FeatureTemplate.Scripts.MVP;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.Managers;

namespace Game.MVP;

/// <summary>The game's popup presenter.</summary>
public abstract class BasePopupPresenterTemplate<TView>(ISignalBus signalBus, IScreenManager screenManager, SceneDirector sceneDirector)
    : FeatureBasePopupPresenterTemplate<TView>(signalBus, screenManager, sceneDirector)
    where TView : FeatureBasePopupViewTemplate;
