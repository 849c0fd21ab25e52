/*
 * Checks loading, activating and unloading scenes through the asset store. Each scene is
 * registered twice under one name: with SceneManager, which gets the builder, and with the
 * catalog, which makes it loadable by key. The tests step the host between requests, and two of
 * them read the Journal to see which component callbacks have run.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosts;
using Engine.Scenes;

namespace Engine.Tests.Assets;

public sealed class SceneAssetTests
{
    [Fact]
    public void A_scene_loaded_without_activation_is_built_and_waits_until_activated()
    {
        using var host = new HeadlessHost();
        // The journal is shared static state, so lines left by another test must go first.
        Journal.Clear();
        SceneManager.Register("1.MainScene", _ => new GameObject("main").AddComponent<Probe>());
        AssetStore.Catalog.RegisterScene("1.MainScene");

        var handle = AssetStore.LoadSceneAsync("1.MainScene", LoadSceneMode.Single, activateOnLoad: false);
        host.Step(3);

        Assert.Equal(AssetStatus.Succeeded, handle.Status);
        var loaded = handle.Result;
        Assert.False(loaded.IsActivated);
        // The root object already exists, but its component has had no callback: building and
        // waking are separate stages.
        Assert.Equal(1, loaded.Scene.rootCount);
        Assert.Empty(Journal.Lines);

        var activation = loaded.ActivateAsync();
        host.Step(1);

        Assert.True(activation.isDone);
        Assert.True(loaded.IsActivated);
        Assert.Equal("1.MainScene", SceneManager.GetActiveScene().name);
        // Activation runs the held callbacks, Awake before OnEnable.
        Assert.Equal("main.Awake main.OnEnable", Journal.Text);
    }

    [Fact]
    public void Unloading_a_catalog_scene_unloads_it_and_then_releases_its_load()
    {
        using var host = new HeadlessHost();
        Journal.Clear();
        SceneManager.Register("Extra", _ => new GameObject("extra").AddComponent<Probe>());
        AssetStore.Catalog.RegisterScene("Extra");
        var load = AssetStore.LoadSceneAsync("Extra", LoadSceneMode.Additive);
        host.Step(2);
        Assert.True(load.Result.IsActivated);

        var unload = AssetStore.UnloadSceneAsync(load);
        // The unload still needs the load handle, which stays valid until the scene is gone.
        Assert.True(load.IsValid);
        host.Step(3);

        Assert.Equal(AssetStatus.Succeeded, unload.Status);
        Assert.False(load.IsValid);
        Assert.Null(SceneManager.GetSceneByName("Extra"));
        Assert.Contains("extra.OnDestroy", Journal.Lines);
        // The finished unload released the handle, so using it again throws.
        Assert.Throws<InvalidOperationException>(() => AssetStore.UnloadSceneAsync(load));
    }

    [Fact]
    public void A_scene_still_held_before_activation_can_be_unloaded()
    {
        using var host = new HeadlessHost();
        SceneManager.Register("Held", _ => new GameObject("held"));
        AssetStore.Catalog.RegisterScene("Held");
        var load = AssetStore.LoadSceneAsync("Held", LoadSceneMode.Additive, activateOnLoad: false);
        host.Step(2);

        // The scene was built but never activated; unloading must work from that state without
        // activating it first.
        var unload = AssetStore.UnloadSceneAsync(load);
        host.Step(3);

        Assert.Equal(AssetStatus.Succeeded, unload.Status);
        Assert.Null(SceneManager.GetSceneByName("Held"));
    }
}
