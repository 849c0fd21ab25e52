using System.Numerics;

namespace Engine.UI.Rendering;

/// <summary>
/// An image mask of a draw list together with the image masks around it, outermost last. Made when the draw lists are
/// built, so resolving and drawing allocate nothing.
/// </summary>
internal sealed class MaskScope(Mask mask, MaskScope? parent)
{
    public Mask Mask { get; } = mask;

    /// <summary>The enclosing image mask, or null for an outermost one.</summary>
    public MaskScope? Parent { get; } = parent;

    /// <summary>How many image masks enclose this one.</summary>
    public int Depth { get; } = parent is null ? 0 : parent.Depth + 1;

    /// <summary>True when this mask and every enclosing one let a screen point through.</summary>
    public bool Allows(Vector2 screenPoint, CanvasPlacement placement) =>
        Mask.Allows(screenPoint, placement) && (Parent is null || Parent.Allows(screenPoint, placement));
}
