namespace Services.Core.AdsServices;

/// <summary>What is known of one ad: who served it, in which format, and what its impression earned.</summary>
public class AdInfo
{
    public AdInfo(
        string adPlatform,
        string adUnitId,
        string adFormat,
        string? adSource = null,
        string? adSourceUnitId = null,
        double value = 0.0,
        string currency = "USD")
    {
        AdPlatform = adPlatform;
        AdUnitId = adUnitId;
        AdFormat = adFormat;
        AdSource = adSource;
        AdSourceUnitId = adSourceUnitId;
        Value = value;
        Currency = currency;
    }

    /// <summary>The adapter's platform name.</summary>
    public string AdPlatform { get; set; }

    /// <summary>The ad unit id, or the placement name where the caller has none.</summary>
    public string AdUnitId { get; set; }

    /// <summary>The format name ("INTER", "Rewarded" ...).</summary>
    public string AdFormat { get; set; }

    /// <summary>The network that served the ad, when known.</summary>
    public string? AdSource { get; set; }

    /// <summary>That network's placement id, when known.</summary>
    public string? AdSourceUnitId { get; set; }

    /// <summary>Revenue of the impression, in <see cref="Currency"/>.</summary>
    public double Value { get; set; }

    /// <summary>Currency of <see cref="Value"/>.</summary>
    public string Currency { get; set; }
}
