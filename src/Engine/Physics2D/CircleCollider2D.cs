/*
 * Answers point, circle and ray queries for a circle. Each query first calls WorldCircle, which
 * derives the centre and radius from the transform anew, so a moved or scaled object needs no
 * update call. Edges count as hits, and comparing squared distances spares the overlap tests a
 * square root.
 */
using System.Numerics;
using Engine.Drawing;

namespace Engine.Physics2D;

/// <summary>A circle collider; its world radius grows with the larger of the transform's x and y scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float _radius = 0.5f;

    /// <summary>Radius in the object's own units (0.5 by default).</summary>
    public float radius
    {
        get => _radius;
        // NaN fails the first comparison and infinity the second, so both throw.
        set => _radius = value >= 0f && float.IsFinite(value)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, "A circle collider's radius must be finite and not negative.");
    }

    public override Bounds bounds
    {
        get
        {
            var (centre, r) = WorldCircle();
            return new Bounds(new Vector3(centre, PlaneZ), new Vector3(2f * r, 2f * r, 0f));
        }
    }

    public override bool OverlapPoint(Vector2 point)
    {
        var (centre, r) = WorldCircle();
        return Vector2.DistanceSquared(point, centre) <= r * r;
    }

    internal override bool OverlapsCircle(Vector2 centre, float radius)
    {
        var (own, r) = WorldCircle();
        var reach = r + radius;
        return Vector2.DistanceSquared(own, centre) <= reach * reach;
    }

    /// <summary>
    /// Solves the ray–circle quadratic in a form that holds only for a unit-length direction. From
    /// (-3, 0) along (1, 0) to a unit circle at zero, c = 8, b = -3 and the discriminant is 1, so
    /// distance = 3 - 1 = 2.
    /// </summary>
    internal override bool Raycast(Vector2 origin, Vector2 direction, float maxDistance, out float distance, out Vector2 normal)
    {
        var (centre, r) = WorldCircle();
        var toOrigin = origin - centre;
        var c = toOrigin.LengthSquared() - r * r;
        distance = 0f;
        normal = -direction;
        // The origin is inside or on the edge, so the distance 0 and reversed direction set above
        // stand.
        if (c <= 0f) return true;
        var b = Vector2.Dot(toOrigin, direction);
        var discriminant = b * b - c;
        // A positive b means the ray points away from the centre; a negative discriminant means
        // its line misses.
        if (b > 0f || discriminant < 0f) return false;
        distance = -b - MathF.Sqrt(discriminant);
        if (distance > maxDistance) return false;
        normal = Vector2.Normalize(origin + direction * distance - centre);
        return true;
    }

    private (Vector2 centre, float radius) WorldCircle()
    {
        var t = transform;
        var scale = t.lossyScale;
        // Absolute values keep mirrored objects' radius positive: scale (2, -3) turns 0.5 into
        // 1.5.
        return (ToWorld(t.localToWorldMatrix, Vector2.Zero), _radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)));
    }
}
