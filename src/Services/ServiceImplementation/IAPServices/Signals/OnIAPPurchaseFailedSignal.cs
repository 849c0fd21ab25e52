/*
 * Carries a failed purchase's product id and error text, both fixed at construction.
 */
namespace Services.ServiceImplementation.IAPServices.Signals;

/// <summary>A purchase failed.</summary>
public sealed class OnIAPPurchaseFailedSignal(string productId, string error)
{
    public string ProductId { get; } = productId;

    public string Error { get; } = error;
}
