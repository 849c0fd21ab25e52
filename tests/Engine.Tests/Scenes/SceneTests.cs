/*
 * Covers the life of scenes: single and additive loads, loads held before activation, unloading,
 * and awaiting a load. A load is only requested by the call; the host's next steps carry it out,
 * so each test requests, steps, then looks. The registered scenes each build one object with a
 * Probe, whose lifecycle calls are read back from the shared Journal.
 */
using Engine.Core;
using Engine.Hosts;
using Engine.Scenes;
using Engine.Tasks;

namespace Engine.Tests.Scenes;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public SceneTests()
    {
        // The journal is static and outlives a test, so lines of an earlier one must go before the
        // assertions on its exact content.
        Journal.Clear();
        foreach (var key in new[] { "0.LoadingScene", "1.MainScene", "Extra" })
            SceneManager.Register(key, _ => new GameObject(key + "-object").AddComponent<Probe>());
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Single_load_destroys_everything_but_survivors_and_additive_load_keeps_what_is_there()
    {
        SceneManager.LoadScene("0.LoadingScene");
        _host.Step(1);
        var survivor = new GameObject("survivor").AddComponent<Probe>();
        // Moves the object into the persistent scene, which the scene count and the list below
        // leave out.
        EngineObject.DontDestroyOnLoad(survivor);
        var loadingObject = GameObject.Find("0.LoadingScene-object");
        Assert.NotNull(loadingObject);

        SceneManager.LoadScene("1.MainScene");
        _host.Step(1);
        SceneManager.LoadScene("Extra", LoadSceneMode.Additive);
        _host.Step(1);

        // The variable still holds a reference; the engine's own equality is what makes a
        // destroyed object equal null, so the operator is used here on purpose.
        Assert.True(loadingObject == null);
        Assert.False(survivor == null);
        Assert.Equal(SceneSystem.PersistentSceneName, survivor.gameObject.scene!.name);
        Assert.NotNull(GameObject.Find("1.MainScene-object"));
        Assert.NotNull(GameObject.Find("Extra-object"));
        Assert.Equal("1.MainScene", SceneManager.GetActiveScene().name);
        Assert.Equal(["1.MainScene", "Extra"], Enumerable.Range(0, SceneManager.sceneCount).Select(i => SceneManager.GetSceneAt(i).name));
        Assert.Contains("0.LoadingScene-object.OnDestroy", Journal.Lines);
    }

    [Fact]
    public void Two_phase_load_builds_first_and_wakes_only_on_activation_after_the_activation_hook()
    {
        var events = new List<string>();
        // Looks up Awake in the journal at the moment the event fires, so "awake=False" proves
        // that the hook comes before the objects wake.
        SceneManager.sceneActivating += s => events.Add($"activating {s.name} awake={Journal.Lines.Contains("1.MainScene-object.Awake")}");
        SceneManager.sceneLoaded += (s, mode) => events.Add($"loaded {s.name} {mode}");
        var operation = SceneManager.LoadSceneAsync("1.MainScene");
        // Lets the load build its objects but stops it short of activation, where progress rests
        // at 0.9 however many frames pass.
        operation.allowSceneActivation = false;

        _host.Step(3);

        Assert.Equal(0.9f, operation.progress);
        Assert.False(operation.isDone);
        Assert.Null(GameObject.Find("1.MainScene-object"));
        // The object is already built and counted as a root, yet Find can't see it and no Probe
        // method has run.
        Assert.Equal(1, operation.scene!.rootCount);
        Assert.Empty(Journal.Lines);
        Assert.Empty(events);

        operation.allowSceneActivation = true;
        _host.Step(1);

        Assert.True(operation.isDone);
        Assert.Equal(["activating 1.MainScene awake=False", "loaded 1.MainScene Single"], events);
        Assert.Equal("1.MainScene-object.Awake 1.MainScene-object.OnEnable", Journal.Text);
        // Start needs one more frame: the exact journal text above holds only Awake and OnEnable.
        _host.Step(1);
        Assert.Contains("1.MainScene-object.Start", Journal.Lines);
    }

    [Fact]
    public void A_held_load_holds_back_the_loads_queued_after_it()
    {
        var held = SceneManager.LoadSceneAsync("0.LoadingScene");
        held.allowSceneActivation = false;
        // This load has no hold of its own, but loads run in the order of their requests, so it
        // waits. Once the first is released, a single step finishes both.
        var next = SceneManager.LoadSceneAsync("Extra", LoadSceneMode.Additive);
        _host.Step(2);
        Assert.False(next.isDone);
        held.allowSceneActivation = true;
        _host.Step(1);
        Assert.True(held.isDone && next.isDone);
    }

    [Fact]
    public void The_only_scene_can_be_unloaded_and_loaded_again_with_hooks_around_the_unload()
    {
        SceneManager.LoadScene("1.MainScene");
        _host.Step(1);
        var events = new List<string>();
        // Notes whether the object can still be found, which shows that this event fires before
        // destruction and leaves handlers time to use the scene.
        SceneManager.sceneUnloading += s => events.Add($"unloading {s.name} alive={GameObject.Find("1.MainScene-object") != null}");
        SceneManager.sceneUnloaded += s => events.Add($"unloaded {s.name}");

        var unload = SceneManager.UnloadSceneAsync("1.MainScene");
        _host.Step(1);
        Assert.True(unload.isDone);
        Assert.Null(SceneManager.GetSceneByName("1.MainScene"));
        Assert.Equal(["unloading 1.MainScene alive=True", "unloaded 1.MainScene"], events);

        SceneManager.LoadScene("1.MainScene");
        _host.Step(1);
        Assert.NotNull(GameObject.Find("1.MainScene-object"));
    }

    [Fact]
    public void Awaiting_a_load_resumes_on_the_main_thread_in_the_next_frame()
    {
        // Set before Resume reaches its await, so that the rest of it is handed to the host's main
        // thread.
        SynchronizationContext.SetSynchronizationContext(_host.Runtime.MainThread);
        var operation = SceneManager.LoadSceneAsync("Extra");
        int? resumedOn = null;
        // Runs at once up to the await and then returns; null in the variable means that it hasn't
        // resumed.
        Resume(operation, thread => resumedOn = thread).Forget();
        _host.Step(1);
        Assert.True(operation.isDone);
        // The step that completes the load doesn't run the continuation; the following step does.
        // The test thread drives the host, so its id is the one expected.
        Assert.Null(resumedOn);
        _host.Step(1);
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
    }

    [Fact]
    public void Loading_an_unregistered_scene_names_the_key()
    {
        // The unknown key is refused by the call itself, without a step.
        var error = Assert.Throws<ArgumentException>(() => SceneManager.LoadScene("2.Missing"));
        Assert.Contains("'2.Missing' is not registered", error.Message);
    }

    private static async Task Resume(SceneOperation operation, Action<int> resumed)
    {
        await operation;
        resumed(Environment.CurrentManagedThreadId);
    }
}
