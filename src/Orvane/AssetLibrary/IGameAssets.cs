using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Scenes;

namespace Orvane.AssetLibrary;

/// <summary>
/// Loads, instantiates and releases the asset store's assets and scenes by key: one shared operation per key, release by key,
/// and release of everything recorded against a scene. Main thread only.
/// </summary>
public interface IGameAssets
{
    /// <summary>Asks the asset store to download the dependencies of a label; the handle is the caller's to release.</summary>
    AssetHandle DownloadDependenciesAsync(AssetLabelReference labelReference);

    /// <summary>Asks the asset store to download the dependencies of several keys merged by <paramref name="mode"/>; the handle is the caller's.</summary>
    AssetHandle DownloadDependenciesAsync(IEnumerable<object> keys, MergeMode mode = MergeMode.Intersection);

    /// <summary>Loads a scene once per key; the scene is recorded against its own name, so releasing that name's assets unloads it.</summary>
    AssetHandle<LoadedScene> LoadSceneAsync(object key, LoadSceneMode loadMode = LoadSceneMode.Single, bool activeOnLoad = true);

    /// <summary>Loads the scene of a reference by its runtime key, without validating it.</summary>
    AssetHandle<LoadedScene> LoadSceneAsync(AssetReference sceneRef, LoadSceneMode loadMode = LoadSceneMode.Single, bool activeOnLoad = true);

    /// <summary>Unloads a scene this service holds; an empty handle when it holds none under <paramref name="key"/>.</summary>
    AssetHandle<LoadedScene> UnloadSceneAsync(object key);

    /// <summary>Unloads the scene of a reference by its runtime key, without validating it.</summary>
    AssetHandle<LoadedScene> UnloadSceneAsync(AssetReference sceneRef);

    /// <summary>Releases every key recorded against <paramref name="sceneName"/>, unloading the scenes among them, in record order.</summary>
    Task UnloadUnusedAssets(string sceneName);

    /// <summary>Starts a shared load of each key, in order, recorded against <paramref name="targetScene"/> (the active one when empty).</summary>
    List<AssetHandle<T>> PreloadAsync<T>(string targetScene = "", params object[] keys);

    /// <summary>Loads every asset of a label and records each under its GUID key; the result is the per-asset handles in location order.</summary>
    AssetHandle<List<AssetHandle<object>>> LoadAssetsByLabelAsync(string label);

    /// <summary>
    /// Loads an asset once per key; with <paramref name="isAutoUnload"/> it is recorded against <paramref name="targetScene"/>, or the
    /// scene active when the load ends when that is empty.
    /// </summary>
    AssetHandle<T> LoadAssetAsync<T>(object key, bool isAutoUnload = true, string targetScene = "");

    /// <summary>Loads the asset of a reference by its runtime key; an invalid runtime key raises <see cref="InvalidKeyException"/>.</summary>
    AssetHandle<T> LoadAssetAsync<T>(AssetReference assetReference, bool isAutoUnload = true);

    /// <summary>Loads an asset and returns it, blocking until its load is done; the default value when it fails.</summary>
    T ForceLoadAsset<T>(object key, bool isAutoUnload = true);

    /// <summary>Releases the key's load, in flight or ended; a key the service does not hold logs a warning.</summary>
    void ReleaseAsset(object key);

    /// <summary>Releases the asset of a reference by its runtime key; an invalid runtime key raises <see cref="InvalidKeyException"/>.</summary>
    void ReleaseAsset(AssetReference assetReference);

    /// <summary>Creates an instance of the key's object at a world position and rotation under <paramref name="parent"/>; a failure reaches the caller.</summary>
    Task<GameObject> InstantiateAsync(object key, Vector3 position, Quaternion rotation, Transform? parent = null, bool trackHandle = true);

    /// <summary>Destroys an instance the asset store made; false when the store did not make (or no longer tracks) it.</summary>
    bool DestroySceneObject(GameObject sceneObject);

    /// <summary>The live table of loads in flight, by key; not a copy.</summary>
    Dictionary<object, AssetHandle> GetLoadingAssets();
}
