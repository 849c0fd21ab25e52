using System.Numerics;
using Engine.Loop;
using Engine.Tweening;

namespace Engine.Core;

/// <summary>
/// Base of everything that lives in the scene graph. A destroyed object compares equal to null
/// (<c>obj == null</c>, <c>if (obj)</c>) without throwing, and keeps its identity as a dictionary key.
/// </summary>
public abstract class EngineObject : ITweenTarget
{
    private static int s_nextInstanceId;

    private readonly int _instanceId = Interlocked.Increment(ref s_nextInstanceId);
    private string _name = "";

    /// <summary>True once the destruction has taken effect (end of the frame it was asked in).</summary>
    internal bool IsDestroyed { get; set; }

    /// <summary>True from the Destroy call on.</summary>
    internal bool IsDestroyQueued { get; set; }

    /// <summary>A tween tied to this object dies quietly once the object is destroyed.</summary>
    bool ITweenTarget.IsAlive => !IsDestroyed;

    /// <summary>The object's name; components share their game object's name.</summary>
    public virtual string name
    {
        get => _name;
        set => _name = value ?? "";
    }

    /// <summary>A number unique to this object for the life of the process.</summary>
    public int GetInstanceID() => _instanceId;

    public override string ToString() => $"{name} ({GetType().Name})";

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => _instanceId;

    /// <summary>Equal when both are missing (null or destroyed) or both are the same live object.</summary>
    public static bool operator ==(EngineObject? x, EngineObject? y)
    {
        var xMissing = x is null || x.IsDestroyed;
        var yMissing = y is null || y.IsDestroyed;
        if (xMissing || yMissing) return xMissing == yMissing;
        return ReferenceEquals(x, y);
    }

    public static bool operator !=(EngineObject? x, EngineObject? y) => !(x == y);

    /// <summary>True for a live object: not null and not destroyed.</summary>
    public static implicit operator bool(EngineObject? obj) => obj is not null && !obj.IsDestroyed;

    /// <summary>Copies an object tree (or the tree of a component's object) into the active scene, keeping its local placement.</summary>
    public static T Instantiate<T>(T original) where T : EngineObject =>
        ObjectCloner.Instantiate(original, null, false, null);

    /// <summary>Copies under a parent with the original's local placement relative to that parent.</summary>
    public static T Instantiate<T>(T original, Transform? parent) where T : EngineObject =>
        ObjectCloner.Instantiate(original, parent, false, null);

    /// <summary>Copies under a parent; with instantiateInWorldSpace the copy keeps the original's world placement.</summary>
    public static T Instantiate<T>(T original, Transform? parent, bool instantiateInWorldSpace) where T : EngineObject =>
        ObjectCloner.Instantiate(original, parent, instantiateInWorldSpace, null);

    /// <summary>Copies to a world position and rotation, with no parent.</summary>
    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation) where T : EngineObject =>
        ObjectCloner.Instantiate(original, null, false, (position, rotation));

    /// <summary>Copies under a parent at a world position and rotation.</summary>
    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Transform? parent) where T : EngineObject =>
        ObjectCloner.Instantiate(original, parent, false, (position, rotation));

    /// <summary>Destroys a game object with its children, or removes a component, at the end of the current frame.</summary>
    public static void Destroy(EngineObject? obj)
    {
        if (obj is null || obj.IsDestroyQueued) return;
        if (obj is Transform)
        {
            Diagnostics.Debug.LogError($"Destroying the Transform of '{obj.name}' is not allowed; destroy its game object instead.");
            return;
        }
        obj.IsDestroyQueued = true;
        EngineRuntime.Current.Destruction.Enqueue(obj);
    }

    /// <summary>Keeps the object's root alive across single scene loads by moving it to the persistent scene.</summary>
    public static void DontDestroyOnLoad(EngineObject obj)
    {
        var go = obj as GameObject ?? (obj as Component)?.gameObject
            ?? throw new ArgumentException($"DontDestroyOnLoad needs a game object or component, got {obj.GetType().Name}.", nameof(obj));
        EngineRuntime.Current.Scenes.MakePersistent(go.transform.root.gameObject);
    }

    /// <summary>The first component of type T in the loaded scenes, scene by scene in hierarchy order; null when none.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        SceneQueries.FindFirst<T>(EngineRuntime.Current.Scenes, includeInactive);

    /// <summary>All components of type T in the loaded scenes, in hierarchy order.</summary>
    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        SceneQueries.FindAll(EngineRuntime.Current.Scenes, includeInactive, found);
        return found.ToArray();
    }
}
