using Engine.Core;
using Engine.Scenes;

namespace Engine.Drawing;

/// <summary>
/// The renderers to draw this frame, back to front: every enabled renderer on an active object, in hierarchy order,
/// sorted by sorting layer, then order, then that hierarchy order. Reused from frame to frame without allocating.
/// </summary>
internal sealed class DrawList
{
    private Renderer[] _items = new Renderer[256];
    private long[] _keys = new long[256];

    public int Count { get; private set; }

    public Renderer this[int index] => _items[index];

    /// <summary>Collects and sorts the renderers of the loaded scenes (loaded scenes first, then the persistent one).</summary>
    public void Build(SceneSystem scenes)
    {
        Array.Clear(_items, 0, Count);
        Count = 0;
        var order = scenes.SearchOrder();
        for (var s = 0; s < order.Count; s++)
        {
            var roots = order[s].Roots;
            for (var r = 0; r < roots.Count; r++) Collect(roots[r]);
        }
        Array.Sort(_keys, _items, 0, Count);
    }

    private void Collect(GameObject go)
    {
        if (!go.activeSelf) return;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Renderer { isActiveAndEnabled: true } renderer) Add(renderer);
        var children = go.transform.Children;
        for (var i = 0; i < children.Count; i++) Collect(children[i].gameObject);
    }

    private void Add(Renderer renderer)
    {
        if (Count == _items.Length)
        {
            Array.Resize(ref _items, Count * 2);
            Array.Resize(ref _keys, Count * 2);
        }
        _keys[Count] = renderer.SortKey(Count);
        _items[Count++] = renderer;
    }
}
