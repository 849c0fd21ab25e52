using Engine.Injection;
using Orvane.AssetLibrary;
using Orvane.UIModule.MVP;

namespace FeatureTemplate.Scripts.MVP;

/// <summary>
/// Builds an item presenter with its view: the presenter made by the container (its constructor injected), the view loaded
/// by key and taken from the object pool, or given; then the view is set and the presenter bound.
/// </summary>
public class FeatureBaseFactoryItem<TView, TPresenter>(DiContainer diContainer, IGameAssets gameAssets) : IFeatureBaseItemFactory
    where TView : TViewMono
    where TPresenter : FeatureBaseItemPresenterTemplate<TView>
{
    protected readonly IGameAssets GameAssets = gameAssets;

    /// <summary>A bound presenter over a new view of <paramref name="viewAddressPath"/>.</summary>
    public async Task<TPresenter> Create(string viewAddressPath)
    {
        var presenter = diContainer.Instantiate<TPresenter>();
        var view = await CreateView(viewAddressPath);
        return Bound(presenter, view);
    }

    /// <summary>A bound presenter over <paramref name="view"/>; completes at once.</summary>
    public Task<TPresenter> Create(TView view) => Task.FromResult(Bound(diContainer.Instantiate<TPresenter>(), view));

    /// <summary>A new view of <paramref name="viewAddressPath"/> from the object pool.</summary>
    protected Task<TView?> CreateView(string viewAddressPath) => FeatureItemViews.Create<TView>(diContainer, GameAssets, viewAddressPath);

    private static TPresenter Bound(TPresenter presenter, TView? view)
    {
        if (view is not null) presenter.SetView(view);
        presenter.BindData();
        return presenter;
    }
}
