using System.Numerics;
using Engine.Core;

namespace Orvane.Utilities.ObjectPool;

/// <summary>Shorthands on templates, components and copies that forward to <see cref="ObjectPoolManager.Instance"/>.</summary>
public static class ObjectPoolExtensions
{
    private static ObjectPoolManager Manager => ObjectPoolManager.Instance;

    /// <summary>The template's pool, with no copies made in advance.</summary>
    public static ObjectPool? CreatePool(this GameObject? template, Transform? root = null) => Manager.CreatePool(template, 0, root);

    /// <summary>The template's pool, with <paramref name="initialPoolSize"/> copies made in advance.</summary>
    public static ObjectPool? CreatePool(this GameObject? template, int initialPoolSize, Transform? root = null) =>
        Manager.CreatePool(template, initialPoolSize, root);

    /// <summary>The component's template pool, with no copies made in advance.</summary>
    public static ObjectPool? CreatePool<T>(this T? prefab, Transform? root = null) where T : Component => Manager.CreatePool(prefab, 0, root);

    /// <summary>The component's template pool, with <paramref name="initialPoolSize"/> copies made in advance.</summary>
    public static ObjectPool? CreatePool<T>(this T? prefab, int initialPoolSize, Transform? root = null) where T : Component =>
        Manager.CreatePool(prefab, initialPoolSize, root);

    /// <summary>A copy at the origin, under the pool.</summary>
    public static GameObject? Spawn(this GameObject? template) => Manager.Spawn(template);

    /// <summary>A copy at the origin of <paramref name="parent"/>.</summary>
    public static GameObject? Spawn(this GameObject? template, Transform? parent) => Manager.Spawn(template, parent);

    /// <summary>A copy at <paramref name="position"/>, under the pool.</summary>
    public static GameObject? Spawn(this GameObject? template, Vector3 position) => Manager.Spawn(template, position);

    /// <summary>A copy at <paramref name="position"/>, under <paramref name="parent"/>.</summary>
    public static GameObject? Spawn(this GameObject? template, Transform? parent, Vector3 position) => Manager.Spawn(template, parent, position);

    /// <summary>A copy at <paramref name="position"/> and <paramref name="rotation"/>, under the pool.</summary>
    public static GameObject? Spawn(this GameObject? template, Vector3 position, Quaternion rotation) => Manager.Spawn(template, position, rotation);

    /// <summary>A copy at <paramref name="position"/> and <paramref name="rotation"/>, under <paramref name="parent"/>.</summary>
    public static GameObject? Spawn(this GameObject? template, Transform? parent, Vector3 position, Quaternion rotation) =>
        Manager.Spawn(template, parent, position, rotation);

    /// <summary>The <typeparamref name="T"/> of a copy at the origin, under the pool.</summary>
    public static T? Spawn<T>(this T? prefab) where T : Component => Manager.Spawn(prefab);

    /// <summary>The <typeparamref name="T"/> of a copy at the origin of <paramref name="parent"/>.</summary>
    public static T? Spawn<T>(this T? prefab, Transform? parent) where T : Component => Manager.Spawn(prefab, parent);

    /// <summary>The <typeparamref name="T"/> of a copy at <paramref name="position"/>, under the pool.</summary>
    public static T? Spawn<T>(this T? prefab, Vector3 position) where T : Component => Manager.Spawn(prefab, position);

    /// <summary>The <typeparamref name="T"/> of a copy at <paramref name="position"/>, under <paramref name="parent"/>.</summary>
    public static T? Spawn<T>(this T? prefab, Transform? parent, Vector3 position) where T : Component => Manager.Spawn(prefab, parent, position);

    /// <summary>The <typeparamref name="T"/> of a copy at <paramref name="position"/> and <paramref name="rotation"/>, under the pool.</summary>
    public static T? Spawn<T>(this T? prefab, Vector3 position, Quaternion rotation) where T : Component => Manager.Spawn(prefab, position, rotation);

