using System.Numerics;
using Engine.Core;
using Engine.Mathematics;

namespace Engine.UI;

/// <summary>
/// The transform of a UI object: a rectangle placed by anchors in its parent's rectangle, a pivot, a size delta and an
/// anchored position (the pivot's offset from the anchor reference point). Add it with <c>AddComponent&lt;RectTransform&gt;()</c>
/// or <c>new GameObject(name, typeof(RectTransform))</c>; it replaces the object's plain transform.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _sizeDelta = new(100f);
    private Vector2 _anchoredPosition;
    [NonSerialized] private bool _applying;

    /// <summary>An axis of a rectangle.</summary>
    public enum Axis
    {
        Horizontal = 0,
        Vertical = 1,
    }

    /// <summary>Lower-left anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 anchorMin
    {
        get => _anchorMin;
        set => SetShape(ref _anchorMin, value);
    }

    /// <summary>Upper-right anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 anchorMax
    {
        get => _anchorMax;
        set => SetShape(ref _anchorMax, value);
    }

    /// <summary>The point the rectangle turns and scales about, as a fraction of its own size.</summary>
    public Vector2 pivot
    {
        get => _pivot;
        set => SetShape(ref _pivot, value);
    }

    /// <summary>Size beyond the span between the anchors (the full size when both anchors meet).</summary>
    public Vector2 sizeDelta
    {
        get => _sizeDelta;
        set => SetShape(ref _sizeDelta, value);
    }

    /// <summary>Position of the pivot relative to the anchor reference point.</summary>
    public Vector2 anchoredPosition
    {
        get => _anchoredPosition;
        set
        {
            if (_anchoredPosition == value) return;
            _anchoredPosition = value;
            ApplyPosition();
        }
    }

    /// <summary>The anchored position with the local z.</summary>
    public Vector3 anchoredPosition3D
    {
        get => new(_anchoredPosition, localPosition.Z);
        set
        {
            _anchoredPosition = new Vector2(value.X, value.Y);
            SetLocalPositionQuietly(new Vector3(localPosition.X, localPosition.Y, value.Z));
            ApplyPosition();
        }
    }

    /// <summary>Lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set
        {
            var change = value - offsetMin;
            _sizeDelta -= change;
            _anchoredPosition += change * (Vector2.One - _pivot);
            ShapeChanged();
        }
    }

    /// <summary>Upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var change = value - offsetMax;
            _sizeDelta += change;
            _anchoredPosition += change * _pivot;
            ShapeChanged();
        }
    }

    /// <summary>The rectangle in local space: its origin is the pivot.</summary>
    public Rect rect
    {
        get
        {
            var size = Size;
            return new Rect(-_pivot * size, size);
        }
    }

    /// <summary>Sets the size along an axis, keeping the anchors: the size delta absorbs the difference to the anchors' span.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var i = (int)axis;
        var span = ParentSize;
        var delta = _sizeDelta;
        if (i == 0) delta.X = size - span.X * (_anchorMax.X - _anchorMin.X);
        else delta.Y = size - span.Y * (_anchorMax.Y - _anchorMin.Y);
        sizeDelta = delta;
    }

    /// <summary>Fills <paramref name="corners"/> (4 or more) with the rectangle's corners in local space: bottom left, top left, top right, bottom right.</summary>
    public void GetLocalCorners(Vector3[] corners)
    {
        CheckCorners(corners, nameof(GetLocalCorners));
        var r = rect;
        corners[0] = new Vector3(r.xMin, r.yMin, 0f);
        corners[1] = new Vector3(r.xMin, r.yMax, 0f);
        corners[2] = new Vector3(r.xMax, r.yMax, 0f);
        corners[3] = new Vector3(r.xMax, r.yMin, 0f);
    }

    /// <summary>Fills <paramref name="corners"/> (4 or more) with the rectangle's corners in world space, in the order of <see cref="GetLocalCorners"/>.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        GetLocalCorners(corners);
        var matrix = localToWorldMatrix;
        for (var i = 0; i < 4; i++) corners[i] = Vector3.Transform(corners[i], matrix);
    }

    /// <summary>The rectangle's size: the anchors' span of the parent's size plus the size delta.</summary>
    internal Vector2 Size => ParentSize * (_anchorMax - _anchorMin) + _sizeDelta;

    private Vector2 ParentSize => Parent is RectTransform p ? p.Size : Vector2.Zero;

    private Rect ParentRect => Parent is RectTransform p ? p.rect : Rect.zero;

    private Vector2 AnchorReference()
    {
        var parent = ParentRect;
        return parent.min + parent.size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);
    }

    private void SetShape(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        ShapeChanged();
    }

    private void ShapeChanged()
    {
        ApplyPosition();
        RefreshChildren();
        UIHierarchy.MarkLayout();
    }

    /// <summary>Places the transform's local position from the anchored position and the parent's rectangle.</summary>
    private void ApplyPosition()
    {
        _applying = true;
        try
        {
            var z = localPosition.Z;
            SetLocalPositionQuietly(new Vector3(AnchorReference() + _anchoredPosition, z));
        }
        finally
        {
            _applying = false;
        }
    }

    /// <summary>Children keep their anchored positions when this rectangle changes; those that stretch change size too.</summary>
    private void RefreshChildren()
    {
        foreach (var child in this)
        {
            if (child is not RectTransform rt) continue;
            rt.ApplyPosition();
            if (rt._anchorMin != rt._anchorMax) rt.RefreshChildren();
        }
    }

    private protected override void OnLocalPositionChanged()
    {
        if (_applying) return;
        var local = localPosition;
        _anchoredPosition = new Vector2(local.X, local.Y) - AnchorReference();
    }

    private protected override void OnParentChanged(bool worldPositionStays)
    {
        if (worldPositionStays) OnLocalPositionChanged();
        else ApplyPosition();
        RefreshChildren();
        UIHierarchy.MarkStructure();
    }

    private protected override void OnHierarchyChanged() => UIHierarchy.MarkStructure();

    internal override void OnActivationChanged() => UIHierarchy.MarkStructure();

    private static void CheckCorners(Vector3[] corners, string caller)
    {
        if (corners is null || corners.Length < 4)
            throw new ArgumentException($"RectTransform.{caller} needs an array of at least 4 corners.", nameof(corners));
    }
}
