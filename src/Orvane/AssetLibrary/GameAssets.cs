using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Scenes;
using Debug = Engine.Diagnostics.Debug;

namespace Orvane.AssetLibrary;

/// <summary>
/// The asset library over the engine's asset store (<paramref name="assetSystem"/>): one operation per key while it loads or
/// is loaded, release by key, and release of everything recorded against a scene. Warnings and errors go to the engine log.
/// Main thread only.
/// </summary>
public sealed class GameAssets(AssetSystem assetSystem) : IGameAssets
{
    private const string NotHeldWarning = "[GameAssets] Cannot {0} RuntimeKey '{1}': It is not loading or loaded.";

    private readonly Dictionary<object, AssetHandle> loadingAssets = new(20);
    private readonly Dictionary<object, AssetHandle> loadedAssets = new(100);
    private readonly Dictionary<object, AssetHandle> loadedScenes = new();
    private readonly Dictionary<string, List<object>> assetsAutoUnloadByScene = new();
    private readonly Dictionary<object, Action<AssetHandle>> loadCompletions = new(20);

    /// <inheritdoc />
    public AssetHandle DownloadDependenciesAsync(AssetLabelReference labelReference)
    {
        ArgumentNullException.ThrowIfNull(labelReference);
        return assetSystem.DownloadDependenciesAsync(labelReference.RuntimeKey);
    }

    /// <inheritdoc />
    public AssetHandle DownloadDependenciesAsync(IEnumerable<object> keys, MergeMode mode = MergeMode.Intersection) =>
        assetSystem.DownloadDependenciesAsync(keys, mode);

    /// <inheritdoc />
    public AssetHandle<LoadedScene> LoadSceneAsync(object key, LoadSceneMode loadMode = LoadSceneMode.Single, bool activeOnLoad = true) =>
        InternalLoadAsync(loadedScenes, static (assets, scene) => assets.LoadSceneAsync(scene.key, scene.loadMode, scene.activeOnLoad),
            (key, loadMode, activeOnLoad), key, true, key?.ToString() ?? "");

    /// <inheritdoc />
    public AssetHandle<LoadedScene> LoadSceneAsync(AssetReference sceneRef, LoadSceneMode loadMode = LoadSceneMode.Single, bool activeOnLoad = true) =>
        LoadSceneAsync(sceneRef.RuntimeKey, loadMode, activeOnLoad);

    /// <inheritdoc />
    /// <remarks>No key (an empty name: no scene yet) cannot be looked up, and is reported as a scene that cannot be unloaded.</remarks>
    public AssetHandle<LoadedScene> UnloadSceneAsync(object key)
    {
        if (key is null or "") return UnableToUnload(key);
        try
        {
            return TryRemoveAsyncOperationHandleAsset(key, out var handle) && handle.IsValid
                ? assetSystem.UnloadSceneAsync(handle.Convert<LoadedScene>())
                : default;
        }
        catch (Exception)
        {
            return UnableToUnload(key);
        }
    }

    private static AssetHandle<LoadedScene> UnableToUnload(object? key)
    {
        Debug.LogError($"[GameAssets] Unable to Unload Scene {key}");
        return default;
    }

    /// <inheritdoc />
    public AssetHandle<LoadedScene> UnloadSceneAsync(AssetReference sceneRef) => UnloadSceneAsync(sceneRef.RuntimeKey);

    /// <inheritdoc />
    public async Task UnloadUnusedAssets(string sceneName)
    {
        if (string.IsNullOrEmpty(sceneName) || !assetsAutoUnloadByScene.TryGetValue(sceneName, out var keys)) return;
        // By index: a load that ends while a scene unloads is recorded here too, and is released with the rest.
        for (var i = 0; i < keys.Count; i++)
        {
            var key = keys[i];
            if (!loadedScenes.ContainsKey(key))
            {
                ReleaseAsset(key);
                continue;
            }
            var unload = UnloadSceneAsync(key);
            await unload;
            unload.Release();
        }
        assetsAutoUnloadByScene.Remove(sceneName);
    }

