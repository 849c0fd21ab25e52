/*
 * Checks which binding the container picks when several serve one contract and some apply only to
 * certain consumers. Each test starts from the container that Project builds, adds bindings to it
 * or to a sub-container, then instantiates consumers. The consumers expose the config they were
 * given, and its concrete type tells which binding won.
 */
using Engine.Injection;

namespace Engine.Tests.Injection;

public class ConditionTests
{
    public interface IConfig;

    public sealed class PlainConfig : IConfig;

    public sealed class TrackerConfig : IConfig;

    public sealed class SceneConfig : IConfig;

    public class Tracker(IConfig config)
    {
        public IConfig Config { get; } = config;
    }

    public sealed class SpecialTracker(IConfig config) : Tracker(config);

    public sealed class Ordinary(IConfig config)
    {
        public IConfig Config { get; } = config;
    }

    public sealed class ListingTracker(IConfig config, List<IConfig> configs) : Tracker(config)
    {
        public List<IConfig> Configs { get; } = configs;
    }

    private static DiContainer Project()
    {
        var project = new DiContainer();
        project.Bind<IConfig>().To<PlainConfig>().AsSingle();
        project.Bind<IConfig>().To<TrackerConfig>().AsSingle().WhenInjectedInto<Tracker>();
        return project;
    }

    [Fact]
    public void A_conditional_binding_wins_where_it_applies_and_is_ignored_elsewhere()
    {
        var project = Project();

        Assert.IsType<TrackerConfig>(project.Instantiate<Tracker>().Config);
        // The condition names Tracker, and a subclass of Tracker meets it too.
        Assert.IsType<TrackerConfig>(project.Instantiate<SpecialTracker>().Config);
        Assert.IsType<PlainConfig>(project.Instantiate<Ordinary>().Config);
        // A direct request has no object being injected into, so the condition cannot hold and
        // only the plain binding is left.
        Assert.IsType<PlainConfig>(project.Resolve<IConfig>());
        Assert.Equal([typeof(PlainConfig)], project.ResolveAll<IConfig>().Select(c => c.GetType()));
        // A list gathers instead of choosing: the condition holds for this Tracker subclass, so
        // both bindings appear, in binding order.
        Assert.Equal([typeof(PlainConfig), typeof(TrackerConfig)], project.Instantiate<ListingTracker>().Configs.Select(c => c.GetType()));
    }

    [Fact]
    public void A_sub_container_honours_its_parents_conditional_binding_over_its_own_plain_one()
    {
        var scene = Project().CreateSubContainer();
        scene.Bind<IConfig>().To<SceneConfig>().AsSingle();

        // A condition that applies outranks nearness. Ordinary does not meet it, so there the
        // scene's own binding wins over the project's plain one.
        Assert.IsType<TrackerConfig>(scene.Instantiate<Tracker>().Config);
        Assert.IsType<SceneConfig>(scene.Instantiate<Ordinary>().Config);
    }

    [Fact]
    public void Two_conditional_bindings_that_both_apply_are_ambiguous()
    {
        var project = Project();
        project.Bind<IConfig>().To<SceneConfig>().WhenInjectedInto(typeof(SpecialTracker), typeof(Ordinary));

        Assert.IsType<SceneConfig>(project.Instantiate<Ordinary>().Config);
        // Both conditions match here, one through the base class Tracker and one by the exact
        // type. The plain binding is not counted, hence 2 in the message and not 3.
        var error = Assert.Throws<InjectionException>(() => project.Instantiate<SpecialTracker>());
        Assert.Equal("IConfig has 2 bindings where one is wanted; needed by SpecialTracker", error.Message);
    }
}
