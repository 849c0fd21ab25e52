namespace Services.Core.AnalyticServices;

/// <summary>A purchase receipt as the store layer delivers it.</summary>
public sealed class StoreReceipt
{
    public string? Store { get; set; }
    public string? TransactionID { get; set; }
    public string? Payload { get; set; }
}

/// <summary>The payload of a store receipt on Android.</summary>
public sealed class AndroidReceiptPayload
{
    public string? json { get; set; }
    public string? signature { get; set; }
}

/// <summary>The purchase data inside an Android receipt payload.</summary>
public sealed class AndroidReceiptPayloadJson
{
    public string? packageName { get; set; }
    public string? purchaseState { get; set; }
    public string? purchaseTime { get; set; }
    public string? purchaseToken { get; set; }
    public string? productId { get; set; }
}
