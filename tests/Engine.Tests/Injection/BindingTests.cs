/*
 * Tests how container bindings choose contracts, lifetimes, sources and the moment of creation.
 * Service and Ticker take a Made in their constructors and raise its Count, so a test that binds
 * one shared Made can tell how many instances were built. One theory covers the combinations of
 * binding kind, lifetime and eagerness; the other tests cover shared singles, sources, replacement
 * and removal. Bindings are declared first, Start then makes the eager ones, and Resolve or Tick
 * shows the result.
 */
using Engine.Injection;
using Engine.Injection.Binders;
using Engine.Storage;
using Engine.Tests.Storage;

namespace Engine.Tests.Injection;

public class BindingTests
{
    public enum Kind
    {
        Self,
        ContractToClass,
        Interfaces,
        InterfacesAndSelf,
    }

    public enum Life
    {
        Single,
        Cached,
        Transient,
    }

    public interface IService;

    public interface IOther;

    /// <summary>
    /// Counts constructions. It is bound as a ready instance, so every object the container builds
    /// in that test raises the same counter.
    /// </summary>
    public sealed class Made
    {
        public int Count { get; set; }
    }

    public sealed class Service : IService, IOther
    {
        public Service(Made made) => made.Count++;
    }

    public sealed class Settings
    {
        public string Name { get; set; } = "";
    }

    /// <summary>
    /// Gives 4 kinds × 3 lifetimes × 2 eagerness values = 24 cases.
    /// </summary>
    public static TheoryData<Kind, Life, bool> Combinations()
    {
        var data = new TheoryData<Kind, Life, bool>();
        foreach (var kind in Enum.GetValues<Kind>())
        foreach (var life in Enum.GetValues<Life>())
        foreach (var eager in new[] { true, false })
            data.Add(kind, life, eager);
        return data;
    }

    [Theory]
    [MemberData(nameof(Combinations))]
    public void Kind_lifetime_and_eagerness_decide_contracts_sharing_and_when_instances_are_made(Kind kind, Life life, bool eager)
    {
        var container = new DiContainer();
        var made = new Made();
        container.Bind<Made>().FromInstance(made);
        // The four ways of binding meet in one type here, so that lifetime and eagerness can be
        // applied in the same way to each.
        LifetimeBinder from = kind switch
        {
            Kind.Self => container.Bind<Service>().ToSelf(),
            Kind.ContractToClass => container.Bind<IService>().To<Service>(),
            Kind.Interfaces => container.BindInterfacesTo<Service>(),
            _ => container.BindInterfacesAndSelfTo<Service>(),
        };
        var when = life switch
        {
            Life.Single => from.AsSingle(),
            Life.Cached => from.AsCached(),
            _ => from.AsTransient(),
        };
        if (eager) when.Eager();

        container.Start();
        // Start builds one instance for an eager binding, even a transient one, and none
        // otherwise.
        Assert.Equal(eager ? 1 : 0, made.Count);

        // ToSelf binds the class alone, so that kind is resolved by class; the other three all
        // offer IService.
        var contract = kind == Kind.Self ? typeof(Service) : typeof(IService);
        var first = container.Resolve(contract);
        var second = container.Resolve(contract);
        Assert.IsType<Service>(first);
        Assert.Equal(life != Life.Transient, ReferenceEquals(first, second));
        // A transient binding builds one instance per Resolve, which makes 2, plus the one from
        // Start when eager, which makes 3. The shared lifetimes stay at 1 however they were first
        // made.
        Assert.Equal(life == Life.Transient ? (eager ? 3 : 2) : 1, made.Count);

        // These checks come after the count, because resolving a transient here builds further
        // instances. TryResolve gives null for a contract that was not bound, which shows exactly
        // what each kind offers.
        Assert.Equal(kind is Kind.Self or Kind.InterfacesAndSelf, container.TryResolve<Service>() is not null);
        Assert.Equal(kind is Kind.Interfaces or Kind.InterfacesAndSelf, container.TryResolve<IOther>() is not null);
    }

    [Fact]
    public void Single_is_one_instance_per_class_across_bindings_while_cached_is_one_per_binding()
    {
        var container = new DiContainer();
        container.Bind<Made>().FromInstance(new Made());
        container.Bind<IService>().To<Service>().AsSingle();
        container.Bind<IOther>().To<Service>().AsSingle();
        // A single is shared by its concrete class, so two separate bindings to Service meet in
        // one object; cached bindings below each keep their own.
        Assert.Same(container.Resolve<IService>(), container.Resolve<IOther>());

        var cached = new DiContainer();
        cached.Bind<Made>().FromInstance(new Made());
        cached.Bind<IService>().To<Service>().AsCached();
        cached.Bind<IOther>().To<Service>().AsCached();
        Assert.NotSame(cached.Resolve<IService>(), cached.Resolve<IOther>());
    }

