/*
 * Checks that a load which cannot succeed ends in a Failed handle with a clear, logged error. The
 * cases cover unknown keys, entries asked for as the wrong kind, and providers that throw, return
 * null or build the wrong sort of object. Each test sets up a host, a LogCapture and catalog
 * entries, starts the load, steps frames and then compares the handle's error with the captured
 * lines.
 */
using Engine.Assets;
using Engine.Diagnostics;
using Engine.Hosts;
using Engine.Scenes;

namespace Engine.Tests.Assets;

public sealed class BadKeyTests
{
    /// <summary>
    /// The flag tells whether the error should add that keys are not file paths. Slashes,
    /// backslashes and ".." call for that hint, a plain word does not. The last key is the path of
    /// this test assembly, so even a path to a real file has to fail as a key.
    /// </summary>
    public static TheoryData<string, bool> UnknownKeys => new()
    {
        { "missing", false },
        { "../preferences.json", true },
        { "Sprites/hero.png", true },
        { "Content\\hero", true },
        { "..", true },
        { typeof(BadKeyTests).Assembly.Location, true },
    };

    [Theory]
    [MemberData(nameof(UnknownKeys))]
    public void A_key_that_names_no_entry_fails_on_a_later_frame_with_an_error_naming_it_logged_once(string key, bool looksLikePath)
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        new CountingProvider("hero").Register();

        var handle = AssetStore.LoadAssetAsync<Token>(key);
        // Even an unknown key is not reported during the call; the failure arrives with a later
        // frame.
        Assert.False(handle.IsDone);
        // One frame more than a load needs, so that an error logged again on the next frame would
        // break the single-line check below.
        host.Step(2);

        Assert.Equal(AssetStatus.Failed, handle.Status);
        // A failed handle gives a null result and does not throw.
        Assert.Null(handle.Result);
        var error = Assert.IsType<InvalidKeyException>(handle.Error);
        Assert.Equal(key, error.Key);
        Assert.Contains($"'{key}'", error.Message);
        Assert.Equal(looksLikePath, error.Message.Contains("not file paths"));
        var line = Assert.Single(log.Lines);
        Assert.Equal(LogType.Error, line.Type);
        Assert.Contains(error.Message, line.Text);
    }

    /// <summary>
    /// Looking like a path affects the error text alone; a registered key with a slash loads
    /// normally.
    /// </summary>
    [Fact]
    public void A_path_like_key_that_is_registered_loads()
    {
        using var host = new HeadlessHost();
        new CountingProvider("Levels/Level1").Register();

        var handle = AssetStore.LoadAssetAsync<Token>("Levels/Level1");
        host.Step(1);

        Assert.Equal("Levels/Level1", handle.Result.Name);
    }

    /// <summary>
    /// The loads are wrapped in functions because they must start inside the test, once the host
    /// and the catalog entries exist. Each is paired with a piece of the message it should produce.
    /// </summary>
    public static TheoryData<Func<AssetHandle>, string> WrongKinds => new()
    {
        { () => AssetStore.LoadAssetAsync<Engine.Audio.AudioClip>("hero"), "is a Token, not a AudioClip" },
        { () => AssetStore.LoadAssetAsync<object>("Stage"), "is a scene; load it with LoadSceneAsync" },
        { () => AssetStore.LoadSceneAsync("hero"), "is a Token, not a scene" },
        { () => AssetStore.LoadSceneAsync("Unbuilt"), "scene 'Unbuilt' is in the catalog but cannot be loaded" },
        { () => AssetStore.InstantiateAsync("hero"), "is a Token, not a GameObject" },
        { () => AssetStore.LoadAssetAsync<Token>(42), "'42 (a Int32)' is not an asset key" },
        { () => AssetStore.LoadAssetsAsync<Token>("no-such-label"), "No asset is registered under 'no-such-label'" },
        { () => AssetStore.DownloadDependenciesAsync("no-such-label"), "No asset is registered under 'no-such-label'" },
    };

    [Theory]
    [MemberData(nameof(WrongKinds))]
    public void Asking_for_an_entry_as_what_it_is_not_fails_and_says_what_it_is(Func<AssetHandle> load, string expected)
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        new CountingProvider("hero").Register();
        AssetStore.Catalog.RegisterScene("Stage");
        // In the catalog but not registered with SceneManager, unlike "Stage", so loading it gets
        // past the key lookup and fails at the scene itself.
        AssetStore.Catalog.RegisterScene("Unbuilt");
        SceneManager.Register("Stage", _ => { });

        var handle = load();
        host.Step(2);

        Assert.Equal(AssetStatus.Failed, handle.Status);
        // The expected words may stand in the handle's error or in the logged line, so both are
        // joined before the search.
        Assert.Contains(expected, handle.Error!.Message + log.Lines.FirstOrDefault().Text);
        Assert.Single(log.Lines);
    }

    [Fact]
    public void A_provider_that_fails_returns_nothing_or_builds_a_live_object_fails_the_load()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        AssetStore.Catalog.Register<Token>("broken", () => throw new IOException("disk gone"));
        AssetStore.Catalog.Register<Token>("empty", () => null!);
        // Builds an ordinary GameObject where a template is required; the error is expected to
        // name GameObject.CreateTemplate.
        AssetStore.Catalog.RegisterTemplate("live", () => new Engine.Core.GameObject("live"));

        var broken = AssetStore.LoadAssetAsync<Token>("broken");
        var empty = AssetStore.LoadAssetAsync<Token>("empty");
        var live = AssetStore.LoadAssetAsync<Engine.Core.GameObject>("live");
        host.Step(1);

        Assert.Equal([AssetStatus.Failed, AssetStatus.Failed, AssetStatus.Failed], new[] { broken.Status, empty.Status, live.Status });
        // The handle exposes the provider's own exception, not a wrapper around it.
        Assert.IsType<IOException>(broken.Error);
        Assert.Contains("returned nothing", empty.Error!.Message);
        Assert.Contains("GameObject.CreateTemplate", live.Error!.Message);
        // One error line for each of the three failed loads.
        Assert.Equal(3, log.Lines.Count(l => l.Type == LogType.Error));
    }
}
