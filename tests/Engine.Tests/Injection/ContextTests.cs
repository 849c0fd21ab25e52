/*
 * Runs project and scene contexts inside a headless engine and checks when their containers are
 * built, ticked and disposed. The constructor registers two scenes and builds the project context,
 * so each test begins with a live project container. Tests then load scenes and step the host,
 * because the effects of a load or a destroy are looked at only after a frame has run. Scene
 * services and doors write to the shared Events list, which shows the order in which things
 * happened.
 */
using Engine.Core;
using Engine.Hosts;
using Engine.Injection;
using Engine.Injection.Contexts;
using Engine.Messaging;
using Engine.Scenes;

namespace Engine.Tests.Injection;

public sealed class ContextTests : IDisposable
{
    /// <summary>
    /// Static so that objects made by the engine or the container can write to it without a
    /// reference to the test.
    /// </summary>
    private static readonly List<string> Events = [];

    /// <summary>
    /// Field initializers run before the constructor body, so the host already exists when the
    /// constructor registers scenes and makes objects.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly ProjectContext _project;

    public ContextTests()
    {
        // xUnit makes a new test class instance per test, but the static list outlives it, so
        // entries of an earlier test must be dropped here.
        Events.Clear();
        SceneManager.Register("Main", BuildMainScene);
        SceneManager.Register("Other", _ => new GameObject("other"));
        _project = ProjectContext.Create();
        // The installer has to be on the object before Build, since the project bindings come from
        // it.
        _project.gameObject.AddComponent<ProjectInstaller>();
        _project.Build();
    }

    public void Dispose() => _host.Dispose();

    public sealed record Ping;

    public sealed class Clock : ITickable, ILateTickable, IFixedTickable
    {
        public (int Ticks, int LateTicks, int FixedTicks) Counts { get; private set; }

        public void Tick() => Counts = Counts with { Ticks = Counts.Ticks + 1 };

        public void LateTick() => Counts = Counts with { LateTicks = Counts.LateTicks + 1 };

        public void FixedTick() => Counts = Counts with { FixedTicks = Counts.FixedTicks + 1 };
    }

    /// <summary>
    /// Counts fixed steps independently of the container. How many fall into a run of frames
    /// depends on the time step, so the clock is compared with this count and not with a constant.
    /// </summary>
    public sealed class FixedCounter : Behaviour
    {
        public int Steps { get; private set; }

        protected override void FixedUpdate() => Steps++;
    }

    public sealed class ProjectInstaller : ComponentInstaller
    {
        public override void InstallBindings()
        {
            container.DeclareMessage<Ping>();
            container.BindInterfacesAndSelfTo<Clock>().AsSingle();
        }
    }

    /// <summary>
    /// Ping is declared only in the project container, so filling this constructor from a scene
    /// container proves that the lookup reaches the parent.
    /// </summary>
    public sealed class SceneService(IPublisher<Ping> projectPings) : IInitializable, ITickable, IDisposable
    {
        public int Ticks { get; private set; }

        public IPublisher<Ping> ProjectPings { get; } = projectPings;

        public void Initialize() => Events.Add("scene service initialized");

        public void Tick() => Ticks++;

        public void Dispose() => Events.Add("scene service disposed");
    }

    public sealed class SceneInstaller : ComponentInstaller
    {
        public override void InstallBindings()
        {
            container.DeclareMessage<string>();
            container.BindInterfacesAndSelfTo<SceneService>().AsSingle();
        }
    }

    public sealed class Door : Behaviour
    {
        [Inject] public SceneService Service = null!;

        /// <summary>
        /// Records whether the field was already filled at the moment of waking, which a check made
        /// after the load could not show.
        /// </summary>
        protected override void Awake() => Events.Add($"door awake, injected={Service is not null}");
    }

    private static void BuildMainScene(Scene scene)
    {
        var context = new GameObject("SceneContext");
        context.AddComponent<SceneContext>();
        context.AddComponent<SceneInstaller>();
        var hidden = new GameObject("hidden");
        // Deactivated before the door is attached below it, so that door never wakes while the
        // scene is loaded. It still has to be injected.
        hidden.SetActive(false);
        new GameObject("door", hidden.transform).AddComponent<Door>();
        new GameObject("open door").AddComponent<Door>();
    }

