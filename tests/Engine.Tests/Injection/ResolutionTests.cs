/*
 * Exercises how the container turns bindings into objects: transient and single lifetimes, lists,
 * installers, cycles, and the errors for broken setups. Small nested types serve as contracts and
 * dependencies, and a test binds them, resolves through the container, then compares the types,
 * references or messages it gets. The containers are built inside the tests, so bindings do not
 * carry over from one to the next. Faults feeds a theory with pairs of actions, one that sets up
 * bindings and one expected to fail.
 */
using Engine.Injection;

namespace Engine.Tests.Injection;

public class ResolutionTests
{
    public interface IStep;

    public sealed class StepA : IStep;

    public sealed class StepB : IStep;

    public sealed class StepC : IStep;

    /// <summary>
    /// Asks for the same contract in four collection forms, so one instantiation shows that the
    /// container fills them alike.
    /// </summary>
    public sealed class Machine(List<IStep> steps, IEnumerable<IStep> sequence, IStep[] array, IReadOnlyList<IStep> readOnly)
    {
        /// <summary>
        /// The four parameters all convert to IEnumerable&lt;IStep&gt;, which lets one loop check
        /// them despite their different declared types.
        /// </summary>
        public IEnumerable<IStep>[] Shapes { get; } = [steps, sequence, array, readOnly];
    }

    public sealed class Driver(IStep step)
    {
        public IStep Step { get; } = step;
    }

    [Fact]
    public void A_transient_made_again_after_its_dependency_is_rebound_or_unbound_gets_the_new_binding()
    {
        var container = new DiContainer();
        container.Bind<IStep>().To<StepA>().AsSingle();
        container.Bind<Driver>().AsTransient();

        // Resolving before the rebind matters: whatever the container remembers from making the
        // first Driver must not leak into the second, which has to receive StepB rather than the
        // existing StepA single.
        var before = container.Resolve<Driver>().Step;
        container.Rebind<IStep>().To<StepB>().AsSingle();
        var after = container.Resolve<Driver>().Step;
        container.Unbind<IStep>();

        Assert.Equal((typeof(StepA), typeof(StepB)), (before.GetType(), after.GetType()));
        Assert.Throws<InjectionException>(() => container.Resolve<Driver>());
    }

    [Fact]
    public void Lists_hold_every_binding_parents_first_in_binding_order_and_are_empty_when_none()
    {
        var project = new DiContainer();
        // StepB is bound before StepA so that the expected order can only come from binding order,
        // not from the names. The child's StepC then has to follow both parent entries.
        project.Bind<IStep>().To<StepB>().AsSingle();
        project.Bind<IStep>().To<StepA>().AsSingle();
        var scene = project.CreateSubContainer();
        scene.Bind<IStep>().To<StepC>().AsSingle();

        Type[] order = [typeof(StepB), typeof(StepA), typeof(StepC)];
        Assert.Equal(order, scene.ResolveAll<IStep>().Select(s => s.GetType()));
        Assert.Equal(order, scene.ResolveAll(typeof(IStep)).Select(s => s.GetType()));
        Assert.All(scene.Instantiate<Machine>().Shapes, shape => Assert.Equal(order, shape.Select(s => s.GetType())));

        Assert.Empty(new DiContainer().ResolveAll<IStep>());
        // A collection parameter with no bindings is filled with an empty collection, whereas a
        // lone unbound IMissing parameter is an error.
        Assert.All(new DiContainer().Instantiate<Machine>().Shapes, Assert.Empty);
    }

    public sealed class Toast;

    public sealed class Early : IInitializable
    {
        public int Initialized { get; private set; }

        public void Initialize() => Initialized++;
    }

    /// <summary>
    /// Its Toast arrives as an extra argument to Instantiate, because nothing has bound Toast when
    /// the installer is made. It hands the same object on to InnerInstaller, which binds it in the
    /// container being installed.
    /// </summary>
    public sealed class OuterInstaller(Toast toast) : Installer
    {
        public Early? SeenDuringInstall { get; private set; }

        public override void InstallBindings()
        {
            Container.Install<InnerInstaller>(toast);
            Container.BindInterfacesAndSelfTo<Early>().AsSingle().Eager();
            // Resolves while installation is still under way and before Start, so the single
            // instance already exists when the container starts. Start must reuse it and
            // initialize it once, not make a second one.
            SeenDuringInstall = Container.Resolve<Early>();
        }
    }

    public sealed class InnerInstaller(Toast toast) : Installer
    {
        public override void InstallBindings() => Container.Bind<Toast>().FromInstance(toast);
    }

    [Fact]
    public void Installers_take_arguments_run_other_installers_and_may_resolve_what_later_stays_the_same()
    {
        var container = new DiContainer();
        var toast = new Toast();
        var installer = container.Instantiate<OuterInstaller>(toast);

        container.Install(installer);
        container.Start();

        Assert.Same(toast, container.Resolve<Toast>());
        Assert.Same(installer.SeenDuringInstall, container.Resolve<Early>());
        Assert.Equal(1, installer.SeenDuringInstall!.Initialized);
    }

    public interface IMissing;

    public sealed class NeedsMissing(IMissing missing)
    {
        public IMissing Missing { get; } = missing;
    }

