namespace Engine.Injection;

/// <summary>Disposed after every disposable of its container, in late-dispose order.</summary>
public interface ILateDisposable
{
    /// <summary>Called once when the container is disposed, after the plain disposables.</summary>
    void LateDispose();
}
