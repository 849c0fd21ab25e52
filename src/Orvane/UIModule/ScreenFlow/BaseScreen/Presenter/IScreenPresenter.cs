using Engine.Core;
using Engine.Injection;

namespace Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;

/// <summary>
/// A screen or popup as the screen manager drives it. One presenter per class lives for a scene: <see cref="BindData"/>
/// runs at every opening and <see cref="IDisposable.Dispose"/> at every closing and hiding, so Dispose is not a final destruction.
/// </summary>
public interface IScreenPresenter : IUIPresenter, IInitializable, IDisposable
{
    /// <summary>The scene name, "/", and the view class's short name; set when the view is given.</summary>
    string ScreenId { get; }

    /// <summary>When true, showing this screen closes the one that was current instead of hiding it.</summary>
    bool IsClosePrevious { get; }

    /// <summary>Where the screen stands now.</summary>
    ScreenStatus ScreenStatus { get; }

    /// <summary>Moves the view under <paramref name="parent"/> as its last child, keeping its local placement.</summary>
    void SetViewParent(Transform? parent);

    /// <summary>The parent of the view's layout transform.</summary>
    Transform? GetViewParent();

    /// <summary>The view's layout transform.</summary>
    Transform CurrentTransform { get; }

    /// <summary>Binds the model or state into the view.</summary>
    Task BindData();

    /// <summary>Binds data, marks the screen opened, announces it and opens its view; on an opened screen only binds data.</summary>
    Task OpenViewAsync();

    /// <summary>Closes the view, announces the close and disposes the presenter; nothing on a closed screen.</summary>
    Task CloseViewAsync();

    /// <summary>Starts <see cref="CloseViewAsync"/> and returns at once.</summary>
    void CloseView();

    /// <summary>Makes the view invisible at once, marks the screen hidden and disposes the presenter.</summary>
    void HideView();

    /// <summary>Marks the screen destroyed and destroys its view.</summary>
    void DestroyView();

    /// <summary>Called when another screen or popup is shown on top of this one.</summary>
    void OnOverlap();

    /// <summary>The position of the view's layout transform among its siblings.</summary>
    int ViewSiblingIndex { get; set; }
}

/// <summary>A screen or popup opened with a model.</summary>
public interface IScreenPresenter<in TModel> : IScreenPresenter
{
    /// <summary>Keeps <paramref name="model"/> when present (an absent one keeps the last), binds it and opens the screen.</summary>
    Task OpenView(TModel model);
}
