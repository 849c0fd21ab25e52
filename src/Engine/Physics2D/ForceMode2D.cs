namespace Engine.Physics2D;

/// <summary>How AddForce applies.</summary>
public enum ForceMode2D
{
    /// <summary>A force in newtons, applied over the next fixed step.</summary>
    Force,

    /// <summary>An instant change of momentum: velocity changes by impulse / mass at once.</summary>
    Impulse,
}
