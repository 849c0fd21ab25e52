/*
 * Carries one ad network's four ad unit ids from JSON to read-only properties. Values enter
 * through the private fields under their fixed stored names, and the public properties are ignored
 * by the serializer.
 */
using System.Text.Json.Serialization;

namespace Services.ServiceImplementation.Configs.Ads;

/// <summary>Settings of a network this game does not use; kept so the settings file reads whole.</summary>
public class YandexSettings : AdNetworkSettings
{
    /// <summary>
    /// The ids start with two empty texts rather than null, so a file that lacks an entry still
    /// yields a usable object.
    /// </summary>
    [JsonInclude] [JsonPropertyName("mBannerAdId")] private AdId mBannerAdId = new("", "");
    [JsonInclude] [JsonPropertyName("mInterstitialAdId")] private AdId mInterstitialAdId = new("", "");
    [JsonInclude] [JsonPropertyName("mRewardedAdId")] private AdId mRewardedAdId = new("", "");
    [JsonInclude] [JsonPropertyName("mAoaAdId")] private AdId mAoaAdId = new("", "");

    [JsonIgnore]
    public AdId BannerAdId => mBannerAdId;

    [JsonIgnore]
    public AdId InterstitialAdId => mInterstitialAdId;

    [JsonIgnore]
    public AdId RewardedAdId => mRewardedAdId;

    [JsonIgnore]
    public AdId AoaAdId => mAoaAdId;

    /// <summary>
    /// These maps are plain in-memory properties, null until assigned and not written to JSON,
    /// unlike those of StoredAdNetworkSettings.
    /// </summary>
    [JsonIgnore]
    public override IDictionary<AdPlacement, AdId>? CustomBannerAdIds { get; set; }

    [JsonIgnore]
    public override IDictionary<AdPlacement, AdId>? CustomInterstitialAdIds { get; set; }

    [JsonIgnore]
    public override IDictionary<AdPlacement, AdId>? CustomRewardedAdIds { get; set; }
}
