namespace Services.Sdk.MobileAds;

/// <summary>How a simulated mobile-ads unit behaves: loads succeed after a latency or fail, and what an impression earns.</summary>
public sealed class MobileAdsScript
{
    public int LoadMilliseconds { get; set; } = 300;

    public string? LoadFailure { get; set; }

    public string? DisplayFailure { get; set; }

    /// <summary>Micros one impression earns.</summary>
    public long RevenueMicros { get; set; } = 1_234_567;

    public string CurrencyCode { get; set; } = "EUR";
}
