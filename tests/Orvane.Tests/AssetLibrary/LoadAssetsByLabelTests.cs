/*
 * Exercises loading a whole label through the asset library: which handles come back, in what
 * order, and under which GUIDs the library records them. Each test adds tokens to an AssetStage,
 * starts the load, and either runs it to its end with Finish or pauses midway with
 * StepUntilInFlight to act during the load. Outcomes are read from the tokens' Disposed flags and
 * from the log, because releasing a key that has no record writes a warning.
 */
using Engine.Assets;
using Engine.Diagnostics;
using Engine.Scenes;
using Orvane.AssetLibrary;

namespace Orvane.Tests.AssetLibrary;

public sealed class LoadAssetsByLabelTests
{
    /// <summary>
    /// Has the shape of a GUID but is put on three assets, so the library cannot record a single
    /// asset under it.
    /// </summary>
    private const string GuidLikeLabel = "11111111111111111111111111111111";

    private static List<string> Warnings(LogCapture log) =>
        log.Lines.Where(line => line.Type == LogType.Warning).Select(line => line.Text).ToList();

    /// <summary>Steps until the label operation has put its GUID keys in the loading table.</summary>
    private static void StepUntilInFlight(AssetStage stage)
    {
        // The cap of 10 frames makes a load that never starts fail at the assertion below instead
        // of looping for ever.
        for (var frame = 0; frame < 10 && stage.Library.GetLoadingAssets().Count == 0; frame++) stage.Step();
        Assert.NotEmpty(stage.Library.GetLoadingAssets());
    }

    [Fact]
    public void A_label_gives_its_assets_in_location_order_recorded_only_under_guids_that_locate_to_them_alone()
    {
        using var stage = new AssetStage();
        var tokens = stage.Tokens;
        // ToList runs the lazy Select once; enumerating it again later would add the tokens a
        // second time.
        var pack = new[] { "a", "b", "c" }.Select(name => tokens.Add(name, "pack", GuidLikeLabel)).ToList();
        var other = tokens.Add("other");
        var assets = stage.Library;

        var result = stage.Finish(assets.LoadAssetsByLabelAsync("pack").Task);

        Assert.Equal(["a", "b", "c"], result.Select(handle => ((Token)handle.Result).Name));
        Assert.Empty(assets.GetLoadingAssets());
        // Releasing by GUID must dispose each token, which shows that the label load left one
        // recorded reference per asset.
        foreach (var location in pack) assets.ReleaseAsset(location.Guid);
        Assert.All(pack, location => Assert.True(tokens.Made(location.PrimaryKey)[0].Disposed));
        Assert.Empty(Warnings(stage.Log));
        // None of these keys has a record: a name, a label shared by three assets, and the GUID of
        // an asset outside the label. Each release therefore adds one warning, 3 in all.
        foreach (var key in new[] { "a", GuidLikeLabel, other.Guid }) assets.ReleaseAsset(key);
        Assert.Equal(3, Warnings(stage.Log).Count);
    }

    [Fact]
    public void Two_locations_of_one_internal_id_load_twice_and_are_recorded_once()
    {
        using var stage = new AssetStage();
        var extra = new AssetCatalog("Extra");
        stage.Assets.AddCatalog(extra);
        var tokens = stage.Tokens;
        var guid = tokens.Add("hero", "pack").Guid;
        tokens.Add(extra, "hero", "pack");
        var assets = stage.Library;

        var load = assets.LoadAssetsByLabelAsync("pack");
        StepUntilInFlight(stage);
        // Read before the load ends, because the loading table is where the choice between the two
        // locations can be seen.
        var recordedInFlight = assets.GetLoadingAssets()[guid];
        var result = stage.Finish(load.Task);

        Assert.Equal(2, tokens.Made("hero").Count);
        Assert.Equal((AssetHandle)result[0], recordedInFlight);
        assets.ReleaseAsset(guid);
        // The record holds the first handle only, so one release disposes the first token and
        // leaves the second alive; the next release finds no record and warns.
        Assert.Equal([true, false], tokens.Made("hero").Select(token => token.Disposed));
        assets.ReleaseAsset(guid);
        Assert.Single(Warnings(stage.Log));
    }

    [Fact]
    public void A_guid_already_loaded_keeps_its_handle()
    {
        using var stage = new AssetStage();
        var extra = new AssetCatalog("Extra");
        stage.Assets.AddCatalog(extra);
        var tokens = stage.Tokens;
        var guid = tokens.Add("hero").Guid;
        tokens.Add(extra, "hero", "pack");
        var assets = stage.Library;
        // Makes the first token and its record before the label load, which then makes a second
        // token from the extra catalog and must not replace that record.
        var before = assets.ForceLoadAsset<Token>(guid);

        stage.Finish(assets.LoadAssetsByLabelAsync("pack").Task);

        Assert.Equal(2, tokens.Made("hero").Count);
        Assert.Same(before, assets.LoadAssetAsync<Token>(guid).Result);
    }

    [Fact]
    public void While_the_label_loads_a_request_for_one_of_its_guids_gets_the_label_load_and_no_scene_record()
    {
        using var stage = new AssetStage();
        var tokens = stage.Tokens;
        tokens.Add("a", "pack");
        var b = tokens.Add("b", "pack");
        var assets = stage.Library;

        var load = assets.LoadAssetsByLabelAsync("pack");
        StepUntilInFlight(stage);
        var during = assets.LoadAssetAsync<Token>(b.Guid);
        var result = stage.Finish(load.Task);

        // Results follow location order, so index 1 is "b".
        Assert.Equal((AssetHandle)result[1], during);
        // Would dispose "b" if the request made during the load had tied it to the active scene.
        // It stays alive until the single explicit release.
        stage.Finish(assets.UnloadUnusedAssets(SceneManager.GetActiveScene().name));
        Assert.False(tokens.Made("b")[0].Disposed);
        assets.ReleaseAsset(b.Guid);
        Assert.True(tokens.Made("b")[0].Disposed);
        Assert.Empty(Warnings(stage.Log));
    }

    [Fact]
    public void A_guid_released_while_the_label_loads_stays_released()
    {
        using var stage = new AssetStage();
        var tokens = stage.Tokens;
        var a = tokens.Add("a", "pack");
        var assets = stage.Library;

        var load = assets.LoadAssetsByLabelAsync("pack");
        StepUntilInFlight(stage);
        // Another holder keeps the store's load running after the library lets go of it.
        var outside = stage.Assets.LoadAssetAsync<Token>("a");
        // Removes the record in mid-load. The label's completion must not put it back, so the
        // second release below warns.
        assets.ReleaseAsset(a.Guid);
        stage.Finish(load.Task);

        Assert.Equal(AssetStatus.Succeeded, outside.Status);
        assets.ReleaseAsset(a.Guid);
        Assert.Single(Warnings(stage.Log));
    }

    [Fact]
    public void A_label_with_no_assets_succeeds_with_an_empty_list()
    {
        using var stage = new AssetStage();
        var load = stage.Library.LoadAssetsByLabelAsync("nothing");

        Assert.Empty(stage.Finish(load.Task));
        Assert.Equal(AssetStatus.Succeeded, load.Status);
    }
}
