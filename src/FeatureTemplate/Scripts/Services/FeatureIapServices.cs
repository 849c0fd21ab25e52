using Engine.Core;
using Engine.Injection;
using FeatureTemplate.Scripts.Blueprints;
using FeatureTemplate.Scripts.Models.Controllers;
using FeatureTemplate.Scripts.RewardHandle;
using Orvane.Plugins.Signals;
using Orvane.Tabulon.Signals;
using Orvane.Utilities.LogService;
using Services.Core.AnalyticServices;
using Services.Core.AnalyticServices.CommonEvents;
using Services.ServiceImplementation.IAPServices;
using Services.ServiceImplementation.IAPServices.Signals;

namespace FeatureTemplate.Scripts.Services;

/// <summary>
/// Sells the shop packs: registers the Android packs with the store once the tables have loaded, and on every completed
/// or restored purchase records the pack, reports the transaction and grants the pack's rewards.
/// </summary>
public sealed class FeatureIapServices(
    ISignalBus signalBus,
    ILogService logService,
    FeatureIAPOwnerPackControllerData featureIAPOwnerPackControllerData,
    FeatureShopPackBlueprint featureShopPackBlueprint,
    IIapServices iapServices,
    List<IAnalyticServices> analyticServices,
    FeatureRewardHandler featureRewardHandler) : IInitializable, IDisposable
{
    /// <inheritdoc />
    public void Initialize()
    {
        signalBus.Subscribe<LoadBlueprintDataSucceedSignal>(OnBlueprintLoaded);
        signalBus.Subscribe<OnRestorePurchaseCompleteSignal>(OnRestorePurchaseComplete);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        signalBus.TryUnsubscribe<LoadBlueprintDataSucceedSignal>(OnBlueprintLoaded);
        signalBus.TryUnsubscribe<OnRestorePurchaseCompleteSignal>(OnRestorePurchaseComplete);
    }

    /// <summary>Buys the product; on completion the pack's rewards are granted before <paramref name="onComplete"/> runs.</summary>
    public void BuyProduct(GameObject? source, string productId, Action<string>? onComplete = null, Action<string>? onFail = null)
    {
        logService.Warning("BuyProduct " + productId);
        iapServices.BuyProductID(productId, result =>
        {
            OnPurchaseComplete(productId, source);
            onComplete?.Invoke(result);
        }, onFail);
    }

    /// <summary>Asks the store to restore the player's products.</summary>
    public void RestorePurchase(Action? onComplete = null) => iapServices.RestorePurchases(onComplete);

    /// <summary>Whether the player owns a pack of more than one reward; the same answer for every product.</summary>
    public bool IsProductOwned(string productId = "") =>
        featureShopPackBlueprint.Values.Any(pack => pack.RewardIdToRewardDatas.Count > 1 && featureIAPOwnerPackControllerData.IsOwnerPack(pack.Id));

    /// <summary>The store's data of the product.</summary>
    public ProductData GetProductData(string productId) => iapServices.GetProductData(productId);

    /// <summary>The store's price text of the product, or <paramref name="defaultPrice"/>.</summary>
    public string GetPriceById(string productId, string defaultPrice) => iapServices.GetPriceById(productId, defaultPrice);

    private void OnBlueprintLoaded()
    {
        var products = new Dictionary<string, IAPModel>();
        foreach (var pack in featureShopPackBlueprint.GetPack()) products.Add(pack.Id, new IAPModel { Id = pack.Id, ProductType = pack.ProductType });
        iapServices.InitIapServices(products, "production");
    }

    private void OnRestorePurchaseComplete(OnRestorePurchaseCompleteSignal signal) => OnPurchaseComplete(signal.ProductID, null);

    private void OnPurchaseComplete(string productId, GameObject? source)
    {
        var pack = featureShopPackBlueprint.GetDataById(productId);
        featureIAPOwnerPackControllerData.AddPack(productId);
        var product = iapServices.GetProductData(productId);
        foreach (var analytics in analyticServices)
            analytics.Track(new IapTransactionDidSucceed { OfferSku = productId, CurrencyCode = product.CurrencyCode ?? "", Price = (double)product.Price });
        featureRewardHandler.AddRewardsWithPackId(productId, [.. pack.RewardIdToRewardDatas.Values], source);
    }
}
