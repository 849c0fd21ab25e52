/*
 * Keeps a box as four local corners around zero, without the offset, rebuilt whenever the size is
 * set and handed to the base class through LocalVertices.
 */
using System.Numerics;

namespace Engine.Physics2D;

/// <summary>A rectangle collider centred on the offset.</summary>
public sealed class BoxCollider2D : PolygonColliderBase
{
    private readonly Vector2[] _corners = new Vector2[4];
    private Vector2 _size = Vector2.One;

    public BoxCollider2D() => UpdateCorners();

    /// <summary>Width and height in the object's own units (1 × 1 by default).</summary>
    public Vector2 size
    {
        get => _size;
        set
        {
            // Negating the test also rejects NaN, which fails every comparison; zero passes.
            if (!(value.X >= 0f && value.Y >= 0f))
                throw new ArgumentOutOfRangeException(nameof(value), value, "A box collider's size cannot be negative.");
            _size = value;
            UpdateCorners();
        }
    }

    private protected override ReadOnlySpan<Vector2> LocalVertices => _corners;

    private void UpdateCorners()
    {
        var half = _size * 0.5f;
        // Clockwise from the lower left with y up; size (2, 1) starts at (-1, -0.5).
        _corners[0] = new Vector2(-half.X, -half.Y);
        _corners[1] = new Vector2(-half.X, half.Y);
        _corners[2] = new Vector2(half.X, half.Y);
        _corners[3] = new Vector2(half.X, -half.Y);
    }
}
