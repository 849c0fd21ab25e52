using Engine.Core;

namespace Engine.Drawing;

/// <summary>Compares objects by their place in the hierarchy: scene order, then depth-first order within the scene.</summary>
internal static class HierarchyOrder
{
    /// <summary>Negative when a comes before b depth first (a parent before its children), 0 for the same transform.</summary>
    public static int Compare(Transform a, Transform b)
    {
        if (ReferenceEquals(a, b)) return 0;
        int depthA = Depth(a), depthB = Depth(b);
        Transform x = a, y = b;
        while (depthA > depthB) { x = x.parent!; depthA--; }
        while (depthB > depthA) { y = y.parent!; depthB--; }
        if (ReferenceEquals(x, y)) return Depth(a) < Depth(b) ? -1 : 1;
        while (!ReferenceEquals(x.parent, y.parent))
        {
            x = x.parent!;
            y = y.parent!;
        }
        if (x.parent is null)
        {
            var scenes = SceneIndex(x.gameObject).CompareTo(SceneIndex(y.gameObject));
            if (scenes != 0) return scenes;
        }
        return x.GetSiblingIndex().CompareTo(y.GetSiblingIndex());
    }

    private static int Depth(Transform t)
    {
        var depth = 0;
        for (var p = t.parent; p is not null; p = p.parent) depth++;
        return depth;
    }

    private static int SceneIndex(GameObject root)
    {
        var order = Loop.EngineRuntime.Current.Scenes.SearchOrder();
        for (var i = 0; i < order.Count; i++)
            if (ReferenceEquals(order[i], root.scene)) return i;
        return order.Count;
    }
}
