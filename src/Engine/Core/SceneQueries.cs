/*
 * Finds components and game objects by walking the roots of each scene in SearchOrder, depth first
 * with parents before children, so the first match is the earliest in that order. Component
 * searches delegate to Hierarchy and test activeSelf on the way down unless inactive objects are
 * wanted; name and tag searches accept only objects active in the hierarchy. Single searches
 * return null when nothing matches, while list searches append to the caller's list without
 * clearing it.
 */
using Engine.Scenes;

namespace Engine.Core;

/// <summary>Searches over every loaded scene, in load order, the persistent scene last.</summary>
internal static class SceneQueries
{
    public static T? FindFirst<T>(SceneSystem scenes, bool includeInactive) where T : class
    {
        foreach (var scene in scenes.SearchOrder())
        foreach (var root in scene.Roots)
        {
            // The Hierarchy walk tests activeSelf only on children, not on the object it starts
            // from, so the root has to be tested here.
            if (!includeInactive && !root.activeSelf) continue;
            var found = Hierarchy.FindInChildren<T>(root, includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public static void FindAll<T>(SceneSystem scenes, bool includeInactive, List<T> results) where T : class
    {
        var scratch = new List<T>();
        foreach (var scene in scenes.SearchOrder())
        foreach (var root in scene.Roots)
        {
            if (!includeInactive && !root.activeSelf) continue;
            // Without this, earlier roots' matches would be added again: roots with 2 and 3
            // matches would give 2 + 5 = 7 results instead of 5.
            scratch.Clear();
            Hierarchy.CollectInChildren(root, includeInactive, scratch);
            results.AddRange(scratch);
        }
    }

    public static GameObject? FindByName(SceneSystem scenes, string name)
    {
        // A name with a slash is a path anchored at a root: "Panel/Button" gives slash = 5, root
        // name "Panel" and remainder "Button". A plain name matches at any depth.
        var slash = name.IndexOf('/');
        var rootName = slash < 0 ? name : name[..slash];
        foreach (var scene in scenes.SearchOrder())
        foreach (var root in scene.Roots)
        {
            if (slash < 0)
            {
                var found = FindActiveByName(root, name);
                if (found is not null) return found;
            }
            else if (root.activeInHierarchy && root.name == rootName)
            {
                var found = root.transform.Find(name[(slash + 1)..]);
                // Transform.Find ignores active state, so its result is tested here; an inactive
                // one sends the search on to the next root.
                if (found is not null && found.gameObject.activeInHierarchy) return found.gameObject;
            }
        }
        return null;
    }

    public static GameObject? FindByTag(SceneSystem scenes, string tag)
    {
        foreach (var scene in scenes.SearchOrder())
        foreach (var root in scene.Roots)
        {
            var found = FindActiveByTag(root, tag);
            if (found is not null) return found;
        }
        return null;
    }

    public static void FindAllByTag(SceneSystem scenes, string tag, List<GameObject> results)
    {
        var all = new List<GameObject>();
        foreach (var scene in scenes.SearchOrder())
        foreach (var root in scene.Roots)
            Hierarchy.Flatten(root, all);
        // Flatten also lists inactive objects, so each one is tested.
        foreach (var go in all)
            if (go.activeInHierarchy && go.CompareTag(tag)) results.Add(go);
    }

    private static GameObject? FindActiveByName(GameObject go, string name)
    {
        // Nothing below an inactive object is active in the hierarchy, so the whole branch can be
        // dropped.
        if (!go.activeInHierarchy) return null;
        if (go.name == name) return go;
        foreach (var child in go.transform.Children)
        {
            var found = FindActiveByName(child.gameObject, name);
            if (found is not null) return found;
        }
        return null;
    }

    private static GameObject? FindActiveByTag(GameObject go, string tag)
    {
        if (!go.activeInHierarchy) return null;
        if (go.CompareTag(tag)) return go;
        foreach (var child in go.transform.Children)
        {
            var found = FindActiveByTag(child.gameObject, tag);
            if (found is not null) return found;
        }
        return null;
    }
}
