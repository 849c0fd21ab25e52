using System.Numerics;
using Engine.Core;
using Engine.Mathematics;

namespace Engine.Physics2D;

/// <summary>
/// Moves its object at every fixed step: a dynamic body falls with gravity × gravityScale and takes forces and impulses;
/// a kinematic body follows its velocity; a static body stays. Bodies do not collide with each other.
/// </summary>
public sealed class Rigidbody2D : Behaviour
{
    private float _mass = 1f;
    private Vector2 _force;
    private Vector2? _moveTarget;

    /// <summary>Dynamic (the default), kinematic or static.</summary>
    public RigidbodyType2D bodyType { get; set; } = RigidbodyType2D.Dynamic;

    /// <summary>Mass in kilograms (1 by default); must be positive.</summary>
    public float mass
    {
        get => _mass;
        set => _mass = value > 0f && float.IsFinite(value)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, $"The mass of the rigid body on '{name}' must be positive.");
    }

    /// <summary>Multiplies the world gravity for this body (1 by default).</summary>
    public float gravityScale { get; set; } = 1f;

    /// <summary>World units per second.</summary>
    public Vector2 velocity { get; set; }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float angularVelocity { get; set; }

    /// <summary>Linear damping per second (0 by default).</summary>
    public float drag { get; set; }

    /// <summary>Angular damping per second (0.05 by default).</summary>
    public float angularDrag { get; set; } = 0.05f;

    /// <summary>Keeps the body from turning.</summary>
    public bool freezeRotation { get; set; }

    /// <summary>The body's world position (x, y).</summary>
    public Vector2 position
    {
        get
        {
            var p = transform.position;
            return new Vector2(p.X, p.Y);
        }
        set => transform.position = new Vector3(value, transform.position.Z);
    }

    /// <summary>The body's world turn in degrees.</summary>
    public float rotation
    {
        get => transform.eulerAngles.Z;
        set => transform.rotation = Rotation.Z(value);
    }

    /// <summary>Pushes the body: a force acts over the next fixed step, an impulse changes the velocity at once. Only dynamic bodies respond.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (bodyType != RigidbodyType2D.Dynamic) return;
        if (mode == ForceMode2D.Impulse) velocity += force / _mass;
        else _force += force;
    }

    /// <summary>Moves a kinematic body to a world position at the next fixed step.</summary>
    public void MovePosition(Vector2 target) => _moveTarget = target;

    protected override void OnEnable() => PhysicsWorld2D.Current.Add(this);

    protected override void OnDisable()
    {
        PhysicsWorld2D.Current.Remove(this);
        _force = Vector2.Zero;
    }

    /// <summary>One fixed step of motion under the given gravity.</summary>
    internal void Step(float deltaTime, Vector2 gravity)
    {
        switch (bodyType)
        {
            case RigidbodyType2D.Static:
                _force = Vector2.Zero;
                _moveTarget = null;
                return;
            case RigidbodyType2D.Dynamic:
                velocity = (velocity + (gravity * gravityScale + _force / _mass) * deltaTime) / (1f + drag * deltaTime);
                angularVelocity /= 1f + angularDrag * deltaTime;
                break;
        }
        _force = Vector2.Zero;
        if (_moveTarget is { } target)
        {
            _moveTarget = null;
            position = target;
        }
        else if (velocity != Vector2.Zero)
        {
            position += velocity * deltaTime;
        }
        if (!freezeRotation && angularVelocity != 0f) rotation += angularVelocity * deltaTime;
    }
}
