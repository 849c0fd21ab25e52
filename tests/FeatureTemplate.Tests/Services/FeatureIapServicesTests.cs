/*
 * Checks a purchase from the shop table to the player's data. The constructor builds an AdsStage
 * with a recording store in place of the real one, fills the tables and then announces them as
 * loaded. Purchases complete inside the BuyProduct call, so the tests can read coins, owned packs,
 * saved rewards and analytics straight afterwards.
 */
using FeatureTemplate.Scripts.Blueprints;
using FeatureTemplate.Scripts.Models.Controllers;
using FeatureTemplate.Scripts.Models.Elements;
using FeatureTemplate.Scripts.Models.LocalDatas;
using FeatureTemplate.Scripts.Services;
using FeatureTemplate.Tests.Models;
using FeatureTemplate.Tests.Services.Ads;
using Orvane.Plugins.Signals;
using Services.Core.AnalyticServices.CommonEvents;
using Services.ServiceImplementation.IAPServices;
using Services.ServiceImplementation.IAPServices.Signals;

namespace FeatureTemplate.Tests.Services;

public sealed class FeatureIapServicesTests : IDisposable
{
    /// <summary>
    /// A row without an Id adds a reward to the pack above it, and a fully empty row adds nothing.
    /// In "vip", Coin appears twice with different reward types, which shows whether rewards are
    /// keyed by type or by id.
    /// </summary>
    private const string Packs =
        "Id,Platforms,ProductType,ImageAddress,Name,Description,DefaultPrice,RewardId,RewardType,RewardValue,Repeat,RewardIcon,RewardContent,FlyingItemAssetKey\n" +
        "starter,\"Android,IOS\",Consumable,pack,Starter,,$1,Coin,add_currency,25,0,coin,25 coins,coin\n" +
        ",,,,,,,shoe_old,add_item,1,0,shoe,,\n" +
        ",,,,,,,,,,,,,\n" +
        "vip,Android,Subscription,vip,VIP,,$5,Coin,add_currency,10,1,coin,,coin\n" +
        ",,,,,,,Coin,daily_gift,10,1,coin,,coin\n" +
        ",,,,,,,hat_blue,add_item,1,0,hat,,\n" +
        "ios_only,IOS,NonConsumable,ios,iOS,,$1,,remove_ads,1,0,,,\n";

    private readonly RecordingStore store = new();
    private readonly AdsStage ads;
    private readonly FeatureDataStage stage;

    public FeatureIapServicesTests()
    {
        ads = new AdsStage(bindings: container =>
        {
            container.Bind<FeatureShopPackBlueprint>().AsSingle();
            // Rebind replaces the stage's own store binding, so the service is given the recording
            // store.
            container.Rebind<IIapServices>().FromInstance(store).AsSingle();
            container.BindInterfacesAndSelfTo<FeatureIapServices>().AsSingle().Eager();
        });
        stage = ads.Data;
        stage.FillStandardTables();
        // The packs have to be in the table before TablesLoaded announces it.
        stage.Fill<FeatureShopPackBlueprint>(Packs);
        stage.TablesLoaded();
    }

    public void Dispose() => ads.Dispose();

    /// <summary>
    /// Read afresh on each use, so a callback sees the balance of that very moment.
    /// </summary>
    private int Coins => stage.Get<FeatureInventoryDataControllerData>().GetCurrencyValue("Coin");

    [Fact]
    public void Pack_rows_gather_under_their_pack_and_only_android_packs_reach_the_store()
    {
        var table = stage.Get<FeatureShopPackBlueprint>();

        // The keys are the reward types, not the reward ids, so both Coin rows of "vip" are kept.
        Assert.Equal(["add_currency", "add_item"], table["starter"].RewardIdToRewardDatas.Keys);
        Assert.Equal(["add_currency", "daily_gift", "add_item"], table["vip"].RewardIdToRewardDatas.Keys);
        // "starter" lists Android and IOS and stays, while "ios_only" is dropped.
        Assert.Equal(["starter", "vip"], table.GetPack().Select(pack => pack.Id));
        Assert.Equal([("starter", ProductType.Consumable), ("vip", ProductType.Subscription)], store.Registered.Select(pair => (pair.Key, pair.Value.ProductType)));
    }

