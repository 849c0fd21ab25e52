using System.Numerics;

namespace Engine.Physics2D;

/// <summary>A collider over a closed polygon (convex or not) given by its points in the object's own space.</summary>
public sealed class PolygonCollider2D : PolygonColliderBase
{
    private Vector2[] _points = [new(-0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f)];

    /// <summary>The polygon's corners in order, at least three (a 1 × 1 square by default). A copy is kept.</summary>
    public Vector2[] points
    {
        get => (Vector2[])_points.Clone();
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (value.Length < 3)
                throw new ArgumentException($"A polygon collider needs at least 3 points; got {value.Length}.", nameof(value));
            _points = (Vector2[])value.Clone();
        }
    }

    private protected override ReadOnlySpan<Vector2> LocalVertices => _points;
}
