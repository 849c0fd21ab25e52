/*
 * Keeps one mediation network's SDK key, ad unit ids and switches in private fields that go to
 * JSON, and opens them to other code through properties. The fields carry JsonInclude and the
 * properties over them JsonIgnore, so a value is not stored twice. Banner, interstitial and
 * rewarded maps per placement come from the base class; the MREC map is added here and handled in
 * the same way.
 */
using System.Text.Json.Serialization;
using Services.ServiceImplementation.Configs.Common;

namespace Services.ServiceImplementation.Configs.Ads;

/// <summary>The mediation network's settings: its SDK key and its units.</summary>
public class AppLovinSettings : StoredAdNetworkSettings
{
    public bool EnableMAXAdReview;

    /// <summary>
    /// The attribute fixes the stored name, so renaming the field in code does not lose values
    /// already saved.
    /// </summary>
    [JsonInclude] [JsonPropertyName("mEnableAPS")] private bool mEnableAPS = false;
    [JsonInclude] [JsonPropertyName("amazonApplovinSetting")] private AmazonApplovinSetting amazonApplovinSetting = new();
    [JsonInclude] [JsonPropertyName("isAdaptiveBanner")] private bool isAdaptiveBanner = true;
    [JsonInclude] [JsonPropertyName("mSDKKey")] private string mSDKKey = "";
    [JsonInclude] [JsonPropertyName("mDefaultBannerAdId")] private AdId mDefaultBannerAdId = new("", "");
    [JsonInclude] [JsonPropertyName("mDefaultInterstitialAdId")] private AdId mDefaultInterstitialAdId = new("", "");
    [JsonInclude] [JsonPropertyName("mDefaultRewardedAdId")] private AdId mDefaultRewardedAdId = new("", "");
    [JsonInclude] [JsonPropertyName("mAOAAdId")] private AdId mAOAAdId = new("", "");
    /// <summary>
    /// The empty map stands when the JSON has no such entry, but an explicit JSON null replaces it,
    /// so readers must allow for null.
    /// </summary>
    [JsonInclude] [JsonPropertyName("mRECAdIds")] private Dictionary_AdPlacement_AdId? mRECAdIds = new();

    [JsonIgnore]
    public bool EnableAPS => mEnableAPS;

    [JsonIgnore]
    public AmazonApplovinSetting AmazonApplovinSetting => amazonApplovinSetting;

    [JsonIgnore]
    public bool IsAdaptiveBanner => isAdaptiveBanner;

    /// <summary>The mediation SDK key; never logged.</summary>
    [JsonIgnore]
    public string SDKKey
    {
        get => mSDKKey;
        set => mSDKKey = value;
    }

    [JsonIgnore]
    public AdId DefaultBannerAdId
    {
        get => mDefaultBannerAdId;
        set => mDefaultBannerAdId = value;
    }

    [JsonIgnore]
    public AdId DefaultInterstitialAdId
    {
        get => mDefaultInterstitialAdId;
        set => mDefaultInterstitialAdId = value;
    }

    [JsonIgnore]
    public AdId DefaultRewardedAdId
    {
        get => mDefaultRewardedAdId;
        set => mDefaultRewardedAdId = value;
    }

    [JsonIgnore]
    public AdId DefaultAOAAdId
    {
        get => mAOAAdId;
        set => mAOAAdId = value;
    }

    [JsonIgnore]
    public IDictionary<AdPlacement, AdId>? MRECAdIds
    {
        get => mRECAdIds;
        // The field needs the concrete map type, whose converter writes two arrays, so an assigned
        // dictionary passes through the inherited Stored first.
        set => mRECAdIds = Stored(value);
    }
}
