namespace Engine.Effects;

/// <summary>The shape of a reveal mask's opening.</summary>
public enum RevealShape
{
    /// <summary>A circle of the mask's radius (an ellipse under non-uniform scale).</summary>
    Circle,

    /// <summary>A square reaching the mask's radius on each side (a rectangle under non-uniform scale).</summary>
    Box,
}
