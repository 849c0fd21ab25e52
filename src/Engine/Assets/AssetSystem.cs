using System.Numerics;
using Engine.Assets.Operations;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Loop;
using Engine.Scenes;
using Engine.Tasks;

namespace Engine.Assets;

/// <summary>
/// The running engine's asset store: loads catalog entries by key, label or location into shared, reference-counted
/// operations, loads and unloads catalog scenes, instantiates templates and runs custom operations. Work completes on a
/// later frame, on the main thread, in the asset-load tick. A key that names nothing gives a failed handle, logged once.
/// </summary>
public sealed class AssetSystem
{
    /// <summary>The name of the catalog the game's content registers in.</summary>
    public const string ContentCatalogName = "Content";

    private readonly SceneSystem _scenes;
    private readonly MainThreadContext _mainThread;
    private readonly OperationRunner _runner;
    private readonly List<AssetCatalog> _catalogs = [];
    private readonly Dictionary<AssetLocation, LocationLoad> _loads = [];
    private readonly Dictionary<GameObject, InstantiateOperation> _instances = [];
    private readonly List<GameObject> _lostInstances = [];

    internal AssetSystem(FrameClock clock, SceneSystem scenes, MainThreadContext mainThread)
    {
        _runner = new OperationRunner(this, clock);
        _scenes = scenes;
        _mainThread = mainThread;
        Catalog = new AssetCatalog(ContentCatalogName);
        _catalogs.Add(Catalog);
        scenes.sceneUnloaded += _ => ForgetDestroyedInstances();
    }

    /// <summary>The catalog the game's content registers in.</summary>
    public AssetCatalog Catalog { get; }

    /// <summary>Every catalog keys are looked up in, in order: <see cref="Catalog"/> first.</summary>
    public IReadOnlyList<AssetCatalog> Catalogs => _catalogs;

    /// <summary>Adds a catalog that later lookups search after the ones already there.</summary>
    public void AddCatalog(AssetCatalog catalog)
    {
        ArgumentNullException.ThrowIfNull(catalog);
        if (_catalogs.Contains(catalog)) throw new ArgumentException($"{catalog} is already in the asset store.", nameof(catalog));
        _catalogs.Add(catalog);
    }

    /// <summary>Loads the first entry <paramref name="key"/> names that is a <typeparamref name="T"/>; loads of one entry share one operation.</summary>
    public AssetHandle<T> LoadAssetAsync<T>(object key)
    {
        EnsureMainThread(nameof(LoadAssetAsync));
        if (!AssetKey.TryGetText(key, out var text)) return Failed<T>(AssetKey.Name(key), AssetErrors.NotAKey(key));
        var found = CatalogSearch.Locate(_catalogs, text, null);
        if (found.Count == 0) return Failed<T>(text, AssetErrors.NoEntry([key], typeof(T)));
        foreach (var location in found)
            if (!location.IsScene && location.Matches(typeof(T))) return Load<T>(location);
        return Failed<T>(text, AssetErrors.WrongType(found[0], typeof(T)));
    }

    /// <summary>Loads one catalog entry as a <typeparamref name="T"/>; loads of one entry share one operation.</summary>
    public AssetHandle<T> LoadAssetAsync<T>(AssetLocation location)
    {
        ArgumentNullException.ThrowIfNull(location);
        EnsureMainThread(nameof(LoadAssetAsync));
        return location.IsScene || !location.Matches(typeof(T))
            ? Failed<T>(location.PrimaryKey, AssetErrors.WrongType(location, typeof(T)))
            : Load<T>(location);
    }

    /// <summary>Loads every <typeparamref name="T"/> that a key (a label, as a rule) names, as one list in catalog order.</summary>
    public AssetHandle<IList<T>> LoadAssetsAsync<T>(object key) => LoadAssetsAsync<T>([key], MergeMode.UseFirst);

    /// <summary>Loads every <typeparamref name="T"/> the keys name, merged by <paramref name="mode"/>, as one list; fails if any fails.</summary>
    public AssetHandle<IList<T>> LoadAssetsAsync<T>(IEnumerable<object> keys, MergeMode mode)
    {
        ArgumentNullException.ThrowIfNull(keys);
        EnsureMainThread(nameof(LoadAssetsAsync));
        var keyList = keys.ToList();
        var locations = CatalogSearch.Merge(_catalogs, keyList, mode, typeof(T));
        var name = AssetKey.Names(keyList);
        if (locations.Count == 0) return Failed<IList<T>>(name, AssetErrors.NoEntry(keyList, typeof(T)));
        var members = new List<AssetHandle<T>>(locations.Count);
        foreach (var location in locations) members.Add(Load<T>(location));
        return _runner.Begin(new GroupLoad<T>(name, members));
    }

