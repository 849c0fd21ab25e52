using System.Runtime.CompilerServices;

namespace Engine.Scenes;

/// <summary>A scene load or unload in progress; awaiting it resumes on the main thread in the frame after it completes.</summary>
public class SceneOperation
{
    private readonly TaskCompletionSource _completion = new(TaskCreationOptions.RunContinuationsAsynchronously);

    internal SceneOperation(string sceneName) => this.sceneName = sceneName;

    /// <summary>The key of the scene this operation works on.</summary>
    public string sceneName { get; }

    /// <summary>0 to 1; a load waiting for activation stays at 0.9.</summary>
    public float progress { get; internal set; }

    public bool isDone { get; private set; }

    /// <summary>Raised once, when the operation completes.</summary>
    public event Action<SceneOperation>? completed;

    /// <summary>Completes when the operation does.</summary>
    public Task task => _completion.Task;

    public TaskAwaiter GetAwaiter() => _completion.Task.GetAwaiter();

    internal void Complete()
    {
        progress = 1f;
        isDone = true;
        try
        {
            completed?.Invoke(this);
        }
        catch (Exception e)
        {
            Diagnostics.Debug.LogException(e);
        }
        _completion.TrySetResult();
    }
}
