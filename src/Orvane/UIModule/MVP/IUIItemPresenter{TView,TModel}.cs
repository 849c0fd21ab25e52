using Engine.Core;

namespace Orvane.UIModule.MVP;

/// <summary>An item presenter that finds or loads a <typeparamref name="TView"/> and shows a <typeparamref name="TModel"/> in it.</summary>
public interface IUIItemPresenter<in TView, in TModel> : IUIItemPresenter
{
    /// <summary>Loads the view template and instantiates it under <paramref name="parent"/>, unless a view is set.</summary>
    Task SetView(Transform parent);

    /// <summary>Sets the view the presenter drives.</summary>
    void SetView(TView viewInstance);

    /// <summary>Shows <paramref name="param"/> in the view.</summary>
    void BindData(TModel param);
}
