/*
 * Answers a polygon collider's bounds, point, circle and ray queries in world space. Each query
 * calls WorldVertices, which puts the corners from LocalVertices through the transform's current
 * matrix, so a moved object needs no invalidation. The bounds are taken from those corners
 * directly, while the other tests pass them to PolygonShape.
 */
using System.Numerics;
using Engine.Drawing;

namespace Engine.Physics2D;

/// <summary>A collider whose shape is a polygon in the object's space, tested through its world vertices.</summary>
public abstract class PolygonColliderBase : Collider2D
{
    private Vector2[] _world = new Vector2[4];

    public override Bounds bounds
    {
        get
        {
            // Needs at least one corner, since the first seeds both min and max.
            var vertices = WorldVertices();
            Vector2 min = vertices[0], max = vertices[0];
            foreach (var v in vertices)
            {
                min = Vector2.Min(min, v);
                max = Vector2.Max(max, v);
            }
            var z = PlaneZ;
            return Bounds.FromMinMax(new Vector3(min, z), new Vector3(max, z));
        }
    }

    public override bool OverlapPoint(Vector2 point) => PolygonShape.Contains(WorldVertices(), point);

    internal override bool OverlapsCircle(Vector2 centre, float radius) => PolygonShape.OverlapsCircle(WorldVertices(), centre, radius);

    internal override bool Raycast(Vector2 origin, Vector2 direction, float maxDistance, out float distance, out Vector2 normal) =>
        PolygonShape.Raycast(WorldVertices(), origin, direction, maxDistance, out distance, out normal);

    /// <summary>The shape's corners in the object's own space, before the offset.</summary>
    private protected abstract ReadOnlySpan<Vector2> LocalVertices { get; }

    private ReadOnlySpan<Vector2> WorldVertices()
    {
        var local = LocalVertices;
        // The buffer only grows and is refilled by each call, so a returned span holds good until
        // the next query; the slice below cuts off stale corners.
        if (_world.Length < local.Length) _world = new Vector2[local.Length];
        var matrix = transform.localToWorldMatrix;
        for (var i = 0; i < local.Length; i++) _world[i] = ToWorld(matrix, local[i]);
        return _world.AsSpan(0, local.Length);
    }
}
