using System.Numerics;

namespace Engine.Input;

/// <summary>One touch in this frame; the pointer is touch 0.</summary>
/// <param name="fingerId">Stable id of the finger for the life of the touch.</param>
/// <param name="position">Screen position in pixels, origin bottom left, y up.</param>
/// <param name="referencePosition">The same point in the 1080 × 1920 reference frame.</param>
/// <param name="deltaPosition">Screen movement since the last frame.</param>
/// <param name="phase">Began, Moved, Stationary or Ended.</param>
public readonly record struct Touch(int fingerId, Vector2 position, Vector2 referencePosition, Vector2 deltaPosition, TouchPhase phase);