    private static SceneContext MainContext() =>
        EngineObject.FindObjectOfType<SceneContext>(includeInactive: true) ?? throw new InvalidOperationException("no scene context");

    [Fact]
    public void A_scene_context_is_built_on_activation_before_its_objects_wake_and_disposed_on_unload()
    {
        SceneManager.LoadScene("Main");
        _host.Step(1);
        var scene = MainContext().container;
        var service = scene.Resolve<SceneService>();
        var doors = EngineObject.FindObjectsOfType<Door>(includeInactive: true);
        var sceneMessages = scene.GetBroker<string>();
        var received = new List<string>();
        sceneMessages.Subscribe(received.Add);
        var projectBroker = _project.container.GetBroker<Ping>();
        Assert.Same(projectBroker, service.ProjectPings);
        Assert.Same(_project.container, scene.Parent);
        // Both doors are injected, the one under the inactive parent included. Only the open door
        // woke, which is why the next check expects a single door entry.
        Assert.All(doors, door => Assert.Same(service, door.Service));
        Assert.Equal(["scene service initialized", "door awake, injected=True"], Events);

        _host.Step(2);
        // The count starts from the load, so the frame that loaded the scene added no tick of its
        // own.
        Assert.Equal(2, service.Ticks);

        SceneManager.LoadScene("Other");
        _host.Step(1);
        // Taken after the unloading frame, so the check does not depend on whether that frame
        // still ticked the service. The two frames that follow must leave the number unchanged.
        var ticksAtUnload = service.Ticks;
        _host.Step(2);
        // The broker is still held here after its container has ended. Publishing reaches nobody,
        // because disposal dropped the subscription.
        sceneMessages.Publish("after unload");

        Assert.True(scene.IsDisposed);
        Assert.Equal(ticksAtUnload, service.Ticks);
        Assert.Equal("scene service disposed", Events[^1]);
        Assert.Equal(0, sceneMessages.SubscriptionCount);
        Assert.Empty(received);
        Assert.False(_project.container.IsDisposed);
    }

    [Fact]
    public void Reloading_a_scene_builds_a_new_container_while_project_services_survive()
    {
        SceneManager.LoadScene("Main");
        _host.Step(1);
        var first = MainContext().container.Resolve<SceneService>();

        SceneManager.LoadScene("Main");
        _host.Step(1);
        var second = MainContext().container.Resolve<SceneService>();

        Assert.NotSame(first, second);
        // The scene binds no Clock, so the new scene container hands out the project's single,
        // which the reload left alone.
        Assert.Same(_project.container.Resolve<Clock>(), MainContext().container.Resolve<Clock>());
    }

    [Fact]
    public void Project_tickables_are_ticked_by_the_frame_loop_and_the_container_is_disposed_at_quit()
    {
        var counter = new GameObject("counter").AddComponent<FixedCounter>();
        var clock = _project.container.Resolve<Clock>();

        _host.Step(30);

        // Tick and LateTick run once per frame, giving 30 each. The check below rules out the case
        // where both fixed counts are zero and match by accident.
        Assert.Equal((30, 30, counter.Steps), clock.Counts);
        Assert.True(counter.Steps > 0);
        _host.Quit();
        Assert.True(_project.container.IsDisposed);
    }

    [Fact]
    public void A_second_project_context_is_refused_and_a_scene_context_without_one_says_so()
    {
        Assert.Throws<InvalidOperationException>(ProjectContext.Create);
        using var log = new LogCapture("was not built");
        SceneManager.Register("Orphan", _ => new GameObject("late").AddComponent<SceneContext>());
        // Frees the place of the project context and lets a frame carry out the destruction, so
        // the scene loaded next finds no parent.
        EngineObject.Destroy(_project.gameObject);
        _host.Step(1);

        SceneManager.LoadScene("Orphan");
        _host.Step(1);

        // The failure arrives as one log line and does not escape from Step as an exception.
        Assert.Single(log.Lines);
        Assert.True(_project.container.IsDisposed);
    }
}
