/*
 * Names the bought product; the id is empty until set.
 */
namespace Services.ServiceImplementation.IAPServices.Signals;

/// <summary>A purchase succeeded.</summary>
public sealed class OnIAPPurchaseSuccessSignal
{
    public string ProductId { get; set; } = "";
}
