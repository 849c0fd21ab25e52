using System.Numerics;
using Engine.Core;

namespace Orvane.Utilities.ObjectPool;

/// <summary>The shorter spawn shapes, and every operation on a template given by one of its components.</summary>
public sealed partial class ObjectPoolManager
{
    /// <summary>A copy at the origin, under the pool.</summary>
    public GameObject? Spawn(GameObject? template) => Spawn(template, null, Vector3.Zero, Quaternion.Identity);

    /// <summary>A copy at the origin of <paramref name="parent"/>.</summary>
    public GameObject? Spawn(GameObject? template, Transform? parent) => Spawn(template, parent, Vector3.Zero, Quaternion.Identity);

    /// <summary>A copy at <paramref name="position"/>, under the pool.</summary>
    public GameObject? Spawn(GameObject? template, Vector3 position) => Spawn(template, null, position, Quaternion.Identity);

    /// <summary>A copy at <paramref name="position"/>, under <paramref name="parent"/>.</summary>
    public GameObject? Spawn(GameObject? template, Transform? parent, Vector3 position) => Spawn(template, parent, position, Quaternion.Identity);

    /// <summary>A copy at <paramref name="position"/> and <paramref name="rotation"/>, under the pool.</summary>
    public GameObject? Spawn(GameObject? template, Vector3 position, Quaternion rotation) => Spawn(template, null, position, rotation);

    /// <summary>The component's template pool (see <see cref="CreatePool(GameObject, int, Transform)"/>).</summary>
    public ObjectPool? CreatePool<T>(T? prefab, int initialPoolSize, Transform? root) where T : Component =>
        CreatePool(prefab?.gameObject, initialPoolSize, root);

    /// <summary>The <typeparamref name="T"/> of a copy at the origin, under the pool.</summary>
    public T? Spawn<T>(T? prefab) where T : Component => Spawn(prefab, null, Vector3.Zero, Quaternion.Identity);

    /// <summary>The <typeparamref name="T"/> of a copy at the origin of <paramref name="parent"/>.</summary>
    public T? Spawn<T>(T? prefab, Transform? parent) where T : Component => Spawn(prefab, parent, Vector3.Zero, Quaternion.Identity);

    /// <summary>The <typeparamref name="T"/> of a copy at <paramref name="position"/>, under the pool.</summary>
    public T? Spawn<T>(T? prefab, Vector3 position) where T : Component => Spawn(prefab, null, position, Quaternion.Identity);

    /// <summary>The <typeparamref name="T"/> of a copy at <paramref name="position"/>, under <paramref name="parent"/>.</summary>
    public T? Spawn<T>(T? prefab, Transform? parent, Vector3 position) where T : Component =>
        Spawn(prefab, parent, position, Quaternion.Identity);

    /// <summary>The <typeparamref name="T"/> of a copy at <paramref name="position"/> and <paramref name="rotation"/>, under the pool.</summary>
    public T? Spawn<T>(T? prefab, Vector3 position, Quaternion rotation) where T : Component => Spawn(prefab, null, position, rotation);

    /// <summary>The <typeparamref name="T"/> of a copy (none when the copy lacks one).</summary>
    public T? Spawn<T>(T? prefab, Transform? parent, Vector3 position, Quaternion rotation) where T : Component =>
        Spawn(prefab?.gameObject, parent, position, rotation)?.GetComponent<T>();

    /// <summary>Recycles the component's object.</summary>
    public void Recycle(Component obj) => Recycle(obj, null);

    /// <summary>Recycles the component's object, then moves it under <paramref name="parent"/> when given.</summary>
    public void Recycle(Component obj, Transform? parent)
    {
        ArgumentNullException.ThrowIfNull(obj);
        Recycle(obj.gameObject, parent);
    }

    /// <summary>Recycles every live spawned copy of the component's template.</summary>
    public void RecycleAll<T>(T? prefab) where T : Component => RecycleAll(prefab?.gameObject);

    /// <summary>Pooled copies of the component's template.</summary>
    public int CountPooled<T>(T? prefab) where T : Component => CountPooled(prefab?.gameObject);

    /// <summary>Live spawned copies of the component's template.</summary>
    public int CountSpawned<T>(T? prefab) where T : Component => CountSpawned(prefab?.gameObject);

    /// <summary>The <typeparamref name="T"/> of each pooled copy of the component's template, appended to <paramref name="list"/>.</summary>
    public List<T> GetPooled<T>(T? prefab, List<T>? list, bool appendList) where T : Component =>
        Fill(PoolOf(prefab?.gameObject)?.pooledObjects, list, appendList, static copy => copy.GetComponent<T>());

    /// <summary>The <typeparamref name="T"/> of each live spawned copy of the component's template, appended to <paramref name="list"/>.</summary>
    public List<T> GetSpawned<T>(T? prefab, List<T>? list, bool appendList) where T : Component
    {
        var pool = PoolOf(prefab?.gameObject);
        if (pool is not null) ForgetDestroyedSpawned(pool);
        return Fill(pool?.spawnedObjects, list, appendList, static copy => copy.GetComponent<T>());
    }

    /// <summary>Destroys every pooled copy of the component's template.</summary>
    public void CleanUpPooled<T>(T? prefab) where T : Component => CleanUpPooled(prefab?.gameObject);

    /// <summary>Cleans up the component's template (see <see cref="CleanUpAll(GameObject)"/>).</summary>
    public void CleanUpAll<T>(T? prefab) where T : Component => CleanUpAll(prefab?.gameObject);

    /// <summary>Destroys the pool object of the component's template.</summary>
    public void DestroyPool<T>(T? prefab) where T : Component => DestroyPool(prefab?.gameObject);
}
