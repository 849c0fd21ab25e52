/*
 * Carries one ad network's app id and two switches between JSON and read-only properties. The
 * private fields are what is stored, under fixed names, and the properties over them are left out
 * of the JSON.
 */
using System.Text.Json.Serialization;

namespace Services.ServiceImplementation.Configs.Ads;

/// <summary>Settings of a network this game does not use; kept so the settings file reads whole.</summary>
public class IronSourceSettings : AdNetworkSettings
{
    [JsonInclude] [JsonPropertyName("mAppId")] private AdId mAppId = new("", "");
    [JsonInclude] [JsonPropertyName("isAdaptiveBanner")] private bool isAdaptiveBanner = true;
    [JsonInclude] [JsonPropertyName("enableAdQuality")] private bool enableAdQuality = true;

    public enum IronSourceBannerType
    {
        Banner = 0,
        LargeBanner = 1,
        RectangleBanner = 2,
        SmartBanner = 3,
    }

    /// <summary>
    /// Takes the Android text directly, so the iOS text of the stored id is not reachable through
    /// this class.
    /// </summary>
    [JsonIgnore]
    public string AppId => mAppId.AndroidId;

    [JsonIgnore]
    public bool IsAdaptiveBanner => isAdaptiveBanner;

    [JsonIgnore]
    public bool EnableAdQuality => enableAdQuality;

    /// <summary>
    /// The three maps exist in memory only: they start null and JsonIgnore keeps them out of the
    /// file, so an assigned map is gone after saving and loading.
    /// </summary>
    [JsonIgnore]
    public override IDictionary<AdPlacement, AdId>? CustomBannerAdIds { get; set; }

    [JsonIgnore]
    public override IDictionary<AdPlacement, AdId>? CustomInterstitialAdIds { get; set; }

    [JsonIgnore]
    public override IDictionary<AdPlacement, AdId>? CustomRewardedAdIds { get; set; }
}
