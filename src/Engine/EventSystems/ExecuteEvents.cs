using Engine.Core;
using Engine.Diagnostics;

namespace Engine.EventSystems;

/// <summary>
/// Delivers pointer events to the handler components of an object: every enabled component on it that implements the
/// handler interface, in component order. A handler that throws is logged and the others still run.
/// </summary>
public static class ExecuteEvents
{
    public static readonly Action<IPointerDownHandler, PointerEventData> pointerDownHandler = static (h, e) => h.OnPointerDown(e);
    public static readonly Action<IPointerUpHandler, PointerEventData> pointerUpHandler = static (h, e) => h.OnPointerUp(e);
    public static readonly Action<IPointerClickHandler, PointerEventData> pointerClickHandler = static (h, e) => h.OnPointerClick(e);
    public static readonly Action<IPointerEnterHandler, PointerEventData> pointerEnterHandler = static (h, e) => h.OnPointerEnter(e);
    public static readonly Action<IPointerExitHandler, PointerEventData> pointerExitHandler = static (h, e) => h.OnPointerExit(e);
    public static readonly Action<IBeginDragHandler, PointerEventData> beginDragHandler = static (h, e) => h.OnBeginDrag(e);
    public static readonly Action<IDragHandler, PointerEventData> dragHandler = static (h, e) => h.OnDrag(e);
    public static readonly Action<IEndDragHandler, PointerEventData> endDragHandler = static (h, e) => h.OnEndDrag(e);

    /// <summary>Calls the handler on every enabled T of the object; false when it has none (or is missing).</summary>
    public static bool Execute<T>(GameObject? target, PointerEventData eventData, Action<T, PointerEventData> handler) where T : class, IEventSystemHandler
    {
        if (!target.IsAlive()) return false;
        var handlers = Buffer<T>.Rent();
        try
        {
            Collect(target, handlers);
            foreach (var h in handlers)
            {
                try
                {
                    handler(h, eventData);
                }
                catch (Exception e)
                {
                    Debug.LogException(e);
                }
            }
            return handlers.Count > 0;
        }
        finally
        {
            Buffer<T>.Return(handlers);
        }
    }

    /// <summary>Executes on the nearest object at or above root that handles T; returns that object, or null.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? root, PointerEventData eventData, Action<T, PointerEventData> handler)
        where T : class, IEventSystemHandler
    {
        var target = GetEventHandler<T>(root);
        if (target is not null) Execute(target, eventData, handler);
        return target;
    }

    /// <summary>The nearest object at or above root with an enabled T, or null.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? root) where T : class, IEventSystemHandler
    {
        if (!root.IsAlive()) return null;
        for (var t = root.transform; t is not null; t = t.parent)
            if (CanHandleEvent<T>(t.gameObject)) return t.gameObject;
        return null;
    }

    /// <summary>True when the object has an enabled component implementing T.</summary>
    public static bool CanHandleEvent<T>(GameObject go) where T : class, IEventSystemHandler
    {
        var handlers = Buffer<T>.Rent();
        try
        {
            Collect(go, handlers);
            return handlers.Count > 0;
        }
        finally
        {
            Buffer<T>.Return(handlers);
        }
    }

    private static void Collect<T>(GameObject go, List<T> into) where T : class
    {
        go.GetComponents(into);
        for (var i = into.Count - 1; i >= 0; i--)
            if (into[i] is Behaviour { isActiveAndEnabled: false }) into.RemoveAt(i);
    }

    /// <summary>
    /// Reusable lists, so delivering events allocates nothing (handlers may deliver events in turn); one pool per thread,
    /// as engines running side by side deliver on their own threads.
    /// </summary>
    private static class Buffer<T>
    {
        [ThreadStatic] private static Stack<List<T>>? t_free;

        public static List<T> Rent() => t_free is { Count: > 0 } free ? free.Pop() : new List<T>(4);

        public static void Return(List<T> list)
        {
            list.Clear();
            (t_free ??= new Stack<List<T>>()).Push(list);
        }
    }
}
