using Engine.Loop;

namespace Engine.Scenes;

/// <summary>Scene access for game code, on the running engine.</summary>
public static class SceneManager
{
    private static SceneSystem Scenes => EngineRuntime.Current.Scenes;

    /// <summary>Registers (or replaces) the builder of a scene key such as "1.MainScene".</summary>
    public static void Register(string key, Action<Scene> builder) => Scenes.Register(key, builder);

    /// <summary>Loads a scene at the end of this frame.</summary>
    public static void LoadScene(string key, LoadSceneMode mode = LoadSceneMode.Single) => Scenes.LoadAsync(key, mode);

    /// <summary>Loads a scene; hold <see cref="SceneLoadOperation.allowSceneActivation"/> false to activate it later.</summary>
    public static SceneLoadOperation LoadSceneAsync(string key, LoadSceneMode mode = LoadSceneMode.Single) => Scenes.LoadAsync(key, mode);

    /// <summary>Unloads a loaded scene at the end of this frame.</summary>
    public static SceneOperation UnloadSceneAsync(Scene scene) => Scenes.UnloadAsync(scene);

    /// <summary>Unloads the loaded scene with this key at the end of this frame.</summary>
    public static SceneOperation UnloadSceneAsync(string key) => Scenes.UnloadAsync(key);

    public static Scene GetActiveScene() => Scenes.activeScene;

    public static void SetActiveScene(Scene scene) => Scenes.SetActiveScene(scene);

    public static Scene? GetSceneByName(string key) => Scenes.GetSceneByName(key);

    public static int sceneCount => Scenes.sceneCount;

    public static Scene GetSceneAt(int index) => Scenes.GetSceneAt(index);

    /// <summary>After a scene has activated and its objects have woken.</summary>
    public static event Action<Scene, LoadSceneMode> sceneLoaded
    {
        add => Scenes.sceneLoaded += value;
        remove => Scenes.sceneLoaded -= value;
    }

    /// <summary>After a scene has been unloaded.</summary>
    public static event Action<Scene> sceneUnloaded
    {
        add => Scenes.sceneUnloaded += value;
        remove => Scenes.sceneUnloaded -= value;
    }

    /// <summary>When the active scene changes: (previous, next).</summary>
    public static event Action<Scene?, Scene> activeSceneChanged
    {
        add => Scenes.activeSceneChanged += value;
        remove => Scenes.activeSceneChanged -= value;
    }

    /// <summary>Before a scene's objects wake (scene installers run here).</summary>
    public static event Action<Scene> sceneActivating
    {
        add => Scenes.sceneActivating += value;
        remove => Scenes.sceneActivating -= value;
    }

    /// <summary>Before an unloading scene's objects are destroyed (scene bindings are disposed here).</summary>
    public static event Action<Scene> sceneUnloading
    {
        add => Scenes.sceneUnloading += value;
        remove => Scenes.sceneUnloading -= value;
    }
}
