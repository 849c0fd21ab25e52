namespace Engine.Tweening;

/// <summary>A tween target that can die; a tween whose target is no longer alive is killed quietly before it writes again.</summary>
public interface ITweenTarget
{
    /// <summary>False once the target is destroyed.</summary>
    bool IsAlive { get; }
}
