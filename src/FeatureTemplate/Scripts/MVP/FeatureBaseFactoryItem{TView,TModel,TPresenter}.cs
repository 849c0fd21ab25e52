using Engine.Injection;
using Orvane.AssetLibrary;
using Orvane.UIModule.MVP;

namespace FeatureTemplate.Scripts.MVP;

/// <summary>As the two-parameter factory, but the presenter is bound with a model.</summary>
public class FeatureBaseFactoryItem<TView, TModel, TPresenter> : IFeatureBaseItemFactory
    where TView : TViewMono
    where TPresenter : IUIItemPresenter<TView, TModel>
{
    private readonly DiContainer diContainer;

    protected readonly IGameAssets GameAssets;

    protected FeatureBaseFactoryItem(DiContainer diContainer, IGameAssets gameAssets)
    {
        this.diContainer = diContainer;
        GameAssets = gameAssets;
    }

    /// <summary>A presenter bound with <paramref name="param"/> over a new view of <paramref name="viewAddressPath"/>.</summary>
    public async Task<TPresenter> Create(string viewAddressPath, TModel param)
    {
        var presenter = diContainer.Instantiate<TPresenter>();
        var view = await CreateView(viewAddressPath);
        return Bound(presenter, view, param);
    }

    /// <summary>A presenter bound with <paramref name="param"/> over <paramref name="view"/>; completes at once.</summary>
    public Task<TPresenter> Create(TView view, TModel param) => Task.FromResult(Bound(diContainer.Instantiate<TPresenter>(), view, param));

    /// <summary>A new view of <paramref name="viewAddressPath"/> from the object pool.</summary>
    protected Task<TView?> CreateView(string viewAddressPath) => FeatureItemViews.Create<TView>(diContainer, GameAssets, viewAddressPath);

    private static TPresenter Bound(TPresenter presenter, TView? view, TModel param)
    {
        if (view is not null) presenter.SetView(view);
        presenter.BindData(param);
        return presenter;
    }
}
