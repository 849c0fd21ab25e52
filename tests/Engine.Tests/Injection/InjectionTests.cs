/*
 * Covers how the container fills an object: marked fields, properties and methods, the choice of
 * constructor, extra arguments, and hooks that run after creation. The sample classes record what
 * happened to them, such as which constructor ran or how often a method was called. The tests then
 * either inject into an existing object or let the container create one, and read those records
 * back.
 */
using Engine.Injection;

namespace Engine.Tests.Injection;

public class InjectionTests
{
    public interface IService;

    public sealed class Service : IService;

    public interface IMissing;

    /// <summary>
    /// Gives an optional field a recognisable starting value, so a field left alone can be told
    /// from one overwritten with null.
    /// </summary>
    public sealed class Preset : IMissing
    {
        public static readonly Preset Value = new();
    }

    public class BaseWidget
    {
        /// <summary>
        /// Widget has a private field of the same name. Reflection on a derived type does not
        /// return the private fields of its bases, so each class in the chain has to be searched
        /// for both to be filled.
        /// </summary>
        [Inject] private IService _service = null!;

        public IService BaseService => _service;

        [Inject]
        public IService? Property { get; private set; }

        public int BaseInitCalls { get; private set; }

        public bool FieldsWereFilledFirst { get; private set; }

        [Inject]
        protected virtual void Init(IService service)
        {
            BaseInitCalls++;
            // Looks at the members at the moment of the call, which proves that fields and
            // properties are filled before marked methods run.
            FieldsWereFilledFirst = _service is not null && Property is not null;
        }
    }

    public sealed class Widget : BaseWidget
    {
        [Inject] private IService _service = null!;

        [Inject(Optional = true)] private IMissing? _missing = Preset.Value;

        public IService OwnService => _service;

        public IMissing? Missing => _missing;

        public int OverrideCalls { get; private set; }

        /// <summary>
        /// The override has no mark of its own and calls the base. If the container called it once
        /// for each class that declares Init, both counters would reach 2.
        /// </summary>
        protected override void Init(IService service)
        {
            base.Init(service);
            OverrideCalls++;
        }
    }

    [Fact]
    public void Marked_members_of_every_class_are_filled_shadowed_private_fields_too_and_methods_run_once_after_them()
    {
        var container = new DiContainer();
        var service = new Service();
        container.Bind<IService>().FromInstance(service);
        var widget = new Widget();

        container.Inject(widget);

        Assert.Same(service, widget.BaseService);
        Assert.Same(service, widget.OwnService);
        Assert.Same(service, widget.Property);
        // IMissing is not bound, so the optional field keeps its initial value and is not set to
        // null.
        Assert.Same(Preset.Value, widget.Missing);
        Assert.Equal(1, widget.BaseInitCalls);
        Assert.Equal(1, widget.OverrideCalls);
        Assert.True(widget.FieldsWereFilledFirst);
    }

    /// <summary>
    /// The marked constructor is neither the narrowest nor the widest, and the wider one could be
    /// satisfied as well. Only the mark can explain its choice.
    /// </summary>
    public sealed class Chosen
    {
        public Chosen() => Used = "none";

        public Chosen(IService service, IService other) => Used = "widest";

        [Inject]
        public Chosen(IService service) => Used = "marked";

        public string Used { get; }
    }

    public sealed class Widest
    {
        public Widest() => Used = "none";

        public Widest(IService service) => Used = "widest";

        public string Used { get; }
    }

    public sealed class Timer(IService service, string actionId, string location, int minMinutes = 60, IMissing? missing = null)
    {
        public IService Service { get; } = service;

        public string ActionId { get; } = actionId;

        public string Location { get; } = location;

        public int MinMinutes { get; } = minMinutes;

        public IMissing? Missing { get; } = missing;
    }

    [Fact]
    public void The_marked_constructor_else_the_widest_is_used_with_extra_arguments_by_type_and_defaults_for_the_unbound()
    {
        var container = new DiContainer();
        container.Bind<IService>().To<Service>().AsSingle();

        Assert.Equal("marked", container.Instantiate<Chosen>().Used);
        Assert.Equal("widest", container.Instantiate<Widest>().Used);

        // The service comes from the container. The two strings share a type, so they go to the
        // string parameters in the order given, and the last two parameters fall back on their
        // defaults.
        var timer = container.Instantiate<Timer>("id-1", "home");
        Assert.Same(container.Resolve<IService>(), timer.Service);
        Assert.Equal(("id-1", "home", 60), (timer.ActionId, timer.Location, timer.MinMinutes));
        Assert.Null(timer.Missing);
        // The extra int is matched by type to minMinutes and replaces the default of 60.
        Assert.Equal(7, container.Instantiate<Timer>("a", "b", 7).MinMinutes);
    }

    public interface IHooked;

    public sealed class Hooked : IHooked
    {
        [Inject] public IService Service = null!;
    }

    [Fact]
    public void Creation_hooks_run_once_per_new_instance_after_injection_with_the_owning_container()
    {
        var project = new DiContainer();
        project.Bind<IService>().To<Service>().AsSingle();
        var seen = new List<(Hooked Instance, bool Injected, DiContainer Container)>();
        // The hook reads the injected field when it runs, so the recorded flag shows that
        // injection was finished by then.
        project.Bind<Hooked>().AsSingle().OnInstantiated<Hooked>((context, hooked) => seen.Add((hooked, hooked.Service is not null, context.Container)));
        project.Bind<IHooked>().To<Hooked>().AsTransient().OnInstantiated<Hooked>((context, hooked) => seen.Add((hooked, true, context.Container)));
        var scene = project.CreateSubContainer();

        var single = scene.Resolve<Hooked>();
        Assert.Same(single, scene.Resolve<Hooked>());
        scene.Resolve<IHooked>();
        scene.Resolve<IHooked>();

        // Two requests for the single give one entry, and two requests for the transient give one
        // each, which makes three.
        Assert.Equal(3, seen.Count);
        Assert.Equal((single, true, project), seen[0]);
        // The requests went through the scene, but the hook is told the container that owns the
        // binding.
        Assert.All(seen, entry => Assert.Same(project, entry.Container));
        Assert.NotSame(seen[1].Instance, seen[2].Instance);
    }
}
