using System.Numerics;
using Engine.Core;

namespace Orvane.Utilities.ObjectPool;

/// <summary>
/// The pool of one template, on the pool's own scene object: inactive copies ready for reuse (last in, first out) and the
/// copies handed out. Made by <see cref="ObjectPoolManager"/>; destroying its object cleans the template's pool up.
/// </summary>
public sealed class ObjectPool : Behaviour
{
    internal GameObject template = null!;
    internal List<GameObject> pooledObjects = [];
    internal List<GameObject> spawnedObjects = [];
    internal bool isDestroying;

    /// <summary>
    /// Hands out a copy: the last live pooled one, placed locally at <paramref name="position"/> and <paramref name="rotation"/>,
    /// or a new one at that world placement; then moves it under <paramref name="parent"/> (the pool when none).
    /// </summary>
    public GameObject Spawn(Transform? parent, Vector3 position, Quaternion rotation)
    {
        GameObject? copy = null;
        while (copy is null && pooledObjects.Count > 0)
        {
            var last = pooledObjects[^1];
            pooledObjects.RemoveAt(pooledObjects.Count - 1);
            if (last) copy = last;
        }
        if (copy is not null)
        {
            var placement = copy.transform;
            placement.localPosition = position;
            placement.localRotation = rotation;
            placement.localScale = template.transform.localScale;
            copy.SetActive(true);
        }
        else
        {
            copy = Instantiate(template, position, rotation);
        }
        copy.transform.SetParent(parent ?? transform, true);
        spawnedObjects.Add(copy);
        return copy;
    }

    /// <summary>Takes a copy back: it leaves the spawned list and, unless destroyed, is deactivated and kept for reuse under the pool.</summary>
    public void Recycle(GameObject? obj)
    {
        if (obj is null) return;
        spawnedObjects.Remove(obj);
        if (!obj) return;
        pooledObjects.Add(obj);
        obj.SetActive(false);
        if (!isDestroying) obj.transform.SetParent(transform, true);
    }

    /// <summary>Destroys every pooled copy.</summary>
    public void CleanUpPooled()
    {
        foreach (var copy in pooledObjects) Destroy(copy);
        pooledObjects.Clear();
    }

    protected override void OnDestroy()
    {
        isDestroying = true;
        if (template is not null) ObjectPoolManager.Current?.CleanUpAll(template);
    }
}
