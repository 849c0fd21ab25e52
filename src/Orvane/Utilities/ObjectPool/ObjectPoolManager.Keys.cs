using System.Numerics;
using Engine.Assets;
using Engine.Core;

namespace Orvane.Utilities.ObjectPool;

/// <summary>
/// Pools of templates loaded by asset key through the asset library, kept out of the scene records: a key template is released
/// when its pool is cleaned up. A failed load ends the awaitable with the library's error. A key can be kept across scenes:
/// its pool then lives under a root that scene loads leave alone, with its template loaded and its copies ready.
/// </summary>
public sealed partial class ObjectPoolManager
{
    private readonly HashSet<string> keysKeptAcrossScenes = [];

    /// <summary>
    /// Makes the pool of the key's template, when made without a root of its own, live under a root that survives scene loads,
    /// as do the copies it hands out under itself. A pool already made stays where it is.
    /// </summary>
    public void KeepAcrossScenes(string key) => keysKeptAcrossScenes.Add(key);

    /// <summary>Loads the key's template, then gives its pool (see <see cref="CreatePool(GameObject, int, Transform)"/>).</summary>
    public async Task<ObjectPool?> CreatePool(string key, int initialPoolSize, Transform? root) =>
        CreatePool(await LoadTemplate(key), initialPoolSize, root);

    /// <summary>Loads the key's template, then hands out a copy at the origin, under the pool.</summary>
    public Task<GameObject?> Spawn(string key) => Spawn(key, null, Vector3.Zero, Quaternion.Identity);

    /// <summary>Loads the key's template, then hands out a copy at the origin of <paramref name="parent"/>.</summary>
    public Task<GameObject?> Spawn(string key, Transform? parent) => Spawn(key, parent, Vector3.Zero, Quaternion.Identity);

    /// <summary>Loads the key's template, then hands out a copy at <paramref name="position"/>, under the pool.</summary>
    public Task<GameObject?> Spawn(string key, Vector3 position) => Spawn(key, null, position, Quaternion.Identity);

    /// <summary>Loads the key's template, then hands out a copy at <paramref name="position"/>, under <paramref name="parent"/>.</summary>
    public Task<GameObject?> Spawn(string key, Transform? parent, Vector3 position) => Spawn(key, parent, position, Quaternion.Identity);

    /// <summary>Loads the key's template, then hands out a copy at <paramref name="position"/> and <paramref name="rotation"/>, under the pool.</summary>
    public Task<GameObject?> Spawn(string key, Vector3 position, Quaternion rotation) => Spawn(key, null, position, rotation);

    /// <summary>Loads the key's template, then hands out a copy (see <see cref="Spawn(GameObject, Transform, Vector3, Quaternion)"/>).</summary>
    public async Task<GameObject?> Spawn(string key, Transform? parent, Vector3 position, Quaternion rotation) =>
        Spawn(await LoadTemplate(key), parent, position, rotation);

    /// <summary>Loads the key's template, then hands out the <typeparamref name="T"/> of a copy at the origin (none when it lacks one).</summary>
    public async Task<T?> Spawn<T>(string key) where T : Component =>
        (await Spawn(key, null, Vector3.Zero, Quaternion.Identity))?.GetComponent<T>();

    /// <summary>
    /// A copy of the key's template at the origin, under the pool, when the library already holds the template loaded, as
    /// <see cref="Spawn(string)"/> would hand it out; otherwise null, and the template's load is under way.
    /// </summary>
    public GameObject? SpawnLoaded(string key)
    {
        var load = TemplateLoad(key);
        return load is { IsValid: true, IsDone: true, Status: AssetStatus.Succeeded }
            ? Spawn(Remember(key, load.Result), null, Vector3.Zero, Quaternion.Identity)
            : null;
    }

    /// <summary>Loads a template by key, kept out of the scene records; the first load of a key is remembered for its release.</summary>
    private async Task<GameObject> LoadTemplate(string key) => Remember(key, await TemplateLoad(key));

    private AssetHandle<GameObject> TemplateLoad(string key) => gameAssets.LoadAssetAsync<GameObject>(key, isAutoUnload: false);

    private bool IsKeptAcrossScenes(GameObject template) =>
        mapTemplateToKey.TryGetValue(template, out var key) && keysKeptAcrossScenes.Contains(key);

    private GameObject Remember(string key, GameObject template)
    {
        if (cachedLoadedTemplate.TryAdd(key, template)) mapTemplateToKey[template] = key;
        return template;
    }
}
