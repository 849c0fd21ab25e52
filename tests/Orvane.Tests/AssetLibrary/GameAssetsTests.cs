/*
 * Exercises GameAssets, which shares one handle per key and records loads against scene names so
 * that UnloadUnusedAssets can release them together. Each test builds an AssetStage, registers
 * tokens, templates or scenes in its catalog, starts loads through the library, and calls Step or
 * Finish to let them end. Token.Disposed shows that the store has dropped an asset, and the log
 * shows whether the library was asked to release a key it no longer held. Loads are therefore
 * checked in two phases, in flight and loaded. The last two tests use ComponentReference directly
 * on the store.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Drawing;
using Engine.Scenes;
using Orvane.AssetLibrary;

namespace Orvane.Tests.AssetLibrary;

public sealed class GameAssetsTests
{
    /// <summary>
    /// Builds the exact warning expected when a key is released that is neither loading nor loaded,
    /// so an unexpected release can be told from a valid one.
    /// </summary>
    private static string NotHeld(object key) => $"[GameAssets] Cannot ReleaseAsset RuntimeKey '{key}': It is not loading or loaded.";

    [Fact]
    public void Requests_for_a_key_share_one_load_recorded_once_and_one_release_ends_it()
    {
        using var stage = new AssetStage();
        var tokens = stage.Tokens;
        tokens.Add("hero");
        var assets = stage.Library;

        var first = assets.LoadAssetAsync<Token>("hero");
        var second = assets.LoadAssetAsync<Token>("hero");
        // This step ends the load, so the first two requests meet it in flight and the third finds
        // it loaded.
        stage.Step();
        var third = assets.LoadAssetAsync<Token>("hero");

        Assert.Equal(first, second);
        Assert.Equal(first, third);
        var hero = Assert.Single(tokens.Made("hero"));
        Assert.Same(hero, third.Result);

        stage.Finish(assets.UnloadUnusedAssets(SceneManager.GetActiveScene().name));
        Assert.True(hero.Disposed);
        // An empty log shows that the key was recorded once: a second record would have led to a
        // second release and its warning.
        Assert.Empty(stage.Log.Lines);

        // The key has already gone with its scene's assets, so this release must warn.
        assets.ReleaseAsset("hero");
        Assert.Equal([(LogType.Warning, NotHeld("hero"))], stage.Log.Lines);
    }

    [Fact]
    public void Asking_again_for_a_key_in_flight_or_loaded_allocates_nothing()
    {
        using var stage = new AssetStage();
        stage.Tokens.Add("hero");
        var assets = stage.Library;
        assets.LoadAssetAsync<Token>("hero");

        // Measures one repeated request by the bytes allocated on the current thread, so work on
        // other threads isn't counted. It is called once on each side of the step, to cover both
        // the in-flight and the loaded path.
        long AskAgain()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            assets.LoadAssetAsync<Token>("hero");
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        var inFlight = AskAgain();
        stage.Step();
        var loaded = AskAgain();

        Assert.Equal((0L, 0L), (inFlight, loaded));
    }

    [Fact]
    public void A_load_is_recorded_against_the_scene_active_when_it_ends_or_the_one_named_and_not_at_all_without_auto_unload()
    {
        using var stage = new AssetStage();
        var tokens = stage.Tokens;
        foreach (var name in new[] { "hero", "villain", "pet" }) tokens.Add(name);
        SceneManager.Register("Next", _ => { });
        SceneManager.LoadScene("Next", LoadSceneMode.Additive);
        stage.Step();
        // Saves the name of the scene in which the loads are requested, because the active scene
        // changes before they end.
        var askedIn = SceneManager.GetActiveScene().name;
        var assets = stage.Library;

        assets.LoadAssetAsync<Token>("hero");
        assets.LoadAssetAsync<Token>("villain", targetScene: "Level");
        assets.LoadAssetAsync<Token>("pet", isAutoUnload: false);
        // The switch happens while the loads are in flight. Hero, which names no scene, is
        // therefore recorded against "Next"; villain keeps its named "Level", and pet gets no
        // record at all.
        SceneManager.SetActiveScene(SceneManager.GetSceneByName("Next")!);
        stage.Step();

        // Releasing the scene of the request must leave hero alone, and each later release must
        // dispose only what was recorded under its name.
        stage.Finish(assets.UnloadUnusedAssets(askedIn));
        Assert.False(tokens.Made("hero")[0].Disposed);
        stage.Finish(assets.UnloadUnusedAssets("Next"));
        Assert.True(tokens.Made("hero")[0].Disposed);
        Assert.False(tokens.Made("villain")[0].Disposed);
        stage.Finish(assets.UnloadUnusedAssets("Level"));
        Assert.True(tokens.Made("villain")[0].Disposed);
        Assert.False(tokens.Made("pet")[0].Disposed);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Nowhere")]
    public void Releasing_the_assets_of_a_scene_with_no_record_ends_at_once_and_logs_nothing(string sceneName)
    {
        using var stage = new AssetStage();

        var release = stage.Library.UnloadUnusedAssets(sceneName);

        // Nothing is stepped or awaited first, so the task must already be complete when it is
        // returned.
        Assert.True(release.IsCompletedSuccessfully);
        Assert.Empty(stage.Log.Lines);
    }

    [Fact]
    public void A_scene_is_recorded_against_itself_so_releasing_its_assets_unloads_it_and_forgets_the_record()
    {
        using var stage = new AssetStage();
        SceneManager.Register("Stage", _ => new GameObject("prop"));
        stage.Assets.Catalog.RegisterScene("Stage");
        var assets = stage.Library;

        var load = assets.LoadSceneAsync("Stage", LoadSceneMode.Additive);
        stage.Finish(load.Task);
        // A repeated request for a loaded scene gives back the same handle, as it does for an
        // asset.
        Assert.Equal(load, assets.LoadSceneAsync("Stage", LoadSceneMode.Additive));

        stage.Finish(assets.UnloadUnusedAssets("Stage"));

        Assert.Null(SceneManager.GetSceneByName("Stage"));
        // Completion at once is how a scene with no record behaves, so this shows that the record
        // went with the first release.
        Assert.True(assets.UnloadUnusedAssets("Stage").IsCompletedSuccessfully);
        Assert.Empty(stage.Log.Lines);
    }

    [Fact]
    public void A_scene_unloaded_by_key_is_out_of_the_tables_so_releasing_its_assets_warns_for_it_alone_and_releases_the_rest()
    {
        using var stage = new AssetStage();
        var tokens = stage.Tokens;
        tokens.Add("prop");
        SceneManager.Register("Stage", _ => { });
        stage.Assets.Catalog.RegisterScene("Stage");
        var assets = stage.Library;
        stage.Finish(assets.LoadSceneAsync("Stage", LoadSceneMode.Additive).Task);
        // Recorded against "Stage" alongside the scene's own entry, so the later release has two
        // keys to go through.
        stage.Finish(assets.LoadAssetAsync<Token>("prop", targetScene: "Stage").Task);

        var unload = assets.UnloadSceneAsync("Stage");
        stage.Finish(unload.Task);
        Assert.Null(SceneManager.GetSceneByName("Stage"));
        // The scene's record outlives its unload by key. This release meets "Stage" first as a key
        // no longer held and warns, yet must still go on to dispose prop.
        stage.Finish(assets.UnloadUnusedAssets("Stage"));

        Assert.Equal([(LogType.Warning, NotHeld("Stage"))], stage.Log.Lines);
        Assert.True(tokens.Made("prop")[0].Disposed);
        // Unloading a scene that isn't held gives an invalid handle and doesn't throw.
        Assert.False(assets.UnloadSceneAsync("Stage").IsValid);
    }

    [Fact]
    public void A_failed_load_is_held_as_loaded_until_its_key_is_released()
    {
        using var stage = new AssetStage();
        var assets = stage.Library;

        var failed = assets.LoadAssetAsync<Token>("missing");
        stage.Step();

        Assert.Equal(AssetStatus.Failed, failed.Status);
        // The failure is cached like a success, so asking again doesn't retry; only after
        // ReleaseAsset does a request give a different handle.
        Assert.Equal(failed, assets.LoadAssetAsync<Token>("missing"));
        assets.ReleaseAsset("missing");
        Assert.NotEqual(failed, assets.LoadAssetAsync<Token>("missing"));
        // Only the library's own lines are ruled out, so other lines logged about the failed load
        // don't matter.
        Assert.DoesNotContain(stage.Log.Lines, line => line.Text.StartsWith("[GameAssets]", StringComparison.Ordinal));
    }

    [Fact]
    public void A_load_released_in_flight_is_not_cached_when_it_ends_and_the_next_load_starts_afresh()
    {
        using var stage = new AssetStage();
        var tokens = stage.Tokens;
        tokens.Add("hero");
        tokens.Add("pet");
        // Other holders keep the store's loads running after the library lets go of them.
        AssetHandle<Token>[] outside = [stage.Assets.LoadAssetAsync<Token>("hero"), stage.Assets.LoadAssetAsync<Token>("pet")];
        var assets = stage.Library;

        assets.LoadAssetAsync<Token>("hero", targetScene: "Old");
        assets.LoadAssetAsync<Token>("pet", targetScene: "Old");
        // Both keys are released before any step, while their loads are still in flight. Only pet
        // is then requested again, under another scene, so the test can tell a late ending of the
        // old load from the new one.
        assets.ReleaseAsset("hero");
        assets.ReleaseAsset("pet");
        var again = assets.LoadAssetAsync<Token>("pet", targetScene: "New");
        stage.Step();

        Assert.All(outside, handle => Assert.Equal(AssetStatus.Succeeded, handle.Status));
        // The old loads have ended by now, and neither may linger in the loading table.
        Assert.Empty(assets.GetLoadingAssets());
        Assert.Equal(AssetStatus.Succeeded, again.Status);
        // Releasing "Old" must neither warn nor touch pet, whose live record is under "New".
        stage.Finish(assets.UnloadUnusedAssets("Old"));
        stage.Finish(assets.UnloadUnusedAssets("New"));
        Assert.Empty(stage.Log.Lines);
        // Both keys must be unknown by now: hero because its ended load was never put back in the
        // cache, pet because releasing "New" let it go.
        assets.ReleaseAsset("hero");
        assets.ReleaseAsset("pet");
        Assert.Equal([NotHeld("hero"), NotHeld("pet")], stage.Log.Lines.Select(line => line.Text));
    }

    [Fact]
    public void Preload_needs_keys_and_loads_each_in_order_against_the_scene_named()
    {
        using var stage = new AssetStage();
        var tokens = stage.Tokens;
        foreach (var name in new[] { "a", "b", "c" }) tokens.Add(name);
        var assets = stage.Library;

        // A null array and an empty one fail differently: null gives ArgumentNullException with
        // "keys" as the parameter name, while no keys gives ArgumentException with "keys" as its
        // whole message.
        Assert.Equal("keys", Assert.Throws<ArgumentNullException>(() => assets.PreloadAsync<Token>("Level", null!)).ParamName);
        Assert.Equal("keys", Assert.Throws<ArgumentException>(() => assets.PreloadAsync<Token>("Level")).Message);
        var handles = assets.PreloadAsync<Token>("Level", "c", "a", "b");
        stage.Step();

        // The order requested is neither alphabetical nor that of registration, so the results
        // must follow the arguments.
        Assert.Equal(["c", "a", "b"], handles.Select(handle => handle.Result.Name));
        stage.Finish(assets.UnloadUnusedAssets("Level"));
        // Releasing the scene's record ends the handles the caller still holds, so they turn
        // invalid and their results can't be used afterwards.
        Assert.All(handles, handle => Assert.False(handle.IsValid));
    }

    [Fact]
    public void An_asset_reference_loads_and_releases_by_its_guid_and_an_invalid_one_is_refused()
    {
        using var stage = new AssetStage();
        var tokens = stage.Tokens;
        var hero = tokens.Add("hero");
        var assets = stage.Library;
        var invalid = new AssetReference("not-a-guid");

        var byReference = assets.LoadAssetAsync<Token>(new AssetReference(hero.Guid));
        // The reference and its plain GUID string lead to the same key, so they share one handle.
        Assert.Equal(byReference, assets.LoadAssetAsync<Token>(hero.Guid));
        var loadError = Assert.Throws<InvalidKeyException>(() => assets.LoadAssetAsync<Token>(invalid));
        var releaseError = Assert.Throws<InvalidKeyException>(() => assets.ReleaseAsset(invalid));
        stage.Step();
        // A newly built reference with the same GUID releases the load, so the key matters and not
        // the reference object.
        assets.ReleaseAsset(new AssetReference(hero.Guid));

        Assert.Equal("RuntimeKey is not valid for '[not-a-guid]'.", loadError.Message);
        Assert.Equal(loadError.Message, releaseError.Message);
        Assert.True(tokens.Made("hero")[0].Disposed);
    }

    [Fact]
    public void A_forced_load_hands_the_asset_over_without_waiting_for_a_frame()
    {
        using var stage = new AssetStage();
        var tokens = stage.Tokens;
        tokens.Add("hero");
        var assets = stage.Library;

        var hero = assets.ForceLoadAsset<Token>("hero");

        // No step has run since the registration, so the token must have been made within the call
        // itself.
        Assert.Same(tokens.Made("hero")[0], hero);
        Assert.Same(hero, assets.ForceLoadAsset<Token>("hero"));
        // The forced load fills the same cache, so an ordinary request finds it already done.
        Assert.True(assets.LoadAssetAsync<Token>("hero").IsDone);
    }

    [Fact]
    public void Instances_are_placed_as_asked_destroyed_through_the_store_while_tracked_and_failures_reach_the_caller()
    {
        using var stage = new AssetStage();
        stage.Assets.Catalog.RegisterTemplate("crate", () => GameObject.CreateTemplate("crate"));
        var assets = stage.Library;
        var parent = new GameObject("shelf").transform;

        var tracked = stage.Finish(assets.InstantiateAsync("crate", new Vector3(1f, 2f, 0f), Quaternion.Identity, parent));
        // Without tracking, the library keeps no handle for the instance, so DestroySceneObject
        // below returns false for it.
        var untracked = stage.Finish(assets.InstantiateAsync("crate", Vector3.Zero, Quaternion.Identity, trackHandle: false));

        Assert.Equal(new Vector3(1f, 2f, 0f), tracked.transform.position);
        Assert.Same(parent, tracked.transform.parent);
        Assert.False(assets.DestroySceneObject(untracked));
        Assert.True(assets.DestroySceneObject(tracked));
        stage.Step();
        // Tests the object's own truth value, which turns false once it is destroyed; the step
        // before it lets the destruction take effect.
        Assert.False(tracked);
        // The first destruction ended the tracking, so a second call returns false and doesn't
        // throw.
        Assert.False(assets.DestroySceneObject(tracked));
        Assert.Throws<InvalidKeyException>(() => stage.Finish(assets.InstantiateAsync("nothing", Vector3.Zero, Quaternion.Identity)));
    }

    [Fact]
    public void A_component_reference_hands_out_the_component_of_each_instance_and_releases_the_instance()
    {
        using var stage = new AssetStage();
        var location = stage.Assets.Catalog.RegisterTemplate("lamp", () =>
        {
            var template = GameObject.CreateTemplate("lamp");
            template.AddComponent<SpriteRenderer>();
            return template;
        });
        var reference = new ComponentReference<SpriteRenderer>(location.Guid);

        var byParent = reference.InstantiateAsync(stage.Assets);
        var byPlace = reference.InstantiateAsync(stage.Assets, new Vector3(3f, 0f, 0f), Quaternion.Identity);
        var lamp = stage.Finish(byParent.Task);
        var placed = stage.Finish(byPlace.Task);

        Assert.False(lamp.gameObject.isTemplate);
        Assert.Equal(3f, placed.transform.position.X);
        // Releases through the instance's handle, not the component. Only lamp goes after the next
        // step; placed, made from the same reference, has its own handle and stays.
        reference.ReleaseInstance(stage.Assets, byParent);
        stage.Step();
        Assert.False(lamp);
        Assert.True(placed);
    }

    [Fact]
    public void A_component_reference_to_nothing_fails_with_the_instantiation_error()
    {
        using var stage = new AssetStage();
        // A fresh GUID is well formed but registered nowhere, so the failure comes from the
        // store's lookup and reaches both the task and the handle's status.
        var guid = Guid.NewGuid().ToString("N");
        var reference = new ComponentReference<SpriteRenderer>(guid);

        var instance = reference.InstantiateAsync(stage.Assets);

        var error = Assert.Throws<InvalidOperationException>(() => stage.Finish(instance.Task));
        Assert.Contains($"No asset is registered under '{guid}'", error.Message);
        Assert.Equal(AssetStatus.Failed, instance.Status);
    }
}
