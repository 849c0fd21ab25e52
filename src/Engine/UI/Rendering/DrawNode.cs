using Engine.Core;

namespace Engine.UI.Rendering;

/// <summary>One step of a canvas's cached draw list, in hierarchy order.</summary>
internal readonly struct DrawNode
{
    private DrawNode(DrawNodeKind kind, Component? target, CanvasBatch? nested, MaskScope? scope = null)
    {
        Kind = kind;
        Target = target;
        Nested = nested;
        Scope = scope;
    }

    public DrawNodeKind Kind { get; }

    /// <summary>The graphic, canvas group or mask of the step.</summary>
    public Component? Target { get; }

    /// <summary>The batch of a nested canvas that sorts on its own.</summary>
    public CanvasBatch? Nested { get; }

    /// <summary>The image mask a step opens, with those around it.</summary>
    public MaskScope? Scope { get; }

    public static DrawNode Graphic(Graphic graphic) => new(DrawNodeKind.Graphic, graphic, null);

    public static DrawNode Group(CanvasGroup group) => new(DrawNodeKind.Group, group, null);

    public static DrawNode Mask(RectMask2D mask) => new(DrawNodeKind.Mask, mask, null);

    public static DrawNode ImageMask(MaskScope scope) => new(DrawNodeKind.ImageMask, scope.Mask, null, scope);

    public static DrawNode Pop => new(DrawNodeKind.Pop, null, null);

    public static DrawNode NestedCanvas(CanvasBatch batch) => new(DrawNodeKind.Nested, null, batch);
}

internal enum DrawNodeKind
{
    Graphic,
    Group,
    Mask,
    ImageMask,
    Pop,
    Nested,
}
