using Engine.Core;
using Orvane.AssetLibrary;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;

namespace Orvane.UIModule.MVP;

/// <summary>A pooled item presenter that shows two models together.</summary>
public abstract class BaseUIItemPoolablePresenter<TView, TModel1, TModel2>(IGameAssets gameAssets) : BaseUIItemPoolablePresenter<TView>(gameAssets)
    where TView : Component, IUIView
{
    /// <summary>Shows the two models in the view.</summary>
    public abstract void BindData(TModel1 param1, TModel2 param2);
}
