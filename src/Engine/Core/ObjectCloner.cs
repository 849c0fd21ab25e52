/*
 * Copies a game object tree in two passes that share a map from source objects to their copies.
 * CopyTree first builds the objects and components and fills the map; only then does FieldCopier
 * copy the fields, so a reference can be re-pointed wherever its target sits in the tree.
 * Instantiate then sets the scene, links the root, applies any world placement and refreshes
 * activation, in that order.
 */
using System.Numerics;
using Engine.Loop;

namespace Engine.Core;

/// <summary>
/// Instantiate: copies an object tree with its components' fields. References to objects inside the tree are re-pointed
/// at their copies; arrays, lists, dictionaries and [Serializable] classes are copied deeply; other references (assets) are
/// shared, except in readonly fields, which keep the copy's own constructor value, as do fields marked [NonSerialized].
/// </summary>
internal static class ObjectCloner
{
    public static T Instantiate<T>(T original, Transform? parent, bool instantiateInWorldSpace, (Vector3 position, Quaternion rotation)? placement)
        where T : EngineObject
    {
        ArgumentNullException.ThrowIfNull(original);
        if (original.IsDestroyed) throw new ArgumentException($"Cannot instantiate '{original.name}': it has been destroyed.", nameof(original));
        var sourceRoot = original as GameObject ?? (original as Component)?.gameObject
            ?? throw new ArgumentException($"Instantiate needs a game object or component, got {original.GetType().Name}.", nameof(original));

        // Keys compare by reference, so a component type that overrides Equals cannot make two
        // sources share one entry.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copyRoot = CopyTree(sourceRoot, null, map);
        copyRoot.name = sourceRoot.name + "(Clone)";
        // Loops over a snapshot because FieldCopier also receives the map, and a key added during
        // enumeration would make the loop throw. A plain Transform is skipped: CopyTree already
        // set its placement and links.
        foreach (var (from, to) in map.ToArray())
            if (from is Component source && source.GetType() != typeof(Transform)) FieldCopier.Copy(source, (Component)to, map);

        var scene = parent is not null ? parent.gameObject.scene : EngineRuntime.Current.Scenes.TargetScene;
        Hierarchy.MoveToScene(copyRoot, scene);
        var t = copyRoot.transform;
        if (parent is not null) t.AttachTo(parent);
        else scene?.AddRoot(copyRoot);
        if (placement is { } p)
        {
            // The setters convert through the parent, so this must follow AttachTo: under an
            // unrotated, unscaled parent at x = 10, a placement at x = 12 becomes local x = 2.
            t.position = p.position;
            t.rotation = p.rotation;
        }
        else if (instantiateInWorldSpace && parent is not null)
        {
            t.position = sourceRoot.transform.position;
            t.rotation = sourceRoot.transform.rotation;
        }
        Activation.Refresh(copyRoot);
        return (T)map[original];
    }

    private static GameObject CopyTree(GameObject source, Transform? parent, Dictionary<object, object> map)
    {
        var copy = GameObject.CreateTemplate(source.name);
        copy.SetActiveSelfSilently(source.activeSelf);
        copy.layer = source.layer;
        copy.tag = source.tag;
        var from = source.transform;
        // Adding a Transform subclass replaces the copy's transform, so this comes before
        // copy.transform is linked, placed and mapped.
        if (from.GetType() != typeof(Transform)) copy.AddComponent(from.GetType());
        if (parent is not null) copy.transform.AttachTo(parent);
        copy.transform.SetLocalPlacement(from.localPosition, from.localRotation, from.localScale);
        map[source] = copy;
        map[from] = copy.transform;
        // Starts at 1 because the transform, in slot 0, was handled above.
        for (var i = 1; i < source.Components.Count; i++)
        {
            var component = source.Components[i];
            if (component.IsDestroyed) continue;
            var clone = CreateLike(component, source);
            clone.Attach(copy);
            copy.Components.Add(clone);
            if (component is Behaviour b) ((Behaviour)clone).SetEnabledSilently(b.enabled);
            map[component] = clone;
        }
        foreach (var child in from.Children) CopyTree(child.gameObject, copy.transform, map);
        return copy;
    }

    private static Component CreateLike(Component component, GameObject owner)
    {
        try
        {
            return (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
        }
        catch (MissingMethodException)
        {
            throw new InvalidOperationException(
                $"Cannot copy {component.GetType().Name} on '{owner.name}': a component needs a parameterless constructor to be instantiated.");
        }
    }
}
