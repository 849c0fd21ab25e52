using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// Base of the layout groups: places the active children of its rectangle that do not ignore layout, inside a padding and
/// by a child alignment, and reports the size it needs (minimum, preferred, flexible) to its own parent's layout.
/// </summary>
public abstract class LayoutGroup : Behaviour, ILayoutElement, ILayoutGroup
{
    private readonly List<RectTransform> _children = [];
    private RectOffset _padding;
    private TextAnchor _childAlignment = TextAnchor.UpperLeft;
    private Vector2 _totalMin, _totalPreferred, _totalFlexible;

    /// <summary>Space kept free inside the rectangle's edges.</summary>
    public RectOffset padding
    {
        get => _padding;
        set => Set(ref _padding, value);
    }

    /// <summary>Where children sit when they do not fill the rectangle; upper left by default.</summary>
    public TextAnchor childAlignment
    {
        get => _childAlignment;
        set => Set(ref _childAlignment, value);
    }

    public float minWidth => _totalMin.X;

    public float preferredWidth => _totalPreferred.X;

    public float flexibleWidth => _totalFlexible.X;

    public float minHeight => _totalMin.Y;

    public float preferredHeight => _totalPreferred.Y;

    public float flexibleHeight => _totalFlexible.Y;

    public int layoutPriority => 0;

    /// <summary>The children laid out this pass.</summary>
    protected IReadOnlyList<RectTransform> rectChildren => _children;

    /// <summary>The group's own rectangle.</summary>
    protected RectTransform rectTransform => transform as RectTransform
        ?? throw new InvalidOperationException($"{GetType().Name} on '{name}' needs a RectTransform; add it before the layout group.");

    /// <summary>Collects the children to lay out; subclasses call the base first, then compute the horizontal sizes.</summary>
    public virtual void CalculateLayoutInputHorizontal()
    {
        _children.Clear();
        foreach (var child in transform)
        {
            if (child is not RectTransform rt || !child.gameObject.activeInHierarchy || LayoutUtility.IgnoresLayout(child.gameObject)) continue;
            _children.Add(rt);
        }
    }

    public abstract void CalculateLayoutInputVertical();

    public abstract void SetLayoutHorizontal();

    public abstract void SetLayoutVertical();

    protected override void OnEnable() => UIHierarchy.MarkStructure();

    protected override void OnDisable() => UIHierarchy.MarkStructure();

    /// <summary>Records the sizes this group needs along an axis.</summary>
    protected void SetLayoutInputForAxis(float totalMin, float totalPreferred, float totalFlexible, int axis)
    {
        if (axis == 0)
        {
            _totalMin.X = totalMin;
            _totalPreferred.X = totalPreferred;
            _totalFlexible.X = totalFlexible;
        }
        else
        {
            _totalMin.Y = totalMin;
            _totalPreferred.Y = totalPreferred;
            _totalFlexible.Y = totalFlexible;
        }
    }

    protected float GetTotalMinSize(int axis) => axis == 0 ? _totalMin.X : _totalMin.Y;

    protected float GetTotalPreferredSize(int axis) => axis == 0 ? _totalPreferred.X : _totalPreferred.Y;

    protected float GetTotalFlexibleSize(int axis) => axis == 0 ? _totalFlexible.X : _totalFlexible.Y;

    /// <summary>Alignment along an axis: 0 left/top, 0.5 centre, 1 right/bottom.</summary>
    protected float GetAlignmentOnAxis(int axis) => axis == 0 ? (int)_childAlignment % 3 * 0.5f : (int)_childAlignment / 3 * 0.5f;

    /// <summary>Where content of the given size starts along an axis, after the padding and by the alignment.</summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        var size = axis == 0 ? rectTransform.rect.width : rectTransform.rect.height;
        var available = size - (axis == 0 ? _padding.horizontal : _padding.vertical);
        var surplus = available - requiredSpaceWithoutPadding;
        return (axis == 0 ? _padding.left : _padding.top) + surplus * GetAlignmentOnAxis(axis);
    }

    /// <summary>Places a child along an axis at a distance from the top-left corner, with a size.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float position, float size)
    {
        AnchorTopLeft(child);
        var delta = child.sizeDelta;
        if (axis == 0) delta.X = size;
        else delta.Y = size;
        child.sizeDelta = delta;
        SetChildAlongAxis(child, axis, position);
    }

    /// <summary>Places a child along an axis at a distance from the top-left corner, keeping its size.</summary>
    protected static void SetChildAlongAxis(RectTransform child, int axis, float position)
    {
        AnchorTopLeft(child);
        var anchored = child.anchoredPosition;
        if (axis == 0) anchored.X = position + child.sizeDelta.X * child.pivot.X;
        else anchored.Y = -position - child.sizeDelta.Y * (1f - child.pivot.Y);
        child.anchoredPosition = anchored;
    }

    private static void AnchorTopLeft(RectTransform child)
    {
        var up = new Vector2(0f, 1f);
        if (child.anchorMin != up) child.anchorMin = up;
        if (child.anchorMax != up) child.anchorMax = up;
    }

    /// <summary>Sets a property and lays out again when it changed.</summary>
    protected void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        UIHierarchy.MarkLayout();
    }
}
