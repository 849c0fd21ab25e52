namespace Engine.Tweening;

/// <summary>How a rotation tween turns from its start angles to its end angles (Euler degrees).</summary>
public enum RotateMode
{
    /// <summary>Each axis turns the short way round, never more than 180°.</summary>
    Shortest,

    /// <summary>Each axis turns through the whole difference, so 0° to 360° is one revolution and 0° to 720° two.</summary>
    FullTurn,
}
