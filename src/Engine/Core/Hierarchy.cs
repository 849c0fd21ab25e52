using Engine.Scenes;

namespace Engine.Core;

/// <summary>Walks object trees: component searches below an object and moving a subtree between scenes.</summary>
internal static class Hierarchy
{
    public static T? FindInChildren<T>(GameObject go, bool includeInactive) where T : class
    {
        var found = go.GetComponent<T>();
        if (found is not null) return found;
        foreach (var child in go.transform.Children)
        {
            var childObject = child.gameObject;
            if (!includeInactive && !childObject.activeSelf) continue;
            found = FindInChildren<T>(childObject, includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public static void CollectInChildren<T>(GameObject go, bool includeInactive, List<T> results) where T : class
    {
        foreach (var c in go.Components)
            if (c is T match && !c.IsDestroyed) results.Add(match);
        foreach (var child in go.transform.Children)
        {
            var childObject = child.gameObject;
            if (includeInactive || childObject.activeSelf) CollectInChildren(childObject, includeInactive, results);
        }
    }

    /// <summary>Sets the scene of every object in the subtree (roots stay where their caller put them).</summary>
    public static void MoveToScene(GameObject go, Scene? scene)
    {
        go.scene = scene;
        foreach (var child in go.transform.Children) MoveToScene(child.gameObject, scene);
    }

    /// <summary>Adds the subtree's objects to a list, parents first.</summary>
    public static void Flatten(GameObject go, List<GameObject> into)
    {
        into.Add(go);
        foreach (var child in go.transform.Children) Flatten(child.gameObject, into);
    }
}
