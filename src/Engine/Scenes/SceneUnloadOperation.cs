namespace Engine.Scenes;

/// <summary>A queued scene unload.</summary>
internal sealed class SceneUnloadOperation(Scene target) : SceneOperation(target.name)
{
    public Scene target { get; } = target;
}
