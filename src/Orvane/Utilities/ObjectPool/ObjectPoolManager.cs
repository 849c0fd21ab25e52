using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Loop;
using Engine.Scenes;
using Engine.Tasks;
using Orvane.AssetLibrary;
using Orvane.Utilities.Extension;

namespace Orvane.Utilities.ObjectPool;

/// <summary>
/// Creates one pool per template, routes spawn and recycle calls to the right pool, and counts and cleans up. The last
/// instance made in the running engine is also <see cref="Instance"/>. Main thread only.
/// </summary>
public sealed partial class ObjectPoolManager
{
    private static readonly RuntimeLocal<ObjectPoolManager> s_instance = new();

    private readonly IGameAssets gameAssets;
    private readonly List<GameObject> tempList = [];
    private readonly Dictionary<GameObject, ObjectPool> templateToObjectPool = [];
    private readonly Dictionary<GameObject, ObjectPool> spawnedObjToObjectPool = [];
    private readonly Dictionary<string, GameObject> cachedLoadedTemplate = [];
    private readonly Dictionary<GameObject, string> mapTemplateToKey = [];
    private GameObject? defaultRoot;
    private GameObject? keptRoot;

    /// <summary>A manager that loads and releases key templates through <paramref name="gameAssets"/>; it becomes <see cref="Instance"/>.</summary>
    public ObjectPoolManager(IGameAssets gameAssets)
    {
        ArgumentNullException.ThrowIfNull(gameAssets);
        this.gameAssets = gameAssets;
        s_instance.Value = this;
    }

    /// <summary>The manager made last in the running engine.</summary>
    public static ObjectPoolManager Instance =>
        s_instance.Value ?? throw new InvalidOperationException("No ObjectPoolManager has been made yet; the framework's root installer binds one at start-up.");

    /// <summary>The manager made last in the running engine, or null before the first (or with no engine running).</summary>
    internal static ObjectPoolManager? Current => s_instance.ValueOrNull;

    /// <summary>The template's pool, made with <paramref name="initialPoolSize"/> inactive copies under <paramref name="root"/> when it has none; null for no template.</summary>
    public ObjectPool? CreatePool(GameObject? template, int initialPoolSize, Transform? root)
    {
        if (template is null) return null;
        if (templateToObjectPool.TryGetValue(template, out var existing)) return existing;
        var poolObject = new GameObject("[Pool] " + template.name);
        var pool = poolObject.AddComponent<ObjectPool>();
        poolObject.transform.SetParent(ChooseRoot(root, template), false);
        templateToObjectPool.Add(template, pool);
        var pooled = new List<GameObject>(Math.Max(0, initialPoolSize));
        while (pooled.Count < initialPoolSize)
        {
            var copy = EngineObject.Instantiate(template, poolObject.transform);
            copy.SetActive(false);
            pooled.Add(copy);
        }
        pool.template = template;
        pool.pooledObjects = pooled;
        return pool;
    }

    /// <summary>Hands out a copy of the template, making its pool first when it has none; null for no template.</summary>
    public GameObject? Spawn(GameObject? template, Transform? parent, Vector3 position, Quaternion rotation)
    {
        if (template is null) return null;
        if (!templateToObjectPool.TryGetValue(template, out var pool))
        {
            CreatePool(template, 1, null);
            return Spawn(template, parent, position, rotation);
        }
        var copy = pool.Spawn(parent, position, rotation);
        spawnedObjToObjectPool[copy] = pool;
        return copy;
    }

    /// <summary>Gives a spawned copy back to its pool; fails when the copy is not spawned through this manager.</summary>
    public void Recycle(GameObject obj) => Recycle(obj, null);

    /// <summary>Gives a spawned copy back to its pool, then moves it under <paramref name="parent"/> when given.</summary>
    public void Recycle(GameObject obj, Transform? parent)
    {
        ArgumentNullException.ThrowIfNull(obj);
        if (!spawnedObjToObjectPool.TryGetValue(obj, out var pool))
            throw new InvalidOperationException("Can't recycle object " + obj.Path() + ", maybe you already recycled it!");
        pool.Recycle(obj);
        if (parent is not null && obj) obj.transform.SetParent(parent, true);
        spawnedObjToObjectPool.Remove(obj);
    }

    /// <summary>A routine for the engine's routine runner: waits <paramref name="delay"/> seconds of game time, then recycles the copy.</summary>
    public IEnumerator Recycle(GameObject obj, float delay)
    {
        yield return new WaitForSeconds(delay);
        Recycle(obj, null);
    }

    /// <summary>Recycles every live spawned copy of the template, in spawn order; destroyed copies are dropped.</summary>
    public void RecycleAll(GameObject? template)
    {
        if (template is null || !templateToObjectPool.TryGetValue(template, out var pool)) return;
        ForgetDestroyedSpawned(pool);
        RecycleEach(pool.spawnedObjects);
    }

    /// <summary>Recycles every copy spawned through this manager.</summary>
    public void RecycleAll() => RecycleEach(spawnedObjToObjectPool.Keys);

    /// <summary>Pooled copies of the template; 0 without a pool.</summary>
    public int CountPooled(GameObject? template) => PoolOf(template)?.pooledObjects.Count ?? 0;

