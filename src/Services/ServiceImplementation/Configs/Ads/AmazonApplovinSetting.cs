/*
 * Holds a set of test, logging and location switches, an app id and one ad unit per format, stored
 * as JSON through private fields and exposed by read-only properties. With no setters, values come
 * from the initializers or from deserialization.
 */
using System.Text.Json.Serialization;

namespace Services.ServiceImplementation.Configs.Ads;

/// <summary>Settings of the publisher services reached through the mediation; nothing reads them at run time.</summary>
public class AmazonApplovinSetting
{
    /// <summary>
    /// The three switches default to true, so JSON that lacks their keys yields testing, logging
    /// and location use all switched on.
    /// </summary>
    [JsonInclude] [JsonPropertyName("enableTesting")] private bool enableTesting = true;
    [JsonInclude] [JsonPropertyName("enableLogging")] private bool enableLogging = true;
    [JsonInclude] [JsonPropertyName("useGeoLocation")] private bool useGeoLocation = true;
    /// <summary>
    /// A plain string, so unlike the AdId values below it has no separate text per platform and is
    /// returned untrimmed.
    /// </summary>
    [JsonInclude] [JsonPropertyName("appId")] private string appId = "";
    [JsonInclude] [JsonPropertyName("amazonBannerAdId")] private AdId amazonBannerAdId = new("", "");
    [JsonInclude] [JsonPropertyName("amazonMRecAdId")] private AdId amazonMRecAdId = new("", "");
    [JsonInclude] [JsonPropertyName("amazonInterstitialAdId")] private AdId amazonInterstitialAdId = new("", "");
    [JsonInclude] [JsonPropertyName("amazonRewardedAdId")] private AdId amazonRewardedAdId = new("", "");

    [JsonIgnore]
    public bool EnableTesting => enableTesting;

    [JsonIgnore]
    public bool EnableLogging => enableLogging;

    [JsonIgnore]
    public bool UseGeoLocation => useGeoLocation;

    [JsonIgnore]
    public string AppId => appId;

    [JsonIgnore]
    public AdId AmazonBannerAdId => amazonBannerAdId;

    [JsonIgnore]
    public AdId AmazonMRecAdId => amazonMRecAdId;

    [JsonIgnore]
    public AdId AmazonInterstitialAdId => amazonInterstitialAdId;

    [JsonIgnore]
    public AdId AmazonRewardedAdId => amazonRewardedAdId;
}
