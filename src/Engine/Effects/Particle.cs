using System.Numerics;
using Engine.Mathematics;

namespace Engine.Effects;

/// <summary>One live particle, in world space.</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Z;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Rotation;
    public Color Color;

    /// <summary>Age over lifetime, 0 to 1.</summary>
    public readonly float Progress => Lifetime > 0f ? Age / Lifetime : 1f;
}
