/*
 * Checks the order in which a container starts, ticks and disposes its services, and what happens
 * when one of them throws. Build binds a set of services that write each call to a shared Journal,
 * with one given an early execution order and another an early late-dispose order. Tests start the
 * container, clear the journal where the start entries would be in the way, and compare what
 * follows with an exact list. The last test looks at bindings copied into sub-containers, which
 * end with the container that owns them.
 */
using Engine.Diagnostics;
using Engine.Injection;

namespace Engine.Tests.Injection;

public class LifecycleTests
{
    public sealed class Journal
    {
        public List<string> Events { get; } = [];
    }

    /// <summary>
    /// Implements each lifecycle interface by adding an entry with the service's name, so the
    /// journal holds the exact sequence of calls across services.
    /// </summary>
    public abstract class Service(Journal journal, string name)
        : IInitializable, ITickable, ILateTickable, IFixedTickable, IDisposable, ILateDisposable
    {
        public virtual void Initialize() => journal.Events.Add("init " + name);

        public virtual void Tick() => journal.Events.Add("tick " + name);

        public void LateTick() => journal.Events.Add("late tick " + name);

        public void FixedTick() => journal.Events.Add("fixed tick " + name);

        public void Dispose() => journal.Events.Add("dispose " + name);

        public void LateDispose() => journal.Events.Add("late dispose " + name);
    }

    public sealed class First(Journal journal) : Service(journal, "first");

    public sealed class Failing(Journal journal) : Service(journal, "failing")
    {
        public override void Initialize()
        {
            // The entry is written before the throw, so the journal shows that the failing service
            // had its turn.
            base.Initialize();
            throw new InvalidOperationException("failing-initializer-boom");
        }

        public override void Tick()
        {
            base.Tick();
            throw new InvalidOperationException("failing-tick-boom");
        }
    }

    public sealed class Last(Journal journal) : Service(journal, "last");

    public sealed class Prioritised(Journal journal) : Service(journal, "prioritised");

    public sealed class Bus(Journal journal) : Service(journal, "bus");

    /// <summary>
    /// Throws if it is ever constructed. It is bound as IDisposable as well, so a container that
    /// created its disposables merely to dispose them would fail the disposal test.
    /// </summary>
    public sealed class NeverAsked : IDisposable
    {
        public NeverAsked() => throw new InvalidOperationException("a disposable nobody asked for was made");

        public void Dispose()
        {
        }
    }

    /// <summary>
    /// The order of the Bind calls matters: services without a priority of their own run in binding
    /// order, and the expected lists rely on it.
    /// </summary>
    private static (DiContainer Container, Journal Journal) Build()
    {
        var container = new DiContainer();
        var journal = new Journal();
        container.Bind<Journal>().FromInstance(journal);
        container.BindInterfacesTo<First>().AsSingle();
        container.BindInterfacesTo<Failing>().AsSingle();
        container.BindInterfacesTo<Last>().AsSingle();
        container.BindInterfacesTo<Prioritised>().AsSingle();
        container.BindInterfacesTo<Bus>().AsSingle();
        container.BindInterfacesAndSelfTo<NeverAsked>().AsSingle();
        // The value -5 puts this service ahead of those without an order, although it is bound
        // fourth.
        container.BindExecutionOrder<Prioritised>(-5);
        // Applies to late disposal only. In the other phases bus keeps its place as the last one
        // bound.
        container.BindLateDisposeOrder<Bus>(-999);
        return (container, journal);
    }

    [Fact]
    public void Initializers_run_by_priority_then_binding_order_and_a_failing_one_is_logged_without_stopping_the_rest()
    {
        var (container, journal) = Build();
        using var log = new LogCapture("failing-initializer-boom");

        container.Start();

        Assert.Equal(["init prioritised", "init first", "init failing", "init last", "init bus"], journal.Events);
        // The exception is logged once and does not leave Start, and the services after the
        // failing one are still initialized.
        Assert.Equal(LogType.Exception, Assert.Single(log.Lines).Type);
    }

    [Fact]
    public void Each_tick_kind_reaches_its_tickables_in_order_and_a_throwing_tickable_does_not_stop_the_frame()
    {
        var (container, journal) = Build();
        container.Start();
        journal.Events.Clear();
        using var log = new LogCapture("failing-tick-boom");

        container.Tick();
        container.LateTick();
        container.FixedTick();

        string[] order = ["prioritised", "first", "failing", "last", "bus"];
        // All services get one kind of tick before the next kind begins, and the throw inside Tick
        // costs the failing service neither its late tick nor its fixed tick.
        Assert.Equal(
            order.Select(n => "tick " + n).Concat(order.Select(n => "late tick " + n)).Concat(order.Select(n => "fixed tick " + n)),
            journal.Events);
        Assert.Single(log.Lines);
    }

    [Fact]
    public void Disposal_runs_sub_containers_then_disposables_then_late_disposables_in_their_order_and_only_once()
    {
        var (container, journal) = Build();
        container.Start();
        var scene = container.CreateSubContainer();
        scene.BindInterfacesTo<Last>().AsSingle();
        scene.Start();
        journal.Events.Clear();

        container.Dispose();
        // The second call must add no entries to the list below.
        container.Dispose();

        // The first row is the sub-container's own service, which goes through both phases before
        // the parent starts. In late disposal bus leads because of its -999, while the execution
        // order of -5 does not bring prioritised forward: it comes last.
        Assert.Equal(
        [
            "dispose last", "late dispose last",
            "dispose prioritised", "dispose first", "dispose failing", "dispose last", "dispose bus",
            "late dispose bus", "late dispose first", "late dispose failing", "late dispose last", "late dispose prioritised",
        ], journal.Events);
        Assert.True(scene.IsDisposed);
        Assert.Throws<ObjectDisposedException>(() => container.Resolve<Journal>());
    }

    /// <summary>
    /// Takes the container as a dependency, so an instance shows which container made it.
    /// </summary>
    public sealed class SceneBus(DiContainer container) : ILateDisposable
    {
        public DiContainer Container { get; } = container;

        public bool Ended { get; private set; }

        public void LateDispose() => Ended = true;
    }

    [Fact]
    public void A_binding_copied_into_sub_containers_gives_each_its_own_instance_ended_with_it()
    {
        var project = new DiContainer();
        // Copied into all sub-containers, which includes the one nested in the scene. Each copy is
        // a single within its own container.
        project.BindInterfacesAndSelfTo<SceneBus>().AsSingle().CopyIntoAllSubContainers();
        project.Start();
        var scene = project.CreateSubContainer();
        var nested = scene.CreateSubContainer();

        var buses = new[] { project, scene, nested }.Select(c => c.Resolve<SceneBus>()).ToArray();
        Assert.Equal(3, buses.Distinct().Count());
        Assert.Equal([project, scene, nested], buses.Select(b => b.Container));

        scene.Dispose();

        // In the order project, scene, nested: disposing the scene also ends the container below
        // it and leaves its parent running.
        Assert.Equal([false, true, true], buses.Select(b => b.Ended));
    }
}
