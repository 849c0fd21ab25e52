namespace Engine.Injection;

/// <summary>Initialized once when its container starts, after the eager objects are made.</summary>
public interface IInitializable
{
    /// <summary>Called once when the container starts.</summary>
    void Initialize();
}
