using Engine.Core;
using Engine.Drawing;
using Engine.UI.Rendering;

namespace Engine.UI;

/// <summary>
/// The root of a UI tree. A root canvas covers the letterboxed reference frame and draws its children in hierarchy order (the
/// last sibling on top); canvases draw in ascending <see cref="sortingOrder"/>. A nested canvas draws inline with its parent
/// unless it overrides sorting, in which case it draws with its own order. Add a <see cref="GraphicRaycaster"/> to receive input.
/// </summary>
public sealed class Canvas : Behaviour
{
    private RenderMode _renderMode = RenderMode.ScreenSpaceOverlay;
    private int _sortingOrder;
    private bool _overrideSorting;

    /// <summary>How the canvas is placed on the screen.</summary>
    public RenderMode renderMode
    {
        get => _renderMode;
        set => Set(ref _renderMode, value);
    }

    /// <summary>Draw order among canvases: higher draws later, on top, and is hit first.</summary>
    public int sortingOrder
    {
        get => _sortingOrder;
        set => Set(ref _sortingOrder, value);
    }

    /// <summary>A nested canvas with this set draws by its own sorting order instead of inline with its parent.</summary>
    public bool overrideSorting
    {
        get => _overrideSorting;
        set => Set(ref _overrideSorting, value);
    }

    /// <summary>
    /// The camera of a screen-space camera canvas: the canvas sits <see cref="planeDistance"/> in front of it, facing it, and
    /// fills its view, so the canvas's world space is the camera's. Without one the canvas is placed like an overlay.
    /// </summary>
    public Camera? worldCamera { get; set; }

    /// <summary>Distance of the canvas plane from its camera, in world units (screen-space camera mode).</summary>
    public float planeDistance { get; set; } = 100f;

    /// <summary>True when no enabled canvas lies above this one.</summary>
    public bool isRootCanvas => transform.parent is not { } parent || UIHierarchy.NearestCanvas(parent) is null;

    /// <summary>The top-most enabled canvas at or above this one.</summary>
    public Canvas rootCanvas => transform.parent is { } parent && UIHierarchy.RootCanvas(parent) is { } root ? root : this;

    /// <summary>Screen pixels per canvas unit (set by the canvas scaler of the root canvas; 1 without one).</summary>
    public float scaleFactor => rootCanvas.Placement.ScaleFactor;

    /// <summary>The canvas's rect transform.</summary>
    public RectTransform rectTransform => transform as RectTransform
        ?? throw new InvalidOperationException($"Canvas on '{name}' needs a RectTransform; add it before the canvas.");

    /// <summary>Where the root canvas sits on the screen; kept up to date by the UI system.</summary>
    internal CanvasPlacement Placement { get; } = new();

    /// <summary>Order in which canvases were enabled; breaks sorting-order ties.</summary>
    internal long EnableSequence { get; private set; }

    protected override void OnEnable()
    {
        var system = UISystem.Current;
        EnableSequence = system.NextSequence();
        system.Register(this);
    }

    protected override void OnDisable() => UISystem.Existing?.Unregister(this);

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        UIHierarchy.MarkStructure();
    }
}
