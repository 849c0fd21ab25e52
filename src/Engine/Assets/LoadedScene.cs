using Engine.Scenes;

namespace Engine.Assets;

/// <summary>A scene loaded through the asset store; one loaded without activation is activated with <see cref="ActivateAsync"/>.</summary>
public sealed class LoadedScene
{
    private readonly SceneLoadOperation _load;

    internal LoadedScene(SceneLoadOperation load) => _load = load;

    /// <summary>The scene, built and (once activated) loaded.</summary>
    public Scene Scene => _load.scene!;

    /// <summary>True once the scene has activated and its objects have woken.</summary>
    public bool IsActivated => _load.isDone;

    /// <summary>Lets a scene loaded without activation activate at the end of this frame; await the result for the moment it has.</summary>
    public SceneOperation ActivateAsync()
    {
        _load.allowSceneActivation = true;
        return _load;
    }

    public override string ToString() => $"LoadedScene '{_load.sceneName}'{(IsActivated ? "" : " (not activated)")}";
}
