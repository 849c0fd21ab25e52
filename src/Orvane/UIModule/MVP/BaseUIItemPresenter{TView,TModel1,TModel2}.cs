using Engine.Core;
using Orvane.AssetLibrary;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;

namespace Orvane.UIModule.MVP;

/// <summary>An item presenter that shows two models together.</summary>
public abstract class BaseUIItemPresenter<TView, TModel1, TModel2>(IGameAssets gameAssets) : BaseUIItemPresenter<TView>(gameAssets)
    where TView : Component, IUIView
{
    /// <summary>Shows the two models in the view.</summary>
    public abstract void BindData(TModel1 param1, TModel2 param2);
}
