using Engine.Core;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using R3;

namespace Orvane.UIModule.ScreenFlow.Managers;

/// <summary>
/// Opens, stacks and closes the screens and popups of the current scene, each named by its presenter class. One presenter
/// (with its view) is kept per class for the life of a scene; the stack holds what is shown, the top last.
/// </summary>
public interface IScreenManager
{
    /// <summary>The cached presenter of <typeparamref name="T"/>, or a new one with its view loaded and placed; does not open it.</summary>
    Task<T?> GetScreen<T>()
        where T : class, IScreenPresenter;

    /// <summary>Gets the presenter of <typeparamref name="T"/> and opens it; completes when its view has opened.</summary>
    Task<T?> OpenScreen<T>()
        where T : class, IScreenPresenter;

    /// <summary>Gets the presenter, places its view under its root and opens it with <paramref name="model"/>.</summary>
    Task<TPresenter?> OpenScreen<TPresenter, TModel>(TModel model)
        where TPresenter : class, IScreenPresenter<TModel>;

    /// <summary>Closes the top of the stack and completes when it has closed; nothing when the stack is empty.</summary>
    Task CloseCurrentScreen();

    /// <summary>Starts closing every screen on the stack without waiting.</summary>
    void CloseAllScreen();

    /// <summary>Closes every screen on the stack and completes when all have closed.</summary>
    Task CloseAllScreenAsync();

    /// <summary>Forgets every screen: the stack and the cache (run at every scene load).</summary>
    void CleanUpAllScreen();

    /// <summary>The show root: parent of the views of screens and non-overlay popups.</summary>
    Transform? CurrentRootScreen { get; set; }

    /// <summary>The hidden root: parent of closed views.</summary>
    Transform? CurrentHiddenRoot { get; set; }

    /// <summary>The overlay root: parent of the views of overlay popups.</summary>
    Transform? CurrentOverlayRoot { get; set; }

    /// <summary>The current scene's root canvas.</summary>
    RootUICanvas? RootUICanvas { get; set; }

    /// <summary>The screen shown last; empty when the top closed, after a close-all and after a clean-up.</summary>
    ReadOnlyReactiveProperty<IScreenPresenter?> CurrentActiveScreen { get; }
}
