using System.Numerics;
using Engine.Core;

namespace Engine.Physics2D;

/// <summary>What a 2D ray query found: true when it hit a collider.</summary>
public readonly record struct RaycastHit2D(Collider2D? collider, Vector2 point, Vector2 normal, float distance)
{
    /// <summary>The hit collider's transform, or null without a hit.</summary>
    public Transform? transform => collider?.transform;

    /// <summary>The hit collider's rigid body, or null.</summary>
    public Rigidbody2D? rigidbody => collider?.attachedRigidbody;

    public static implicit operator bool(RaycastHit2D hit) => hit.collider is not null;
}