    [Fact]
    public void A_class_bound_as_single_twice_with_different_sources_is_an_error()
    {
        var container = new DiContainer();
        container.Bind<Made>().FromInstance(new Made());
        container.Bind<IService>().To<Service>().AsSingle();
        // One binding has the container construct Service and the other supplies an instance, so
        // the class has two competing sources. The conflict is reported on Resolve, not while
        // binding.
        container.Bind<IOther>().To<Service>().FromInstance(new Service(new Made())).AsSingle();

        var error = Assert.Throws<InjectionException>(() => container.Resolve<IService>());
        Assert.Equal("Service is bound as single more than once with different sources", error.Message);
    }

    [Fact]
    public void Sources_give_the_instance_call_the_method_per_instance_and_load_resources()
    {
        using var folder = new TempFolder();
        // The file is written with its extension, while the binding below names the resource
        // without it.
        folder.Write("GameConfigs/Settings.json", """{ "Name": "kit" }""");
        var container = new DiContainer();
        container.Bind<Resources>().FromInstance(new Resources(folder.Path));
        var given = new Made();
        var calls = 0;
        container.Bind<Made>().FromInstance(given);
        // The method can resolve other services through its context, and as a transient source it
        // runs again for each Resolve.
        container.Bind<IService>().FromMethod(context => new Service(context.Container.Resolve<Made>())).AsTransient();
        container.Bind<IOther>().To<Service>().FromMethod(_ => { calls++; return new Service(given); }).AsCached();
        container.Bind<Settings>().FromResource("GameConfigs/Settings").AsSingle();

        Assert.Same(given, container.Resolve<Made>());
        Assert.NotSame(container.Resolve<IService>(), container.Resolve<IService>());
        Assert.Same(container.Resolve<IOther>(), container.Resolve<IOther>());
        // The contract was resolved twice above, yet the cached binding called its method only
        // once.
        Assert.Equal(1, calls);
        Assert.Equal("kit", container.Resolve<Settings>().Name);
    }

    [Fact]
    public void A_missing_resource_fails_naming_the_class_and_path()
    {
        using var folder = new TempFolder();
        var container = new DiContainer();
        container.Bind<Resources>().FromInstance(new Resources(folder.Path));
        // Being eager, the binding loads during Start, so the missing file is reported there
        // without any Resolve.
        container.Bind<Settings>().FromResource("GameConfigs/Settings").AsSingle().Eager();

        var error = Assert.Throws<InjectionException>(container.Start);
        Assert.Equal("There is no Settings resource at \"GameConfigs/Settings\"", error.Message);
    }

    [Fact]
    public void A_replaced_binding_is_never_made_even_when_it_was_eager()
    {
        var container = new DiContainer();
        var made = new Made();
        container.Bind<Made>().FromInstance(made);
        container.Bind<IService>().To<Service>().AsSingle().Eager();
        var replacement = new QuietService();
        container.Rebind<IService>().FromInstance(replacement).AsSingle().Eager();

        container.Start();

        // A count of zero shows that Start did not build the replaced Service, although its
        // binding was eager.
        Assert.Equal(0, made.Count);
        Assert.Same(replacement, container.Resolve<IService>());
        // Nothing was bound to IOther, so there is nothing to remove and the answer is false.
        Assert.False(container.Unbind<IOther>());
    }

    [Fact]
    public void A_class_unbound_under_all_its_contracts_is_never_made_nor_ticked_and_a_stand_in_takes_its_contracts()
    {
        var container = new DiContainer();
        var made = new Made();
        container.Bind<Made>().FromInstance(made);
        container.BindInterfacesAndSelfTo<Ticker>().AsSingle();
        container.BindInterfacesAndSelfTo<Clock>().AsSingle();

        Assert.True(container.UnbindClass<Ticker>());
        container.Bind([typeof(Ticker), .. typeof(Ticker).GetInterfaces()]).To(typeof(StandInTicker)).AsSingle();
        // Returns false although the Ticker contract is bound again, because the match is on the
        // bound class, which is now the derived StandInTicker.
        Assert.False(container.UnbindClass<Ticker>());
        container.Start();
        container.Tick();

        var standIn = Assert.IsType<StandInTicker>(container.Resolve<Ticker>());
        Assert.Same(standIn, container.Resolve<IService>());
        Assert.Equal((1, 1, 1), (made.Count, standIn.Ticks, container.Resolve<Clock>().Ticks));
    }

    public class Ticker : IService, ITickable
    {
        public Ticker(Made made) => made.Count++;

        public int Ticks { get; private set; }

        public void Tick() => Ticks++;
    }

    public sealed class StandInTicker(Made made) : Ticker(made);

    public sealed class Clock : ITickable
    {
        public int Ticks { get; private set; }

        public void Tick() => Ticks++;
    }

    /// <summary>
    /// Takes no Made, so it cannot affect the count that proves Service was never built.
    /// </summary>
    private sealed class QuietService : IService;
}
