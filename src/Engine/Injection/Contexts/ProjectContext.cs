using Engine.Core;
using Engine.Loop;
using Engine.Scenes;

namespace Engine.Injection.Contexts;

/// <summary>
/// The context of the whole run: a persistent object whose container is the parent of every scene container. Once built,
/// it builds each scene's <see cref="SceneContext"/> when the scene activates and disposes it when the scene unloads;
/// its own container is disposed when the application quits.
/// </summary>
public sealed class ProjectContext : Context
{
    private SceneSystem? _scenes;
    private ApplicationState? _application;

    /// <summary>A new persistent object "ProjectContext" carrying the context; add its installer components, then <see cref="Build"/>.</summary>
    public static ProjectContext Create()
    {
        if (FindObjectOfType<ProjectContext>(includeInactive: true) is not null)
            throw new InvalidOperationException("A ProjectContext already exists; the run has one.");
        var owner = new GameObject(nameof(ProjectContext));
        DontDestroyOnLoad(owner);
        return owner.AddComponent<ProjectContext>();
    }

    /// <summary>Runs the project installers, injects the context's object tree, starts the container and starts serving scenes.</summary>
    public void Build()
    {
        Build(new DiContainer(), [gameObject]);
        var runtime = EngineRuntime.Current;
        _scenes = runtime.Scenes;
        _application = runtime.Application;
        _scenes.sceneActivating += OnSceneActivating;
        _scenes.sceneUnloading += OnSceneUnloading;
        _application.quitting += OnQuitting;
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        StopServingScenes();
        base.OnDestroy();
    }

    private void OnSceneActivating(Scene scene)
    {
        foreach (var context in ContextsIn(scene)) context.Build(container);
    }

    private void OnSceneUnloading(Scene scene)
    {
        foreach (var context in ContextsIn(scene)) context.Unload();
    }

    private void OnQuitting()
    {
        StopServingScenes();
        TearDown();
    }

    private void StopServingScenes()
    {
        if (_scenes is not null)
        {
            _scenes.sceneActivating -= OnSceneActivating;
            _scenes.sceneUnloading -= OnSceneUnloading;
        }
        if (_application is not null) _application.quitting -= OnQuitting;
        _scenes = null;
        _application = null;
    }

    private static IEnumerable<SceneContext> ContextsIn(Scene scene) =>
        scene.GetRootGameObjects().SelectMany(root => root.GetComponentsInChildren<SceneContext>(includeInactive: true));
}
