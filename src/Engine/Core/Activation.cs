/*
 * Recomputes the active state of a subtree in two passes: Collect updates the flags and lists the
 * changed objects, then Refresh runs enter or leave callbacks over that list. Callbacks therefore
 * start only once the whole subtree has its new flags. They may call Refresh again, since each
 * call rents its own list from a per-thread pool.
 */
namespace Engine.Core;

/// <summary>Keeps activeInHierarchy true to the tree and runs Awake, OnEnable and OnDisable when it changes.</summary>
internal static class Activation
{
    [ThreadStatic] private static Stack<List<GameObject>>? t_pool;

    /// <summary>Recomputes the subtree of root and runs the callbacks of every object whose state changed, parents first.</summary>
    public static void Refresh(GameObject root)
    {
        var parent = root.transform.Parent;
        // A root object counts as active only in a live scene; having no scene means inactive.
        var parentActive = parent is not null ? parent.gameObject.ActiveInHierarchy : root.scene?.IsLive ?? false;
        var changed = Rent();
        Collect(root, parentActive, changed);
        foreach (var go in changed)
        {
            // Reads the flag afresh, because an earlier callback may have flipped this object
            // since it was listed.
            if (go.ActiveInHierarchy) Enter(go);
            else Leave(go);
        }
        if (changed.Count > 0) root.transform.OnActivationChanged();
        Return(changed);
    }

    private static void Collect(GameObject go, bool parentActive, List<GameObject> changed)
    {
        var active = go.activeSelf && parentActive && !go.IsDestroying && !go.IsDestroyed;
        // An unchanged object ends the descent: its children depend on it only through this flag,
        // so theirs still hold.
        if (active == go.ActiveInHierarchy) return;
        go.ActiveInHierarchy = active;
        changed.Add(go);
        foreach (var child in go.transform.Children) Collect(child.gameObject, active, changed);
    }

    private static void Enter(GameObject go)
    {
        var components = go.Components;
        // Stops as soon as a callback deactivates the object; the nested refresh has already run
        // Leave.
        for (var i = 0; i < components.Count && go.ActiveInHierarchy; i++)
            if (components[i] is Behaviour behaviour && !behaviour.IsDestroyed) behaviour.EnterActiveHierarchy();
    }

    private static void Leave(GameObject go)
    {
        var components = go.Components;
        for (var i = 0; i < components.Count && !go.ActiveInHierarchy; i++)
            if (components[i] is Behaviour behaviour) behaviour.LeaveActiveHierarchy();
    }

    private static List<GameObject> Rent()
    {
        t_pool ??= new Stack<List<GameObject>>();
        return t_pool.Count > 0 ? t_pool.Pop() : new List<GameObject>();
    }

    private static void Return(List<GameObject> list)
    {
        list.Clear();
        t_pool!.Push(list);
    }
}
