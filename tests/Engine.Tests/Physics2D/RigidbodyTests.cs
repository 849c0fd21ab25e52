using System.Numerics;
using Engine.Core;
using Engine.Hosts;
using Engine.Physics2D;

namespace Engine.Tests.Physics2D;

public sealed class RigidbodyTests
{
    /// <summary>Runs one second of frames (60 frames, 50 fixed steps) with a body that gets an impulse up, and returns where it went.</summary>
    private static (Vector3 position, Vector2 velocity) Throw(RigidbodyType2D type)
    {
        using var host = new HeadlessHost();
        var body = new GameObject("body").AddComponent<Rigidbody2D>();
        body.bodyType = type;
        body.mass = 2f;
        body.velocity = new Vector2(1f, 0f);
        body.AddForce(new Vector2(0f, 50f), ForceMode2D.Impulse);
        host.Step(60);
        return (body.transform.position, body.velocity);
    }

    [Fact]
    public void A_dynamic_body_falls_with_gravity_after_an_impulse_and_repeats_exactly()
    {
        var first = Throw(RigidbodyType2D.Dynamic);
        var second = Throw(RigidbodyType2D.Dynamic);

        Assert.Equal(first, second);
        // 50 steps of 0.02 s: vy = 25 − 9.81 × 1; semi-implicit Euler: y = Σ 0.02 × (25 − 9.81 × 0.02 k) for k = 1..50.
        Assert.Equal(25f - 9.81f, first.velocity.Y, 3);
        Assert.Equal(25f - 9.81f * 0.02f * 0.02f * (50 * 51 / 2), first.position.Y, 2);
        Assert.Equal(1f, first.position.X, 3);
    }

    [Theory]
    [InlineData(RigidbodyType2D.Kinematic, 1f, 0f)]
    [InlineData(RigidbodyType2D.Static, 0f, 0f)]
    public void Kinematic_bodies_follow_their_velocity_and_static_ones_stay(RigidbodyType2D type, float x, float y)
    {
        var (position, _) = Throw(type);

        Assert.Equal(x, position.X, 3);
        Assert.Equal(y, position.Y, 3);
    }
}