    public sealed class Top(NeedsMissing needs)
    {
        public NeedsMissing Needs { get; } = needs;
    }

    public sealed class CycleA(CycleB b)
    {
        public CycleB B { get; } = b;
    }

    public sealed class CycleB(CycleA a)
    {
        public CycleA A { get; } = a;
    }

    /// <summary>
    /// Depends on its partner through a member, so the object can exist before the partner is
    /// supplied. That is what makes a cycle of single instances solvable.
    /// </summary>
    public sealed class FieldCycleA
    {
        [Inject] public FieldCycleB B = null!;
    }

    public sealed class FieldCycleB
    {
        [Inject] public FieldCycleA A { get; private set; } = null!;
    }

    /// <summary>
    /// Half of a mixed cycle: this constructor needs a MemberSide, whose member needs a CtorSide
    /// that is not constructed yet. Even single lifetimes cannot resolve it when starting from
    /// here.
    /// </summary>
    public sealed class CtorSide(MemberSide member)
    {
        public MemberSide Member { get; } = member;
    }

    public sealed class MemberSide
    {
        [Inject] public CtorSide Ctor = null!;
    }

    [Fact]
    public void Single_instances_that_inject_each_other_through_members_resolve_to_one_pair()
    {
        var container = new DiContainer();
        container.Bind<FieldCycleA>().AsSingle();
        container.Bind<FieldCycleB>().AsSingle();

        var a = container.Resolve<FieldCycleA>();

        Assert.Same(a, a.B.A);
        // Resolving the partner separately proves that it was kept as the single instance and not
        // made only to fill the member.
        Assert.Same(a.B, container.Resolve<FieldCycleB>());
    }

    /// <summary>
    /// A row holds the exact message, the setup and the failing call. The FieldCycle pair appears
    /// here without AsSingle and is reported as circular, though the same pair resolves when bound
    /// as single. Chains in messages differ in direction: a missing binding lists who needed it,
    /// innermost first, while a cycle reads from the first request onward.
    /// </summary>
    public static TheoryData<string, Action<DiContainer>, Action<DiContainer>> Faults() => new()
    {
        {
            "IMissing is not bound; needed by NeedsMissing ← Top",
            c => { c.Bind<Top>(); c.Bind<NeedsMissing>(); },
            c => c.Resolve<Top>()
        },
        { "IMissing is not bound", _ => { }, c => c.Resolve(typeof(IMissing)) },
        { "Circular dependency: CycleA → CycleB → CycleA", c => { c.Bind<CycleA>(); c.Bind<CycleB>(); }, c => c.Resolve<CycleA>() },
        {
            "Circular dependency: FieldCycleA → FieldCycleB → FieldCycleA",
            c => { c.Bind<FieldCycleA>(); c.Bind<FieldCycleB>(); },
            c => c.Resolve<FieldCycleA>()
        },
        {
            "Circular dependency: CtorSide → MemberSide → CtorSide",
            c => { c.Bind<CtorSide>().AsSingle(); c.Bind<MemberSide>().AsSingle(); },
            c => c.Resolve<CtorSide>()
        },
        {
            "Circular dependency: IStep → IStep",
            c => c.Bind<IStep>().FromMethod(context => context.Container.Resolve<IStep>()).AsSingle(),
            c => c.Resolve<IStep>()
        },
        {
            "IStep has 2 bindings where one is wanted",
            c => { c.Bind<IStep>().To<StepA>(); c.Bind<IStep>().To<StepB>(); },
            c => c.Resolve<IStep>()
        },
        { "IStep is abstract and cannot be created; bind it to a concrete class", _ => { }, c => c.Instantiate<IStep>() },
        {
            "StepA has no parameter or member for the extra argument(s) Toast",
            _ => { },
            c => c.Instantiate<StepA>(new Toast())
        },
        {
            "StepA cannot be bound as IMissing: it does not derive from it",
            c => c.Bind(typeof(IMissing)).To(typeof(StepA)),
            c => c.Resolve<IMissing>()
        },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Faults_are_reported_with_what_is_wrong_and_who_asked(string message, Action<DiContainer> bind, Action<DiContainer> act)
    {
        var container = new DiContainer();
        // Runs outside the assertion, so a setup that threw would fail the test. The mismatched
        // StepA binding must therefore be accepted here and reported only on resolve.
        bind(container);

        var error = Assert.Throws<InjectionException>(() => act(container));
        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void Try_resolve_gives_null_for_unbound_contracts_but_still_reports_broken_ones()
    {
        var container = new DiContainer();
        container.Bind<NeedsMissing>();

        Assert.Null(container.TryResolve<IMissing>());
        Assert.Null(container.TryResolve(typeof(IMissing)));
        // NeedsMissing is bound but its dependency is not. Null is reserved for a contract that
        // itself has no binding, so this failure still throws.
        Assert.Throws<InjectionException>(() => container.TryResolve<NeedsMissing>());
    }

    [Fact]
    public void The_container_gives_itself_as_container_and_instantiator()
    {
        var project = new DiContainer();
        var scene = project.CreateSubContainer();

        // The child must answer with itself; returning the parent would make objects built in the
        // scene resolve from the wrong container.
        Assert.Same(scene, scene.Resolve<DiContainer>());
        Assert.Same(scene, scene.Resolve<IInstantiator>());
    }
}
