/*
 * Splits screen handling between requests and signals. GetScreen and OpenScreen find or build a
 * presenter and ask it to open, but do not touch the stack themselves. The stack changes when the
 * presenter's show or close signal comes back over the signal bus to ShowScreen or CloseScreen,
 * which also move views between the roots. All of these share the stack, the presenter cache and
 * the current and previous screen, so the order of steps inside the handlers matters. Init has to
 * run before any request, and a scene's roots have to be set before its views are placed.
 */
using Engine.Core;
using Engine.Injection;
using Engine.Input;
using Engine.Tasks;
using Orvane.AssetLibrary;
using Orvane.Plugins.Signals;
using Orvane.UIModule.CommonScreen;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;
using Orvane.UIModule.ScreenFlow.Signals;
using Orvane.Utilities.LogService;
using Orvane.Utilities.Utils;
using R3;
using Debug = Engine.Diagnostics.Debug;

namespace Orvane.UIModule.ScreenFlow.Managers;

/// <summary>
/// The one place where screens and popups are opened, stacked and closed. It makes presenters through the current scene's
/// container, loads and places their views, keeps one presenter per class for the scene's life, and keeps its stack from
/// the screen-flow signals the presenters fire. Every scene load clears the stack and the cache. While its object is
/// active and <see cref="EnableBackToClose"/> is on, the back key (Escape) closes the top screen or asks before quitting.
/// </summary>
public sealed class ScreenManager : Behaviour, IScreenManager, IDisposable
{
    /// <summary>
    /// Null from the moment the top closes until the next show, which tells ShowScreen that there
    /// is no screen to overlap.
    /// </summary>
    private readonly ReactiveProperty<IScreenPresenter?> currentActiveScreen = new(null);
    /// <summary>
    /// Kept across scene loads, since a kind depends on the presenter class alone.
    /// </summary>
    private readonly Dictionary<Type, ScreenKind> screenKinds = [];
    /// <summary>
    /// The six handlers are held in fields so that Dispose passes the same delegate instances that
    /// Init subscribed; a lambda written anew there would not match.
    /// </summary>
    private readonly Action onStartLoadingNewScene;
    private readonly Action<ScreenShowSignal> onScreenShow;
    private readonly Action<ScreenCloseSignal> onScreenClose;
    private readonly Action<ManualInitScreenSignal> onManualInitScreen;
    private readonly Action<ScreenSelfDestroyedSignal> onScreenSelfDestroyed;
    private readonly Action onPopupBlurBgShowed;
    /// <summary>
    /// Holds a presenter at most once, because ShowScreen removes it before adding it.
    /// </summary>
    private List<IScreenPresenter> activeScreens = [];
    /// <summary>
    /// The screen that was current when ShowScreen last ran, kept so that a blur signal arriving
    /// later can still hide it.
    /// </summary>
    private IScreenPresenter? previousActiveScreen;
    /// <summary>
    /// Keyed by the concrete class: GetScreen looks up typeof(T) while InitScreenManually stores
    /// under GetType(), so a request through a base type misses the entry.
    /// </summary>
    private Dictionary<Type, IScreenPresenter> typeToLoadedScreenPresenter = [];
    /// <summary>
    /// Loads still running, so that two requests for one class made before the view arrives share
    /// one presenter.
    /// </summary>
    private Dictionary<Type, Task<IScreenPresenter>> typeToPendingScreen = [];
    private ISignalBus signalBus = null!;
    private ILogService logService = null!;
    private IGameAssets gameAssets = null!;
    private bool enableBackToClose;

    /// <summary>A manager waiting for <see cref="Init"/>.</summary>
    public ScreenManager()
    {
        onStartLoadingNewScene = CleanUpAllScreen;
        onScreenShow = signal => ShowScreen(signal.ScreenPresenter);
        onScreenClose = signal => CloseScreen(signal.ScreenPresenter);
        onManualInitScreen = InitScreenManually;
        onScreenSelfDestroyed = signal => ForgetScreen(signal.ScreenPresenter);
        onPopupBlurBgShowed = HidePreviousScreen;
    }

    /// <inheritdoc />
    public Transform? CurrentRootScreen { get; set; }

