namespace Services.ServiceImplementation.IAPServices;

/// <summary>Stands in for a store: every purchase and restore completes at once, every product is owned.</summary>
public class DummyIapServices : IIapServices
{
    public void InitIapServices(Dictionary<string, IAPModel> iapPacks, string environment = "production")
    {
    }

    public void BuyProductID(string productId, Action<string>? onComplete = null, Action<string>? onFailed = null) =>
        onComplete?.Invoke(productId);

    public string GetPriceById(string productId, string defaultPrice) => "$2.99";

    public void RestorePurchases(Action? onComplete) => onComplete?.Invoke();

    public bool IsProductOwned(string productId) => true;

    public ProductData GetProductData(string productId) => new();
}
