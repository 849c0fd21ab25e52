/*
 * Checks that speeding up repeated requests does not change their results. Most tests resolve the
 * same classes several times first, then alter a binding, switch containers or connect a cycle,
 * and look at what the next request gives. Outcome turns a result or an injection error into text,
 * so both can be compared in one way. Others count instances, hook calls and allocated bytes over
 * many requests.
 */
using Engine.Injection;

namespace Engine.Tests.Injection;

/// <summary>Resolving again, after the container has kept what served the first requests.</summary>
[Collection(AllocationCollection.Name)]
public class RepeatedResolutionTests
{
    public interface IStep;

    public sealed class StepA : IStep;

    public sealed class StepB : IStep;

    public sealed class Driver(IStep step)
    {
        public IStep Step { get; } = step;
    }

    /// <summary>
    /// Adds a second level of dependencies, so an outdated step would show up two levels down, and
    /// an error has a longer path to report.
    /// </summary>
    public sealed class Convoy(Driver lead, Driver tail)
    {
        public Driver[] Drivers { get; } = [lead, tail];
    }

    public sealed class Gauge
    {
        /// <summary>
        /// Private, with a value type among its parameters: two cases that a fast path for making
        /// objects must handle as the first making does.
        /// </summary>
        [Inject]
        private Gauge(int limit, IStep step) => (Limit, Step) = (limit, step);

        public int Limit { get; }

        public IStep Step { get; }
    }

    public sealed class Fragile
    {
        /// <summary>
        /// The message names the step it received, so a test can see that the argument was resolved
        /// before the constructor threw.
        /// </summary>
        public Fragile(IStep step) => throw new InvalidOperationException("refused " + step.GetType().Name);
    }

    /// <summary>A single through which a constructor can reach the container.</summary>
    public sealed class Relay
    {
        public DiContainer? Container { get; set; }
    }

    /// <summary>Asks the container for another of itself once the relay is connected.</summary>
    public sealed class Echo
    {
        /// <summary>
        /// While the relay has no container the call is skipped and construction succeeds. Once
        /// connected, each construction asks for another.
        /// </summary>
        public Echo(Relay relay) => relay.Container?.Resolve<Echo>();
    }

    /// <summary>
    /// A Driver gives the name of its step, such as StepB, and a Convoy gives both, as in StepB
    /// StepB. Only InjectionException becomes text, so another exception fails the test that called
    /// it.
    /// </summary>
    private static string Outcome(Func<object> resolve)
    {
        try
        {
            var value = resolve();
            return value switch
            {
                Driver driver => driver.Step.GetType().Name,
                Convoy convoy => string.Join(" ", convoy.Drivers.Select(d => d.Step.GetType().Name)),
                _ => value.GetType().Name,
            };
        }
        catch (InjectionException error)
        {
            return error.Message;
        }
    }

    /// <summary>
    /// Two passes, so that the second is already served by what the container kept from the first.
    /// </summary>
    private static DiContainer ResolvedTwice(DiContainer container)
    {
        for (var i = 0; i < 2; i++)
        {
            container.Resolve<IStep>();
            container.Resolve<Driver>();
            container.Resolve<Convoy>();
        }
        return container;
    }

