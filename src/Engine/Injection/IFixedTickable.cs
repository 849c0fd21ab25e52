namespace Engine.Injection;

/// <summary>Ticked once per fixed step.</summary>
public interface IFixedTickable
{
    /// <summary>Called once per fixed step.</summary>
    void FixedTick();
}