    /// <inheritdoc />
    public Transform? CurrentHiddenRoot { get; set; }

    /// <inheritdoc />
    public Transform? CurrentOverlayRoot { get; set; }

    /// <inheritdoc />
    public RootUICanvas? RootUICanvas { get; set; }

    /// <inheritdoc />
    public ReadOnlyReactiveProperty<IScreenPresenter?> CurrentActiveScreen => currentActiveScreen;

    /// <summary>The stack, bottom first: every screen shown since the last close-all or clean-up and not closed yet.</summary>
    public IReadOnlyList<IScreenPresenter> ActiveScreens => activeScreens;

    /// <summary>Takes the collaborators and subscribes to the screen-flow signals; the container calls it once after creation.</summary>
    [Inject]
    public void Init(ISignalBus signalBusParam, ILogService logServiceParam, IGameAssets gameAssetsParam)
    {
        signalBus = signalBusParam;
        logService = logServiceParam;
        gameAssets = gameAssetsParam;
        activeScreens = [];
        typeToLoadedScreenPresenter = [];
        typeToPendingScreen = [];
        signalBus.Subscribe<StartLoadingNewSceneSignal>(onStartLoadingNewScene);
        signalBus.Subscribe(onScreenShow);
        signalBus.Subscribe(onScreenClose);
        signalBus.Subscribe(onManualInitScreen);
        signalBus.Subscribe(onScreenSelfDestroyed);
        signalBus.Subscribe<PopupBlurBgShowedSignal>(onPopupBlurBgShowed);
    }

    /// <summary>Ends the six subscriptions <see cref="Init"/> made.</summary>
    public void Dispose()
    {
        // The bus is null when the object is disposed before Init ran, and then there is nothing
        // to unsubscribe.
        if (signalBus is null) return;
        signalBus.TryUnsubscribe<StartLoadingNewSceneSignal>(onStartLoadingNewScene);
        signalBus.TryUnsubscribe(onScreenShow);
        signalBus.TryUnsubscribe(onScreenClose);
        signalBus.TryUnsubscribe(onManualInitScreen);
        signalBus.TryUnsubscribe(onScreenSelfDestroyed);
        signalBus.TryUnsubscribe<PopupBlurBgShowedSignal>(onPopupBlurBgShowed);
    }

    /// <summary>Turns the back-key rule on or off; off unless set.</summary>
    public void EnableBackToClose(bool enable) => enableBackToClose = enable;

    /// <inheritdoc />
    public async Task<T?> GetScreen<T>()
        where T : class, IScreenPresenter
    {
        var key = typeof(T);
        if (typeToLoadedScreenPresenter.TryGetValue(key, out var loaded)) return (T)loaded;
        if (!typeToPendingScreen.TryGetValue(key, out var pending))
        {
            pending = InstantiateScreen<T>();
            typeToPendingScreen.Add(key, pending);
        }
        // Several callers may await the same task. The first to resume removes the entry; a later
        // one may find a newer load for the class there, and the comparison with its own task
        // leaves that one in place.
        try
        {
            return (T)await pending;
        }
        finally
        {
            // Removed on failure too, so a later request for the class starts a new load.
            if (typeToPendingScreen.TryGetValue(key, out var current) && current == pending) typeToPendingScreen.Remove(key);
        }
    }

    /// <inheritdoc />
    public async Task<T?> OpenScreen<T>()
        where T : class, IScreenPresenter
    {
        var presenter = await GetScreen<T>();
        if (presenter is null) return Missing<T>();
        await presenter.OpenViewAsync();
        return presenter;
    }

    /// <inheritdoc />
    public async Task<TPresenter?> OpenScreen<TPresenter, TModel>(TModel model)
        where TPresenter : class, IScreenPresenter<TModel>
    {
        var presenter = await GetScreen<TPresenter>();
        if (presenter is null) return Missing<TPresenter>();
        // A presenter closed earlier has its view under the hidden root, so it is moved back
        // before it opens.
        presenter.SetViewParent(RootOf(KindOf(typeof(TPresenter))));
        await presenter.OpenView(model);
        return presenter;
    }

