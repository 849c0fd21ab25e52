/*
 * Walks one flat component list four times, calling each component through Guard, so one that
 * throws is logged and the rest still run. The list must hold parents before children and keep an
 * object's components adjacent, because the backward loops and Control's grouping rely on that
 * order alone.
 */
using Engine.Core;
using Engine.Diagnostics;

namespace Engine.UI;

/// <summary>
/// One layout run over the canvases' layout components (listed parents before children): horizontal input bottom-up,
/// horizontal layout top-down, then the same vertically. Self controllers run before groups on the same object.
/// </summary>
internal sealed class LayoutPass
{
    public bool IsRunning { get; private set; }

    public void Run(IReadOnlyList<Component> components)
    {
        if (components.Count == 0) return;
        IsRunning = true;
        try
        {
            // Backwards, so children have computed their sizes before a parent group sums them.
            for (var i = components.Count - 1; i >= 0; i--)
                if (components[i] is ILayoutElement element) Guard(element, static e => e.CalculateLayoutInputHorizontal());
            Control(components, static c => c.SetLayoutHorizontal());
            // Waits for the widths to be set, since a height can depend on them.
            for (var i = components.Count - 1; i >= 0; i--)
                if (components[i] is ILayoutElement element) Guard(element, static e => e.CalculateLayoutInputVertical());
            Control(components, static c => c.SetLayoutVertical());
        }
        finally
        {
            IsRunning = false;
        }
    }

    private static void Control(IReadOnlyList<Component> components, Action<ILayoutController> set)
    {
        var start = 0;
        while (start < components.Count)
        {
            var owner = components[start].Owner;
            // Finds the end of one object's run: owners A, A, B give start 0, end 2, then B alone.
            var end = start;
            while (end < components.Count && ReferenceEquals(components[end].Owner, owner)) end++;
            for (var i = start; i < end; i++)
                if (components[i] is ILayoutSelfController self) Guard(self, set);
            // Groups place children from their own rectangle, which a self controller may just
            // have resized.
            for (var i = start; i < end; i++)
                if (components[i] is ILayoutController controller and not ILayoutSelfController) Guard(controller, set);
            start = end;
        }
    }

    private static void Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }
}
