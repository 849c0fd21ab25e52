namespace Engine.Injection;

/// <summary>Ticked once per frame, after the components' updates.</summary>
public interface ITickable
{
    /// <summary>Called once per frame.</summary>
    void Tick();
}
