/*
 * Checks particle emission, motion, lifetime and memory reuse by stepping systems by hand instead
 * of through frames. Make builds each system on an inactive object, Spray adds a randomised preset
 * on top of it, and Run advances a system in fixed steps of 0.05 s. Particle counts can therefore
 * be worked out exactly from rates, bursts and lifetimes. The host field gives each test its own
 * engine, which Dispose ends, since xUnit creates a new instance of the class for each test.
 */
using System.Numerics;
using Engine.Core;
using Engine.Effects;
using Engine.Hosts;

namespace Engine.Tests.Effects;

public sealed class ParticleSystemTests : IDisposable
{
    /// <summary>
    /// Twenty steps make one second; the expected counts and positions below depend on this value.
    /// </summary>
    private const float Step = 0.05f;
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>A system set up while its object is inactive, so it plays with these settings when activated.</summary>
    private static ParticleSystem Make(Action<ParticleSystem> setup)
    {
        var go = new GameObject("effect");
        go.SetActive(false);
        var system = go.AddComponent<ParticleSystem>();
        // Without this the seed set by a test would not decide the outcome, and the replay
        // comparison could not hold.
        system.useAutoRandomSeed = false;
        setup(system);
        go.SetActive(true);
        return system;
    }

    private static void Run(ParticleSystem system, int steps)
    {
        for (var i = 0; i < steps; i++) system.Simulate(Step);
    }

    private static ParticleSystem Spray(uint seed) => Make(s =>
    {
        s.randomSeed = seed;
        s.startSpeed = new FloatRange(2f, 6f);
        s.startLifetime = new FloatRange(0.5f, 1.5f);
        s.spread = 120f;
        s.radius = 0.5f;
        s.gravity = new Vector2(0f, -9.81f);
        s.rateOverTime = 40f;
        s.bursts = [new ParticleBurst(0f, 12)];
    });

    [Fact]
    public void The_same_seed_and_step_replay_exactly_and_another_seed_differs()
    {
        var first = Spray(7);
        var second = Spray(7);
        var other = Spray(8);
        Run(first, 30);
        Run(second, 30);
        Run(other, 30);

        // More than the opening burst of 12 must be alive, so the comparisons below also cover
        // particles emitted by the rate.
        Assert.True(first.particleCount > 12);
        Assert.Equal(first.Particles.ToArray(), second.Particles.ToArray());
        Assert.NotEqual(first.Particles.ToArray(), other.Particles.ToArray());
    }

    [Fact]
    public void Bursts_and_rate_emit_for_one_cycle_and_particles_die_at_the_end_of_their_lives()
    {
        var system = Make(s =>
        {
            s.loop = false;
            s.duration = 1f;
            s.startLifetime = 0.5f;
            s.rateOverTime = 20f;
            s.bursts = [new ParticleBurst(0f, 10), new ParticleBurst(0.5f, 3)];
        });

        Run(system, 5);
        // At 0.25 s the burst's 10 are joined by 20 × 0.25 = 5 from the rate, and none has reached
        // its 0.5 s lifetime.
        Assert.Equal(10 + 5, system.particleCount);
        Run(system, 10);
        // At 0.75 s the first burst is dead. The rate's particles from the last 0.5 s remain,
        // which is 10, plus the 3 from the burst at 0.5 s.
        Assert.Equal(10 + 3, system.particleCount);
        Run(system, 10);
        // At 1.25 s emission has been over for 0.25 s. Only particles born after 0.75 s survive,
        // 20 × 0.25 = 5, and they keep the system playing.
        Assert.Equal((5, false, true), (system.particleCount, system.isEmitting, system.isPlaying));
        Run(system, 5);
        // At 1.5 s the last particles, born by the end of the cycle at 1 s, have died, and playing
        // ends with them.
        Assert.Equal((0, false), (system.particleCount, system.isPlaying));
    }

    [Fact]
    public void Particles_fall_with_gravity_from_the_transform_and_stop_and_clear_work()
    {
        var system = Make(s =>
        {
            s.rateOverTime = 0f;
            s.startSpeed = 0f;
            s.startLifetime = 10f;
            s.gravity = new Vector2(0f, -10f);
        });
        system.transform.position = new Vector3(2f, 3f, 0f);
        // The transform is moved first, because the particle starts from where the transform is
        // when it is emitted.
        system.Emit(1);

        Run(system, 20);

        // Semi-implicit steps: y = 3 − 10 × 0.05² × (1 + … + 20) = 3 − 5.25.
        Assert.Equal(2f, system.Particles[0].Position.X);
        Assert.Equal(-2.25f, system.Particles[0].Position.Y, 4);
        system.Stop();
        // A plain stop leaves the living particle in place; only clear: true removes it.
        Assert.Equal((false, 1), (system.isPlaying, system.particleCount));
        system.Stop(clear: true);
        Assert.Equal(0, system.particleCount);
    }

    [Fact]
    public void Replaying_an_effect_reuses_its_particles_and_bursts_and_follows_changed_bursts()
    {
        var system = Spray(3);
        void Replay()
        {
            system.Stop(clear: true);
            system.Play();
            Run(system, 10);
        }
        // The first replay may allocate while storage grows; the second, measured one must reuse
        // it.
        Replay();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Replay();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        system.rateOverTime = 0f;
        // The bursts are listed out of time order on purpose. One step reaches only the burst at 0
        // s, giving 2; five steps reach 0.25 s, giving 2 + 1 + 4 = 7, before the shortest lifetime
        // of 0.5 s can remove any.
        system.bursts = [new ParticleBurst(0.2f, 4), new ParticleBurst(0f, 2), new ParticleBurst(0.1f, 1)];
        system.Stop(clear: true);
        system.Play();
        Run(system, 1);
        Assert.Equal(2, system.particleCount);
        Run(system, 4);
        Assert.Equal(7, system.particleCount);
    }
}
