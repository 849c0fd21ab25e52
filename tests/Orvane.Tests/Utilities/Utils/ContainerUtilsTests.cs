/*
 * Runs the container helpers against real containers and checks what can be resolved afterwards.
 * The nested tool types supply the cases to discover: a concrete class behind an abstract base, a
 * direct implementation and a struct. Saw counts its constructions, which separates bindings made
 * at start-up from those made on first resolve. The last test needs a running host and a project
 * context, because there the container is looked up from the loaded scene.
 */
using Engine.Core;
using Engine.Hosts;
using Engine.Injection;
using Engine.Injection.Contexts;
using Engine.Injection.Factories;
using Engine.Injection.Pools;
using Engine.Scenes;
using Orvane.Utilities.Utils;

namespace Orvane.Tests.Utilities.Utils;

public sealed class ContainerUtilsTests
{
    public interface ITool;

    public interface ISharpened;

    public abstract class ToolBase : ITool;

    public sealed class Saw : ToolBase, ISharpened
    {
        /// <summary>
        /// Static, so constructions in other tests add to it too; a test that reads it must reset
        /// it first.
        /// </summary>
        public static int Made;

        public Saw() => Made++;
    }

    public sealed class Glue : ITool;

    public struct Nail : ITool;

    public sealed class Spark : IPoolable<IMemoryPool>
    {
        private IMemoryPool? pool;

        public void OnSpawned(IMemoryPool p1) => pool = p1;

        public void OnDespawned() => pool = null;

        /// <summary>
        /// Valid only between OnSpawned and OnDespawned, while the pool reference is set.
        /// </summary>
        public void Return() => pool!.Despawn(this);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Derived_classes_are_bound_to_themselves_once_per_container_and_made_at_start_up_when_asked(bool nonLazy, int madeAtStart)
    {
        Saw.Made = 0;
        var container = new DiContainer();

        ContainerUtils.BindAllDerivedTypes<ITool>(container, nonLazy, sameAssembly: true);
        container.Start();
        // Read before the Resolve calls below, which would construct a lazy Saw and turn the
        // expected 0 into 1.
        var made = Saw.Made;

        Assert.Equal(madeAtStart, made);
        Assert.Same(container.Resolve<Saw>(), container.Resolve<Saw>());
        Assert.NotNull(container.Resolve<Glue>());
        Assert.Null(container.TryResolve<ToolBase>());
    }

    [Fact]
    public void Interface_and_self_bindings_share_one_instance()
    {
        var container = new DiContainer();

        ContainerUtils.BindInterfacesAndSelfToAllTypeDriveFrom<ToolBase>(container);
        container.Start();

        var saw = container.Resolve<Saw>();
        Assert.Same(saw, container.Resolve<ISharpened>());
        Assert.Same(saw, container.Resolve<ITool>());
    }

    [Fact]
    public void Pooled_factories_hand_back_returned_objects()
    {
        var container = new DiContainer();

        ContainerUtils.BindIFactoryForAllDriveTypeFromPool<Spark>(container);
        var factory = container.Resolve<IFactory<Spark>>();
        var first = factory.Create();
        first.Return();

        // The returned object is handed out again here, so it is in use when the next line asks,
        // and a different one must come.
        Assert.Same(first, factory.Create());
        Assert.NotSame(first, factory.Create());
    }

    private sealed class Marker : ComponentInstaller
    {
        /// <summary>
        /// Binds the scene's own name, so resolving a string tells which scene's container
        /// answered.
        /// </summary>
        public override void InstallBindings() => container.Bind<string>().FromInstance(gameObject.scene!.name);
    }

    [Fact]
    public void The_current_container_follows_scene_changes()
    {
        using var host = new HeadlessHost();
        foreach (var key in new[] { "Workshop", "Garden" })
        {
            SceneManager.Register(key, _ =>
            {
                var owner = new GameObject("SceneContext");
                owner.AddComponent<SceneContext>();
                owner.AddComponent<Marker>();
            });
        }
        ProjectContext.Create().Build();

        SceneManager.LoadScene("Workshop");
        host.Step();
        var workshop = ContainerUtils.GetCurrentContainer().Resolve<string>();
        SceneManager.LoadScene("Garden");
        host.Step();

        Assert.Equal("Workshop", workshop);
        Assert.Equal("Garden", ContainerUtils.GetCurrentContainer(this).Resolve<string>());
    }
}
