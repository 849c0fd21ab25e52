/*
 * Destroys queued objects in batches: Flush swaps two lists and hands each entry to DestroyNow,
 * which takes down a whole game object tree or a single component. Behaviours run their Teardown
 * while their objects still count as alive; only afterwards are the objects unlinked and marked
 * destroyed.
 */
namespace Engine.Core;

/// <summary>Objects waiting for the end of the frame to be destroyed, and the destruction itself.</summary>
internal sealed class DestructionQueue
{
    private List<EngineObject> _pending = new();
    private List<EngineObject> _processing = new();
    private readonly List<GameObject> _tree = new();

    public void Enqueue(EngineObject obj) => _pending.Add(obj);

    /// <summary>Destroys everything queued, including what OnDestroy callbacks queue meanwhile.</summary>
    public void Flush()
    {
        // After the swap, callbacks enqueue into the other list, so the one being iterated is not
        // modified; the next pass picks up what they added.
        while (_pending.Count > 0)
        {
            (_pending, _processing) = (_processing, _pending);
            foreach (var obj in _processing) DestroyNow(obj);
            _processing.Clear();
        }
    }

    /// <summary>Destroys at once: OnDisable for what was enabled, OnDestroy for what had woken, then the object goes missing.</summary>
    public void DestroyNow(EngineObject obj)
    {
        switch (obj)
        {
            case GameObject go:
                DestroyTree(go);
                break;
            case Component component:
                DestroyComponent(component);
                break;
        }
    }

    private void DestroyTree(GameObject root)
    {
        // A child queued behind its own parent has already gone down with it and is skipped here.
        if (root.IsDestroyed) return;
        // The shared list works as a stack: a nested call appends above this start and removes its
        // own range before returning.
        var start = _tree.Count;
        Hierarchy.Flatten(root, _tree);
        for (var i = start; i < _tree.Count; i++) _tree[i].IsDestroying = true;
        Activation.Refresh(root);
        for (var i = start; i < _tree.Count; i++)
        {
            var components = _tree[i].Components;
            // An index loop tolerates OnDestroy adding a component, where foreach would throw.
            for (var c = 0; c < components.Count; c++)
                if (components[c] is Behaviour behaviour && !behaviour.IsDestroyed) behaviour.Teardown();
        }
        if (root.transform.Parent is not null) root.transform.DetachFromParent();
        else root.scene?.RemoveRoot(root);
        for (var i = start; i < _tree.Count; i++)
        {
            var go = _tree[i];
            foreach (var component in go.Components) component.IsDestroyed = true;
            go.IsDestroyed = true;
            go.scene = null;
        }
        _tree.RemoveRange(start, _tree.Count - start);
    }

    private static void DestroyComponent(Component component)
    {
        if (component.IsDestroyed) return;
        // Teardown comes before removal, so OnDestroy can still find this component on its object.
        if (component is Behaviour behaviour) behaviour.Teardown();
        component.Owner?.Components.Remove(component);
        component.IsDestroyed = true;
    }
}
