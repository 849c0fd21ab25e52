using Engine.Core;
using Orvane.AssetLibrary;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;

namespace Orvane.UIModule.MVP;

/// <summary>An item presenter that shows one <typeparamref name="TModel"/>; <see cref="Dispose"/> runs before each rebinding and does nothing unless overridden.</summary>
public abstract class BaseUIItemPresenter<TView, TModel>(IGameAssets gameAssets)
    : BaseUIItemPresenter<TView>(gameAssets), IUIItemPresenter<TView, TModel>, IDisposable
    where TView : Component, IUIView
{
    /// <summary>Shows <paramref name="param"/> in the view.</summary>
    public abstract void BindData(TModel param);

    /// <summary>Lets go of what the last binding held.</summary>
    public virtual void Dispose()
    {
    }
}
