using System.Numerics;
using Engine.Core;
using Engine.Drawing;

namespace Engine.Physics2D;

/// <summary>
/// A 2D shape on an object for pointer hits and overlap queries. The shape lies in the plane z = the object's world z,
/// follows the transform's position, rotation and scale (parents included), and takes part while enabled on an active object.
/// </summary>
public abstract class Collider2D : Behaviour
{
    /// <summary>Shift of the shape's centre in the object's own space.</summary>
    public Vector2 offset { get; set; }

    /// <summary>A trigger is reported by queries only while <see cref="Physics2D.queriesHitTriggers"/> is set.</summary>
    public bool isTrigger { get; set; }

    /// <summary>The world-space box around the shape.</summary>
    public abstract Bounds bounds { get; }

    /// <summary>The rigid body on this object or its nearest ancestor, or null.</summary>
    public Rigidbody2D? attachedRigidbody => GetComponentInParent<Rigidbody2D>();

    /// <summary>True when the world point lies inside or on the shape.</summary>
    public abstract bool OverlapPoint(Vector2 point);

    /// <summary>True when the shape and the circle share a point.</summary>
    internal abstract bool OverlapsCircle(Vector2 centre, float radius);

    /// <summary>The first crossing of a 2D ray with the shape within maxDistance; an origin inside hits at distance 0.</summary>
    internal abstract bool Raycast(Vector2 origin, Vector2 direction, float maxDistance, out float distance, out Vector2 normal);

    /// <summary>The world z of the plane the shape lies in.</summary>
    internal float PlaneZ => transform.position.Z;

    protected override void OnEnable() => PhysicsWorld2D.Current.Add(this);

    protected override void OnDisable() => PhysicsWorld2D.Current.Remove(this);

    /// <summary>A point of the object's own space (offset added) in world x, y.</summary>
    private protected Vector2 ToWorld(Matrix4x4 localToWorld, Vector2 local)
    {
        var p = Vector3.Transform(new Vector3(local + offset, 0f), localToWorld);
        return new Vector2(p.X, p.Y);
    }
}
