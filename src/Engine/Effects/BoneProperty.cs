namespace Engine.Effects;

/// <summary>What a bone timeline changes, relative to the bone's setup pose.</summary>
public enum BoneProperty
{
    /// <summary>Added to the local x position.</summary>
    X,

    /// <summary>Added to the local y position.</summary>
    Y,

    /// <summary>Degrees added to the local turn.</summary>
    Rotation,

    /// <summary>Multiplies the local x and y scale.</summary>
    Scale,

    /// <summary>Multiplies the local x scale.</summary>
    ScaleX,

    /// <summary>Multiplies the local y scale.</summary>
    ScaleY,
}
