using Engine.Core;
using Engine.Diagnostics;
using Engine.UI;

namespace Orvane.UIModule.ScreenFlow.BaseScreen.View;

/// <summary>
/// Base of every screen and popup view, on the root object of its template. It shows and hides the whole view through
/// one canvas group (opaque and blocking input, or transparent and letting input through), plays the intro and outro of
/// its <see cref="UIScreenTransition"/>, and tells its presenter when it has opened, closed or been destroyed.
/// Subclasses hold the view's widgets and hand them to their presenter.
/// </summary>
public abstract class BaseView : Behaviour, IScreenView
{
    private CanvasGroup? viewRoot;

    /// <inheritdoc />
    public event Action? ViewDidClose;

    /// <inheritdoc />
    public event Action? ViewDidOpen;

    /// <inheritdoc />
    public event Action? ViewDidDestroy;

    /// <inheritdoc />
    public RectTransform RectTransform { get; private set; } = null!;

    /// <inheritdoc />
    public bool IsReadyToUse { get; private set; }

    /// <summary>The canvas group that shows and hides the view; the one on the view's object unless set in the template.</summary>
    public virtual CanvasGroup? ViewRoot
    {
        get => viewRoot;
        set => viewRoot = value;
    }

    /// <summary>The transition that plays the intro and outro; the one on the view's object unless set in the template.</summary>
    public UIScreenTransition? ScreenTransition { get; set; }

    /// <inheritdoc />
    public virtual async Task Open()
    {
        UpdateAlpha(1f);
        if (ScreenTransition.IsAlive()) await ScreenTransition.PlayIntroAnim();
        Debug.Log("open screen view " + name);
        ViewDidOpen?.Invoke();
    }

    /// <inheritdoc />
    public virtual async Task Close()
    {
        if (ScreenTransition.IsAlive()) await ScreenTransition.PlayOutroAnim();
        Debug.Log("Close screen view " + name);
        UpdateAlpha(0f);
        ViewDidClose?.Invoke();
    }

    /// <inheritdoc />
    public void Hide() => UpdateAlpha(0f);

    /// <inheritdoc />
    public void Show() => UpdateAlpha(1f);

    /// <inheritdoc />
    public void DestroySelf() => Destroy(gameObject);

    /// <summary>Sets the view's opacity; the view blocks input beneath it exactly when fully opaque.</summary>
    protected void UpdateAlpha(float value)
    {
        var group = ViewRoot!;
        group.alpha = value;
        group.blocksRaycasts = value >= 1f;
    }

    /// <summary>Called at the end of creation, before the view is ready.</summary>
    protected virtual void AwakeEvent()
    {
    }

    /// <summary>Called before the first frame after creation.</summary>
    protected virtual void StartEvent()
    {
    }

    /// <summary>Called when the view's object is destroyed, before <see cref="ViewDidDestroy"/>.</summary>
    protected virtual void OnDestroyEvent()
    {
    }

    protected sealed override void Awake()
    {
        ViewRoot ??= GetComponent<CanvasGroup>() ?? gameObject.AddComponent<CanvasGroup>();
        ScreenTransition ??= GetComponent<UIScreenTransition>();
        if (!ScreenTransition) Debug.LogError("Can not find UIScreenTransition component in " + name + " screen");
        RectTransform = transform as RectTransform
            ?? throw new InvalidOperationException($"The view '{name}' needs a RectTransform on its root object.");
        UpdateAlpha(0f);
        AwakeEvent();
        IsReadyToUse = true;
    }

    protected sealed override void Start() => StartEvent();

    protected sealed override void OnDestroy()
    {
        OnDestroyEvent();
        ViewDidDestroy?.Invoke();
    }
}
