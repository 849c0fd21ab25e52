using Engine.Loop;
using Engine.Scenes;

namespace Engine.Core;

/// <summary>A node of the scene graph: a name, a tag, a layer, an active flag, a transform and an ordered list of components.</summary>
public sealed class GameObject : EngineObject
{
    internal readonly List<Component> Components = new(4);
    private bool _activeSelf = true;
    private string _tag = Tags.Untagged;

    /// <summary>A new active root object named "GameObject" in the active scene (or the scene being built).</summary>
    public GameObject() : this("GameObject")
    {
    }

    /// <summary>A new active root object in the active scene (or the scene being built).</summary>
    public GameObject(string name) : this(name, EngineRuntime.Current.Scenes.TargetScene, null)
    {
    }

    /// <summary>A new active object placed as the last child of parent, in the parent's scene (a template parent makes a template child).</summary>
    public GameObject(string name, Transform parent) : this(name, parent.gameObject.scene, parent)
    {
    }

    /// <summary>A new active root object with the given components added in order.</summary>
    public GameObject(string name, params Type[] components) : this(name)
    {
        foreach (var type in components) AddComponent(type);
    }

    private GameObject(string name, Scene? scene, Transform? parent)
    {
        this.name = name;
        transform = new Transform();
        transform.Attach(this);
        Components.Add(transform);
        this.scene = scene;
        if (parent is not null) transform.AttachTo(parent);
        else scene?.AddRoot(this);
        ActiveInHierarchy = parent is not null ? parent.gameObject.ActiveInHierarchy : scene?.IsLive ?? false;
    }

    /// <summary>
    /// A root object outside every scene: it and its children never receive lifecycle calls and serve as a source for Instantiate.
    /// Add children with <c>new GameObject(name, template.transform)</c>.
    /// </summary>
    public static GameObject CreateTemplate(string name) => new(name, (Scene?)null, null);

    /// <summary>The object's transform, always its first component (a rect transform once one was added).</summary>
    public Transform transform { get; private set; }

    /// <summary>The scene the object lives in; null for templates and destroyed objects.</summary>
    public Scene? scene { get; internal set; }

    /// <summary>True for objects outside every scene (templates and their children).</summary>
    public bool isTemplate => scene is null && !IsDestroyed;

    /// <summary>The object's own active flag.</summary>
    public bool activeSelf => _activeSelf;

    /// <summary>True when the object and all its parents are active and its scene is running.</summary>
    public bool activeInHierarchy => ActiveInHierarchy;

    internal bool ActiveInHierarchy { get; set; }

    /// <summary>True while end-of-frame destruction is taking the object down.</summary>
    internal bool IsDestroying { get; set; }

    /// <summary>The layer index, 0–31, used by cameras and queries.</summary>
    public int layer { get; set; }

    /// <summary>The object's tag; "Untagged" unless set.</summary>
    public string tag
    {
        get => _tag;
        set => _tag = string.IsNullOrEmpty(value) ? Tags.Untagged : value;
    }

    /// <summary>True when the tag equals the given one.</summary>
    public bool CompareTag(string tag) => string.Equals(_tag, tag, StringComparison.Ordinal);

