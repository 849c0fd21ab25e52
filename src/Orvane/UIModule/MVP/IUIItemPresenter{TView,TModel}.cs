namespace Orvane.UIModule.MVP;

/// <summary>An item presenter that finds or loads a <typeparamref name="TView"/> and shows a <typeparamref name="TModel"/> in it.</summary>
public interface IUIItemPresenter<in TView, in TModel> : IUIItemPresenter<TModel>
{
    /// <summary>Sets the view the presenter drives.</summary>
    void SetView(TView viewInstance);
}
