/*
 * Checks injection into components and object trees on a running headless engine: new objects,
 * components already in the scene, template copies and whole hierarchies. The behaviours carry
 * injected members, and Fps also notes whether its member was filled by the time Awake ran. Most
 * tests take a container from Container, which binds Service as single so that injected references
 * can be compared by identity.
 */
using Engine.Core;
using Engine.Hosts;
using Engine.Injection;
using Engine.Injection.Contexts;
using Engine.Scenes;

namespace Engine.Tests.Injection;

public sealed class SceneInjectionTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class per test, so a test gets its own engine, which
    /// Dispose shuts down before the next test here starts one.
    /// </summary>
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    public sealed class Service;

    public sealed class Fps : Behaviour
    {
        [Inject] public Service Service = null!;

        public bool InjectedWhenAwake { get; private set; }

        /// <summary>
        /// Records the state at wake time, because checking Service afterwards could not tell early
        /// injection from late.
        /// </summary>
        protected override void Awake() => InjectedWhenAwake = Service is not null;
    }

    public sealed class Panel : Behaviour
    {
        [Inject] public Service Service = null!;
    }

    public sealed class Missing : Behaviour
    {
        /// <summary>
        /// The container from Container has no binding for this contract, so injecting this
        /// component fails.
        /// </summary>
        [Inject] public IDisposable Unbound = null!;
    }

    private static DiContainer Container()
    {
        var container = new DiContainer();
        container.Bind<Service>().AsSingle();
        return container;
    }

    [Fact]
    public void A_new_component_on_a_new_object_is_injected_before_it_wakes_and_survives_scene_loads_under_the_project_context()
    {
        SceneManager.Register("Next", _ => new GameObject("next"));
        var project = ProjectContext.Create();
        project.Build();
        project.container.Bind<Service>().AsSingle();
        project.container.Bind<Fps>().FromNewComponentOnNewGameObject().AsCached();

        var fps = project.container.Resolve<Fps>();
        SceneManager.LoadScene("Next");
        // Stepping after the load request gives the scene change frames in which to happen before
        // survival is checked.
        _host.Step(2);

        Assert.True(fps.InjectedWhenAwake);
        // Converts the component to bool instead of testing for null, since the local reference
        // would be non-null whatever happened to the object.
        Assert.True(fps);
        Assert.Equal("Fps", fps.name);
        Assert.Same(project.transform, fps.transform.parent);
        Assert.Equal(SceneSystem.PersistentSceneName, fps.gameObject.scene!.name);
    }

    [Fact]
    public void A_component_in_the_hierarchy_is_found_among_inactive_objects_of_the_containers_scene()
    {
        var context = new GameObject("context");
        var hidden = new GameObject("hidden");
        // Deactivating the parent makes the panel inactive in the hierarchy too, so a search
        // limited to active objects would miss it.
        hidden.SetActive(false);
        var panel = new GameObject("panel", hidden.transform).AddComponent<Panel>();
        var container = Container();
        // Ties the container to a scene: the context's scene is the one named in the error below.
        container.DefaultParent = context.transform;
        container.Bind<Panel>().FromComponentInHierarchy().AsSingle();
        // No Fps exists in the scene, yet binding succeeds; the search happens, and fails, on
        // resolve.
        container.Bind<Fps>().FromComponentInHierarchy().AsSingle();

        Assert.Same(panel, container.Resolve<Panel>());
        var error = Assert.Throws<InjectionException>(() => container.Resolve<Fps>());
        Assert.Equal($"No Fps was found in the hierarchy of scene {context.scene!.name}", error.Message);
    }

    [Fact]
    public void A_template_copy_is_injected_before_it_wakes_and_leaves_the_template_untouched()
    {
        var template = GameObject.CreateTemplate("Level");
        var inner = new GameObject("inner", template.transform);
        inner.SetActive(false);
        inner.AddComponent<Panel>();
        template.AddComponent<Fps>();
        var parent = new GameObject("parent");
        var container = Container();
        container.Bind<Fps>().FromComponentInNewCopyOf(template).AsTransient();

        var copy = container.InstantiateTemplate(template, parent.transform);
        // The transient binding makes another copy of the template, so this Fps must differ from
        // the one in the copy above.
        var bound = container.Resolve<Fps>();

        Assert.Same(parent.transform, copy.transform.parent);
        Assert.True(copy.GetComponent<Fps>()!.InjectedWhenAwake);
        Assert.Same(container.Resolve<Service>(), copy.GetComponentInChildren<Panel>(includeInactive: true)!.Service);
        Assert.True(bound.InjectedWhenAwake);
        Assert.NotSame(copy.GetComponent<Fps>(), bound);
        Assert.Null(template.GetComponent<Fps>()!.Service);
        Assert.True(template.isTemplate);
    }

    [Fact]
    public void A_copy_that_cannot_be_injected_is_not_left_behind()
    {
        var template = GameObject.CreateTemplate("Broken");
        template.AddComponent<Missing>();
        var container = Container();
        // Counted after the template is made, so only a leftover copy could change the number.
        var rootsBefore = SceneManager.GetActiveScene().rootCount;

        Assert.Throws<InjectionException>(() => container.InstantiateTemplate(template));
        Assert.Equal(rootsBefore, SceneManager.GetActiveScene().rootCount);
        // The template itself still carries a Missing component, so an empty result also shows
        // that this search leaves templates out.
        Assert.Empty(EngineObject.FindObjectsOfType<Missing>(includeInactive: true));
    }

    [Fact]
    public void Injecting_an_object_tree_reaches_every_component_inactive_ones_too()
    {
        var root = new GameObject("level");
        var hidden = new GameObject("hidden", root.transform);
        hidden.SetActive(false);
        // Sits two levels down beneath an inactive object, so reaching it takes a full walk that
        // does not stop at inactive branches.
        var deep = new GameObject("deep", hidden.transform).AddComponent<Panel>();
        var top = root.AddComponent<Panel>();
        var container = Container();

        container.InjectGameObject(root);

        Assert.Same(container.Resolve<Service>(), top.Service);
        Assert.Same(top.Service, deep.Service);
    }
}
