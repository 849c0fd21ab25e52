/*
 * Covers objects made on demand: plain factories, factories that draw from a pool, and memory
 * pools used directly. Constructor dependencies come from the container, while the values given to
 * Create or Spawn reach the object through its constructor or through OnSpawned. The pooled
 * classes keep notes of each spawn and return, so a test can tell a reused object from a new one
 * and see what it was handed.
 */
using Engine.Injection;
using Engine.Injection.Factories;
using Engine.Injection.Pools;

namespace Engine.Tests.Injection;

public class FactoryAndPoolTests
{
    public sealed class Clock;

    /// <summary>
    /// Mixes one bound service with two values the container does not know. Those are supplied by
    /// each Create call.
    /// </summary>
    public sealed class Countdown(Clock clock, string label, int seconds)
    {
        public Clock Clock { get; } = clock;

        public string Label { get; } = label;

        public int Seconds { get; } = seconds;
    }

    [Fact]
    public void A_factory_makes_a_new_injected_object_per_call_from_its_arguments()
    {
        var container = new DiContainer();
        container.Bind<Clock>().AsSingle();
        // The type arguments list the Create parameters first and the product last.
        container.BindFactory<string, int, Countdown>();
        var factory = container.Resolve<IFactory<string, int, Countdown>>();

        var first = factory.Create("a", 3);
        var second = factory.Create("b", 4);

        Assert.NotSame(first, second);
        Assert.Same(container.Resolve<Clock>(), first.Clock);
        Assert.Equal(("a", 3, "b", 4), (first.Label, first.Seconds, second.Label, second.Seconds));
        // The factory itself is kept as a single, although each Create call gives a new product.
        Assert.Same(factory, container.Resolve<IFactory<string, int, Countdown>>());
    }

    public sealed class QueueAction(Clock clock) : IPoolable<string, IMemoryPool>, IDisposable
    {
        /// <summary>
        /// Set only between a spawn and the matching return. A second Dispose after the return
        /// therefore finds null and does nothing.
        /// </summary>
        private IMemoryPool? _pool;

        public Clock Clock { get; } = clock;

        public string? ActionId { get; private set; }

        public List<string> Notes { get; } = [];

        public void OnSpawned(string actionId, IMemoryPool pool)
        {
            ActionId = actionId;
            _pool = pool;
            Notes.Add("spawned " + actionId);
        }

        public void OnDespawned()
        {
            // ActionId is not cleared on return, so the note can still name the spawn that is
            // ending.
            Notes.Add("despawned " + ActionId);
            _pool = null;
        }

        public void Dispose() => _pool?.Despawn(this);
    }

    [Fact]
    public void A_pool_backed_factory_reuses_given_back_objects_and_hands_each_spawn_its_arguments_and_pool()
    {
        var container = new DiContainer();
        container.Bind<Clock>().AsSingle();
        container.BindFactory<string, QueueAction>().FromPool();
        var factory = container.Resolve<IFactory<string, QueueAction>>();

        var first = factory.Create("one");
        first.Dispose();
        // The pool holds the object just given back, so this call reuses it. The next call finds
        // the pool empty and gets a new one.
        var second = factory.Create("two");
        var third = factory.Create("three");

        Assert.Same(first, second);
        Assert.NotSame(second, third);
        Assert.Same(container.Resolve<Clock>(), third.Clock);
        // Notes are never cleared, so they carry both lives of the one object: spawned as one,
        // returned, spawned as two.
        Assert.Equal(["spawned one", "despawned one", "spawned two"], second.Notes);
        Assert.Equal("three", third.ActionId);
    }

    public sealed class Bullet : IPoolable<int, string>
    {
        public List<string> Notes { get; } = [];

        public void OnSpawned(int speed, string owner) => Notes.Add($"spawned {speed} {owner}");

        public void OnDespawned() => Notes.Add("despawned");
    }

    [Fact]
    public void A_memory_pool_starts_with_its_initial_size_counts_its_items_and_refuses_what_it_did_not_spawn()
    {
        var container = new DiContainer();
        container.BindMemoryPool<int, string, Bullet>().WithInitialSize(2);
        var pool = container.Resolve<MemoryPool<int, string, Bullet>>();
        // The tuple reads total, active, inactive. The total is the sum of the other two, and
        // spawning moves an item between them without raising it while a spare exists.
        Assert.Equal((2, 0, 2), (pool.NumTotal, pool.NumActive, pool.NumInactive));

        var bullet = pool.Spawn(5, "hero");
        Assert.Equal((2, 1, 1), (pool.NumTotal, pool.NumActive, pool.NumInactive));
        pool.Despawn(bullet);

        Assert.Equal(["spawned 5 hero", "despawned"], bullet.Notes);
        // Three refusals: an item already given back, an item of the right type that this pool did
        // not spawn, and an object of the wrong type. The last is possible only through the
        // untyped interface, and it is an ArgumentException because the argument itself does not
        // fit.
        Assert.Throws<InvalidOperationException>(() => pool.Despawn(bullet));
        Assert.Throws<InvalidOperationException>(() => pool.Despawn(new Bullet()));
        Assert.Throws<ArgumentException>(() => ((IMemoryPool)pool).Despawn(new Clock()));
    }
}
