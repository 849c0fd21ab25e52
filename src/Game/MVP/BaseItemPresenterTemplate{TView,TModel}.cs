using FeatureTemplate.Scripts.MVP;
using Orvane.AssetLibrary;
using Orvane.Plugins.Signals;
using Orvane.UIModule.MVP;

namespace Game.MVP;

/// <summary>The game's item presenter of one model.</summary>
public abstract class BaseItemPresenterTemplate<TView, TModel>(ISignalBus signalBus, IGameAssets gameAssets)
    : FeatureBaseItemPresenterTemplate<TView, TModel>(signalBus, gameAssets)
    where TView : TViewMono;
