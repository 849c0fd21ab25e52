using FeatureTemplate.Scripts.MVP;
using Orvane.AssetLibrary;
using Orvane.Plugins.Signals;
using Orvane.UIModule.MVP;

namespace Game.MVP;

/// <summary>The game's item presenter without a model.</summary>
public abstract class BaseItemPresenterTemplate<TView>(ISignalBus signalBus, IGameAssets gameAssets)
    : FeatureBaseItemPresenterTemplate<TView>(signalBus, gameAssets)
    where TView : TViewMono;
