using System.Numerics;
using Engine.Core;
using Engine.EventSystems;

namespace Engine.UI.Rendering;

/// <summary>
/// The draw lists of every root canvas: built from the hierarchy when it changes, resolved each frame, drawn in order of
/// sorting (then build order) and hit-tested in the reverse order, so the last drawn graphic is hit first.
/// </summary>
internal sealed class CanvasForest
{
    private readonly List<CanvasBatch> _pool = [];
    private readonly List<CanvasBatch> _drawOrder = [];
    private readonly List<Component> _layout = [];
    private readonly List<Component> _scratch = [];
    private readonly List<MaskScope> _maskScopes = [];
    private int _batchCount;
    private int _maskScopeCount;

    /// <summary>Batches in draw order, bottom first.</summary>
    public IReadOnlyList<CanvasBatch> DrawOrder => _drawOrder;

    /// <summary>Every enabled layout element and controller below the canvases, parents before children.</summary>
    public IReadOnlyList<Component> LayoutComponents => _layout;

    /// <summary>Rebuilds the draw lists of the given root canvases (already in draw order).</summary>
    public void Rebuild(List<Canvas> roots)
    {
        _batchCount = 0;
        _maskScopeCount = 0;
        _layout.Clear();
        _drawOrder.Clear();
        foreach (var root in roots)
        {
            var batch = NewBatch(root, root);
            Visit(root.transform, batch, true, null);
        }
        for (var i = 0; i < _batchCount; i++) _drawOrder.Add(_pool[i]);
        _drawOrder.Sort(CompareDrawOrder);
    }

    /// <summary>Resolves every batch, parents before the nested canvases they contain.</summary>
    public void Resolve()
    {
        for (var i = 0; i < _batchCount; i++) _pool[i].Resolve();
    }

    /// <summary>
    /// The topmost graphic hit at a screen point on a canvas that has an enabled raycaster; with <paramref name="all"/>, every
    /// hit from the top down is added there too. Needs a fresh <see cref="Resolve"/>.
    /// </summary>
    public RaycastResult Raycast(Vector2 screenPoint, List<RaycastResult>? all)
    {
        RaycastResult top = default;
        var index = 0;
        for (var b = _drawOrder.Count - 1; b >= 0; b--)
        {
            var batch = _drawOrder[b];
            if (batch.Root.GetComponent<GraphicRaycaster>() is not { isActiveAndEnabled: true }) continue;
            for (var i = batch.ResolvedCount - 1; i >= 0; i--)
            {
                ref readonly var resolved = ref batch.Resolved(i);
                if (!Hits(resolved, screenPoint, out var world)) continue;
                var hit = new RaycastResult(resolved.Graphic.gameObject, screenPoint, world, batch.Canvas.sortingOrder, index++);
                if (all is null) return hit;
                if (!top.isValid) top = hit;
                all.Add(hit);
            }
        }
        return top;
    }

    private static bool Hits(in ResolvedGraphic resolved, Vector2 screenPoint, out Vector3 world)
    {
        world = default;
        var graphic = resolved.Graphic;
        var state = resolved.State;
        if (!graphic.raycastTarget || !state.BlocksRaycasts || state.Alpha <= 0f) return false;
        if (state.HasClip && !state.Clip.Contains(screenPoint)) return false;
        if (state.Masks is { } masks && !masks.Allows(screenPoint, resolved.Placement)) return false;
        world = resolved.Placement.ToWorld(screenPoint);
        var rt = graphic.rectTransform;
        if (!Matrix4x4.Invert(rt.localToWorldMatrix, out var toLocal)) return false;
        var local = Vector3.Transform(world, toLocal);
        return rt.rect.Contains(new Vector2(local.X, local.Y)) && graphic.IsRaycastLocationValid(screenPoint);
    }

    private void Visit(Transform t, CanvasBatch batch, bool batchRoot, MaskScope? masks)
    {
        var go = t.gameObject;
        if (!go.activeInHierarchy) return;
        if (!batchRoot && go.GetComponent<Canvas>() is { isActiveAndEnabled: true, overrideSorting: true } nested)
        {
            var inner = NewBatch(nested, batch.Root);
            batch.Nodes.Add(DrawNode.NestedCanvas(inner));
            Visit(t, inner, true, masks);
            return;
        }
        var scopes = 0;
        if (go.GetComponent<CanvasGroup>() is { isActiveAndEnabled: true } group)
        {
            batch.Nodes.Add(DrawNode.Group(group));
            scopes++;
        }
        if (go.GetComponent<RectMask2D>() is { isActiveAndEnabled: true } mask)
        {
            batch.Nodes.Add(DrawNode.Mask(mask));
            scopes++;
        }
        var imageMask = go.GetComponent<Mask>() is { isActiveAndEnabled: true, graphic: not null } found ? found : null;
        if (go.GetComponent<Graphic>() is { isActiveAndEnabled: true } graphic && imageMask is not { showMaskGraphic: false })
            batch.Nodes.Add(DrawNode.Graphic(graphic));
        if (imageMask is not null)
        {
            masks = NewMaskScope(imageMask, masks);
            batch.Nodes.Add(DrawNode.ImageMask(masks));
            scopes++;
        }
        CollectLayout(go);
        foreach (var child in t) Visit(child, batch, false, masks);
        for (var i = 0; i < scopes; i++) batch.Nodes.Add(DrawNode.Pop);
    }

    private void CollectLayout(GameObject go)
    {
        go.GetComponents(_scratch);
        foreach (var component in _scratch)
            if (component is ILayoutElement or ILayoutController && component is Behaviour { isActiveAndEnabled: true })
                _layout.Add(component);
    }

    private MaskScope NewMaskScope(Mask mask, MaskScope? parent)
    {
        if (_maskScopeCount == _maskScopes.Count) _maskScopes.Add(new MaskScope());
        var scope = _maskScopes[_maskScopeCount++];
        scope.Set(mask, parent);
        return scope;
    }

    private CanvasBatch NewBatch(Canvas canvas, Canvas root)
    {
        if (_batchCount == _pool.Count) _pool.Add(new CanvasBatch());
        var batch = _pool[_batchCount];
        batch.Reset(canvas, root, _batchCount);
        _batchCount++;
        return batch;
    }

    /// <summary>Camera canvases first, then overlays; within each by sorting order, then build order.</summary>
    private static int CompareDrawOrder(CanvasBatch a, CanvasBatch b)
    {
        var byMode = Rank(a.Root).CompareTo(Rank(b.Root));
        if (byMode != 0) return byMode;
        var byOrder = a.Canvas.sortingOrder.CompareTo(b.Canvas.sortingOrder);
        return byOrder != 0 ? byOrder : a.Sequence.CompareTo(b.Sequence);
    }

    private static int Rank(Canvas root) => root.renderMode == RenderMode.ScreenSpaceOverlay ? 1 : 0;
}