    /// <summary>The entries a key names that a query for <paramref name="type"/> finds (any when null); an empty list when none.</summary>
    public AssetHandle<IList<AssetLocation>> LoadResourceLocationsAsync(object key, Type? type = null) =>
        LoadResourceLocationsAsync([key], MergeMode.UseFirst, type);

    /// <summary>The entries the keys name, merged by <paramref name="mode"/>; an empty list when none.</summary>
    public AssetHandle<IList<AssetLocation>> LoadResourceLocationsAsync(IEnumerable<object> keys, MergeMode mode, Type? type = null)
    {
        ArgumentNullException.ThrowIfNull(keys);
        EnsureMainThread(nameof(LoadResourceLocationsAsync));
        var keyList = keys.ToList();
        IList<AssetLocation> locations = CatalogSearch.Merge(_catalogs, keyList, mode, type);
        return _runner.Begin(new ScheduledResult<IList<AssetLocation>>(AssetKey.Names(keyList), locations, null));
    }

    /// <summary>Makes sure a key's content is at hand; everything is built in, so it succeeds for any key the catalogs know.</summary>
    public AssetHandle DownloadDependenciesAsync(object key) => DownloadDependenciesAsync([key], MergeMode.UseFirst);

    /// <summary>As <see cref="DownloadDependenciesAsync(object)"/> for keys merged by <paramref name="mode"/>; fails when they name nothing.</summary>
    public AssetHandle DownloadDependenciesAsync(IEnumerable<object> keys, MergeMode mode)
    {
        ArgumentNullException.ThrowIfNull(keys);
        EnsureMainThread(nameof(DownloadDependenciesAsync));
        var keyList = keys.ToList();
        var error = CatalogSearch.Merge(_catalogs, keyList, mode, null).Count == 0 ? AssetErrors.NoEntry(keyList, typeof(object)) : null;
        return _runner.Begin(new ScheduledResult<object?>(AssetKey.Names(keyList), null, error));
    }

    /// <summary>
    /// Loads a catalog scene. With <paramref name="activateOnLoad"/> false the handle completes once the scene is built and waits
    /// for <see cref="LoadedScene.ActivateAsync"/>; scene loads queued after it wait too. Every call is a load of its own.
    /// </summary>
    public AssetHandle<LoadedScene> LoadSceneAsync(object key, LoadSceneMode mode = LoadSceneMode.Single, bool activateOnLoad = true)
    {
        EnsureMainThread(nameof(LoadSceneAsync));
        if (!AssetKey.TryGetText(key, out var text)) return Failed<LoadedScene>(AssetKey.Name(key), AssetErrors.NotAKey(key));
        var found = CatalogSearch.Locate(_catalogs, text, null);
        if (found.Count == 0) return Failed<LoadedScene>(text, AssetErrors.NoEntry([key], typeof(LoadedScene)));
        var scene = found.Find(location => location.IsScene);
        return scene is null
            ? Failed<LoadedScene>(text, AssetErrors.NotAScene(found[0]))
            : _runner.Begin(new SceneLoad(_scenes, scene.PrimaryKey, mode, activateOnLoad));
    }

    /// <summary>Unloads the scene of a scene load once that load is done and then releases <paramref name="sceneLoad"/>, which it takes over.</summary>
    public AssetHandle<LoadedScene> UnloadSceneAsync(AssetHandle<LoadedScene> sceneLoad)
    {
        EnsureMainThread(nameof(UnloadSceneAsync));
        if (!sceneLoad.IsValid) throw AssetErrors.Invalid(sceneLoad.RawOperation, "unload the scene of");
        return _runner.Begin(new SceneUnload(_scenes, sceneLoad));
    }

    /// <summary>Copies the template a key names under <paramref name="parent"/> (keeping the template's world placement when asked).</summary>
    public AssetHandle<GameObject> InstantiateAsync(object key, Transform? parent = null, bool instantiateInWorldSpace = false, bool trackHandle = true) =>
        Instantiate(key, new InstancePlacement(parent, instantiateInWorldSpace, null), trackHandle);

    /// <summary>
    /// Copies the template a key names to a world position and rotation, under <paramref name="parent"/>. A tracked instance holds
    /// its template until <see cref="ReleaseInstance"/> or its scene's unload.
    /// </summary>
    public AssetHandle<GameObject> InstantiateAsync(object key, Vector3 position, Quaternion rotation, Transform? parent = null, bool trackHandle = true) =>
        Instantiate(key, new InstancePlacement(parent, false, (position, rotation)), trackHandle);

    /// <summary>Destroys an instance this store made and tracks, releasing its share of the template; false for any other object.</summary>
    public bool ReleaseInstance(GameObject instance)
    {
        EnsureMainThread(nameof(ReleaseInstance));
        if (instance is null || !_instances.TryGetValue(instance, out var operation)) return false;
        operation.Untrack(destroyInstance: true);
        if (!operation.IsReleased) operation.Release();
        return true;
    }

