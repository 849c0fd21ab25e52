/*
 * Checks how FeatureRewardHandler hands rewards to the executor of their type, and how currency
 * rewards send coins flying across the screen. The constructor fills the standard tables on the
 * data stage inside AdsStage and announces them as loaded, so every test starts from ready data.
 * Balance changes are read from the stage's journal, ad events from the ads stage's calls and
 * sounds from the audio calls. The flying tests build a currency view and a button on the root
 * canvas, then step frames and count the coin images on the overlay.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using FeatureTemplate.Scripts.Blueprints;
using FeatureTemplate.Scripts.Models.Controllers;
using FeatureTemplate.Scripts.Models.Elements;
using FeatureTemplate.Scripts.Models.LocalDatas;
using FeatureTemplate.Scripts.MonoUltils.Flying;
using FeatureTemplate.Scripts.RewardHandle;
using FeatureTemplate.Tests.Models;
using FeatureTemplate.Tests.Services.Ads;
using Orvane.UIModule.ScreenFlow.Managers;

namespace FeatureTemplate.Tests.RewardHandle;

public sealed class FeatureRewardHandlerTests : IDisposable
{
    private readonly AdsStage ads = new();
    private readonly FeatureDataStage stage;

    public FeatureRewardHandlerTests()
    {
        // The data stage belongs to the ads stage, so disposing the ads stage in Dispose also ends
        // this one. The tables must be filled before TablesLoaded is called.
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

        // The unknown "lucky_spin" stands in the middle, so the shoe behind it shows that skipping
        // a row does not stop the pack. Only the coin row has a repeat above zero, so it alone is
        // remembered for the pack, under its reward type rather than its id.
        stage.Get<FeatureRewardHandler>().AddRewardsWithPackId("starter", [Row("add_currency", "Coin", 60, repeat: 1), Row("lucky_spin", "wheel", 1), Row("add_item", "shoe_old", 1)], button);

        Assert.Equal(["update Coin 60 60 'BuyButton'"], stage.Journal.Lines);
        Assert.Equal(FeatureItemData.Status.Owned, stage.Get<FeatureInventoryDataControllerData>().GetItemData("shoe_old").CurrentStatus);
        Assert.Equal(["add_currency"], stage.Cached<FeatureRewardData>().PackIdToIdToRewardData["starter"].Keys);
    }

    [Fact]
    public void A_pack_of_coins_and_remove_ads_adds_the_coins_then_removes_ads()
    {
        // REWARD_ID is passed as the reward type, which is what selects the executor; the row's
        // own id is left empty.
        stage.Get<FeatureRewardHandler>().AddRewardsWithPackId("no_ads", [Row("add_currency", "Coin", 100), Row(FeatureRemoveAdsRewardExecutor.REWARD_ID, "", 1)], null);

        Assert.Equal(100, stage.Get<FeatureInventoryDataControllerData>().GetCurrencyValue("Coin"));
        Assert.True(ads.Ads.IsRemovedAds);
        Assert.Equal("ads removed", ads.Calls.Lines[^1]);
    }

    [Fact]
    public void A_source_that_is_not_a_ui_element_gives_no_source_name_and_an_empty_pack_is_still_recorded()
    {
        var handler = stage.Get<FeatureRewardHandler>();

        // This object has no RectTransform, so the coins are still added but the journal shows an
        // empty source name.
        handler.AddRewards([new RewardRecord { RewardType = "add_currency", RewardId = "Coin", RewardValue = 5 }], new GameObject("World"));
        // No reward runs here, yet the pack must get an entry with nothing in it, so a lookup by
        // its id succeeds.
        handler.AddRewardsWithPackId("empty", [], null);

        Assert.Equal(["update Coin 5 5 ''"], stage.Journal.Lines);
        Assert.Empty(stage.Cached<FeatureRewardData>().PackIdToIdToRewardData["empty"]);
    }

    [Fact]
    public void Two_executors_of_one_reward_type_are_refused()
    {
        var inventory = stage.Get<FeatureInventoryDataControllerData>();
        // Two instances of one class share the type "add_item". The handler must refuse them while
        // it is being constructed, with a message that names the clashing type.
        IFeatureRewardExecutorBase[] executors = [new FeatureAddItemExecutor(inventory), new FeatureAddItemExecutor(inventory)];

        var error = Assert.Throws<ArgumentException>(() => new FeatureRewardHandler([.. executors], stage.Get<FeatureRewardDataControllerData>()));
        Assert.Contains("'add_item'", error.Message);
    }

    /// <summary>A currency view of <paramref name="currencyId"/> on the root canvas, its icon <paramref name="iconHeight"/> above the middle.</summary>
    private FeatureCurrencyView CurrencyView(string currencyId, float iconHeight = 700f)
    {
        var owner = new GameObject(currencyId + "View", stage.Get<ScreenManager>().RootUICanvas!.RootUIShowTransform);
        owner.AddComponent<RectTransform>();
        var view = owner.AddComponent<FeatureCurrencyView>();
        var amount = new GameObject("Amount", owner.transform);
        amount.AddComponent<RectTransform>();
        view.currencyValueText = amount.AddComponent<Text>();
        view.CurrencyIcon = new GameObject("Icon", owner.transform).AddComponent<RectTransform>();
        view.CurrencyIcon.anchoredPosition = new Vector2(0f, iconHeight);
        view.currencyId = currencyId;
        // The component was added by hand, not made by the container, so its dependencies have to
        // be injected explicitly; its id, icon and text are already set by then.
        stage.Container.Inject(view);
        return view;
    }

    private GameObject ShopButton()
    {
        // The template's name must begin with the prefix that FlyingCoins counts, and it has to be
        // registered before a reward makes coins fly.
        AssetStore.Catalog.RegisterTemplate("FlyingCoin", () =>
        {
            var item = GameObject.CreateTemplate("FlyingCoin");
            item.AddComponent<RectTransform>().sizeDelta = new Vector2(40f, 40f);
            item.AddComponent<Image>();
            return item;
        });
        var button = new GameObject("ShopButton", stage.Get<ScreenManager>().RootUICanvas!.RootUIShowTransform);
        button.AddComponent<RectTransform>().sizeDelta = new Vector2(200f, 100f);
        return button;
    }

    private int FlyingCoins() =>
        stage.Get<ScreenManager>().CurrentOverlayRoot!.GetComponentsInChildren<Image>().Count(image => image.name.StartsWith("FlyingCoin", StringComparison.Ordinal));

    [Fact]
    public void Coins_from_a_button_are_added_at_once_and_six_to_ten_coins_fly_from_it_to_the_coin_view()
    {
        // This view is a decoy whose id merely contains "Coin". Its icon lies 700 below the middle
        // and the real one 700 above, so coins sent to the wrong view would move away from the
        // measured icon.
        CurrencyView("Temp_Coin", -700f);
        var coins = CurrencyView("Coin");
        var button = ShopButton();

        stage.Get<FeatureRewardHandler>().AddRewards([new RewardRecord { RewardType = "add_currency", RewardId = "Coin", RewardValue = 40 }], button);
        // The lines are copied before any frame is stepped, which shows that the balance does not
        // wait for the animation.
        var addedAtOnce = stage.Journal.Lines.ToList();
        stage.Host.StepUntil(() => FlyingCoins() > 0, "the burst");
        var burst = FlyingCoins();
        var closest = float.MaxValue;
        // The condition doubles as a probe: each time it is evaluated it keeps the smallest
        // distance between any coin and the icon, and it ends the wait once no coin is left.
        stage.Host.StepUntil(() =>
        {
            foreach (var item in stage.Get<ScreenManager>().CurrentOverlayRoot!.GetComponentsInChildren<Image>())
                if (item.name.StartsWith("FlyingCoin", StringComparison.Ordinal))
                    closest = Math.Min(closest, Vector3.Distance(item.transform.position, coins.CurrencyIcon.position));
            return FlyingCoins() == 0;
        }, 3f);

        Assert.Equal(["update Coin 40 40 'ShopButton'"], addedAtOnce);
        Assert.InRange(burst, 6, 10);
        Assert.Equal(40, stage.Get<FeatureInventoryDataControllerData>().GetCurrencyValue("Coin"));
        // The journal still holds the single line from before the flight, so landing coins add
        // nothing to the balance.
        Assert.Equal(["update Coin 40 40 'ShopButton'"], stage.Journal.Lines);
        Assert.InRange(closest, 0f, 60f);
    }

    [Fact]
    public void No_coins_fly_without_a_start_or_without_an_active_view_of_the_currency()
    {
        // An active view of another currency must not stand in for the inactive Coin view.
        CurrencyView("Temp_Coin");
        CurrencyView("Coin").gameObject.SetActive(false);
        var button = ShopButton();
        var inventory = stage.Get<FeatureInventoryDataControllerData>();

        stage.Get<FeatureRewardHandler>().AddRewards([new RewardRecord { RewardType = "add_currency", RewardId = "Coin", RewardValue = 5 }], button);
        inventory.AnimationFlyCurrency("Coin", null, "claim");
        stage.Host.Step(10);

        Assert.Equal(0, FlyingCoins());
        // The second call names a sound, but with no coins flying it must stay silent too.
        Assert.Empty(stage.AudioCalls.Lines);
    }

    [Fact]
    public void A_claim_sound_plays_once_as_the_coins_fly_and_the_currency_is_left_alone()
    {
        CurrencyView("Coin");
        var button = (RectTransform)ShopButton().transform;

        // The bounds 3 and 4 must give exactly three coins, so the upper bound is not included.
        stage.Get<FeatureInventoryDataControllerData>().AnimationFlyCurrency("Coin", button, "claim", 3, 4, 0.5f, 0.3f);
        stage.Host.StepUntil(() => FlyingCoins() > 0, "the burst");

        Assert.Equal(3, FlyingCoins());
        Assert.Equal(["PlaySound(claim, False, 1, 1, False)"], stage.AudioCalls.Lines);
        // The direct call only animates; an empty journal shows that no currency was changed.
        Assert.Empty(stage.Journal.Lines);
    }
}
