/*
 * Reads the shipped CSV tables through the same reader types the game uses and pins their rows,
 * then checks how preload flags are parsed from text. Shipped finds each file by the path in the
 * type's BlueprintReader attribute, below the test's output folder. No game is started, so a
 * failure points at the table or its reader.
 */
using FeatureTemplate.Scripts.Blueprints;
using Orvane.Tabulon.BlueprintControlFlow;
using Orvane.Tabulon.BlueprintReader;
using System.Reflection;

namespace Game.Tests.Content;

public sealed class FeatureTablesTests
{
    private static async Task<T> Shipped<T>()
        where T : IGenericBlueprintReader, new()
    {
        var table = new T();
        // A table type without the attribute fails here, before any file is read.
        var path = typeof(T).GetCustomAttribute<BlueprintReaderAttribute>()!.DataPath;
        await table.DeserializeFromCsv(await File.ReadAllTextAsync(Path.Combine(AppContext.BaseDirectory, "Resources", "BlueprintData", path + ".csv")));
        return table;
    }

    [Fact]
    public async Task The_shipped_feature_tables_read_with_the_games_rows()
    {
        // Assert.Single both demands exactly one row and returns it as a key and value pair.
        var coin = Assert.Single(await Shipped<FeatureCurrencyBlueprint>()).Value;
        Assert.Equal(("Coin", 999999), (coin.Id, coin.Max));
        var levels = await Shipped<FeatureLevelBlueprint>();
        Assert.Equal([1, 2, 3, 4, 5], levels.Keys);
        Assert.All(levels.Values, level => Assert.Empty(level.Rewards));
        Assert.Empty(await Shipped<FeatureItemBlueprint>());
        Assert.Empty(await Shipped<FeatureShopBlueprint>());
        Assert.Empty(await Shipped<FeaturePreloadBlueprint>());
        var removeAds = Assert.Single((await Shipped<FeatureShopPackBlueprint>()).GetPack());
        Assert.Equal(["remove_ads"], removeAds.RewardIdToRewardDatas.Keys);
    }

    /// <summary>
    /// Unrecognised words and empty cells must read as false instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("TRUE", true)]
    [InlineData(" false ", false)]
    [InlineData("yes", false)]
    [InlineData("", false)]
    public async Task Preload_flags_are_boolean_words_in_any_case(string cell, bool expected)
    {
        var table = new FeaturePreloadBlueprint();
        // The same cell fills both flag columns, so one row tests both methods; the lone "a" must
        // become a list of one.
        await table.DeserializeFromCsv($"Id,SourceScene,IsManuallyLoadOnly,IsStartLoad,TargetScene,ListObjectTemplate,ListTextures,ListSprite,ListSettingsAsset,ListTextAssets,ListAudioClips\nhome,0.LoadingScene,{cell},{cell},1.MainScene,a,,,,,\n");

        var row = table["home"];
        Assert.Equal(expected, row.IsStartLoadBool());
        Assert.Equal(expected, row.IsManuallyLoadOnlyBool());
        Assert.Equal(["a"], row.ListObjectTemplate);
    }
}
