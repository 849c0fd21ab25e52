using Orvane.AssetLibrary;
using Orvane.Plugins.Signals;
using Orvane.UIModule.MVP;

namespace FeatureTemplate.Scripts.MVP;

/// <summary>A feature item presenter of one model: not free until its first disposal, then free between bindings.</summary>
public abstract class FeatureBaseItemPresenterTemplate<TView, TModel> : BaseUIItemPresenter<TView, TModel>
    where TView : TViewMono
{
    /// <summary>The bus the item talks on.</summary>
    protected readonly ISignalBus SignalBus;

    /// <summary>A presenter whose view template comes from <paramref name="gameAssets"/>.</summary>
    protected FeatureBaseItemPresenterTemplate(ISignalBus signalBus, IGameAssets gameAssets)
        : base(gameAssets) => SignalBus = signalBus;

    /// <summary>True while the presenter holds no bound data; false from creation until the first disposal.</summary>
    public bool IsFree { get; private set; }

    /// <summary>Marks the presenter as holding data; presenters that override it call it first.</summary>
    public override void BindData(TModel param) => IsFree = false;

    /// <summary>Runs the base disposal, then marks the presenter free.</summary>
    public override void Dispose()
    {
        base.Dispose();
        IsFree = true;
    }
}