    /// <inheritdoc />
    public async Task CloseCurrentScreen()
    {
        // The entry is not removed here; CloseScreen takes it off when the presenter's close
        // signal arrives.
        if (activeScreens.Count > 0) await activeScreens[^1].CloseViewAsync();
    }

    /// <inheritdoc />
    public void CloseAllScreen()
    {
        foreach (var closing in TakeStack()) closing.CloseViewAsync().Forget();
        ForgetCurrent();
    }

    /// <inheritdoc />
    public async Task CloseAllScreenAsync()
    {
        // ConvertAll starts all the closes before the first wait, so they run side by side.
        var closing = Array.ConvertAll(TakeStack(), presenter => presenter.CloseViewAsync());
        ForgetCurrent();
        await Task.WhenAll(closing);
    }

    /// <inheritdoc />
    public void CleanUpAllScreen()
    {
        // Runs on the start signal, before the new scene is loaded. Presenters that are not open
        // are dropped from the cache without being disposed.
        activeScreens.Clear();
        ForgetCurrent();
        foreach (var presenter in typeToLoadedScreenPresenter.Values)
            if (presenter.ScreenStatus == ScreenStatus.Opened) presenter.Dispose();
        typeToLoadedScreenPresenter.Clear();
    }

    protected override void Update()
    {
        // With two or more entries the top closes; with one or none the quit question opens. From
        // a single screen, the first press stacks the popup and makes the count 2, so a second
        // press closes the popup again.
        if (!enableBackToClose || !Input.GetKeyDown(KeyCode.Escape)) return;
        if (activeScreens.Count >= 2)
        {
            Debug.Log("Close last screen");
            activeScreens[^1].CloseViewAsync().Forget();
            return;
        }
        Debug.Log("Show popup confirm quit app");
        OpenScreen<NotificationPopupPresenter, NotificationPopupModel>(new NotificationPopupModel
        {
            Title = "Are you sure?",
            Content = "Do you really want to quit?",
            Type = NotificationType.Option,
            OkNoticeAction = Application.Quit,
        }).Forget();
    }

    private async Task<IScreenPresenter> InstantiateScreen<T>()
        where T : class, IScreenPresenter
    {
        var presenter = ContainerUtils.GetCurrentContainer().Instantiate<T>();
        var kind = KindOf(typeof(T));
        var template = await LoadTemplate(kind.ScreenAssetKey);
        // The root is read after the load has finished, so the copy goes under whichever root is
        // set by then.
        var copy = Instantiate(template, RootOf(kind));
        if (copy.GetComponent<IScreenView>() is not { } view)
        {
            // The copy is already in the scene at this point and would stay there if the method
            // only threw.
            Destroy(copy);
            throw new InvalidOperationException($"The template '{kind.ScreenAssetKey}' has no view component (IScreenView) on its root object; {typeof(T).Name} needs one.");
        }
        presenter.SetView(view);
        // Cached only once the view is attached, so a failed load or a template without a view
        // leaves no entry behind.
        typeToLoadedScreenPresenter[typeof(T)] = presenter;
        return presenter;
    }

    /// <summary>Loads a view template; a failed load is released, so the next request for it loads afresh.</summary>
    private async Task<GameObject> LoadTemplate(string key)
    {
        var handle = gameAssets.LoadAssetAsync<GameObject>(key);
        try
        {
            return await handle;
        }
        catch when (handle.IsValid)
        {
            gameAssets.ReleaseAsset(key);
            throw;
        }
    }

    private void ShowScreen(IScreenPresenter presenter)
    {
        // Has to be read before the next line overwrites it. Subscribers of the current screen run
        // during that assignment, when the stack does not yet reflect the change.
        previousActiveScreen = currentActiveScreen.Value;
        currentActiveScreen.Value = presenter;
        var kind = KindOf(presenter.GetType());
        presenter.SetViewParent(RootOf(kind));
        // Removing first moves a presenter that is already stacked to the top: showing A on [A, B]
        // gives [B, A].
        activeScreens.Remove(presenter);
        activeScreens.Add(presenter);
        var previous = previousActiveScreen;
        if (previous is null || ReferenceEquals(previous, presenter)) return;
        // The new presenter is already on top, so the close signal of the previous one takes the
        // plain removal path in CloseScreen and reopens nothing: [A, B] becomes [B]. Clearing the
        // field keeps a blur signal from hiding a screen that is closing.
        if (presenter.IsClosePrevious)
        {
            previous.CloseViewAsync().Forget();
            previousActiveScreen = null;
            return;
        }
        previous.OnOverlap();
        // A full screen hides what it covers at once; behind a popup the previous screen stays
        // visible until a blurred background is reported.
        if (!kind.IsPopup) previous.HideView();
    }

