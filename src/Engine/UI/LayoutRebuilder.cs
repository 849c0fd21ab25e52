using Engine.UI.Rendering;

namespace Engine.UI;

/// <summary>Asks for layout to run again, or runs it now.</summary>
public static class LayoutRebuilder
{
    /// <summary>True while layout groups and fitters are setting rectangles; marks made meanwhile are not taken.</summary>
    public static bool isRebuildingLayout => UISystem.Existing?.IsLayoutRunning ?? false;

    /// <summary>
    /// Layout runs again before the next draw (or hit test), over the layout components collected afresh, so a controller
    /// enabled or disabled since the last run is taken in or left out. Marks made while layout runs are not taken.
    /// </summary>
    public static void MarkLayoutForRebuild(RectTransform rect)
    {
        ArgumentNullException.ThrowIfNull(rect);
        if (!isRebuildingLayout) UIHierarchy.MarkStructure();
    }

    /// <summary>Brings every canvas's layout up to date now.</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform rect)
    {
        ArgumentNullException.ThrowIfNull(rect);
        UIHierarchy.MarkLayout();
        UISystem.Current.Refresh();
    }
}
