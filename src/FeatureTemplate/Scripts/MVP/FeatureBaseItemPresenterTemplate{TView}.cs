using Orvane.AssetLibrary;
using Orvane.Plugins.Signals;
using Orvane.UIModule.MVP;

namespace FeatureTemplate.Scripts.MVP;

/// <summary>A feature item presenter without a model: free until bound, free again once disposed.</summary>
public abstract class FeatureBaseItemPresenterTemplate<TView> : BaseUIItemPresenter<TView>, IDisposable
    where TView : TViewMono
{
    /// <summary>The bus the item talks on.</summary>
    protected readonly ISignalBus SignalBus;

    /// <summary>A free presenter whose view template comes from <paramref name="gameAssets"/>.</summary>
    protected FeatureBaseItemPresenterTemplate(ISignalBus signalBus, IGameAssets gameAssets)
        : base(gameAssets) => SignalBus = signalBus;

    /// <summary>True while the presenter holds no bound data.</summary>
    public bool IsFree { get; private set; } = true;

    /// <summary>Marks the presenter as holding data.</summary>
    public virtual void BindData() => IsFree = false;

    /// <summary>Marks the presenter free; the view is left as it is.</summary>
    public virtual void Dispose() => IsFree = true;
}
