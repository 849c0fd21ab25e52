namespace Engine.Injection;

/// <summary>Ticked once per frame, after the components' late updates.</summary>
public interface ILateTickable
{
    /// <summary>Called once per frame, late.</summary>
    void LateTick();
}
