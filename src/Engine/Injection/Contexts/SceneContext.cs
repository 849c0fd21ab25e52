using Engine.Core;
using Engine.Diagnostics;

namespace Engine.Injection.Contexts;

/// <summary>
/// The context of one scene: put it, with the scene's installer components, on an object of the scene. When the scene
/// activates, the project context builds a sub-container of its own for it, runs the installers and injects every object
/// of the scene before they wake; when the scene unloads, the container is disposed before the objects are destroyed.
/// </summary>
public sealed class SceneContext : Context
{
    internal void Build(DiContainer project) =>
        Build(project.CreateSubContainer(), gameObject.scene?.GetRootGameObjects() ?? [gameObject]);

    internal void Unload() => TearDown();

    /// <inheritdoc />
    protected override void Awake()
    {
        if (!isBuilt)
            Debug.LogError($"The SceneContext on '{name}' in scene '{gameObject.scene?.name}' was not built: build the ProjectContext before loading scenes.");
    }
}
