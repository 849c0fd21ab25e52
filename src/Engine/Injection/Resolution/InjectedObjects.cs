using Engine.Core;

namespace Engine.Injection.Resolution;

/// <summary>
/// What a container has filled, so that an object reached again (a given instance, a scene object already filled as a
/// template copy) is not filled twice by the same container tree. A component carries the mark of the tree that filled
/// it, so destroyed scene objects leave nothing behind; any other object is held by the container that filled it until
/// that container is disposed, and counts for the containers that fall back on it.
/// </summary>
internal sealed class InjectedObjects
{
    private readonly InjectedObjects? _parent;
    private readonly InjectedObjects _tree;
    private readonly HashSet<object> _others = new(ReferenceEqualityComparer.Instance);
    private readonly Lock _lock = new();

    public InjectedObjects(InjectedObjects? parent)
    {
        _parent = parent;
        _tree = parent?._tree ?? this;
    }

    /// <summary>Marks the object as filled; false when this container or one it falls back on had filled it already.</summary>
    public bool TryAdd(object instance)
    {
        if (instance is Component component)
        {
            if (component.InjectedBy == _tree) return false;
            component.InjectedBy = _tree;
            return true;
        }
        if (_parent?.Holds(instance) == true) return false;
        lock (_lock) return _others.Add(instance);
    }

    /// <summary>Marks the object as filled, whether or not it was.</summary>
    public void Add(object instance) => TryAdd(instance);

    /// <summary>Forgets the objects held; called when the container is disposed.</summary>
    public void Clear()
    {
        lock (_lock) _others.Clear();
    }

    private bool Holds(object instance)
    {
        lock (_lock)
            if (_others.Contains(instance)) return true;
        return _parent?.Holds(instance) == true;
    }
}