    [Fact]
    public void A_purchase_records_the_pack_reports_it_to_analytics_and_grants_its_rewards_before_the_callback()
    {
        var seen = new List<string>();

        // The text is built while the callback runs, so "coins 25" proves that the reward was
        // granted before it.
        stage.Get<FeatureIapServices>().BuyProduct(null, "starter", result => seen.Add($"{result} coins {Coins}"));

        Assert.Equal(["starter coins 25"], seen);
        Assert.True(stage.Get<FeatureIAPOwnerPackControllerData>().IsOwnerPack("starter"));
        Assert.Equal(FeatureItemData.Status.Owned, stage.Get<FeatureInventoryDataControllerData>().GetItemData("shoe_old").CurrentStatus);
        var purchase = Assert.IsType<IapTransactionDidSucceed>(Assert.Single(stage.Analytics.Tracked));
        // The store's product data sets a currency but no price, so analytics gets 0 and not the
        // table's $1.
        Assert.Equal(("starter", 0d, "USD"), (purchase.OfferSku, purchase.Price, purchase.CurrencyCode));
        Assert.Equal("warning: BuyProduct starter", stage.Logged.Lines[^1]);
    }

    [Fact]
    public void Buying_again_or_restoring_grants_again_but_records_the_pack_once()
    {
        var iap = stage.Get<FeatureIapServices>();
        iap.BuyProduct(null, "starter");
        iap.BuyProduct(null, "starter");
        // A restore takes the same path as a purchase: three grants of 25 make 75 coins and three
        // analytics events, while the owned pack is listed once.
        stage.Signals.Fire(new OnRestorePurchaseCompleteSignal("starter"));

        Assert.Equal(75, Coins);
        Assert.Equal(["starter"], stage.Cached<FeatureIAPOwnerPackData>().OwnedPacks);
        Assert.Equal(3, stage.Analytics.Tracked.Count);
    }

    [Fact]
    public void An_unknown_product_grants_and_records_nothing_and_ownership_looks_only_at_packs_of_several_rewards()
    {
        var iap = stage.Get<FeatureIapServices>();
        // The exception leaves no trace behind; the next two checks confirm that it comes before
        // anything is recorded or tracked.
        Assert.Throws<InvalidDataException>(() => iap.BuyProduct(null, "nope"));
        Assert.Empty(stage.Cached<FeatureIAPOwnerPackData>().OwnedPacks);
        Assert.Empty(stage.Analytics.Tracked);

        Assert.False(iap.IsProductOwned("vip"));
        iap.BuyProduct(null, "vip");
        Assert.True(iap.IsProductOwned());
        // The id does not matter once "vip", a pack of several rewards, is owned: an unknown id
        // and no id both give true.
        Assert.True(iap.IsProductOwned("anything"));
        // Only the rewards with Repeat 1 are saved for later; hat_blue has Repeat 0 and is missing
        // here.
        Assert.Equal(["add_currency", "daily_gift"], stage.Cached<FeatureRewardData>().PackIdToIdToRewardData["vip"].Keys);
    }

    private sealed class RecordingStore : IIapServices
    {
        public Dictionary<string, IAPModel> Registered { get; private set; } = [];

        /// <summary>
        /// Keeps the packs it is handed, so a test can see which ones the service registered.
        /// </summary>
        public void InitIapServices(Dictionary<string, IAPModel> iapPacks, string environment = "production") => Registered = iapPacks;

        /// <summary>
        /// Succeeds for any id and before returning; onFailed is never called, so a failed payment
        /// can't be played with this store.
        /// </summary>
        public void BuyProductID(string productId, Action<string>? onComplete = null, Action<string>? onFailed = null) => onComplete?.Invoke(productId);

        public string GetPriceById(string productId, string defaultPrice) => defaultPrice;

        public void RestorePurchases(Action? onComplete) => onComplete?.Invoke();

        /// <summary>
        /// Denies all ownership, so a true answer from the service must rest on its own records.
        /// </summary>
        public bool IsProductOwned(string productId) => false;

        public ProductData GetProductData(string productId) => new() { Id = productId, CurrencyCode = "USD" };
    }
}
