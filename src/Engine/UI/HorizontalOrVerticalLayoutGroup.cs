using Engine.Mathematics;

namespace Engine.UI;

/// <summary>
/// Lays children out in a row or a column, with spacing: each child gets its preferred size (or its own size when the group
/// does not control it), extra space goes to flexible children (all of them with force-expand), and a shortfall shrinks
/// children towards their minimum.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    private float _spacing;
    private bool _childForceExpandWidth = true;
    private bool _childForceExpandHeight = true;
    private bool _childControlWidth;
    private bool _childControlHeight;

    /// <summary>Space between neighbouring children, in canvas units.</summary>
    public float spacing
    {
        get => _spacing;
        set => Set(ref _spacing, value);
    }

    /// <summary>Every child takes a share of extra width (true by default).</summary>
    public bool childForceExpandWidth
    {
        get => _childForceExpandWidth;
        set => Set(ref _childForceExpandWidth, value);
    }

    /// <summary>Every child takes a share of extra height (true by default).</summary>
    public bool childForceExpandHeight
    {
        get => _childForceExpandHeight;
        set => Set(ref _childForceExpandHeight, value);
    }

    /// <summary>The group sets its children's widths (off by default: they keep theirs).</summary>
    public bool childControlWidth
    {
        get => _childControlWidth;
        set => Set(ref _childControlWidth, value);
    }

    /// <summary>The group sets its children's heights (off by default: they keep theirs).</summary>
    public bool childControlHeight
    {
        get => _childControlHeight;
        set => Set(ref _childControlHeight, value);
    }

    /// <summary>Computes the sizes the group needs along an axis.</summary>
    protected void CalcAlongAxis(int axis, bool isVertical)
    {
        var combinedPadding = axis == 0 ? padding.horizontal : padding.vertical;
        float totalMin = combinedPadding, totalPreferred = combinedPadding, totalFlexible = 0f;
        var alongOtherAxis = isVertical ^ (axis == 1);
        var children = rectChildren;
        foreach (var child in children)
        {
            GetChildSizes(child, axis, out var min, out var preferred, out var flexible);
            if (alongOtherAxis)
            {
                totalMin = MathF.Max(min + combinedPadding, totalMin);
                totalPreferred = MathF.Max(preferred + combinedPadding, totalPreferred);
                totalFlexible = MathF.Max(flexible, totalFlexible);
            }
            else
            {
                totalMin += min + _spacing;
                totalPreferred += preferred + _spacing;
                totalFlexible += flexible;
            }
        }
        if (!alongOtherAxis && children.Count > 0)
        {
            totalMin -= _spacing;
            totalPreferred -= _spacing;
        }
        SetLayoutInputForAxis(totalMin, MathF.Max(totalMin, totalPreferred), totalFlexible, axis);
    }

    /// <summary>Places the children along an axis.</summary>
    protected void SetChildrenAlongAxis(int axis, bool isVertical)
    {
        var size = axis == 0 ? rectTransform.rect.width : rectTransform.rect.height;
        var controlSize = axis == 0 ? _childControlWidth : _childControlHeight;
        var alignment = GetAlignmentOnAxis(axis);
        var alongOtherAxis = isVertical ^ (axis == 1);
        var children = rectChildren;
        if (alongOtherAxis)
        {
            var inner = size - (axis == 0 ? padding.horizontal : padding.vertical);
            foreach (var child in children)
            {
                GetChildSizes(child, axis, out var min, out var preferred, out var flexible);
                var required = Mathf.Clamp(inner, min, flexible > 0f ? size : preferred);
                var start = GetStartOffset(axis, required);
                if (controlSize) SetChildAlongAxis(child, axis, start, required);
                else SetChildAlongAxis(child, axis, start + (required - Size(child, axis)) * alignment);
            }
            return;
        }
        float position = axis == 0 ? padding.left : padding.top;
        var flexibleShare = 0f;
        var totalPreferred = GetTotalPreferredSize(axis);
        var surplus = size - totalPreferred;
        if (surplus > 0f)
        {
            var totalFlexible = GetTotalFlexibleSize(axis);
            if (totalFlexible == 0f) position = GetStartOffset(axis, totalPreferred - (axis == 0 ? padding.horizontal : padding.vertical));
            else flexibleShare = surplus / totalFlexible;
        }
        var totalMin = GetTotalMinSize(axis);
        var shrink = totalMin != totalPreferred ? Mathf.Clamp01((size - totalMin) / (totalPreferred - totalMin)) : 0f;
        foreach (var child in children)
        {
            GetChildSizes(child, axis, out var min, out var preferred, out var flexible);
            var childSize = Mathf.Lerp(min, preferred, shrink) + flexible * flexibleShare;
            if (controlSize) SetChildAlongAxis(child, axis, position, childSize);
            else SetChildAlongAxis(child, axis, position + (childSize - Size(child, axis)) * alignment);
            position += childSize + _spacing;
        }
    }

    private void GetChildSizes(RectTransform child, int axis, out float min, out float preferred, out float flexible)
    {
        var controlSize = axis == 0 ? _childControlWidth : _childControlHeight;
        var forceExpand = axis == 0 ? _childForceExpandWidth : _childForceExpandHeight;
        if (controlSize)
        {
            min = LayoutUtility.GetMinSize(child, axis);
            preferred = LayoutUtility.GetPreferredSize(child, axis);
            flexible = LayoutUtility.GetFlexibleSize(child, axis);
        }
        else
        {
            min = preferred = Size(child, axis);
            flexible = 0f;
        }
        if (forceExpand) flexible = MathF.Max(flexible, 1f);
    }

    private static float Size(RectTransform child, int axis) => axis == 0 ? child.sizeDelta.X : child.sizeDelta.Y;
}
