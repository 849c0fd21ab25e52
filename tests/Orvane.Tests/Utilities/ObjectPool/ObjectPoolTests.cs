using System.Collections;
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Drawing;
using Engine.Hosts;
using Engine.Scenes;
using Orvane.AssetLibrary;
using Orvane.Tests.Utilities.LogService;
using Orvane.Utilities.ObjectPool;

namespace Orvane.Tests.Utilities.ObjectPool;

public sealed class ObjectPoolTests
{
    private static GameObject Crate()
    {
        var template = GameObject.CreateTemplate("crate");
        template.transform.localScale = new Vector3(2f, 2f, 1f);
        return template;
    }

    [Fact]
    public void Spawning_a_template_without_a_pool_makes_one_under_the_default_root_and_hands_out_its_one_copy()
    {
        using var host = new HeadlessHost();
        var pools = new ObjectPoolManager(new GameAssets(host.Runtime.Assets));
        var crate = Crate();

        var copy = pools.Spawn(crate)!;

        var pool = copy.transform.parent!;
        Assert.Equal("[Pool] crate", pool.name);
        Assert.Equal("ObjectPoolManager", pool.parent!.name);
        Assert.Null(pool.parent.parent);
        Assert.Equal((0, 1), (pools.CountPooled(crate), pools.CountSpawned(crate)));
        Assert.Same(pools, ObjectPoolManager.Instance);
    }

    [Fact]
    public void A_pool_is_made_once_with_its_inactive_copies_and_a_later_size_is_ignored()
    {
        using var host = new HeadlessHost();
        var pools = new ObjectPoolManager(new GameAssets(host.Runtime.Assets));
        var crate = Crate();

        var pool = pools.CreatePool(crate, 3, null)!;
        var again = pools.CreatePool(crate, 10, null);

        Assert.Same(pool, again);
        Assert.Equal(3, pool.transform.childCount);
        Assert.All(pools.GetPooled(crate, null, false), copy => Assert.False(copy.activeSelf));
        Assert.Equal(3, pools.CountAllPooled());
        Assert.Null(pools.CreatePool((GameObject?)null, 1, null));
        Assert.Null(pools.Spawn((GameObject?)null));
    }

    [Fact]
    public void A_recycled_copy_comes_back_active_at_the_template_scale_and_a_second_recycle_fails()
    {
        using var host = new HeadlessHost();
        var pools = new ObjectPoolManager(new GameAssets(host.Runtime.Assets));
        var crate = Crate();
        var shelf = new GameObject("shelf").transform;
        var copy = pools.Spawn(crate, shelf, new Vector3(1f, 0f, 0f))!;
        Assert.Same(shelf, copy.transform.parent);
        copy.transform.localScale = Vector3.One;

        pools.Recycle(copy);
        Assert.False(copy.activeSelf);
        var error = Assert.Throws<InvalidOperationException>(() => pools.Recycle(copy));
        var reused = pools.Spawn(crate, new Vector3(0f, 4f, 0f));

        Assert.Equal("Can't recycle object ObjectPoolManager/[Pool] crate/crate(Clone), maybe you already recycled it!", error.Message);
        Assert.Same(copy, reused);
        Assert.True(reused!.activeSelf);
        Assert.Equal(new Vector3(2f, 2f, 1f), reused.transform.localScale);
        Assert.Equal(new Vector3(0f, 4f, 0f), reused.transform.position);
    }

    [Fact]
    public void Spawning_skips_pooled_copies_destroyed_meanwhile_and_makes_a_new_one_when_none_is_left()
    {
        using var host = new HeadlessHost();
        var pools = new ObjectPoolManager(new GameAssets(host.Runtime.Assets));
        var crate = Crate();
        pools.CreatePool(crate, 3, null);
        var pooled = pools.GetPooled(crate, null, false);
        EngineObject.Destroy(pooled[2]);
        EngineObject.Destroy(pooled[1]);
        host.Step();

        var first = pools.Spawn(crate);
        EngineObject.Destroy(pooled[0]);
        host.Step();
        pools.Recycle(first!);
        EngineObject.Destroy(first);
        host.Step();
        var fresh = pools.Spawn(crate);

        Assert.Same(pooled[0], first);
        Assert.True(fresh);
        Assert.DoesNotContain(fresh, pooled);
    }

