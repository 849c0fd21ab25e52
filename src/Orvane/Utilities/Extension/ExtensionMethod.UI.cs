using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Injection;
using Engine.Tasks;
using Engine.UI;
using Orvane.UIModule.MVP;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;

namespace Orvane.Utilities.Extension;

/// <summary>Helpers of screens and item presenters: button listeners, bounds overlap, stretching and creating item presenters.</summary>
public static partial class ExtensionMethod
{
    /// <summary>Removes every click listener of the active buttons on the component's object and below it.</summary>
    public static void OnRemoveButtonListener(this Component view)
    {
        ArgumentNullException.ThrowIfNull(view);
        foreach (var button in view.GetComponentsInChildren<Button>()) button.onClick.RemoveAllListeners();
    }

    /// <summary>True when the two boxes overlap or touch on all three axes.</summary>
    public static bool CheckObjectOnBound(this BaseView view, Bounds bounds, Bounds g)
    {
        Vector3 min = bounds.min, max = bounds.max, otherMin = g.min, otherMax = g.max;
        return min.X <= otherMax.X && max.X >= otherMin.X
            && min.Y <= otherMax.Y && max.Y >= otherMin.Y
            && min.Z <= otherMax.Z && max.Z >= otherMin.Z;
    }

    /// <summary>Gives <paramref name="childRect"/> the width of <paramref name="parentRect"/>'s rectangle, keeping its height.</summary>
    public static void FillChildWidthWithParentWidth(this IUIPresenter presenter, RectTransform childRect, RectTransform parentRect)
    {
        ArgumentNullException.ThrowIfNull(childRect);
        ArgumentNullException.ThrowIfNull(parentRect);
        childRect.sizeDelta = childRect.sizeDelta with { X = parentRect.rect.width };
    }

    /// <summary>
    /// Binds <paramref name="model"/> on <paramref name="presenter"/>, first creating it through the container with
    /// <paramref name="view"/> as its view when there is none.
    /// </summary>
    public static void InstantiateUIPresenter<TPresenter, TView, TModel>(this IInstantiator instantiator, ref TPresenter? presenter, TView view, TModel model)
        where TPresenter : class, IUIItemPresenter<TView, TModel>
    {
        ArgumentNullException.ThrowIfNull(instantiator);
        if (presenter is null)
        {
            presenter = instantiator.Instantiate<TPresenter>();
            presenter.SetView(view);
        }
        presenter.BindData(model);
    }

    /// <summary>Creates a presenter through the container, loads its view under <paramref name="parentView"/>, then binds <paramref name="model"/>.</summary>
    public static async Task<TPresenter> InstantiateUIPresenter<TPresenter, TModel>(this IInstantiator instantiator, Transform parentView, TModel model)
        where TPresenter : class, IUIItemPresenter<TModel>
    {
        ArgumentNullException.ThrowIfNull(instantiator);
        var presenter = instantiator.Instantiate<TPresenter>();
        await presenter.SetView(parentView);
        presenter.BindData(model);
        return presenter;
    }

    /// <summary>
    /// Loads the presenter's view under <paramref name="parentView"/>, binds <paramref name="model"/> and then appends the
    /// presenter to the list, so the list follows the order the views finish loading. Returns at once; a failure goes to the log.
    /// </summary>
    public static void Add<TPresenter, TModel>(this List<TPresenter> listPresenter, TPresenter presenter, Transform parentView, TModel model)
        where TPresenter : IUIItemPresenter<TModel>
    {
        ArgumentNullException.ThrowIfNull(listPresenter);
        ArgumentNullException.ThrowIfNull(presenter);
        AddWhenLoaded(listPresenter, presenter, parentView, model).Forget();
    }

    private static async Task AddWhenLoaded<TPresenter, TModel>(List<TPresenter> listPresenter, TPresenter presenter, Transform parentView, TModel model)
        where TPresenter : IUIItemPresenter<TModel>
    {
        await presenter.SetView(parentView);
        presenter.BindData(model);
        listPresenter.Add(presenter);
    }
}
