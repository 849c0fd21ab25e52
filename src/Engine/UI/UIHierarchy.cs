using Engine.Core;

namespace Engine.UI;

/// <summary>Tells the UI system that the tree under a canvas changed shape (what draws, in which order) or size (layout).</summary>
internal static class UIHierarchy
{
    /// <summary>Objects were added, removed, re-ordered, activated or deactivated below some canvas.</summary>
    public static void MarkStructure() => Rendering.UISystem.Existing?.MarkStructureDirty();

    /// <summary>A rectangle or a layout input changed; layout groups and fitters run again before the next draw.</summary>
    public static void MarkLayout() => Rendering.UISystem.Existing?.MarkLayoutDirty();

    /// <summary>The nearest enabled canvas at or above the transform, or null.</summary>
    public static Canvas? NearestCanvas(Transform from)
    {
        for (var t = from; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<Canvas>() is { isActiveAndEnabled: true } canvas) return canvas;
        return null;
    }

    /// <summary>The top-most enabled canvas at or above the transform, or null.</summary>
    public static Canvas? RootCanvas(Transform from)
    {
        Canvas? found = null;
        for (var t = from; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<Canvas>() is { isActiveAndEnabled: true } canvas) found = canvas;
        return found;
    }
}
