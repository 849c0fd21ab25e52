using Engine.Core;

namespace Orvane.UIModule.MVP;

/// <summary>An item presenter that loads its own view and shows a <typeparamref name="TModel"/> in it, whatever its view class.</summary>
public interface IUIItemPresenter<in TModel> : IUIItemPresenter
{
    /// <summary>Loads the view template and instantiates it under <paramref name="parent"/>, unless a view is set.</summary>
    Task SetView(Transform parent);

    /// <summary>Shows <paramref name="param"/> in the view.</summary>
    void BindData(TModel param);
}
