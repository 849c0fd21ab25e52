/*
 * Pins down how signals travel between a project container and the containers below it.
 * ProjectWith builds a container with the bus installer and one declared signal, and each test
 * resolves ISignalBus from it or from a sub-container. A bus uses the nearest declaration, looking
 * upward from its own container, and the subscriptions made through it end with that container.
 * Handlers note what they hear in lists or counters, whose order and totals are then checked. Two
 * tests also measure allocations after a first firing has warmed the buses.
 */
using Engine.Injection;
using Orvane.Plugins.Signals;

namespace Orvane.Tests.Plugins.Signals;

/// <summary>
/// xUnit does not run classes of one collection in parallel with each other, so their allocation
/// measurements do not overlap.
/// </summary>
[Collection(AllocationCollection.Name)]
public sealed class SignalBusTests
{
    public sealed record Scored(int Points);

    public sealed record Paused;

    /// <summary>
    /// Offers one handler that takes the signal and one without parameters, the two shapes a
    /// callback can have.
    /// </summary>
    private sealed class Listener
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Firing without an argument delivers null, hence the null check; it is noted as "scored
        /// nothing".
        /// </summary>
        public void OnScored(Scored signal) => Heard.Add($"scored {signal?.Points.ToString() ?? "nothing"}");

        public void OnAnything() => Heard.Add("something");
    }

    /// <summary>
    /// The declaration has to come before any firing or subscribing, since both throw for an
    /// undeclared signal.
    /// </summary>
    private static DiContainer ProjectWith<TSignal>()
    {
        var project = new DiContainer();
        project.Install(new SignalBusInstaller());
        project.DeclareSignal<TSignal>();
        return project;
    }

    [Fact]
    public void A_callback_subscribes_once_per_signal_type_and_shape()
    {
        var bus = ProjectWith<Scored>().Resolve<ISignalBus>();
        var listener = new Listener();
        // Each mention of listener.OnScored makes a new delegate, but delegates with the same
        // target and method are equal. The third attempt is therefore a repeat, while the second,
        // on another Listener, is not.
        var first = bus.TrySubscribe<Scored>(listener.OnScored);
        var otherTarget = bus.TrySubscribe<Scored>(new Listener().OnScored);
        var again = bus.TrySubscribe<Scored>(listener.OnScored);
        var duplicate = Assert.Throws<ArgumentException>(() => bus.Subscribe<Scored>(listener.OnScored));
        bus.Subscribe<Scored>(listener.OnAnything);

        bus.Fire(new Scored(3));
        bus.Fire<Scored>();

        Assert.Equal((true, true, false), (first, otherTarget, again));
        Assert.Equal($"Callback {typeof(Scored).FullName} already subscribed", duplicate.Message);
        // Two firings each reach both handlers in the order they subscribed; the refused repeats
        // add no extra entries.
        Assert.Equal(["scored 3", "something", "scored nothing", "something"], listener.Heard);
    }

    [Fact]
    public void Unsubscribing_needs_the_callback_that_subscribed()
    {
        var bus = ProjectWith<Scored>().Resolve<ISignalBus>();
        var listener = new Listener();
        bus.Subscribe<Scored>(listener.OnScored);

        var neverSubscribed = bus.TryUnsubscribe<Scored>(listener.OnAnything);
        var missing = Assert.Throws<ArgumentException>(() => bus.Unsubscribe<Scored>(listener.OnAnything));
        bus.Unsubscribe<Scored>(listener.OnScored);
        bus.Fire(new Scored(1));

        Assert.False(neverSubscribed);
        Assert.Equal($"Callback {typeof(Scored).FullName} not subscribed", missing.Message);
        Assert.Empty(listener.Heard);
        // Succeeds only if unsubscribing really removed the callback, because a repeat would give
        // false.
        Assert.True(bus.TrySubscribe<Scored>(listener.OnScored));
    }

    [Fact]
    public void An_undeclared_signal_cannot_be_fired_or_subscribed_and_nothing_is_recorded()
    {
        var project = ProjectWith<Scored>();
        var bus = project.Resolve<ISignalBus>();
        var listener = new Listener();
        var expected = $"Signal {typeof(Paused).FullName} not declared";

        Assert.Equal(expected, Assert.Throws<InvalidOperationException>(() => bus.Fire(new Paused())).Message);
        Assert.Equal(expected, Assert.Throws<InvalidOperationException>(() => bus.TrySubscribe<Paused>(listener.OnAnything)).Message);
        // The cast picks the Action overload. Paused is still undeclared here, so this exception
        // shows that the null check comes before the declaration check.
        Assert.Equal("callback", Assert.Throws<ArgumentNullException>(() => bus.TrySubscribe<Paused>((Action)null!)).ParamName);

        project.DeclareSignal<Paused>();
        // True shows that the refused attempt above left no subscription behind.
        Assert.True(bus.TrySubscribe<Paused>(listener.OnAnything));
    }

    [Fact]
    public void Disposing_a_scene_container_ends_the_subscriptions_made_through_its_bus()
    {
        var project = ProjectWith<Scored>();
        var scene = project.CreateSubContainer();
        var projectBus = project.Resolve<ISignalBus>();
        var sceneBus = scene.Resolve<ISignalBus>();
        var heard = new List<string>();
        projectBus.Subscribe<Scored>(s => heard.Add("project " + s.Points));
        // The scene declares nothing itself, so this subscription joins the project's declaration
        // and hears signals fired on the project's bus.
        sceneBus.Subscribe<Scored>(s => heard.Add("scene " + s.Points));

        projectBus.Fire(new Scored(1));
        scene.Dispose();
        projectBus.Fire(new Scored(2));

        Assert.NotSame(projectBus, sceneBus);
        Assert.Equal(["project 1", "scene 1", "project 2"], heard);
    }

    [Fact]
    public void A_bus_that_has_fired_finds_a_nearer_declaration_made_later_and_fails_once_its_container_is_disposed()
    {
        var project = ProjectWith<Scored>();
        var scene = project.CreateSubContainer();
        var sceneBus = scene.Resolve<ISignalBus>();
        var heard = new List<string>();
        project.Resolve<ISignalBus>().Subscribe<Scored>(s => heard.Add("project " + s.Points));

        // Makes the scene's bus find the project's declaration first, so the next step tests
        // whether it moves on to a nearer one.
        sceneBus.Fire(new Scored(1));
        scene.DeclareSignal<Scored>();
        sceneBus.Subscribe<Scored>(s => heard.Add("scene " + s.Points));
        sceneBus.Fire(new Scored(2));
        scene.Dispose();

        // "project 2" is missing because the second signal goes to the scene's own declaration and
        // does not climb further.
        Assert.Equal(["project 1", "scene 2"], heard);
        Assert.Throws<ObjectDisposedException>(() => sceneBus.Fire(new Scored(3)));
    }

    [Fact]
    public void A_declaration_reaches_the_buses_of_its_container_and_below_and_leaves_the_others_kept()
    {
        var project = ProjectWith<Scored>();
        var level = project.CreateSubContainer();
        // Three levels: the project, a level below it, and a scene below that which never declares
        // the signal itself.
        var sceneBus = level.CreateSubContainer().Resolve<ISignalBus>();
        var projectBus = project.Resolve<ISignalBus>();
        var heard = new int[2];
        projectBus.Subscribe<Scored>(s => heard[0] += s.Points);
        var signal = new Scored(1);
        projectBus.Fire(signal);
        sceneBus.Fire(signal);

        // The set-up declares the signal in a fresh sibling container. That must not disturb what
        // the project's bus has kept, so its next firing still allocates nothing.
        var allocated = Allocations.TypicalRound(
            () => projectBus.Fire(signal), rounds: 3, setUp: () => project.CreateSubContainer().DeclareSignal<Scored>());
        level.DeclareSignal<Scored>();
        level.Resolve<ISignalBus>().Subscribe<Scored>(s => heard[1] += s.Points);
        sceneBus.Fire(new Scored(10));

        Assert.Equal(0, allocated);
        // The project hears 1 from each bus and 1 in each of 3 measured rounds, 5 in all. The last
        // signal, worth 10, stops at the level's new declaration.
        Assert.Equal([5, 10], heard);
    }

    [Fact]
    public void A_throwing_handler_stops_that_one_delivery_and_reaches_the_firer()
    {
        var bus = ProjectWith<Scored>().Resolve<ISignalBus>();
        var heard = new List<int>();
        bus.Subscribe<Scored>(s => heard.Add(s.Points));
        // Placed between two recording handlers, so that the list shows who was still reached.
        bus.Subscribe<Scored>(s =>
        {
            if (s.Points == 1) throw new InvalidOperationException("handler failed");
        });
        bus.Subscribe<Scored>(s => heard.Add(-s.Points));

        var error = Assert.Throws<InvalidOperationException>(() => bus.Fire(new Scored(1)));
        bus.Fire(new Scored(2));

        Assert.Equal("handler failed", error.Message);
        // Signal 1 gives 1 and then stops at the exception, so -1 is absent. Signal 2 reaches all
        // three handlers and gives 2 and -2, so the failure left every subscription in place.
        Assert.Equal([1, 2, -2], heard);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void Firing_from_the_project_and_from_a_scene_allocates_nothing_once_warm(int subscribers)
    {
        var project = ProjectWith<Scored>();
        var buses = new[] { project.Resolve<ISignalBus>(), project.CreateSubContainer().Resolve<ISignalBus>() };
        var heard = new int[subscribers];
        for (var i = 0; i < heard.Length; i++)
        {
            // A lambda captures the loop variable itself, which ends at the array's length;
            // without this copy every handler would index out of range.
            var subscriber = i;
            buses[0].Subscribe<Scored>(s => heard[subscriber] += s.Points);
        }
        var signal = new Scored(1);
        // The first firing may allocate while a bus finds its declaration, so it happens outside
        // the measurement.
        foreach (var bus in buses) bus.Fire(signal);

        var allocated = Allocations.TypicalRound(() =>
        {
            foreach (var bus in buses)
                for (var i = 0; i < 100; i++) bus.Fire(signal);
        }, rounds: 5);

        Assert.Equal(0, allocated);
        // Each bus fires once to warm up and 100 times in each of 5 rounds, 501 in all, and every
        // handler hears both buses.
        Assert.All(heard, count => Assert.Equal(2 * 501, count));
    }
}
