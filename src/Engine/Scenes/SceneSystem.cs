using Engine.Core;
using Engine.Diagnostics;

namespace Engine.Scenes;

/// <summary>The running engine's scenes: the builder registry, loaded scenes, the active and persistent scenes, and queued loads.</summary>
public sealed class SceneSystem
{
    /// <summary>The name of the scene that holds objects marked to survive scene loads.</summary>
    public const string PersistentSceneName = "DontDestroyOnLoad";

    /// <summary>The name of the empty scene that exists before any scene is loaded.</summary>
    public const string UntitledSceneName = "Untitled";

    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    private readonly List<Scene> _loaded = new();
    private readonly List<Scene> _searchOrder = new();
    private readonly Queue<SceneOperation> _operations = new();
    private readonly DestructionQueue _destruction;
    private Scene? _active;
    private Scene? _building;

    internal SceneSystem(DestructionQueue destruction)
    {
        _destruction = destruction;
        persistentScene = new Scene(PersistentSceneName) { isLoaded = true, IsLive = true };
        _active = AddEmptyScene();
    }

    /// <summary>Before a scene's objects wake: the place where a container runs the scene's installers and injects its objects.</summary>
    public event Action<Scene>? sceneActivating;

    /// <summary>After a scene has activated and its objects have woken (before their Start).</summary>
    public event Action<Scene, LoadSceneMode>? sceneLoaded;

    /// <summary>Before a scene's objects are destroyed by an unload: the place where a container disposes the scene's bindings.</summary>
    public event Action<Scene>? sceneUnloading;

    /// <summary>After a scene has been unloaded.</summary>
    public event Action<Scene>? sceneUnloaded;

    /// <summary>When the active scene changes: (previous, next).</summary>
    public event Action<Scene?, Scene>? activeSceneChanged;

    /// <summary>The scene of objects marked to survive scene loads.</summary>
    public Scene persistentScene { get; }

    /// <summary>The scene new root objects go to.</summary>
    public Scene activeScene => _active ??= AddEmptyScene();

    /// <summary>The number of loaded scenes, the persistent one aside.</summary>
    public int sceneCount => _loaded.Count;

    /// <summary>A loaded scene by position in load order.</summary>
    public Scene GetSceneAt(int index) => _loaded[index];

    /// <summary>The loaded scene with this name, or null.</summary>
    public Scene? GetSceneByName(string name)
    {
        foreach (var scene in _loaded)
            if (scene.name == name) return scene;
        return null;
    }

    /// <summary>Registers (or replaces) the builder that creates a scene's objects under a key.</summary>
    public void Register(string key, Action<Scene> builder)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        _builders[key] = builder ?? throw new ArgumentNullException(nameof(builder));
    }

    public bool IsRegistered(string key) => _builders.ContainsKey(key);

    /// <summary>Queues a load; it is built at the end of the frame and activates then unless activation is held back.</summary>
    public SceneLoadOperation LoadAsync(string key, LoadSceneMode mode = LoadSceneMode.Single)
    {
        if (!_builders.ContainsKey(key))
            throw new ArgumentException($"Scene '{key}' is not registered; register its builder with SceneManager.Register before loading it.", nameof(key));
        var operation = new SceneLoadOperation(key, mode);
        _operations.Enqueue(operation);
        return operation;
    }

    /// <summary>Queues the unload of a loaded scene (the only one too, for a reload); done at the end of the frame.</summary>
    public SceneOperation UnloadAsync(Scene scene)
    {
        if (ReferenceEquals(scene, persistentScene))
            throw new ArgumentException("The persistent scene cannot be unloaded.", nameof(scene));
        var operation = new SceneUnloadOperation(scene);
        _operations.Enqueue(operation);
        return operation;
    }

    /// <summary>Queues the unload of the loaded scene with this name.</summary>
    public SceneOperation UnloadAsync(string name) =>
        UnloadAsync(GetSceneByName(name) ?? throw new ArgumentException($"Cannot unload scene '{name}': it is not loaded.", nameof(name)));

    /// <summary>Makes a loaded scene the one new objects go to.</summary>
    public void SetActiveScene(Scene scene)
    {
        if (!scene.isLoaded || ReferenceEquals(scene, persistentScene))
            throw new ArgumentException($"Scene '{scene.name}' cannot be made active: it is not a loaded scene.", nameof(scene));
        SetActive(scene);
    }

    /// <summary>Where a new root object goes: the scene being built, else the active scene.</summary>
    internal Scene TargetScene => _building ?? activeScene;

    /// <summary>Loaded scenes in load order, then the persistent scene.</summary>
    internal List<Scene> SearchOrder()
    {
        _searchOrder.Clear();
        _searchOrder.AddRange(_loaded);
        _searchOrder.Add(persistentScene);
        return _searchOrder;
    }

    internal void MakePersistent(GameObject root)
    {
        if (ReferenceEquals(root.scene, persistentScene)) return;
        root.scene?.RemoveRoot(root);
        Hierarchy.MoveToScene(root, persistentScene);
        persistentScene.AddRoot(root);
        Activation.Refresh(root);
    }

    /// <summary>Runs queued operations in order; a load held before activation stops the queue until it is allowed.</summary>
    internal void ProcessOperations()
    {
        while (_operations.TryPeek(out var operation))
        {
            if (operation is SceneLoadOperation load)
            {
                load.scene ??= Build(load.sceneName);
                load.progress = 0.9f;
                if (!load.allowSceneActivation) return;
                Activate(load.scene, load.mode);
            }
            else
            {
                Unload(((SceneUnloadOperation)operation).target);
            }
            _operations.Dequeue();
            operation.Complete();
        }
    }

    private Scene Build(string key)
    {
        var scene = new Scene(key);
        var previous = _building;
        _building = scene;
        try
        {
            _builders[key](scene);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
        finally
        {
            _building = previous;
        }
        return scene;
    }

    private void Activate(Scene scene, LoadSceneMode mode)
    {
        if (mode == LoadSceneMode.Single)
            for (var i = _loaded.Count - 1; i >= 0; i--) Unload(_loaded[i]);
        scene.isLoaded = true;
        _loaded.Add(scene);
        if (mode == LoadSceneMode.Single || _active is null) SetActive(scene);
        Raise(sceneActivating, scene);
        scene.IsLive = true;
        foreach (var root in scene.Roots.ToArray())
            if (!root.IsDestroyed) Activation.Refresh(root);
        try
        {
            sceneLoaded?.Invoke(scene, mode);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    private void Unload(Scene scene)
    {
        if (!scene.isLoaded) return;
        Raise(sceneUnloading, scene);
        foreach (var root in scene.Roots.ToArray()) _destruction.DestroyNow(root);
        scene.IsLive = false;
        scene.isLoaded = false;
        _loaded.Remove(scene);
        if (ReferenceEquals(_active, scene)) _active = _loaded.Count > 0 ? _loaded[0] : null;
        Raise(sceneUnloaded, scene);
    }

    private Scene AddEmptyScene()
    {
        var scene = new Scene(UntitledSceneName) { isLoaded = true, IsLive = true };
        _loaded.Add(scene);
        return scene;
    }

    private void SetActive(Scene scene)
    {
        if (ReferenceEquals(_active, scene)) return;
        var previous = _active;
        _active = scene;
        try
        {
            activeSceneChanged?.Invoke(previous, scene);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    private static void Raise(Action<Scene>? handlers, Scene scene)
    {
        try
        {
            handlers?.Invoke(scene);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }
}
