using System.Numerics;
using Engine.Core;
using Engine.EventSystems;
using Engine.Loop;

namespace Engine.UI;

/// <summary>
/// A scroll view: dragging moves <see cref="content"/> inside <see cref="viewport"/> (the scroll rect's own rectangle unless
/// set; put a <see cref="RectMask2D"/> on it to clip), along the enabled axes, with inertia after release and an elastic or
/// clamped edge. Runs <see cref="onValueChanged"/> with the normalised position whenever the content moves.
/// </summary>
public sealed class ScrollRect : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    [NonSerialized] private readonly Vector3[] _corners = new Vector3[4];
    private Vector2 _pointerStart;
    private Vector2 _contentStart;
    private Vector2 _previousPosition;
    private Vector2 _velocity;
    private Vector2 _elasticVelocity;
    private bool _dragging;
    private Bounds2 _viewBounds;
    private Bounds2 _contentBounds;

    /// <summary>How the content behaves past its edges.</summary>
    public enum MovementType
    {
        /// <summary>The content moves freely.</summary>
        Unrestricted = 0,

        /// <summary>The content can be pulled past an edge and springs back.</summary>
        Elastic = 1,

        /// <summary>The content stops at its edges.</summary>
        Clamped = 2,
    }

    /// <summary>The moving rectangle.</summary>
    public RectTransform? content { get; set; }

    /// <summary>The visible window; the scroll rect's own rectangle unless set.</summary>
    public RectTransform? viewport { get; set; }

    /// <summary>Scroll along x.</summary>
    public bool horizontal { get; set; } = true;

    /// <summary>Scroll along y.</summary>
    public bool vertical { get; set; } = true;

    public MovementType movementType { get; set; } = MovementType.Elastic;

    /// <summary>Seconds the elastic edge takes to spring back (roughly).</summary>
    public float elasticity { get; set; } = 0.1f;

    /// <summary>The content keeps moving after release, slowing down.</summary>
    public bool inertia { get; set; } = true;

    /// <summary>Share of the speed kept after one second of inertia.</summary>
    public float decelerationRate { get; set; } = 0.135f;

    /// <summary>Speed of the content in canvas units per second.</summary>
    public Vector2 velocity
    {
        get => _velocity;
        set => _velocity = value;
    }

    /// <summary>Run with the normalised position whenever the content moves.</summary>
    public UIEvent<Vector2> onValueChanged { get; } = new();

    /// <summary>Where the view is over the content: 0 at the left/bottom edge, 1 at the right/top edge, per axis.</summary>
    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            SetNormalized(value.X, 0);
            SetNormalized(value.Y, 1);
        }
    }

    public float horizontalNormalizedPosition
    {
        get => Normalized(0);
        set => SetNormalized(value, 0);
    }

    public float verticalNormalizedPosition
    {
        get => Normalized(1);
        set => SetNormalized(value, 1);
    }

    /// <summary>Stops the inertia.</summary>
    public void StopMovement()
    {
        _velocity = Vector2.Zero;
        _elasticVelocity = Vector2.Zero;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!CanDrag(eventData) || View is not { } view) return;
        _velocity = Vector2.Zero;
        RectTransformUtility.ScreenPointToLocalPointInRectangle(view, eventData.position, null, out _pointerStart);
        _contentStart = content!.anchoredPosition;
        _dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || !CanDrag(eventData) || View is not { } view) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(view, eventData.position, null, out var local)) return;
        UpdateBounds();
        var position = _contentStart + (local - _pointerStart);
        var offset = Offset(position - content!.anchoredPosition);
        position += offset;
        if (movementType == MovementType.Elastic)
        {
            if (offset.X != 0f) position.X -= Rubber(offset.X, _viewBounds.Size.X);
            if (offset.Y != 0f) position.Y -= Rubber(offset.Y, _viewBounds.Size.Y);
        }
        SetContentPosition(position);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.button == PointerEventData.InputButton.Left) _dragging = false;
    }

    protected override void OnDisable()
    {
        _dragging = false;
        StopMovement();
    }

    protected override void LateUpdate()
    {
        if (content is null || View is null) return;
        UpdateBounds();
        var dt = EngineRuntime.Current.Clock.UnscaledDeltaTime;
        var offset = Offset(Vector2.Zero);
        if (!_dragging && (offset != Vector2.Zero || _velocity != Vector2.Zero) && dt > 0f)
        {
            var position = content.anchoredPosition;
            for (var axis = 0; axis < 2; axis++) Settle(ref position, axis, offset, dt);
            if (movementType == MovementType.Clamped) position += Offset(position - content.anchoredPosition);
            SetContentPosition(position);
        }
        if (_dragging && inertia && dt > 0f)
        {
            var measured = (content.anchoredPosition - _previousPosition) / dt;
            _velocity = Vector2.Lerp(_velocity, measured, MathF.Min(1f, dt * 10f));
        }
        _previousPosition = content.anchoredPosition;
    }

    private RectTransform? View => viewport ?? transform as RectTransform;

    private bool CanDrag(PointerEventData eventData) =>
        eventData.button == PointerEventData.InputButton.Left && isActiveAndEnabled && content is not null;

    private void Settle(ref Vector2 position, int axis, Vector2 offset, float dt)
    {
        var off = axis == 0 ? offset.X : offset.Y;
        var speed = axis == 0 ? _velocity.X : _velocity.Y;
        var value = axis == 0 ? position.X : position.Y;
        if (movementType == MovementType.Elastic && off != 0f)
        {
            var spring = axis == 0 ? _elasticVelocity.X : _elasticVelocity.Y;
            value = SmoothDamp(value, value + off, ref spring, elasticity, dt);
            if (MathF.Abs(spring) < 1f) spring = 0f;
            speed = spring;
            if (axis == 0) _elasticVelocity.X = spring;
            else _elasticVelocity.Y = spring;
        }
        else if (inertia)
        {
            speed *= MathF.Pow(decelerationRate, dt);
            if (MathF.Abs(speed) < 1f) speed = 0f;
            value += speed * dt;
        }
        else speed = 0f;
        if (axis == 0)
        {
            position.X = value;
            _velocity.X = speed;
        }
        else
        {
            position.Y = value;
            _velocity.Y = speed;
        }
    }

    private void SetContentPosition(Vector2 position)
    {
        var current = content!.anchoredPosition;
        if (!horizontal) position.X = current.X;
        if (!vertical) position.Y = current.Y;
        if (position == current) return;
        content.anchoredPosition = position;
        UpdateBounds();
        onValueChanged.Invoke(normalizedPosition);
    }

    /// <summary>How far the content, moved by delta, must go back to sit within the view (0 on free axes).</summary>
    private Vector2 Offset(Vector2 delta)
    {
        if (movementType == MovementType.Unrestricted) return Vector2.Zero;
        var offset = Vector2.Zero;
        var min = _contentBounds.Min + delta;
        var max = _contentBounds.Max + delta;
        if (horizontal)
        {
            if (min.X > _viewBounds.Min.X) offset.X = _viewBounds.Min.X - min.X;
            else if (max.X < _viewBounds.Max.X) offset.X = _viewBounds.Max.X - max.X;
        }
        if (vertical)
        {
            if (max.Y < _viewBounds.Max.Y) offset.Y = _viewBounds.Max.Y - max.Y;
            else if (min.Y > _viewBounds.Min.Y) offset.Y = _viewBounds.Min.Y - min.Y;
        }
        return offset;
    }

    private float Normalized(int axis)
    {
        if (content is null || View is null) return 0f;
        UpdateBounds();
        var contentSize = Get(_contentBounds.Size, axis);
        var viewSize = Get(_viewBounds.Size, axis);
        var viewMin = Get(_viewBounds.Min, axis);
        var contentMin = Get(_contentBounds.Min, axis);
        if (contentSize <= viewSize) return viewMin > contentMin ? 1f : 0f;
        return (viewMin - contentMin) / (contentSize - viewSize);
    }

    private void SetNormalized(float value, int axis)
    {
        if (content is null || View is null) return;
        UpdateBounds();
        var hidden = Get(_contentBounds.Size, axis) - Get(_viewBounds.Size, axis);
        var wantedMin = Get(_viewBounds.Min, axis) - value * hidden;
        var shift = wantedMin - Get(_contentBounds.Min, axis);
        if (MathF.Abs(shift) <= 0.01f) return;
        var position = content.anchoredPosition;
        if (axis == 0) position.X += shift;
        else position.Y += shift;
        content.anchoredPosition = position;
        _velocity = Vector2.Zero;
        UpdateBounds();
        onValueChanged.Invoke(normalizedPosition);
    }

    /// <summary>
    /// The view's and the content's rectangles in the view's local space. Content smaller than the view counts as the view's
    /// size around its pivot, so it stays where its pivot puts it instead of being pulled to an edge.
    /// </summary>
    private void UpdateBounds()
    {
        var view = View!;
        _viewBounds = new Bounds2(view.rect.min, view.rect.max);
        content!.GetWorldCorners(_corners);
        if (!Matrix4x4.Invert(view.localToWorldMatrix, out var toView)) return;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var corner in _corners)
        {
            var p = Vector3.Transform(corner, toView);
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }
        var shortfall = Vector2.Max(Vector2.Zero, _viewBounds.Size - (max - min));
        var pivot = content.pivot;
        _contentBounds = new Bounds2(min - shortfall * pivot, max + shortfall * (Vector2.One - pivot));
    }

    private static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static float Rubber(float overStretching, float viewSize) =>
        (1f - 1f / (MathF.Abs(overStretching) * 0.55f / MathF.Max(viewSize, 1f) + 1f)) * viewSize * MathF.Sign(overStretching);

    private static float SmoothDamp(float current, float target, ref float speed, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (speed + omega * change) * dt;
        speed = (speed - omega * temp) * exp;
        var output = target + (change + temp) * exp;
        if (target - current > 0f == output > target)
        {
            output = target;
            speed = 0f;
        }
        return output;
    }

    private readonly record struct Bounds2(Vector2 Min, Vector2 Max)
    {
        public Vector2 Size => Max - Min;
    }
}
