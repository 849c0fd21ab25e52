using Engine.Mathematics;

namespace Engine.UI.Rendering;

/// <summary>
/// What the canvas groups and masks above a graphic make of it this frame: opacity, input blocking, the rectangular clip and
/// the innermost image mask (null when none).
/// </summary>
internal readonly record struct ResolveState(float Alpha, bool BlocksRaycasts, bool HasClip, Rect Clip, MaskScope? Masks)
{
    public static ResolveState Open => new(1f, true, false, Rect.zero, null);
}

/// <summary>A graphic of a draw list with its resolved state, ready to draw or to hit-test.</summary>
internal readonly record struct ResolvedGraphic(Graphic Graphic, ResolveState State, CanvasPlacement Placement);
