using System.Numerics;
using Engine.EventSystems;
using Engine.Loop;

namespace Engine.UI.Rendering;

/// <summary>
/// The running engine's UI: the enabled canvases, their draw lists, layout and cross-fades. Made on the first enabled
/// canvas; it keeps the canvases placed on the letterboxed frame, rebuilds draw lists and layout only after something
/// changed, and draws every canvas after the world. A UI graphic that takes hits blocks world touches under it.
/// </summary>
internal sealed class UISystem
{
    private readonly EngineRuntime _runtime;
    private readonly List<Canvas> _canvases = [];
    private readonly List<Canvas> _roots = [];
    private readonly List<Graphic> _fading = [];
    private readonly CanvasForest _forest = new();
    private readonly LayoutPass _layout = new();
    private bool _structureDirty = true;
    private bool _layoutDirty = true;
    private long _sequence;

    internal UISystem(EngineRuntime runtime)
    {
        _runtime = runtime;
        runtime.AddTicker(new LateTicker(this), TickPhase.LateTick);
        runtime.AddDrawPass(new DrawPass(this));
        runtime.Physics.Blockers.Add(BlocksPointer);
    }

    /// <summary>The running engine's UI system, or null before its first canvas (or with no engine running).</summary>
    public static UISystem? Existing => EngineRuntime.CurrentOrNull?.ExistingUI;

    /// <summary>The running engine's UI system, made on first use.</summary>
    public static UISystem Current => EngineRuntime.Current.UI;

    /// <summary>The draw lists, for the draw pass and tests.</summary>
    public CanvasForest Forest => _forest;

    public long NextSequence() => ++_sequence;

    /// <summary>True while layout groups and fitters run.</summary>
    public bool IsLayoutRunning => _layout.IsRunning;

    /// <summary>Adds an enabled canvas; a root canvas is fitted to the frame at once, so its children have their places from the start.</summary>
    public void Register(Canvas canvas)
    {
        _canvases.Add(canvas);
        if (canvas.isRootCanvas) CanvasLayout.Place(canvas, _runtime.Display.Viewport);
        MarkStructureDirty();
    }

    public void Unregister(Canvas canvas)
    {
        _canvases.Remove(canvas);
        MarkStructureDirty();
    }

    public void MarkStructureDirty()
    {
        _structureDirty = true;
        _layoutDirty = true;
    }

    public void MarkLayoutDirty()
    {
        if (!_layout.IsRunning) _layoutDirty = true;
    }

    public void StartFade(Graphic graphic)
    {
        if (!_fading.Contains(graphic)) _fading.Add(graphic);
    }

    public void StopFade(Graphic graphic) => _fading.Remove(graphic);

    /// <summary>Brings placement, draw lists and layout up to date and resolves this frame's opacity and clips.</summary>
    public void Refresh()
    {
        PlaceCanvases();
        if (_structureDirty)
        {
            _structureDirty = false;
            CollectRoots();
            _forest.Rebuild(_roots);
        }
        if (_layoutDirty)
        {
            _layoutDirty = false;
            _layout.Run(_forest.LayoutComponents);
        }
        _forest.Resolve();
    }

    /// <summary>The topmost UI hit at a screen point (see <see cref="CanvasForest.Raycast"/>), after a refresh.</summary>
    public RaycastResult Raycast(Vector2 screenPoint, List<RaycastResult>? all)
    {
        Refresh();
        return _forest.Raycast(screenPoint, all);
    }

    private bool BlocksPointer(Vector2 screenPoint) => Raycast(screenPoint, null).isValid;

    private void PlaceCanvases()
    {
        var viewport = _runtime.Display.Viewport;
        foreach (var canvas in _canvases)
            if (canvas.isRootCanvas) CanvasLayout.Place(canvas, viewport);
    }

    private void CollectRoots()
    {
        _roots.Clear();
        foreach (var canvas in _canvases)
            if (canvas.isRootCanvas) _roots.Add(canvas);
        // A comparison rather than a comparer object: sorting with a comparer allocates at every call.
        _roots.Sort(static (a, b) => a.EnableSequence.CompareTo(b.EnableSequence));
    }

    private void AdvanceFades(FrameClock clock)
    {
        for (var i = _fading.Count - 1; i >= 0; i--)
            if (!_fading[i].AdvanceFade(clock.DeltaTime, clock.UnscaledDeltaTime)) _fading.RemoveAt(i);
    }

    private sealed class LateTicker(UISystem system) : IEngineTicker
    {
        public int Order => 0;

        public void Tick(FrameClock clock)
        {
            system.AdvanceFades(clock);
            system.Refresh();
        }
    }

    private sealed class DrawPass(UISystem system) : IDrawPass
    {
        private readonly UIRenderer _renderer = new();

        public int Order => DrawOrder.UI;

        public void Draw(DrawContext context)
        {
            system.Refresh();
            if (context.IsHeadless) return;
            _renderer.Draw(system._forest.DrawOrder, context.Display);
        }
    }
}