    [Fact]
    public void A_spawned_copy_destroyed_by_other_code_leaves_the_spawned_list_and_recycle_all_and_clean_up_go_on_without_it()
    {
        using var host = new HeadlessHost();
        var pools = new ObjectPoolManager(new GameAssets(host.Runtime.Assets));
        var crate = Crate();
        var copies = Enumerable.Range(0, 3).Select(_ => pools.Spawn(crate)!).ToList();
        EngineObject.Destroy(copies[1]);
        host.Step();

        Assert.Equal(2, pools.CountSpawned(crate));
        Assert.Equal([copies[0], copies[2]], pools.GetSpawned(crate, null, false));
        pools.RecycleAll(crate);
        Assert.Equal(2, pools.CountPooled(crate));

        var more = Enumerable.Range(0, 2).Select(_ => pools.Spawn(crate)!).ToList();
        EngineObject.Destroy(more[0]);
        host.Step();
        pools.RecycleAll();
        Assert.Equal(0, pools.CountSpawned(crate));

        var last = pools.Spawn(crate)!;
        EngineObject.Destroy(last);
        host.Step();
        pools.CleanUpAll(crate);
        host.Step();
        Assert.All(copies.Concat(more), copy => Assert.False(copy));
        Assert.Equal(0, pools.CountAllPooled());
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void Listing_spawned_copies_refills_or_appends_to_the_list_given(bool appendList, int expected)
    {
        using var host = new HeadlessHost();
        var pools = new ObjectPoolManager(new GameAssets(host.Runtime.Assets));
        var crate = Crate();
        var copies = new[] { pools.Spawn(crate)!, pools.Spawn(crate)! };
        var earlier = new GameObject("earlier");
        var list = new List<GameObject> { earlier };

        var result = pools.GetSpawned(crate, list, appendList);

        Assert.Same(list, result);
        Assert.Equal(expected, result.Count);
        Assert.Equal(copies, result.Skip(expected - 2));
    }

    [Fact]
    public void A_template_loaded_by_key_stays_out_of_scene_records_is_released_once_at_clean_up_and_loaded_again_later()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        var builds = new List<GameObject>();
        AssetStore.Catalog.RegisterTemplate("crate", () =>
        {
            builds.Add(GameObject.CreateTemplate("crate"));
            return builds[^1];
        });
        var assets = new GameAssets(host.Runtime.Assets);
        var pools = new ObjectPoolManager(assets);

        var pool = host.Finish(pools.CreatePool("crate", 2, null))!;
        host.Finish(pools.Spawn("crate"));
        host.Finish(assets.UnloadUnusedAssets(SceneManager.GetActiveScene().name));
        Assert.True(Assert.Single(builds));

        pools.CleanUpAll(builds[0]);
        host.Step();
        Assert.False(builds[0]);
        assets.ReleaseAsset("crate");
        var again = host.Finish(pools.Spawn("crate"))!;

        Assert.Single(log.Lines);
        Assert.Equal(2, builds.Count);
        Assert.NotSame(pool.transform, again.transform.parent);
    }

    [Fact]
    public void A_copy_by_key_is_handed_out_at_once_only_once_its_template_has_loaded_and_then_allocates_nothing()
    {
        using var host = new HeadlessHost();
        AssetStore.Catalog.RegisterTemplate("crate", Crate);
        AssetStore.Catalog.RegisterTemplate("broken", () => throw new InvalidDataException("no crate here"));
        var pools = new ObjectPoolManager(new GameAssets(host.Runtime.Assets));

        Assert.Null(pools.SpawnLoaded("crate"));
        Assert.Null(pools.SpawnLoaded("broken"));
        host.Step(2);
        Assert.Null(pools.SpawnLoaded("broken"));
        var first = pools.SpawnLoaded("crate")!;
        var byTask = host.Finish(pools.Spawn("crate"))!;
        pools.Recycle(byTask);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = pools.SpawnLoaded("crate")!;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Same(byTask, again);
        Assert.Same(first.transform.parent, again.transform.parent);
        Assert.True(pools.IsSpawned(first) && pools.IsSpawned(again));
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_failed_load_by_key_ends_the_spawn_with_the_library_error_and_makes_no_pool()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        var pools = new ObjectPoolManager(new GameAssets(host.Runtime.Assets));

        Assert.Throws<InvalidKeyException>(() => host.Finish(pools.Spawn("missing")));

        Assert.Null(GameObject.Find("ObjectPoolManager"));
    }

    [Fact]
    public void A_single_scene_change_destroys_the_pools_under_the_default_root_and_the_next_spawn_makes_a_fresh_one()
    {
        using var host = new HeadlessHost();
        SceneManager.Register("Next", _ => { });
        var pools = new ObjectPoolManager(new GameAssets(host.Runtime.Assets));
        var crate = Crate();
        var elsewhere = pools.Spawn(crate, new GameObject("shelf").transform)!;
        var pooled = pools.Spawn(crate)!;
        pools.Recycle(pooled);

        SceneManager.LoadScene("Next");
        host.Step();

        Assert.False(elsewhere);
        Assert.False(pooled);
        Assert.Equal((0, 0), (pools.CountPooled(crate), pools.CountSpawned(crate)));
        var fresh = pools.Spawn(crate)!;
        Assert.Equal("Next", fresh.scene!.name);
        Assert.Equal("ObjectPoolManager", fresh.transform.parent!.parent!.name);
    }

