using System.Numerics;

namespace Engine.UI.Rendering;

/// <summary>
/// An image mask of a draw list together with the image masks around it, outermost last. Scopes are set when the draw
/// lists are built and reused by the next build, so neither resolving, drawing nor rebuilding allocates once warm.
/// </summary>
internal sealed class MaskScope
{
    public Mask Mask { get; private set; } = null!;

    /// <summary>The enclosing image mask, or null for an outermost one.</summary>
    public MaskScope? Parent { get; private set; }

    /// <summary>How many image masks enclose this one.</summary>
    public int Depth { get; private set; }

    public void Set(Mask mask, MaskScope? parent)
    {
        Mask = mask;
        Parent = parent;
        Depth = parent is null ? 0 : parent.Depth + 1;
    }

    /// <summary>True when this mask and every enclosing one let a screen point through.</summary>
    public bool Allows(Vector2 screenPoint, CanvasPlacement placement) =>
        Mask.Allows(screenPoint, placement) && (Parent is null || Parent.Allows(screenPoint, placement));
}