    /// <summary>Activates or deactivates the object; children follow in the hierarchy.</summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed) return;
        _activeSelf = value;
        Activation.Refresh(this);
    }

    /// <summary>Adds a component of type T; it wakes at once when the object is active.</summary>
    public T AddComponent<T>() where T : Component, new() => (T)Add(new T());

    /// <summary>Adds a component of the given type, which needs a parameterless constructor.</summary>
    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"AddComponent on '{name}' needs a concrete Component type, got {type.FullName}.", nameof(type));
        return Add((Component)Activator.CreateInstance(type, nonPublic: true)!);
    }

    private Component Add(Component component)
    {
        if (component is Transform replacement) return ReplaceTransform(replacement);
        if (IsDestroyed)
            throw new InvalidOperationException($"Cannot add {component.GetType().Name} to '{name}': the object has been destroyed.");
        component.Attach(this);
        Components.Add(component);
        if (component is Behaviour behaviour && ActiveInHierarchy) behaviour.EnterActiveHierarchy();
        return component;
    }

    /// <summary>A specialised transform (such as a rect transform) takes the plain one's place, keeping placement, parent and children.</summary>
    private Transform ReplaceTransform(Transform replacement)
    {
        var old = transform;
        if (old.GetType() != typeof(Transform) || replacement.GetType() == typeof(Transform))
            throw new InvalidOperationException($"'{name}' already has its {old.GetType().Name}; an object has exactly one transform.");
        if (IsDestroyed)
            throw new InvalidOperationException($"Cannot add {replacement.GetType().Name} to '{name}': the object has been destroyed.");
        replacement.Attach(this);
        Components[0] = replacement;
        transform = replacement;
        replacement.TakePlaceOf(old);
        old.IsDestroyed = true;
        return replacement;
    }

    /// <summary>The first component of type T on this object, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in Components)
            if (c is T match && !c.IsDestroyed) return match;
        return null;
    }

    /// <summary>The first component of the given type on this object, or null.</summary>
    public Component? GetComponent(Type type)
    {
        foreach (var c in Components)
            if (type.IsInstanceOfType(c) && !c.IsDestroyed) return c;
        return null;
    }

    /// <summary>Finds the first component of type T on this object.</summary>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>All components of type T on this object, in order.</summary>
    public T[] GetComponents<T>() where T : class
    {
        var found = new List<T>();
        GetComponents(found);
        return found.ToArray();
    }

    /// <summary>Clears results and fills it with the components of type T on this object, in order.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        foreach (var c in Components)
            if (c is T match && !c.IsDestroyed) results.Add(match);
    }

    /// <summary>The first T on this object or its descendants, depth first; inactive objects only when includeInactive.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        !includeInactive && !IsActiveForQueries() ? null : Hierarchy.FindInChildren<T>(this, includeInactive);

    /// <summary>Every T on this object and its descendants, depth first; inactive objects only when includeInactive.</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        GetComponentsInChildren(includeInactive, found);
        return found.ToArray();
    }

    /// <summary>Clears results and fills it as <see cref="GetComponentsInChildren{T}(bool)"/> does.</summary>
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        results.Clear();
        if (includeInactive || IsActiveForQueries()) Hierarchy.CollectInChildren(this, includeInactive, results);
    }

    /// <summary>The first T on this object or its ancestors, nearest first; inactive objects only when includeInactive.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            if (!includeInactive && !t.gameObject.IsActiveForQueries()) continue;
            var found = t.gameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>The first active object with this name in the loaded scenes; a name with '/' is a path from a root.</summary>
    public static GameObject? Find(string name) => SceneQueries.FindByName(EngineRuntime.Current.Scenes, name);

    /// <summary>The first active object with this tag in the loaded scenes, or null.</summary>
    public static GameObject? FindWithTag(string tag) => SceneQueries.FindByTag(EngineRuntime.Current.Scenes, tag);

    /// <summary>Every active object with this tag in the loaded scenes.</summary>
    public static GameObject[] FindGameObjectsWithTag(string tag)
    {
        var found = new List<GameObject>();
        SceneQueries.FindAllByTag(EngineRuntime.Current.Scenes, tag, found);
        return found.ToArray();
    }

    /// <summary>Active in the sense of queries: its own flag and all its parents' flags are set (scene state aside).</summary>
    internal bool IsActiveForQueries()
    {
        for (var t = transform; t is not null; t = t.parent)
            if (!t.gameObject._activeSelf) return false;
        return true;
    }

    /// <summary>Sets the flag without callbacks; used while copying trees.</summary>
    internal void SetActiveSelfSilently(bool value) => _activeSelf = value;
}
