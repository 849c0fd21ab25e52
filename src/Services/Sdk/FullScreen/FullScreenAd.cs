namespace Services.Sdk.FullScreen;

/// <summary>A full-screen ad about to be shown: its format ("Interstitial", "Rewarded", "AppOpen"), its unit and its network.</summary>
public sealed record FullScreenAd(string Format, string UnitId, string NetworkName)
{
    /// <summary>A rewarded ad earns its reward when watched to the end.</summary>
    public bool IsRewarded => Format == "Rewarded";
}