    /// <inheritdoc />
    public List<AssetHandle<T>> PreloadAsync<T>(string targetScene = "", params object[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        if (keys.Length == 0) throw new ArgumentException(nameof(keys));
        var handles = new List<AssetHandle<T>>(keys.Length);
        foreach (var key in keys) handles.Add(LoadAssetAsync<T>(key, true, targetScene));
        return handles;
    }

    /// <inheritdoc />
    public AssetHandle<List<AssetHandle<object>>> LoadAssetsByLabelAsync(string label) =>
        assetSystem.StartOperation(new LoadAssetsByLabelOperation(assetSystem, loadedAssets, loadingAssets, label));

    /// <inheritdoc />
    public AssetHandle<T> LoadAssetAsync<T>(object key, bool isAutoUnload = true, string targetScene = "") =>
        InternalLoadAsync(loadedAssets, static (assets, asset) => assets.LoadAssetAsync<T>(asset), key, key, isAutoUnload, targetScene);

    /// <inheritdoc />
    public AssetHandle<T> LoadAssetAsync<T>(AssetReference assetReference, bool isAutoUnload = true)
    {
        CheckRuntimeKey(assetReference);
        return LoadAssetAsync<T>(assetReference.RuntimeKey, isAutoUnload);
    }

    /// <inheritdoc />
    public T ForceLoadAsset<T>(object key, bool isAutoUnload = true)
    {
        var handle = LoadAssetAsync<T>(key, isAutoUnload);
        if (!handle.IsValid) return default!;
        return handle.IsDone ? handle.Result : handle.WaitForCompletion();
    }

    /// <inheritdoc />
    public void ReleaseAsset(object key)
    {
        try
        {
            if (TryRemoveAsyncOperationHandleAsset(key, out var handle)) handle.Release();
        }
        catch (Exception)
        {
            Debug.LogError($"[GameAssets] Unable to Release {key}");
        }
    }

    /// <inheritdoc />
    public void ReleaseAsset(AssetReference assetReference)
    {
        CheckRuntimeKey(assetReference);
        ReleaseAsset(assetReference.RuntimeKey);
    }

    /// <inheritdoc />
    public async Task<GameObject> InstantiateAsync(object key, Vector3 position, Quaternion rotation, Transform? parent = null, bool trackHandle = true)
    {
        var handle = assetSystem.InstantiateAsync(key, position, rotation, parent, trackHandle);
        try
        {
            var instance = await handle;
            // A tracked instance's handle stays with the store, which releases it with the instance.
            if (!trackHandle) handle.Release();
            return instance;
        }
        catch
        {
            if (handle.IsValid) handle.Release();
            throw;
        }
    }

    /// <inheritdoc />
    public bool DestroySceneObject(GameObject sceneObject) => assetSystem.ReleaseInstance(sceneObject);

    /// <inheritdoc />
    public Dictionary<object, AssetHandle> GetLoadingAssets() => loadingAssets;

    private static void CheckRuntimeKey(AssetReference aRef)
    {
        ArgumentNullException.ThrowIfNull(aRef);
        if (!aRef.RuntimeKeyIsValid())
            throw new InvalidKeyException(string.Format("{0} is not valid for '{1}'.", "RuntimeKey", aRef), aRef.RuntimeKey);
    }

    /// <summary>The shared load: the held operation of <paramref name="key"/>, else a new one from <paramref name="start"/>.</summary>
    /// <summary>
    /// The held handle of <paramref name="key"/>, loaded or in flight; otherwise starts its load with <paramref name="start"/>
    /// and holds it. A held key costs no allocation.
    /// </summary>
    private AssetHandle<T> InternalLoadAsync<T, TArgs>(
        Dictionary<object, AssetHandle> cachedSource, Func<AssetSystem, TArgs, AssetHandle<T>> start, TArgs args, object key,
        bool isAutoUnload = true, string targetScene = "")
    {
        try
        {
            ArgumentNullException.ThrowIfNull(key);
            if (cachedSource.TryGetValue(key, out var loaded)) return loaded.Convert<T>();
            if (loadingAssets.TryGetValue(key, out var loading)) return loading.Convert<T>();
            AssetHandle handle = start(assetSystem, args);
            Hold(cachedSource, key, handle, isAutoUnload, targetScene);
            return handle.Convert<T>();
        }
        catch (Exception e)
        {
            Debug.LogError(string.Format("Unable to load load assets {0}, error: {1}", key, e.Message));
            if (key is not null)
            {
                cachedSource.Remove(key);
                loadingAssets.Remove(key);
                loadCompletions.Remove(key);
            }
            return default;
        }
    }

    /// <summary>Holds a started load as in flight until it ends.</summary>
    private void Hold(Dictionary<object, AssetHandle> cachedSource, object key, AssetHandle handle, bool isAutoUnload, string targetScene)
    {
        loadingAssets.Add(key, handle);
        Action<AssetHandle> completed = done => EndLoad(cachedSource, key, done, isAutoUnload, targetScene);
        loadCompletions.Add(key, completed);
        handle.Completed += completed;
    }

    /// <summary>A held load has ended, successfully or not: it moves to the loaded table and, when asked, is recorded against a scene.</summary>
    private void EndLoad(Dictionary<object, AssetHandle> cachedSource, object key, AssetHandle handle, bool isAutoUnload, string targetScene)
    {
        loadCompletions.Remove(key);
        if (isAutoUnload) TrackingAssetByScene(key, targetScene);
        cachedSource[key] = handle;
        loadingAssets.Remove(key);
    }

    /// <summary>Records <paramref name="key"/> against a scene: <paramref name="targetScene"/>, or the active one when that is empty.</summary>
    private void TrackingAssetByScene(object key, string targetScene = "")
    {
        if (string.IsNullOrEmpty(targetScene)) targetScene = SceneManager.GetActiveScene().name;
        if (!assetsAutoUnloadByScene.TryGetValue(targetScene, out var keys)) assetsAutoUnloadByScene.Add(targetScene, keys = []);
        keys.Add(key);
    }

    /// <summary>
    /// Takes a key out of the first table that holds it. A load taken out in flight loses its completion step, so it is not
    /// recorded as loaded when it ends and the next load of the key starts afresh.
    /// </summary>
    private bool TryRemoveAsyncOperationHandleAsset(object key, out AssetHandle handle)
    {
        if (loadingAssets.Remove(key, out handle))
        {
            if (loadCompletions.Remove(key, out var completed)) handle.Completed -= completed;
            return true;
        }
        if (loadedAssets.Remove(key, out handle) || loadedScenes.Remove(key, out handle)) return true;
        Debug.LogWarning(string.Format(NotHeldWarning, "ReleaseAsset", key));
        return false;
    }
}
