using System.Numerics;
using Engine.Loop;

namespace Engine.Physics2D;

/// <summary>
/// The running engine's 2D physics: the enabled colliders and bodies, gravity, the pointer blockers, and the fixed-step
/// ticker that moves the bodies. One per engine, made and registered on first use.
/// </summary>
internal sealed class PhysicsWorld2D : IEngineTicker
{
    private readonly List<Rigidbody2D> _bodies = new();

    internal PhysicsWorld2D(EngineRuntime runtime) => runtime.AddTicker(this, TickPhase.FixedStep);

    /// <summary>The running engine's physics, registered with it on first use.</summary>
    public static PhysicsWorld2D Current => EngineRuntime.Current.Physics;

    public int Order => 0;

    public Vector2 Gravity { get; set; } = new(0f, -9.81f);

    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>Enabled colliders in the order they were enabled.</summary>
    public List<Collider2D> Colliders { get; } = new();

    public List<Func<Vector2, bool>> Blockers { get; } = new();

    public void Add(Collider2D collider)
    {
        if (!Colliders.Contains(collider)) Colliders.Add(collider);
    }

    public void Remove(Collider2D collider) => Colliders.Remove(collider);

    public void Add(Rigidbody2D body)
    {
        if (!_bodies.Contains(body)) _bodies.Add(body);
    }

    public void Remove(Rigidbody2D body) => _bodies.Remove(body);

    public void Tick(FrameClock clock)
    {
        var deltaTime = clock.FixedDeltaTime;
        for (var i = 0; i < _bodies.Count; i++) _bodies[i].Step(deltaTime, Gravity);
    }
}
