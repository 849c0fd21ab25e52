using Engine.Core;
using Engine.UI;
using FeatureTemplate.Scripts.Blueprints;
using FeatureTemplate.Scripts.Models.Controllers;
using FeatureTemplate.Scripts.Models.Elements;
using FeatureTemplate.Scripts.Models.LocalDatas;
using FeatureTemplate.Scripts.RewardHandle;
using FeatureTemplate.Tests.Models;
using FeatureTemplate.Tests.Services.Ads;

namespace FeatureTemplate.Tests.RewardHandle;

public sealed class FeatureRewardHandlerTests : IDisposable
{
    private readonly AdsStage ads = new();
    private readonly FeatureDataStage stage;

    public FeatureRewardHandlerTests()
    {
        stage = ads.Data;
        stage.FillStandardTables();
        stage.TablesLoaded();
    }

    public void Dispose() => ads.Dispose();

    private static FeatureRewardBlueprintData Row(string type, string id, int value, int repeat = 0) =>
        new() { RewardType = type, RewardId = id, RewardValue = value, Repeat = repeat };

    [Fact]
    public void A_pack_grants_its_rewards_in_order_skips_unknown_types_and_remembers_its_repeated_rows()
    {
        var button = new GameObject("BuyButton");
        button.AddComponent<RectTransform>();

        stage.Get<FeatureRewardHandler>().AddRewardsWithPackId("starter", [Row("add_currency", "Coin", 60, repeat: 1), Row("lucky_spin", "wheel", 1), Row("add_item", "shoe_old", 1)], button);

        Assert.Equal(["update Coin 60 60 'BuyButton'"], stage.Journal.Lines);
        Assert.Equal(FeatureItemData.Status.Owned, stage.Get<FeatureInventoryDataControllerData>().GetItemData("shoe_old").CurrentStatus);
        Assert.Equal(["add_currency"], stage.Cached<FeatureRewardData>().PackIdToIdToRewardData["starter"].Keys);
    }

    [Fact]
    public void A_pack_of_coins_and_remove_ads_adds_the_coins_then_removes_ads()
    {
        stage.Get<FeatureRewardHandler>().AddRewardsWithPackId("no_ads", [Row("add_currency", "Coin", 100), Row(FeatureRemoveAdsRewardExecutor.REWARD_ID, "", 1)], null);

        Assert.Equal(100, stage.Get<FeatureInventoryDataControllerData>().GetCurrencyValue("Coin"));
        Assert.True(ads.Ads.IsRemovedAds);
        Assert.Equal("ads removed", ads.Calls.Lines[^1]);
    }

    [Fact]
    public void A_source_that_is_not_a_ui_element_gives_no_source_name_and_an_empty_pack_is_still_recorded()
    {
        var handler = stage.Get<FeatureRewardHandler>();

        handler.AddRewards([new RewardRecord { RewardType = "add_currency", RewardId = "Coin", RewardValue = 5 }], new GameObject("World"));
        handler.AddRewardsWithPackId("empty", [], null);

        Assert.Equal(["update Coin 5 5 ''"], stage.Journal.Lines);
        Assert.Empty(stage.Cached<FeatureRewardData>().PackIdToIdToRewardData["empty"]);
    }

    [Fact]
    public void Two_executors_of_one_reward_type_are_refused()
    {
        var inventory = stage.Get<FeatureInventoryDataControllerData>();
        IFeatureRewardExecutorBase[] executors = [new FeatureAddItemExecutor(inventory), new FeatureAddItemExecutor(inventory)];

        var error = Assert.Throws<ArgumentException>(() => new FeatureRewardHandler([.. executors], stage.Get<FeatureRewardDataControllerData>()));
        Assert.Contains("'add_item'", error.Message);
    }
}