    private void CloseScreen(IScreenPresenter? presenter)
    {
        if (activeScreens.Count > 0 && ReferenceEquals(activeScreens[^1], presenter))
        {
            // Cleared before the screen below is shown, so that ShowScreen does not treat the
            // closed presenter as the one being overlapped.
            currentActiveScreen.Value = null;
            activeScreens.RemoveAt(activeScreens.Count - 1);
            if (activeScreens.Count > 0)
            {
                var top = activeScreens[^1];
                // A screen hidden by a full screen has to open again, and its own show signal then
                // leads to ShowScreen. One that stayed open behind a popup needs no opening and is
                // made current directly.
                if (top.ScreenStatus != ScreenStatus.Opened) top.OpenViewAsync().Forget();
                else ShowScreen(top);
            }
        }
        else if (presenter is not null)
        {
            activeScreens.Remove(presenter);
        }
        presenter?.SetViewParent(CurrentHiddenRoot);
    }

    private void InitScreenManually(ManualInitScreenSignal signal)
    {
        var presenter = signal.ScreenPresenter;
        var type = presenter.GetType();
        // The first presenter of a class wins; a second one is ignored and gets no view.
        if (!typeToLoadedScreenPresenter.TryAdd(type, presenter)) return;
        var key = KindOf(type).ScreenAssetKey;
        // The search covers the show root, even for overlay popups, and a root not yet set ends in
        // the same error as a missing object. The scene's roots must therefore be assigned before
        // the container makes the presenter.
        if (CurrentRootScreen?.Find(key)?.gameObject.GetComponent<IScreenView>() is not { } view)
        {
            logService.Error("The " + key + " object may be not instantiated in the RootUICanvas!!!");
            return;
        }
        presenter.SetView(view);
        if (signal.IncludingBindData) presenter.BindData().Forget();
    }

    private void ForgetScreen(IScreenPresenter presenter)
    {
        if (ReferenceEquals(previousActiveScreen, presenter)) previousActiveScreen = null;
        var type = presenter.GetType();
        // The instance is compared as well as the class, so a late signal from a former presenter
        // does not evict its successor.
        if (typeToLoadedScreenPresenter.TryGetValue(type, out var cached) && ReferenceEquals(cached, presenter))
            typeToLoadedScreenPresenter.Remove(type);
        activeScreens.Remove(presenter);
    }

    private void HidePreviousScreen()
    {
        if (previousActiveScreen is { ScreenStatus: not ScreenStatus.Hide } previous) previous.HideView();
    }

    /// <summary>
    /// Emptying the stack before the closes begin matters: with [A, B] still in place, closing B
    /// would make CloseScreen bring A back up. On an empty stack, each close signal just moves the
    /// view to the hidden root.
    /// </summary>
    private IScreenPresenter[] TakeStack()
    {
        var stack = activeScreens.ToArray();
        activeScreens.Clear();
        return stack;
    }

    private void ForgetCurrent()
    {
        currentActiveScreen.Value = null;
        previousActiveScreen = null;
    }

    /// <summary>
    /// Looked up on each call because scene installers replace the roots; the result is null while
    /// none is set.
    /// </summary>
    private Transform? RootOf(ScreenKind kind) => kind.IsOverlay ? CurrentOverlayRoot : CurrentRootScreen;

    private ScreenKind KindOf(Type presenterType)
    {
        // Of runs before Add, so a class without the attribute throws and stores nothing.
        if (!screenKinds.TryGetValue(presenterType, out var kind)) screenKinds.Add(presenterType, kind = ScreenKind.Of(presenterType));
        return kind;
    }

    private static T? Missing<T>()
        where T : class
    {
        Debug.LogError("The " + typeof(T).Name + " screen does not exist");
        return null;
    }
}
