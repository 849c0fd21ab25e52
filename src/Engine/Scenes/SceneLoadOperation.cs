namespace Engine.Scenes;

/// <summary>A scene load: built when the frame ends, activated then or as soon as <see cref="allowSceneActivation"/> is set.</summary>
public sealed class SceneLoadOperation : SceneOperation
{
    internal SceneLoadOperation(string sceneName, LoadSceneMode mode) : base(sceneName) => this.mode = mode;

    public LoadSceneMode mode { get; }

    /// <summary>When false the scene is built but waits (at progress 0.9) before it activates; later loads wait behind it.</summary>
    public bool allowSceneActivation { get; set; } = true;

    /// <summary>The scene being loaded, once it has been built.</summary>
    public Scene? scene { get; internal set; }
}