    /// <summary>
    /// Each row holds a change and the expected outcomes for IStep, Driver and Convoy, in that
    /// order. Rebind replaces the binding and leaves one, whereas a further Bind adds to it and
    /// makes the request ambiguous. Unbind removes by contract and UnbindClass by concrete class,
    /// with the same result here. The error text grows with depth, from no path for IStep to Driver
    /// ← Convoy for the deepest.
    /// </summary>
    public static TheoryData<Action<DiContainer>, string[]> Changes() => new()
    {
        { c => c.Rebind<IStep>().To<StepB>().AsSingle(), ["StepB", "StepB", "StepB StepB"] },
        {
            c => c.Unbind<IStep>(),
            ["IStep is not bound", "IStep is not bound; needed by Driver", "IStep is not bound; needed by Driver ← Convoy"]
        },
        {
            c => c.UnbindClass<StepA>(),
            ["IStep is not bound", "IStep is not bound; needed by Driver", "IStep is not bound; needed by Driver ← Convoy"]
        },
        {
            c => c.Bind<IStep>().To<StepB>().AsSingle(),
            [
                "IStep has 2 bindings where one is wanted",
                "IStep has 2 bindings where one is wanted; needed by Driver",
                "IStep has 2 bindings where one is wanted; needed by Driver ← Convoy",
            ]
        },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_binding_change_after_repeated_requests_is_seen_by_the_next_one(Action<DiContainer> change, string[] outcomes)
    {
        var container = new DiContainer();
        container.Bind<IStep>().To<StepA>().AsSingle();
        container.Bind<Driver>().AsTransient();
        container.Bind<Convoy>().AsTransient();
        ResolvedTwice(container);

        // Driver and Convoy are not touched by the change, yet what was kept for them depends on
        // IStep and has to give way as well.
        change(container);

        Assert.Equal(outcomes, new[] { Outcome(container.Resolve<IStep>), Outcome(container.Resolve<Driver>), Outcome(container.Resolve<Convoy>) });
    }

    [Fact]
    public void A_sub_containers_own_binding_shadows_its_parents_after_both_served_it()
    {
        var project = new DiContainer();
        project.Bind<IStep>().To<StepA>().AsSingle();
        project.Bind<Driver>().AsTransient();
        project.Bind<Convoy>().AsTransient();
        // The sub-container has no bindings yet, so these requests are all served by the parent's.
        var scene = ResolvedTwice(project.CreateSubContainer());

        scene.Bind<IStep>().To<StepB>().AsSingle();
        // Driver is still bound only in the project, so its step comes from the project too:
        // StepA, even though the scene now has its own. This must be read before the next line
        // gives the scene a Driver binding.
        var parentsDriver = Outcome(scene.Resolve<Driver>);
        scene.Bind<Driver>().AsTransient();

        Assert.Equal(
            ("StepB", "StepA", "StepB", "StepA"),
            (Outcome(scene.Resolve<IStep>), parentsDriver, Outcome(scene.Resolve<Driver>), Outcome(project.Resolve<Driver>)));
    }

    [Fact]
    public void A_transient_copied_into_sub_containers_takes_each_containers_single_however_requests_alternate()
    {
        var project = new DiContainer();
        project.Bind<IStep>().To<StepA>().AsSingle().CopyIntoAllSubContainers();
        project.Bind<Driver>().FromNew().AsTransient().CopyIntoAllSubContainers();
        var scene = project.CreateSubContainer();

        // Alternates project and scene for three rounds. A step remembered from the container that
        // asked last would turn up in the wrong place.
        var steps = Enumerable.Range(0, 3)
            .SelectMany(_ => new[] { project.Resolve<Driver>().Step, scene.Resolve<Driver>().Step })
            .ToArray();

        IStep[] own = [project.Resolve<IStep>(), scene.Resolve<IStep>()];
        Assert.NotSame(own[0], own[1]);
        // Expects the project's step, then the scene's, three times over, compared by instance
        // because both are of type StepA.
        Assert.Equal([.. own, .. own, .. own], steps);
    }

    [Fact]
    public void Transients_of_singles_and_transients_make_the_singles_once_and_hook_every_new_instance_with_who_asked()
    {
        var container = new DiContainer();
        var made = 0;
        var hooked = new List<(Driver Driver, Type? Into, DiContainer Owner)>();
        // Counts how often the method runs. As a single it must run once, however many drivers
        // need a step.
        container.Bind<IStep>().FromMethod(_ =>
        {
            made++;
            return new StepA();
        }).AsSingle();
        container.Bind<Driver>().AsTransient().OnInstantiated<Driver>((context, driver) => hooked.Add((driver, context.ObjectType, context.Container)));
        container.Bind<Convoy>().AsTransient();
        var scene = container.CreateSubContainer();

        var drivers = new List<Driver>();
        for (var i = 0; i < 3; i++)
        {
            drivers.Add(container.Resolve<Driver>());
            // Convoy is requested through the scene but bound in the parent, so the hook should
            // still name the parent as owner.
            drivers.AddRange(scene.Resolve<Convoy>().Drivers);
        }

        Assert.Equal(1, made);
        Assert.Equal(drivers.Count, drivers.Distinct().Count());
        Assert.Single(drivers.Select(d => d.Step).Distinct());
        // Each round adds one driver requested directly and then two made for a Convoy. Indexes 0,
        // 3 and 6 therefore have no asking type and the rest have Convoy. The comparison also
        // requires the hooks to have run in the order of creation.
        Assert.Equal(drivers.Select((d, i) => (d, i % 3 == 0 ? null : typeof(Convoy), container)), hooked);
    }

    [Fact]
    public void A_constructor_that_asks_for_its_own_class_after_earlier_makings_is_reported_as_a_cycle()
    {
        var container = new DiContainer();
        var relay = new Relay();
        container.Bind<Relay>().FromInstance(relay);
        container.Bind<Echo>().AsTransient();
        // Two makings succeed while the relay is unconnected, so the cycle appears only after the
        // container has learned how to make Echo.
        container.Resolve<Echo>();
        container.Resolve<Echo>();

        relay.Container = container;

        // The error is raised by the request inside the constructor and must come out as an
        // InjectionException, or Outcome would not catch it.
        Assert.StartsWith("Circular dependency: Echo", Outcome(container.Resolve<Echo>));
    }

    [Fact]
    public void Resolving_made_transients_again_allocates_what_new_does()
    {
        var container = new DiContainer();
        var step = new StepA();
        container.Bind<IStep>().FromInstance(step);
        container.Bind<Driver>().AsTransient();
        container.Bind<Convoy>().AsTransient();

        // The baseline makes the same objects by hand, including both drivers of a Convoy. Equal
        // numbers mean that the container adds no allocation of its own, such as an argument
        // array.
        Assert.Equal(
            (AllocatedBy(() => new Driver(step)), AllocatedBy(() => new Convoy(new Driver(step), new Driver(step)))),
            (AllocatedBy(container.Resolve<Driver>), AllocatedBy(container.Resolve<Convoy>)));
    }

    private static long AllocatedBy(Func<object> make)
    {
        // Makes the object repeatedly before measuring, so that work done only for the first
        // requests is not counted.
        for (var i = 0; i < 100; i++) make();
        return Allocations.TypicalRound(() =>
        {
            for (var i = 0; i < 100; i++) make();
        });
    }

    [Fact]
    public void Later_makings_take_value_types_and_a_private_marked_constructor_and_pass_its_errors_on_as_the_first()
    {
        var container = new DiContainer();
        container.Bind<int>().FromInstance(12);
        container.Bind<IStep>().To<StepB>().AsSingle();
        container.Bind<Gauge>().AsTransient();
        container.Bind<Fragile>().AsTransient();

        var gauges = Enumerable.Range(0, 3).Select(_ => container.Resolve<Gauge>()).ToArray();
        // Three attempts each, so the first making and the later ones must behave alike.
        var errors = Enumerable.Range(0, 3).Select(_ => Record.Exception(() => container.Resolve<Fragile>())).ToArray();

        Assert.All(gauges, gauge => Assert.Equal((12, container.Resolve<IStep>()), (gauge.Limit, gauge.Step)));
        // IsType demands the exact type, so an exception wrapped in a TargetInvocationException,
        // as reflection does by default, would fail.
        Assert.All(errors, error => Assert.Equal("refused StepB", Assert.IsType<InvalidOperationException>(error).Message));
    }
}