    [Fact]
    public void A_key_kept_across_scenes_keeps_its_pool_template_and_copies_through_a_scene_change_while_other_keys_start_over()
    {
        using var host = new HeadlessHost();
        SceneManager.Register("Next", _ => { });
        var builds = new List<string>();
        foreach (var key in new[] { "crate", "barrel" })
            AssetStore.Catalog.RegisterTemplate(key, () =>
            {
                builds.Add(key);
                return GameObject.CreateTemplate(key);
            });
        var pools = new ObjectPoolManager(new GameAssets(host.Runtime.Assets));
        pools.KeepAcrossScenes("crate");
        var crates = new[] { host.Finish(pools.Spawn("crate"))!, host.Finish(pools.Spawn("crate"))! };
        var shelved = host.Finish(pools.Spawn("crate", new GameObject("shelf").transform))!;
        var barrel = host.Finish(pools.Spawn("barrel"))!;
        pools.Recycle(crates[1]);

        SceneManager.LoadScene("Next");
        host.Step();

        Assert.All(crates, copy => Assert.Equal(SceneSystem.PersistentSceneName, copy.scene!.name));
        Assert.False(shelved);
        Assert.False(barrel);
        Assert.Same(crates[1], pools.SpawnLoaded("crate"));
        Assert.True(pools.IsSpawned(crates[0]));
        Assert.Equal("ObjectPoolManager (kept across scenes)", crates[0].transform.parent!.parent!.name);
        Assert.Equal("Next", host.Finish(pools.Spawn("barrel"))!.scene!.name);
        Assert.Equal(["crate", "barrel", "barrel"], builds);
    }

    [Fact]
    public void A_delayed_recycle_waits_its_seconds_of_game_time_on_the_routine_runner()
    {
        using var host = new HeadlessHost();
        var pools = new ObjectPoolManager(new GameAssets(host.Runtime.Assets));
        var crate = Crate();
        var copy = pools.Spawn(crate)!;
        var runner = new GameObject("runner").AddComponent<RoutineRunner>();

        runner.Run(pools.Recycle(copy, 0.5f));
        host.StepSeconds(0.25f);
        Assert.Equal(1, pools.CountSpawned(crate));
        host.StepSeconds(0.5f);

        Assert.Equal((1, 0), (pools.CountPooled(crate), pools.CountSpawned(crate)));
    }

    [Fact]
    public void The_shorthands_forward_to_the_last_manager_and_component_forms_hand_out_the_copy_component()
    {
        using var host = new HeadlessHost();
        _ = new ObjectPoolManager(new GameAssets(host.Runtime.Assets));
        var pools = new ObjectPoolManager(new GameAssets(host.Runtime.Assets));
        var template = GameObject.CreateTemplate("lamp");
        var lamp = template.AddComponent<SpriteRenderer>();

        lamp.CreatePool(2);
        var copy = lamp.Spawn(Vector3.UnitX)!;
        var sibling = pools.Spawn(lamp)!;

        Assert.NotSame(lamp, copy);
        Assert.Equal(2, lamp.CountSpawned());
        Assert.Equal([copy, sibling], lamp.GetSpawned());
        copy.Recycle();
        Assert.Equal(1, pools.CountPooled(template));
        lamp.CleaUpAll();
        Assert.Equal(0, template.CountPooled());
    }

    [Fact]
    public void A_startup_pool_called_manually_creates_its_pools_once_and_only_when_asked()
    {
        using var host = new HeadlessHost();
        var pools = new ObjectPoolManager(new GameAssets(host.Runtime.Assets));
        var crate = Crate();
        var holder = GameObject.CreateTemplate("startup");
        var startup = holder.AddComponent<StartupPool>();
        startup.startupPoolMode = StartupPoolMode.CallManually;
        startup.startupPools = [new StartupPoolModel { size = 2, template = crate }];

        var placed = EngineObject.Instantiate(holder).GetComponent<StartupPool>()!;
        host.Step();
        Assert.Equal(0, pools.CountPooled(crate));
        placed.CreateStartupPools();
        placed.CreateStartupPools();
        Assert.Equal(2, pools.CountPooled(crate));

        var barrel = GameObject.CreateTemplate("barrel");
        startup.startupPoolMode = StartupPoolMode.Awake;
        startup.startupPools = [new StartupPoolModel { size = 1, template = barrel }];
        EngineObject.Instantiate(holder);
        Assert.Equal(1, pools.CountPooled(barrel));
    }

    private sealed class RoutineRunner : Behaviour
    {
        public void Run(IEnumerator routine) => StartCoroutine(routine);
    }
}
