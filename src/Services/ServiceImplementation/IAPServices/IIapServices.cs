namespace Services.ServiceImplementation.IAPServices;

/// <summary>An in-app purchase store.</summary>
public interface IIapServices
{
    /// <summary>Registers the products, by id, with the store.</summary>
    void InitIapServices(Dictionary<string, IAPModel> iapPacks, string environment = "production");

    /// <summary>Buys the product; exactly one of the callbacks runs once the outcome is known.</summary>
    void BuyProductID(string productId, Action<string>? onComplete = null, Action<string>? onFailed = null);

    /// <summary>The localised price text of the product, or <paramref name="defaultPrice"/>.</summary>
    string GetPriceById(string productId, string defaultPrice);

    /// <summary>Restores the products the player owns.</summary>
    void RestorePurchases(Action? onComplete);

    /// <summary>The player owns the product.</summary>
    bool IsProductOwned(string productId);

    /// <summary>The store's data of the product.</summary>
    ProductData GetProductData(string productId);
}
