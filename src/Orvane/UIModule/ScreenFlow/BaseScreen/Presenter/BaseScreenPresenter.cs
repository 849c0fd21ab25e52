using Engine.Core;
using Engine.Injection;
using Engine.Mathematics;
using Engine.Tasks;
using Orvane.Plugins.Signals;
using Orvane.UIModule.ScreenFlow.BaseScreen.View;
using Orvane.UIModule.ScreenFlow.Signals;
using Orvane.Utilities.LogService;

namespace Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;

/// <summary>
/// Base of every screen presenter: owns its view, keeps the screen's status, binds data at every opening and fires the
/// show and close signals the screen manager keeps its stack by. Acquire per-opening resources in <see cref="BindData"/>
/// and release them in <see cref="Dispose"/>, which runs at every closing and hiding.
/// </summary>
public abstract class BaseScreenPresenter<TView> : IScreenPresenter
    where TView : class, IScreenView
{
    [Inject] private ILogService logger = null!;

    /// <summary>A closed presenter that fires its signals on <paramref name="signalBus"/>.</summary>
    protected BaseScreenPresenter(ISignalBus signalBus)
    {
        SignalBus = signalBus;
        ScreenStatus = ScreenStatus.Closed;
    }

    /// <inheritdoc />
    public string ScreenId { get; private set; } = "";

    /// <inheritdoc />
    public virtual bool IsClosePrevious { get; protected set; }

    /// <inheritdoc />
    public ScreenStatus ScreenStatus { get; protected set; }

    /// <summary>The view, set by <see cref="SetView"/>.</summary>
    public TView View { get; private set; } = null!;

    /// <summary>The bus the presenter fires its signals on.</summary>
    protected ISignalBus SignalBus { get; }

    /// <inheritdoc />
    public Transform CurrentTransform => View.RectTransform;

    /// <inheritdoc />
    public int ViewSiblingIndex
    {
        get => View.RectTransform.GetSiblingIndex();
        set => View.RectTransform.SetSiblingIndex(value);
    }

    private bool ViewExists => View is EngineObject view ? (bool)view : View is not null;

    /// <inheritdoc />
    public void SetView(IUIView viewInstance)
    {
        View = viewInstance as TView
            ?? throw new ArgumentException($"{GetType().Name} needs a {typeof(TView).Name} view, got {viewInstance?.GetType().Name ?? "none"}.", nameof(viewInstance));
        ScreenId = ScreenHelper.GetScreenId<TView>();
        if (View.IsReadyToUse) OnViewReady();
        else WhenViewReady(View).Forget();
    }

    /// <inheritdoc />
    public void SetViewParent(Transform? parent)
    {
        if (!parent)
        {
            logger.LogWithColor($"The parent given to {GetType().Name} for its view is null", Color.green);
            return;
        }
        if (!ViewExists) return;
        var rect = View.RectTransform;
        rect.SetParent(parent, false);
        rect.SetAsLastSibling();
    }

    /// <inheritdoc />
    public Transform? GetViewParent() => View.RectTransform.parent;

    /// <inheritdoc />
    public virtual void Initialize()
    {
    }

    /// <inheritdoc />
    public abstract Task BindData();

    /// <inheritdoc />
    public virtual async Task OpenViewAsync()
    {
        await BindData();
        if (ScreenStatus == ScreenStatus.Opened) return;
        ScreenStatus = ScreenStatus.Opened;
        SignalBus.Fire(new ScreenShowSignal(this));
        await View.Open();
    }

    /// <inheritdoc />
    public virtual async Task CloseViewAsync()
    {
        if (ScreenStatus == ScreenStatus.Closed) return;
        ScreenStatus = ScreenStatus.Closed;
        await View.Close();
        SignalBus.Fire(new ScreenCloseSignal(this));
        Dispose();
    }

    /// <inheritdoc />
    public virtual void CloseView() => CloseViewAsync().Forget();

    /// <inheritdoc />
    public virtual void HideView()
    {
        if (ScreenStatus is ScreenStatus.Hide or ScreenStatus.Destroyed) return;
        ScreenStatus = ScreenStatus.Hide;
        View.Hide();
        Dispose();
    }

    /// <inheritdoc />
    public virtual void DestroyView()
    {
        if (ScreenStatus == ScreenStatus.Destroyed) return;
        ScreenStatus = ScreenStatus.Destroyed;
        if (!ViewExists) return;
        Dispose();
        View.DestroySelf();
    }

    /// <inheritdoc />
    public virtual void OnOverlap()
    {
    }

    /// <inheritdoc />
    public virtual void Dispose()
    {
    }

    /// <summary>The view is ready: hooks its destruction; subclasses wire the view here (call the base).</summary>
    protected virtual void OnViewReady() => View.ViewDidDestroy += OnViewDestroyed;

    /// <summary>The view was destroyed: tells the screen manager to forget this presenter.</summary>
    protected virtual void OnViewDestroyed()
    {
        try
        {
            SignalBus.Fire(new ScreenSelfDestroyedSignal(this));
        }
        catch (ObjectDisposedException)
        {
            // The scene's container went first at the scene's unload; nobody is left to tell.
        }
    }

    private async Task WhenViewReady(TView view)
    {
        await GameTask.WaitUntil(() => view.IsReadyToUse || (view is EngineObject engineObject && !engineObject));
        if (ReferenceEquals(view, View) && view.IsReadyToUse) OnViewReady();
    }
}