    /// <summary>The <typeparamref name="T"/> of a copy at <paramref name="position"/> and <paramref name="rotation"/>, under <paramref name="parent"/>.</summary>
    public static T? Spawn<T>(this T? prefab, Transform? parent, Vector3 position, Quaternion rotation) where T : Component =>
        Manager.Spawn(prefab, parent, position, rotation);

    /// <summary>Gives a spawned copy back to its pool.</summary>
    public static void Recycle(this GameObject obj) => Manager.Recycle(obj);

    /// <summary>Gives a spawned copy back to its pool, then moves it under <paramref name="parent"/>.</summary>
    public static void Recycle(this GameObject obj, Transform? parent) => Manager.Recycle(obj, parent);

    /// <summary>Gives the component's spawned object back to its pool.</summary>
    public static void Recycle(this Component obj) => Manager.Recycle(obj);

    /// <summary>Gives the component's spawned object back to its pool, then moves it under <paramref name="parent"/>.</summary>
    public static void Recycle(this Component obj, Transform? parent) => Manager.Recycle(obj, parent);

    /// <summary>Recycles every live spawned copy of the template.</summary>
    public static void RecycleAll(this GameObject? template) => Manager.RecycleAll(template);

    /// <summary>Recycles every live spawned copy of the component's template.</summary>
    public static void RecycleAll<T>(this T? prefab) where T : Component => Manager.RecycleAll(prefab);

    /// <summary>Pooled copies of the template.</summary>
    public static int CountPooled(this GameObject? template) => Manager.CountPooled(template);

    /// <summary>Pooled copies of the component's template.</summary>
    public static int CountPooled<T>(this T? prefab) where T : Component => Manager.CountPooled(prefab);

    /// <summary>Live spawned copies of the template.</summary>
    public static int CountSpawned(this GameObject? template) => Manager.CountSpawned(template);

    /// <summary>Live spawned copies of the component's template.</summary>
    public static int CountSpawned<T>(this T? prefab) where T : Component => Manager.CountSpawned(prefab);

    /// <summary>The template's pooled copies, in a new list or appended to <paramref name="list"/>.</summary>
    public static List<GameObject> GetPooled(this GameObject? template, List<GameObject>? list = null, bool appendList = false) =>
        Manager.GetPooled(template, list, appendList);

    /// <summary>The <typeparamref name="T"/> of each pooled copy of the component's template.</summary>
    public static List<T> GetPooled<T>(this T? prefab, List<T>? list = null, bool appendList = false) where T : Component =>
        Manager.GetPooled(prefab, list, appendList);

    /// <summary>The template's live spawned copies, in a new list or appended to <paramref name="list"/>.</summary>
    public static List<GameObject> GetSpawned(this GameObject? template, List<GameObject>? list = null, bool appendList = false) =>
        Manager.GetSpawned(template, list, appendList);

    /// <summary>The <typeparamref name="T"/> of each live spawned copy of the component's template.</summary>
    public static List<T> GetSpawned<T>(this T? prefab, List<T>? list = null, bool appendList = false) where T : Component =>
        Manager.GetSpawned(prefab, list, appendList);

    /// <summary>Destroys every pooled copy of the template.</summary>
    public static void CleanUpPooled(this GameObject? template) => Manager.CleanUpPooled(template);

    /// <summary>Destroys every pooled copy of the component's template.</summary>
    public static void CleanUpPooled<T>(this T? prefab) where T : Component => Manager.CleanUpPooled(prefab);

    /// <summary>Recycles and destroys every copy of the template and forgets its pool.</summary>
    public static void CleaUpAll(this GameObject? template) => Manager.CleanUpAll(template);

    /// <summary>Recycles and destroys every copy of the component's template and forgets its pool.</summary>
    public static void CleaUpAll<T>(this T? prefab) where T : Component => Manager.CleanUpAll(prefab);

    /// <summary>Destroys the template's pool object.</summary>
    public static void DestroyPool(this GameObject? template) => Manager.DestroyPool(template);

    /// <summary>Destroys the pool object of the component's template.</summary>
    public static void DestroyPool<T>(this T? prefab) where T : Component => Manager.DestroyPool(prefab);
}
