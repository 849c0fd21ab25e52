using Engine.Core;
using Engine.Loop;

namespace Engine.Injection.Resolution;

/// <summary>Injection of scene objects: whole trees, and template copies injected before they wake.</summary>
internal static class SceneInjection
{
    /// <summary>Injects every component of the tree, inactive objects too, parents first and components in order.</summary>
    public static void InjectTree(DiContainer container, GameObject root, bool onlyOnce, ResolutionChain chain)
    {
        foreach (var component in root.GetComponentsInChildren<Component>(includeInactive: true))
        {
            if (component is Transform) continue;
            if (onlyOnce) container.InjectOnce(component, chain);
            else container.Inject(component);
        }
    }

    /// <summary>
    /// Copies the template under an inactive holder, so nothing in the copy wakes, injects the copy, then moves it to its
    /// parent (or to the root of the active scene), where it wakes. A failed injection leaves no copy behind.
    /// </summary>
    public static GameObject InstantiateTemplate(DiContainer container, GameObject template, Transform? parent, ResolutionChain chain)
    {
        var holder = new GameObject("Injecting " + template.name);
        holder.SetActive(false);
        try
        {
            var copy = EngineObject.Instantiate(template, holder.transform);
            InjectTree(container, copy, onlyOnce: false, chain);
            copy.transform.SetParent(parent, worldPositionStays: false);
            return copy;
        }
        finally
        {
            EngineRuntime.Current.Destruction.DestroyNow(holder);
        }
    }

    /// <summary>The first component of the type in the tree, inactive objects included.</summary>
    public static Component? FirstInTree(GameObject root, Type type) =>
        root.GetComponentsInChildren<Component>(includeInactive: true).FirstOrDefault(type.IsInstanceOfType);

    /// <summary>Destroys a copy that lacks what was wanted from it and gives the error to throw.</summary>
    public static InjectionException Missing(GameObject copy, string message)
    {
        EngineRuntime.Current.Destruction.DestroyNow(copy);
        return new InjectionException(message);
    }
}
