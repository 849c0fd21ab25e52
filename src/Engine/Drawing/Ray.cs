using System.Numerics;

namespace Engine.Drawing;

/// <summary>A half line in world space from an origin along a unit direction.</summary>
public readonly record struct Ray
{
    /// <summary>A ray from origin along direction (normalised here).</summary>
    public Ray(Vector3 origin, Vector3 direction)
    {
        this.origin = origin;
        this.direction = direction == Vector3.Zero ? Vector3.UnitZ : Vector3.Normalize(direction);
    }

    /// <summary>Where the ray starts.</summary>
    public Vector3 origin { get; }

    /// <summary>Unit length.</summary>
    public Vector3 direction { get; }

    /// <summary>The point at a distance along the ray.</summary>
    public Vector3 GetPoint(float distance) => origin + direction * distance;
}
