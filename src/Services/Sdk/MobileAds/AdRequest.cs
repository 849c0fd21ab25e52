namespace Services.Sdk.MobileAds;

/// <summary>A load request, with optional text extras ("collapsible" = "bottom" ...).</summary>
public sealed class AdRequest
{
    public Dictionary<string, string> Extras { get; } = [];
}