    /// <summary>Live spawned copies of the template; 0 without a pool.</summary>
    public int CountSpawned(GameObject? template)
    {
        var pool = PoolOf(template);
        if (pool is null) return 0;
        ForgetDestroyedSpawned(pool);
        return pool.spawnedObjects.Count;
    }

    /// <summary>Pooled copies of every pool.</summary>
    public int CountAllPooled()
    {
        var count = 0;
        foreach (var pool in templateToObjectPool.Values) count += pool.pooledObjects.Count;
        return count;
    }

    /// <summary>The template's pooled copies appended to <paramref name="list"/> (new when null; emptied first unless <paramref name="appendList"/>).</summary>
    public List<GameObject> GetPooled(GameObject? template, List<GameObject>? list, bool appendList) =>
        Fill(PoolOf(template)?.pooledObjects, list, appendList);

    /// <summary>The template's live spawned copies appended to <paramref name="list"/> (new when null; emptied first unless <paramref name="appendList"/>).</summary>
    public List<GameObject> GetSpawned(GameObject? template, List<GameObject>? list, bool appendList)
    {
        var pool = PoolOf(template);
        if (pool is not null) ForgetDestroyedSpawned(pool);
        return Fill(pool?.spawnedObjects, list, appendList);
    }

    /// <summary>Destroys every pooled copy of the template.</summary>
    public void CleanUpPooled(GameObject? template) => PoolOf(template)?.CleanUpPooled();

    /// <summary>
    /// Recycles and destroys every copy of the template, releases a template loaded by key, and forgets the pool; the pool's
    /// object stays. A spawned copy moved to the persistent scene (such as music kept across scene loads) is let go instead:
    /// a clean-up never destroys what was kept.
    /// </summary>
    public void CleanUpAll(GameObject? template)
    {
        if (template is null) return;
        ReleasePersisted(template);
        RecycleAll(template);
        CleanUpPooled(template);
        if (mapTemplateToKey.Remove(template, out var key))
        {
            gameAssets.ReleaseAsset(key);
            cachedLoadedTemplate.Remove(key);
        }
        templateToObjectPool.Remove(template);
    }

    /// <summary>Destroys the template's pool object, which then cleans the template's pool up.</summary>
    public void DestroyPool(GameObject? template)
    {
        if (PoolOf(template) is { } pool) EngineObject.Destroy(pool.gameObject);
    }

    /// <summary>True while <paramref name="obj"/> counts as spawned through this manager.</summary>
    internal bool IsSpawned(GameObject obj) => spawnedObjToObjectPool.ContainsKey(obj);

    private ObjectPool? PoolOf(GameObject? template) =>
        template is not null && templateToObjectPool.TryGetValue(template, out var pool) ? pool : null;

    /// <summary>The given root; else the persistent root for a template kept across scenes, or the root in the active scene.</summary>
    private Transform ChooseRoot(Transform? root, GameObject template)
    {
        if (root is not null) return root;
        if (!IsKeptAcrossScenes(template)) return LiveRoot(ref defaultRoot, "ObjectPoolManager", persistent: false);
        return LiveRoot(ref keptRoot, "ObjectPoolManager (kept across scenes)", persistent: true);
    }

    private static Transform LiveRoot(ref GameObject? root, string name, bool persistent)
    {
        if (root.IsAlive()) return root.transform;
        root = new GameObject(name);
        if (persistent) EngineObject.DontDestroyOnLoad(root);
        return root.transform;
    }

    private void RecycleEach(IEnumerable<GameObject> copies)
    {
        tempList.AddRange(copies);
        try
        {
            foreach (var copy in tempList) Recycle(copy, null);
        }
        finally
        {
            tempList.Clear();
        }
    }

    /// <summary>A copy destroyed by other code no longer counts as spawned.</summary>
    private void ReleasePersisted(GameObject template)
    {
        if (PoolOf(template) is not { } pool) return;
        var spawned = pool.spawnedObjects;
        for (var i = spawned.Count - 1; i >= 0; i--)
        {
            if (!spawned[i] || spawned[i].scene?.name != SceneSystem.PersistentSceneName) continue;
            spawnedObjToObjectPool.Remove(spawned[i]);
            spawned.RemoveAt(i);
        }
    }

    private void ForgetDestroyedSpawned(ObjectPool pool)
    {
        var spawned = pool.spawnedObjects;
        for (var i = spawned.Count - 1; i >= 0; i--)
        {
            if (spawned[i]) continue;
            spawnedObjToObjectPool.Remove(spawned[i]);
            spawned.RemoveAt(i);
        }
    }

    private static List<T> Fill<T>(List<GameObject>? copies, List<T>? list, bool appendList, Func<GameObject, T?> select) where T : class
    {
        list ??= [];
        if (!appendList) list.Clear();
        if (copies is null) return list;
        foreach (var copy in copies)
            if (select(copy) is { } item) list.Add(item);
        return list;
    }

    private static List<GameObject> Fill(List<GameObject>? copies, List<GameObject>? list, bool appendList)
    {
        list ??= [];
        if (!appendList) list.Clear();
        if (copies is not null) list.AddRange(copies);
        return list;
    }
}
