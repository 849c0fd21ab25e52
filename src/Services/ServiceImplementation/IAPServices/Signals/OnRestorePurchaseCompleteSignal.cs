namespace Services.ServiceImplementation.IAPServices.Signals;

/// <summary>An owned product was restored.</summary>
public sealed class OnRestorePurchaseCompleteSignal(string productID)
{
    public string ProductID { get; } = productID;
}
