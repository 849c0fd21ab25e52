using System.Numerics;
using Engine.Core;
using Engine.Loop;
using Engine.Scenes;

namespace Engine.Assets;

/// <summary>Asset access for game code, on the running engine's <see cref="AssetSystem"/>.</summary>
public static class AssetStore
{
    private static AssetSystem Assets => EngineRuntime.Current.Assets;

    /// <summary>The catalog the game's content registers in.</summary>
    public static AssetCatalog Catalog => Assets.Catalog;

    /// <summary>Every catalog keys are looked up in, in order.</summary>
    public static IReadOnlyList<AssetCatalog> Catalogs => Assets.Catalogs;

    /// <summary>Loads the first entry the key names that is a <typeparamref name="T"/>; loads of one entry share one operation.</summary>
    public static AssetHandle<T> LoadAssetAsync<T>(object key) => Assets.LoadAssetAsync<T>(key);

    /// <summary>Loads one catalog entry as a <typeparamref name="T"/>.</summary>
    public static AssetHandle<T> LoadAssetAsync<T>(AssetLocation location) => Assets.LoadAssetAsync<T>(location);

    /// <summary>Loads every <typeparamref name="T"/> a key (a label, as a rule) names, as one list.</summary>
    public static AssetHandle<IList<T>> LoadAssetsAsync<T>(object key) => Assets.LoadAssetsAsync<T>(key);

    /// <summary>Loads every <typeparamref name="T"/> the keys name, merged by <paramref name="mode"/>, as one list.</summary>
    public static AssetHandle<IList<T>> LoadAssetsAsync<T>(IEnumerable<object> keys, MergeMode mode) => Assets.LoadAssetsAsync<T>(keys, mode);

    /// <summary>The entries a key names that a query for <paramref name="type"/> finds; an empty list when none.</summary>
    public static AssetHandle<IList<AssetLocation>> LoadResourceLocationsAsync(object key, Type? type = null) =>
        Assets.LoadResourceLocationsAsync(key, type);

    /// <summary>The entries the keys name, merged by <paramref name="mode"/>; an empty list when none.</summary>
    public static AssetHandle<IList<AssetLocation>> LoadResourceLocationsAsync(IEnumerable<object> keys, MergeMode mode, Type? type = null) =>
        Assets.LoadResourceLocationsAsync(keys, mode, type);

    /// <summary>Makes sure a key's content is at hand; fails when the key names nothing.</summary>
    public static AssetHandle DownloadDependenciesAsync(object key) => Assets.DownloadDependenciesAsync(key);

    /// <summary>Makes sure the content of keys merged by <paramref name="mode"/> is at hand; fails when they name nothing.</summary>
    public static AssetHandle DownloadDependenciesAsync(IEnumerable<object> keys, MergeMode mode) =>
        Assets.DownloadDependenciesAsync(keys, mode);

    /// <summary>Loads a catalog scene, activated on load or held until <see cref="LoadedScene.ActivateAsync"/>.</summary>
    public static AssetHandle<LoadedScene> LoadSceneAsync(object key, LoadSceneMode mode = LoadSceneMode.Single, bool activateOnLoad = true) =>
        Assets.LoadSceneAsync(key, mode, activateOnLoad);

    /// <summary>Unloads the scene of a scene load, then releases that handle.</summary>
    public static AssetHandle<LoadedScene> UnloadSceneAsync(AssetHandle<LoadedScene> sceneLoad) => Assets.UnloadSceneAsync(sceneLoad);

    /// <summary>Copies the template a key names under a parent.</summary>
    public static AssetHandle<GameObject> InstantiateAsync(object key, Transform? parent = null, bool instantiateInWorldSpace = false, bool trackHandle = true) =>
        Assets.InstantiateAsync(key, parent, instantiateInWorldSpace, trackHandle);

    /// <summary>Copies the template a key names to a world position and rotation, under a parent.</summary>
    public static AssetHandle<GameObject> InstantiateAsync(object key, Vector3 position, Quaternion rotation, Transform? parent = null, bool trackHandle = true) =>
        Assets.InstantiateAsync(key, position, rotation, parent, trackHandle);

    /// <summary>Destroys an instance the store made and tracks; false for any other object.</summary>
    public static bool ReleaseInstance(GameObject instance) => Assets.ReleaseInstance(instance);

    /// <summary>Gives up a handle's share of its operation.</summary>
    public static void Release(AssetHandle handle) => Assets.Release(handle);

    /// <summary>Starts a custom operation, at once or once the dependency has ended.</summary>
    public static AssetHandle<T> StartOperation<T>(AssetOperation<T> operation, AssetHandle dependency = default) =>
        Assets.StartOperation(operation, dependency);

    /// <summary>An operation already complete with a result; failed when the error text is not empty.</summary>
    public static AssetHandle<T> CreateCompletedOperation<T>(T result, string? errorMessage = null) =>
        Assets.CreateCompletedOperation(result, errorMessage);

    /// <summary>Waits for a dependency, then starts the next operation from it and completes as that does.</summary>
    public static AssetHandle<TOut> CreateChainOperation<TOut, TIn>(AssetHandle<TIn> dependency, Func<AssetHandle<TIn>, AssetHandle<TOut>> next) =>
        Assets.CreateChainOperation(dependency, next);
}
