namespace Services.ServiceImplementation.AdsServices;

/// <summary>The format names the adapters put into their ad records.</summary>
public static class AdFormatConstants
{
    public const string Banner = "BANNER";
    public const string Interstitial = "INTER";
    public const string Rewarded = "REWARDED";
    public const string AppOpen = "AOA";
    public const string Native = "NATIVE";
    public const string MREC = "MREC";
    public const string CollapsibleBanner = "COLLAPSIBLE_BANNER";
}
