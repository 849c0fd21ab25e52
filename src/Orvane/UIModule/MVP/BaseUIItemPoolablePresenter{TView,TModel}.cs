using Engine.Core;
using Orvane.AssetLibrary;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;

namespace Orvane.UIModule.MVP;

/// <summary>A pooled item presenter that shows one <typeparamref name="TModel"/>.</summary>
public abstract class BaseUIItemPoolablePresenter<TView, TModel>(IGameAssets gameAssets)
    : BaseUIItemPoolablePresenter<TView>(gameAssets), IUIItemPresenter<TView, TModel>
    where TView : Component, IUIView
{
    /// <summary>Shows <paramref name="param"/> in the view.</summary>
    public abstract void BindData(TModel param);
}
