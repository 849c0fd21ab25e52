/*
 * Tests a closed polygon by walking its edges, with j trailing i and starting at the last vertex
 * so that the closing edge is included. The circle and ray tests ask Contains first, so a centre
 * or origin inside hits before any edge is measured. No state is kept between calls.
 */
using System.Numerics;

namespace Engine.Physics2D;

/// <summary>Point, circle and ray tests against a closed polygon given by its world vertices (any winding, convex or not).</summary>
internal static class PolygonShape
{
    public static bool Contains(ReadOnlySpan<Vector2> vertices, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = vertices.Length - 1; i < vertices.Length; j = i++)
        {
            Vector2 a = vertices[i], b = vertices[j];
            if (DistanceToSegmentSquared(point, a, b) <= 1e-12f) return true;
            // Even-odd rule: flips for each edge crossed towards +X. Horizontal edges fail the
            // first test, which also keeps the division from zero. For corners at ±0.5 and point
            // (0, 0), only the edge at x = 0.5 flips, so the result is inside.
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    public static bool OverlapsCircle(ReadOnlySpan<Vector2> vertices, Vector2 centre, float radius)
    {
        if (Contains(vertices, centre)) return true;
        var radiusSquared = radius * radius;
        for (int i = 0, j = vertices.Length - 1; i < vertices.Length; j = i++)
            if (DistanceToSegmentSquared(centre, vertices[j], vertices[i]) <= radiusSquared) return true;
        return false;
    }

    public static bool Raycast(ReadOnlySpan<Vector2> vertices, Vector2 origin, Vector2 direction, float maxDistance, out float distance, out Vector2 normal)
    {
        distance = 0f;
        normal = -direction;
        if (Contains(vertices, origin)) return true;
        var best = float.PositiveInfinity;
        for (int i = 0, j = vertices.Length - 1; i < vertices.Length; j = i++)
        {
            Vector2 a = vertices[j], edge = vertices[i] - a;
            var denominator = Cross(direction, edge);
            if (MathF.Abs(denominator) < 1e-12f) continue;
            var toStart = a - origin;
            // Solves origin + direction * t = a + edge * s; t equals world distance only for a
            // unit-length direction.
            var t = Cross(toStart, edge) / denominator;
            var s = Cross(toStart, direction) / denominator;
            if (t < 0f || t > maxDistance || s < 0f || s > 1f || t >= best) continue;
            best = t;
            var n = Vector2.Normalize(new Vector2(edge.Y, -edge.X));
            // Flipped to face the ray, so winding does not matter.
            normal = Vector2.Dot(n, direction) > 0f ? -n : n;
        }
        if (float.IsPositiveInfinity(best)) return false;
        distance = best;
        return true;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static float DistanceToSegmentSquared(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        // A zero-length edge from duplicate corners is measured as the point a.
        var t = lengthSquared > 0f ? Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0f, 1f) : 0f;
        return Vector2.DistanceSquared(p, a + ab * t);
    }
}