    /// <summary>Gives up a handle's share of its operation (<see cref="AssetHandle.Release"/>).</summary>
    public void Release(AssetHandle handle)
    {
        EnsureMainThread(nameof(Release));
        handle.Release();
    }

    /// <summary>Starts a custom operation, at once or once <paramref name="dependency"/> (when valid) has ended; the caller holds the one share.</summary>
    public AssetHandle<T> StartOperation<T>(AssetOperation<T> operation, AssetHandle dependency = default)
    {
        ArgumentNullException.ThrowIfNull(operation);
        EnsureMainThread(nameof(StartOperation));
        if (operation.System is not null) throw new InvalidOperationException($"Asset operation '{operation.DebugName}' has already been started.");
        var waitFor = dependency.Convert<object?>().RawOperation;
        if (waitFor is null || waitFor.IsReleased || waitFor.IsDone) return _runner.Begin(operation);
        _runner.Adopt(operation);
        waitFor.Ended.GetAwaiter().OnCompleted(() => OperationRunner.Launch(operation));
        return new AssetHandle<T>(operation);
    }

    /// <summary>An operation already complete with <paramref name="result"/>; failed when <paramref name="errorMessage"/> is not empty.</summary>
    public AssetHandle<T> CreateCompletedOperation<T>(T result, string? errorMessage = null)
    {
        EnsureMainThread(nameof(CreateCompletedOperation));
        return _runner.Begin(new CompletedOperation<T>(result, errorMessage));
    }

    /// <summary>
    /// Waits for <paramref name="dependency"/>, then starts <paramref name="next"/> from it and completes as that does. The chain
    /// holds its own share of the dependency and owns the next handle; releasing the chain releases both.
    /// </summary>
    public AssetHandle<TOut> CreateChainOperation<TOut, TIn>(AssetHandle<TIn> dependency, Func<AssetHandle<TIn>, AssetHandle<TOut>> next)
    {
        ArgumentNullException.ThrowIfNull(next);
        EnsureMainThread(nameof(CreateChainOperation));
        if (!dependency.IsValid) throw AssetErrors.Invalid(dependency.RawOperation, "chain after");
        return _runner.Begin(new ChainOperation<TOut, TIn>(dependency, next));
    }

    /// <summary>Looks at the running operations; called once per frame in the asset-load tick.</summary>
    internal void Update() => _runner.Update();

    /// <summary>Has the ticker look at the operation every frame until it is done.</summary>
    internal void Poll(AssetOperation operation) => _runner.Poll(operation);

    /// <summary>Fails an operation and logs why: <paramref name="message"/>, or the error's own message.</summary>
    internal void Fail(AssetOperation operation, Exception error, string? message = null)
    {
        Debug.LogError($"Assets: {message ?? error.Message}");
        operation.Finish(null, error);
    }

    /// <summary>The last handle of an operation has been released: drop it from the shared loads.</summary>
    internal void Forget(AssetOperation operation)
    {
        if (operation is LocationLoad load && _loads.TryGetValue(load.Location, out var shared) && ReferenceEquals(shared, load))
            _loads.Remove(load.Location);
    }

    internal void Track(GameObject instance, InstantiateOperation operation) => _instances[instance] = operation;

    internal void Untrack(GameObject instance) => _instances.Remove(instance);

    private AssetHandle<T> Load<T>(AssetLocation location)
    {
        if (_loads.TryGetValue(location, out var shared))
        {
            shared.Acquire();
            return new AssetHandle<T>(shared);
        }
        var load = new LocationLoad(location);
        _loads.Add(location, load);
        _runner.Begin(load);
        return new AssetHandle<T>(load);
    }

    private AssetHandle<GameObject> Instantiate(object key, InstancePlacement placement, bool trackHandle)
    {
        EnsureMainThread(nameof(InstantiateAsync));
        var template = LoadAssetAsync<GameObject>(key);
        return _runner.Begin(new InstantiateOperation(AssetKey.Name(key), template, placement, trackHandle));
    }

    private AssetHandle<T> Failed<T>(string name, Exception error) => _runner.Begin(new ScheduledResult<T>(name, default!, error));

    private void ForgetDestroyedInstances()
    {
        foreach (var (instance, _) in _instances)
            if (!instance) _lostInstances.Add(instance);
        foreach (var instance in _lostInstances) _instances[instance].Untrack(destroyInstance: false);
        _lostInstances.Clear();
    }

    private void EnsureMainThread(string caller)
    {
        if (!_mainThread.IsMainThread)
            throw new InvalidOperationException($"AssetStore.{caller} was called from a worker thread; assets load on the main thread only.");
    }
}
