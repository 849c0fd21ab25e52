/*
 * Pins down the life of an asset load: when it completes, how loads of one key share a result,
 * when that result is freed, and how awaiting, blocking waits and worker-made entries behave. Most
 * tests register a CountingProvider, start loads through AssetStore and step a HeadlessHost to let
 * them complete. The worker tests use a gate to hold the maker back, which fixes the order of
 * events between threads.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosts;

namespace Engine.Tests.Assets;

public sealed class AssetLoadTests
{
    [Fact]
    public void A_load_completes_on_a_later_frame_and_every_load_of_a_key_shares_its_operation()
    {
        using var host = new HeadlessHost();
        var provider = new CountingProvider("hero").Register();
        AssetHandle<Token> inFrame = default;
        // Starts the first load from inside a frame's update, to show that it does not complete
        // within that same frame.
        new GameObject("loader").AddComponent<Hook>().OnUpdate = frame =>
        {
            if (frame == 1) inFrame = AssetStore.LoadAssetAsync<Token>("hero");
        };
        var completions = new List<string>();

        host.Step(1);
        var second = AssetStore.LoadAssetAsync<Token>("hero");
        inFrame.Completed += h => completions.Add($"first {h.Result.Name}");
        second.Completed += h => completions.Add($"second {h.Status}");

        // Equal handles show that both loads stand for one operation, though one began during the
        // frame and the other after it.
        Assert.Equal(inFrame, second);
        Assert.False(second.IsDone);
        // The provider has not run yet, so asking for an asset merely queues the work.
        Assert.Equal(0, provider.Calls);

        host.Step(1);

        Assert.Equal((true, AssetStatus.Succeeded, 1f), (second.IsDone, second.Status, second.PercentComplete));
        Assert.Same(inFrame.Result, second.Result);
        Assert.Equal(1, provider.Calls);
        // Each callback ran once, in the order attached.
        Assert.Equal(["first hero", "second Succeeded"], completions);
    }

    [Fact]
    public void The_result_is_freed_when_the_last_of_its_loads_is_released_and_a_later_load_makes_it_anew()
    {
        using var host = new HeadlessHost();
        var provider = new CountingProvider("music").Register();
        var first = AssetStore.LoadAssetAsync<Token>("music");
        var second = AssetStore.LoadAssetAsync<Token>("music");
        host.Step(1);
        var token = first.Result;

        first.Release();
        // Two loads were made, so one release leaves the shared operation alive.
        Assert.True(second.IsValid);
        Assert.False(token.Disposed);

        second.Release();
        Assert.False(second.IsValid);
        Assert.True(token.Disposed);
        var error = Assert.Throws<InvalidOperationException>(() => second.Result);
        Assert.Contains("'music'", error.Message);
        Assert.Contains("released", error.Message);

        var again = AssetStore.LoadAssetAsync<Token>("music");
        host.Step(1);
        Assert.NotSame(token, again.Result);
        // The freed result is not reused: the later load calls the provider a second time.
        Assert.Equal(2, provider.Calls);
    }

    [Fact]
    public void Releasing_a_template_destroys_it()
    {
        using var host = new HeadlessHost();
        AssetStore.Catalog.RegisterTemplate("Popup", () => GameObject.CreateTemplate("Popup"));
        var handle = AssetStore.LoadAssetAsync<GameObject>("Popup");
        host.Step(1);
        var template = handle.Result;
        Assert.True(template.isTemplate);

        handle.Release();
        host.Step(1);

        // The variable still holds a reference, so this relies on GameObject's own equality, which
        // treats a destroyed object as null.
        Assert.True(template == null);
    }

    [Fact]
    public async Task Completed_fires_once_even_when_attached_after_completion_and_await_gives_the_result()
    {
        using var host = new HeadlessHost();
        new CountingProvider("icon").Register();
        var handle = AssetStore.LoadAssetAsync<Token>("icon");
        // Begins awaiting while the load is pending, so completing the load has to resume it.
        var awaited = Await(handle);
        host.Step(1);

        var calls = 0;
        handle.Completed += _ => calls++;
        // The extra frame would expose a second call to the late-attached handler.
        host.Step(1);

        Assert.Equal(1, calls);
        Assert.True(awaited.IsCompletedSuccessfully);
        Assert.Equal("icon", await awaited);
        Assert.Equal("icon", (await handle.Task).Name);
    }

    [Fact]
    public void Awaiting_a_failed_load_raises_its_error_and_awaiting_a_handle_that_is_not_valid_says_why()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        new CountingProvider("gone").Register();
        var failed = Await(AssetStore.LoadAssetAsync<Token>("missing"));
        // This key is registered, so the error seen by its waiter comes from the release and not
        // from an unknown key.
        var released = AssetStore.LoadAssetAsync<Token>("gone");
        var pending = Await(released);
        released.Release();
        host.Step(1);

        Assert.IsType<InvalidKeyException>(failed.Exception!.InnerException);
        Assert.Contains("released", pending.Exception!.InnerException!.Message);
        // A default handle never had a load, so its message says "empty" where a released one says
        // "released".
        var empty = Assert.Throws<InvalidOperationException>(() => default(AssetHandle<Token>).GetAwaiter());
        Assert.Contains("empty", empty.Message);
        Assert.Contains("released", Assert.Throws<InvalidOperationException>(() => released.GetAwaiter()).Message);
    }

    [Fact]
    public void A_blocking_wait_runs_a_pending_load_at_once_but_refuses_scene_work()
    {
        using var host = new HeadlessHost();
        var provider = new CountingProvider("config").Register();
        AssetStore.Catalog.RegisterScene("Level");
        Engine.Scenes.SceneManager.Register("Level", _ => { });

        // No frame is stepped before this, so the wait itself has to run the provider.
        var token = AssetStore.LoadAssetAsync<Token>("config").WaitForCompletion();
        var scene = AssetStore.LoadSceneAsync("Level");

        Assert.Equal(("config", 1), (token.Name, provider.Calls));
        // A scene load throws when waited on instead of completing in place.
        Assert.Throws<InvalidOperationException>(() => scene.WaitForCompletion());
    }

    [Fact]
    public void An_entry_made_on_a_worker_is_made_off_the_main_thread_and_completes_on_the_first_frame_after_it_returns()
    {
        using var host = new HeadlessHost();
        using var gate = new ManualResetEventSlim();
        var makers = new List<int>();
        // The maker blocks until the gate opens, which keeps the load pending for as long as the
        // test needs.
        AssetStore.Catalog.RegisterMadeOnWorker("tune", () =>
        {
            gate.Wait();
            lock (makers) makers.Add(Environment.CurrentManagedThreadId);
            return new Token("tune");
        });

        var load = AssetStore.LoadAssetAsync<Token>("tune");
        // Three frames pass while the maker is blocked, which shows that stepping does not wait
        // for the worker.
        host.Step(3);
        Assert.False(load.IsDone);
        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => { lock (makers) return makers.Count == 1; }, TimeSpan.FromSeconds(10)));
        // The id is recorded just before the maker returns, so this pause gives it time to finish.
        // The load must still be pending, because completion waits for a frame.
        Thread.Sleep(20);
        Assert.False(load.IsDone);
        host.Step(1);

        Assert.Equal(("tune", AssetStatus.Succeeded), (load.Result.Name, load.Status));
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(makers));
    }

    [Fact]
    public void A_worker_made_entry_serves_a_blocking_wait_and_what_it_makes_after_its_release_is_freed()
    {
        using var host = new HeadlessHost();
        using var gate = new ManualResetEventSlim();
        var made = new List<Token>();
        AssetStore.Catalog.RegisterMadeOnWorker("tune", () =>
        {
            gate.Wait();
            var token = new Token("tune");
            lock (made) made.Add(token);
            return token;
        });
        AssetStore.Catalog.RegisterMadeOnWorker("jingle", () => new Token("jingle"));

        // Released while the gate is shut, so the token is made after its only load has gone.
        AssetStore.LoadAssetAsync<Token>("tune").Release();
        gate.Set();
        var jingle = AssetStore.LoadAssetAsync<Token>("jingle").WaitForCompletion();

        Assert.Equal("jingle", jingle.Name);
        // The pattern needs exactly one token, already disposed. Freeing follows the maker's
        // return at no fixed moment, so the test polls for up to ten seconds, under the lock that
        // the maker also takes.
        Assert.True(SpinWait.SpinUntil(() => { lock (made) return made is [{ Disposed: true }]; }, TimeSpan.FromSeconds(10)));
    }

    /// <summary>
    /// Turns an await on the handle into a Task, so that tests can inspect its result or exception
    /// without awaiting it themselves.
    /// </summary>
    private static async Task<string> Await(AssetHandle<Token> handle) => (await handle).Name;
}
