namespace Engine.Physics2D;

/// <summary>How a rigid body moves.</summary>
public enum RigidbodyType2D
{
    /// <summary>Moved by gravity, forces and its velocity.</summary>
    Dynamic,

    /// <summary>Moved only by its velocity and MovePosition; no gravity or forces.</summary>
    Kinematic,

    /// <summary>Never moves.</summary>
    Static,
}
