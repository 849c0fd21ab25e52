using System.Numerics;
using Engine.EventSystems;
using Engine.Mathematics;

namespace Engine.UI;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/> (0–1 by default), always clamped into that range, shown
/// by a fill rectangle and a handle and set by pressing or dragging along the slider. Changes run <see cref="onValueChanged"/>.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float _minValue;
    private float _maxValue = 1f;
    private float _value;
    private bool _wholeNumbers;
    private RectTransform? _fillRect;
    private RectTransform? _handleRect;
    private Vector2 _grabOffset;

    /// <summary>The direction the value grows in.</summary>
    public enum Direction
    {
        LeftToRight = 0,
        RightToLeft = 1,
        BottomToTop = 2,
        TopToBottom = 3,
    }

    /// <summary>Run with the new value whenever it changes.</summary>
    public UIEvent<float> onValueChanged { get; } = new();

    /// <summary>The direction the value grows in; left to right by default.</summary>
    public Direction direction
    {
        get => _direction;
        set
        {
            _direction = value;
            UpdateVisuals();
        }
    }

    private Direction _direction = Direction.LeftToRight;

    /// <summary>The smallest value; the value is clamped again when it changes.</summary>
    public float minValue
    {
        get => _minValue;
        set
        {
            _minValue = value;
            Set(_value, true);
        }
    }

    /// <summary>The largest value; the value is clamped again when it changes.</summary>
    public float maxValue
    {
        get => _maxValue;
        set
        {
            _maxValue = value;
            Set(_value, true);
        }
    }

    /// <summary>When set the value is rounded to whole numbers.</summary>
    public bool wholeNumbers
    {
        get => _wholeNumbers;
        set
        {
            _wholeNumbers = value;
            Set(_value, true);
        }
    }

    /// <summary>The value, clamped to min..max; setting it runs the listeners when it changes.</summary>
    public float value
    {
        get => _value;
        set => Set(value, true);
    }

    /// <summary>The value as a fraction of the range, 0–1.</summary>
    public float normalizedValue
    {
        get => Mathf.Approximately(_minValue, _maxValue) ? 0f : Mathf.InverseLerp(_minValue, _maxValue, _value);
        set => this.value = Mathf.Lerp(_minValue, _maxValue, value);
    }

    /// <summary>The rectangle that fills up to the value (its anchors are set along the slider's axis).</summary>
    public RectTransform? fillRect
    {
        get => _fillRect;
        set
        {
            _fillRect = value;
            UpdateVisuals();
        }
    }

    /// <summary>The handle, placed at the value (its anchors are set along the slider's axis); pressing it does not jump.</summary>
    public RectTransform? handleRect
    {
        get => _handleRect;
        set
        {
            _handleRect = value;
            UpdateVisuals();
        }
    }

    /// <summary>Sets the value without running the listeners.</summary>
    public void SetValueWithoutNotify(float input) => Set(input, false);

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!MayDrag(eventData)) return;
        _grabOffset = Vector2.Zero;
        if (_handleRect is { } handle && RectTransformUtility.RectangleContainsScreenPoint(handle, eventData.position, null))
        {
            if (RectTransformUtility.ScreenPointToLocalPointInRectangle(handle, eventData.position, null, out var local))
                _grabOffset = local - handle.rect.center;
            return;
        }
        UpdateDrag(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (MayDrag(eventData)) UpdateDrag(eventData);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    private bool MayDrag(PointerEventData eventData) =>
        isActiveAndEnabled && IsInteractable() && eventData.button == PointerEventData.InputButton.Left;

    private int Axis => _direction is Direction.LeftToRight or Direction.RightToLeft ? 0 : 1;

    private bool Reversed => _direction is Direction.RightToLeft or Direction.TopToBottom;

    private void UpdateDrag(PointerEventData eventData)
    {
        var area = (_handleRect?.parent ?? _fillRect?.parent) as RectTransform ?? transform as RectTransform;
        if (area is null || !RectTransformUtility.ScreenPointToLocalPointInRectangle(area, eventData.position, null, out var local)) return;
        var rect = area.rect;
        local -= _grabOffset;
        var t = Axis == 0 ? Mathf.InverseLerp(rect.xMin, rect.xMax, local.X) : Mathf.InverseLerp(rect.yMin, rect.yMax, local.Y);
        normalizedValue = Reversed ? 1f - t : t;
    }

    private void Set(float input, bool notify)
    {
        var clamped = Mathf.Clamp(input, MathF.Min(_minValue, _maxValue), MathF.Max(_minValue, _maxValue));
        if (_wholeNumbers) clamped = MathF.Round(clamped);
        if (clamped == _value) return;
        _value = clamped;
        UpdateVisuals();
        if (notify) onValueChanged.Invoke(clamped);
    }

    private void UpdateVisuals()
    {
        var t = normalizedValue;
        var axis = Axis;
        if (_fillRect is { } fill)
        {
            Vector2 min = fill.anchorMin, max = fill.anchorMax;
            if (Reversed)
            {
                SetAxis(ref min, axis, 1f - t);
                SetAxis(ref max, axis, 1f);
            }
            else
            {
                SetAxis(ref min, axis, 0f);
                SetAxis(ref max, axis, t);
            }
            fill.anchorMin = min;
            fill.anchorMax = max;
        }
        if (_handleRect is { } handle)
        {
            Vector2 min = handle.anchorMin, max = handle.anchorMax;
            var at = Reversed ? 1f - t : t;
            SetAxis(ref min, axis, at);
            SetAxis(ref max, axis, at);
            handle.anchorMin = min;
            handle.anchorMax = max;
        }
    }

    private static void SetAxis(ref Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value;
        else v.Y = value;
    }
}
