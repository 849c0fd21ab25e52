using System.Collections;
using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;

namespace Engine.Core;

/// <summary>
/// Position, rotation and scale of a game object, local to its parent, and its place among its siblings.
/// World values are derived lazily and cached until the transform or an ancestor changes. The engine's UI replaces it with a
/// subclass (a rect transform) through AddComponent; nothing outside the engine derives from it.
/// </summary>
public class Transform : Component, IEnumerable<Transform>
{
    // Room for a few children from the start, made with the object: parenting under a leaf during play (an item dropped
    // into a tray) then allocates nothing.
    private const int InitialChildCapacity = 4;

    private readonly List<Transform> _children = new(InitialChildCapacity);
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private bool _worldDirty = true;
    private Matrix4x4 _localToWorld;
    private Quaternion _worldRotation;
    private Vector3 _lossyScale;

    internal Transform()
    {
    }

    /// <summary>The parent transform, or null for a root. Setting it keeps the world placement.</summary>
    public Transform? parent
    {
        get => Parent;
        set => SetParent(value, true);
    }

    internal Transform? Parent { get; private set; }

    /// <summary>The top-most ancestor (this transform for a root).</summary>
    public Transform root
    {
        get
        {
            var t = this;
            while (t.Parent is not null) t = t.Parent;
            return t;
        }
    }

    public int childCount => _children.Count;

    /// <summary>The child at a sibling index.</summary>
    public Transform GetChild(int index) =>
        (uint)index < (uint)_children.Count
            ? _children[index]
            : throw new ArgumentOutOfRangeException(nameof(index), $"'{name}' has {_children.Count} children; index {index} asked.");

    /// <summary>The place among the parent's children, or among the scene's roots for a root.</summary>
    public int GetSiblingIndex() => Parent is not null ? Parent._children.IndexOf(this) : gameObject.scene?.RootIndexOf(gameObject) ?? 0;

    /// <summary>Moves this transform to a sibling index (clamped to the valid range).</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is not null)
        {
            var list = Parent._children;
            list.Remove(this);
            list.Insert(Math.Clamp(index, 0, list.Count), this);
        }
        else
        {
            gameObject.scene?.MoveRoot(gameObject, index);
        }
        OnHierarchyChanged();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>The child with this name, or a descendant by a path like "Panel/Button"; null when absent.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current._children)
                if (child.gameObject.name == part) { next = child; break; }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>True when this transform is the given one or lies below it.</summary>
    public bool IsChildOf(Transform ancestor)
    {
        for (var t = this; t is not null; t = t.Parent)
            if (ReferenceEquals(t, ancestor)) return true;
        return false;
    }

    /// <summary>
    /// Re-parents this transform as the parent's last child (null makes it a root of its scene). With worldPositionStays the
    /// world placement is kept; otherwise the local values are kept. Moving under a parent in another scene moves the subtree there.
    /// </summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(newParent, Parent)) return;
        if (newParent is not null && newParent.IsChildOf(this))
            throw new InvalidOperationException($"Cannot parent '{name}' under '{newParent.name}': it is one of its own descendants.");
        var world = worldPositionStays ? (position, rotation, lossyScale) : default;
        var go = gameObject;
        if (Parent is not null) Parent._children.Remove(this);
        else go.scene?.RemoveRoot(go);
        if (newParent is not null)
        {
            Link(newParent);
            if (!ReferenceEquals(newParent.gameObject.scene, go.scene)) Hierarchy.MoveToScene(go, newParent.gameObject.scene);
        }
        else
        {
            Parent = null;
            go.scene?.AddRoot(go);
        }
        if (worldPositionStays) SetWorldPlacement(world.position, world.rotation, world.lossyScale);
        MarkWorldDirty();
        OnParentChanged(worldPositionStays);
        Activation.Refresh(go);
    }

    /// <summary>Places this parentless transform as the last child of a parent, keeping its local values.</summary>
    internal void AttachTo(Transform newParent)
    {
        Link(newParent);
        OnParentChanged(false);
    }

    private void Link(Transform newParent)
    {
        Parent = newParent;
        newParent._children.Add(this);
    }

    /// <summary>Takes the place of another transform of the same object: its placement, parent, sibling slot and children.</summary>
    internal void TakePlaceOf(Transform old)
    {
        if (old.Parent is { } parent)
        {
            Parent = parent;
            parent._children[parent._children.IndexOf(old)] = this;
            old.Parent = null;
        }
        foreach (var child in old._children)
        {
            child.Parent = this;
            _children.Add(child);
            child.MarkWorldDirty();
        }
        old._children.Clear();
        SetLocalPlacement(old._localPosition, old._localRotation, old._localScale);
        OnParentChanged(true);
    }

    /// <summary>Called after the parent changed (or the transform took its place in the tree); with worldPositionStays the world placement was kept.</summary>
    private protected virtual void OnParentChanged(bool worldPositionStays)
    {
    }

    /// <summary>Called after the transform moved among its siblings.</summary>
    private protected virtual void OnHierarchyChanged()
    {
    }

    /// <summary>Called after the local position was written from outside (position setters, placement copies).</summary>
    private protected virtual void OnLocalPositionChanged()
    {
    }

    /// <summary>Called on the root of a subtree whose active-in-hierarchy state changed.</summary>
    internal virtual void OnActivationChanged()
    {
    }

    /// <summary>Forgets parent and children without callbacks; used when a destroyed tree is taken apart.</summary>
    internal void DetachFromParent()
    {
        if (Parent is not null) Parent._children.Remove(this);
        Parent = null;
    }

    internal List<Transform> Children => _children;

    /// <summary>Position relative to the parent.</summary>
    public Vector3 localPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkWorldDirty();
            OnLocalPositionChanged();
        }
    }

    /// <summary>Writes the local position without the change notification; for subclasses that derive it themselves.</summary>
    private protected void SetLocalPositionQuietly(Vector3 value)
    {
        if (_localPosition == value) return;
        _localPosition = value;
        MarkWorldDirty();
    }

    /// <summary>Rotation relative to the parent.</summary>
    public Quaternion localRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            MarkWorldDirty();
        }
    }

    /// <summary>Scale relative to the parent.</summary>
    public Vector3 localScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkWorldDirty();
        }
    }

    /// <summary>Local rotation as Euler angles in degrees.</summary>
    public Vector3 localEulerAngles
    {
        get => Rotation.ToEuler(_localRotation);
        set => localRotation = Rotation.Euler(value);
    }

    /// <summary>Position in world space.</summary>
    public Vector3 position
    {
        get => LocalToWorld.Translation;
        set => localPosition = Parent is null ? value : Vector3.Transform(value, Parent.worldToLocalMatrix);
    }

    /// <summary>Rotation in world space.</summary>
    public Quaternion rotation
    {
        get
        {
            Refresh();
            return _worldRotation;
        }
        set => localRotation = Parent is null ? value : Quaternion.Inverse(Parent.rotation) * value;
    }

    /// <summary>World rotation as Euler angles in degrees; z is the 2D turn.</summary>
    public Vector3 eulerAngles
    {
        get => Rotation.ToEuler(rotation);
        set => rotation = Rotation.Euler(value);
    }

    /// <summary>Scale in world space (exact without rotated non-uniform parents).</summary>
    public Vector3 lossyScale
    {
        get
        {
            Refresh();
            return _lossyScale;
        }
    }

    /// <summary>The transform's x axis in world space.</summary>
    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);

    /// <summary>The transform's y axis in world space.</summary>
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    /// <summary>The transform's z axis in world space.</summary>
    public Vector3 forward => Vector3.Transform(Vector3.UnitZ, rotation);

    /// <summary>Local to world matrix (System.Numerics row-vector convention: world = local × M).</summary>
    public Matrix4x4 localToWorldMatrix => LocalToWorld;

    /// <summary>World to local matrix.</summary>
    public Matrix4x4 worldToLocalMatrix
    {
        get
        {
            Matrix4x4.Invert(LocalToWorld, out var inverse);
            return inverse;
        }
    }

    /// <summary>A local point expressed in world space.</summary>
    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    /// <summary>A world point expressed in local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 point) => Vector3.Transform(point, worldToLocalMatrix);

    /// <summary>A local direction in world space (rotation only).</summary>
    public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(direction, rotation);

    /// <summary>A world direction in local space (rotation only).</summary>
    public Vector3 InverseTransformDirection(Vector3 direction) => Vector3.Transform(direction, Quaternion.Inverse(rotation));

    /// <summary>Moves by a world-space offset.</summary>
    public void Translate(Vector3 offset) => position += offset;

    /// <summary>Turns about the local z axis by the given degrees.</summary>
    public void Rotate(float zDegrees) => localRotation = _localRotation * Rotation.Z(zDegrees);

    /// <summary>Sets world position and rotation together.</summary>
    public void SetPositionAndRotation(Vector3 worldPosition, Quaternion worldRotation)
    {
        position = worldPosition;
        rotation = worldRotation;
    }

    public Enumerator GetEnumerator() => new(_children);

    IEnumerator<Transform> IEnumerable<Transform>.GetEnumerator() => _children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _children.GetEnumerator();

    /// <summary>Allocation-free enumeration of the children.</summary>
    public struct Enumerator(List<Transform> children)
    {
        private List<Transform>.Enumerator _inner = children.GetEnumerator();

        public Transform Current => _inner.Current;

        public bool MoveNext() => _inner.MoveNext();
    }

    private Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return _localToWorld;
        }
    }

    internal void SetLocalPlacement(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        _localPosition = position;
        _localRotation = rotation;
        _localScale = scale;
        MarkWorldDirty();
        OnLocalPositionChanged();
    }

    private void SetWorldPlacement(Vector3 worldPosition, Quaternion worldRotation, Vector3 worldScale)
    {
        if (Parent is null)
        {
            SetLocalPlacement(worldPosition, worldRotation, worldScale);
            return;
        }
        var parentScale = Parent.lossyScale;
        SetLocalPlacement(
            Vector3.Transform(worldPosition, Parent.worldToLocalMatrix),
            Quaternion.Normalize(Quaternion.Inverse(Parent.rotation) * worldRotation),
            new Vector3(Divide(worldScale.X, parentScale.X), Divide(worldScale.Y, parentScale.Y), Divide(worldScale.Z, parentScale.Z)));
    }

    private static float Divide(float value, float by) => by == 0f ? value : value / by;

    private void MarkWorldDirty()
    {
        if (_worldDirty) return;
        _worldDirty = true;
        foreach (var child in _children) child.MarkWorldDirty();
    }

    private void Refresh()
    {
        if (!_worldDirty) return;
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation) * Matrix4x4.CreateTranslation(_localPosition);
        if (Parent is null)
        {
            _localToWorld = local;
            _worldRotation = _localRotation;
            _lossyScale = _localScale;
        }
        else
        {
            _localToWorld = local * Parent.LocalToWorld;
            _worldRotation = Quaternion.Normalize(Parent.rotation * _localRotation);
            _lossyScale = Parent.lossyScale * _localScale;
        }
        _worldDirty = false;
    }
}
