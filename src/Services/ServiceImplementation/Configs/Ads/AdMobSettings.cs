/*
 * Holds the ad units of one network as a record that System.Text.Json loads and saves. The data
 * lives in private fields, which JsonInclude exposes to the serializer under fixed names; the
 * public properties give code access to the same fields and carry JsonIgnore, so that no value is
 * written twice. A key missing from the JSON leaves the field's initializer in force. The two
 * placement maps here go through the inherited Stored method when set.
 */
using System.Text.Json.Serialization;
using Services.ServiceImplementation.Configs.Common;

namespace Services.ServiceImplementation.Configs.Ads;

/// <summary>The mobile ads network's units: a default per format, per-placement overrides and the medium rectangles.</summary>
public class AdMobSettings : StoredAdNetworkSettings
{
    /// <summary>
    /// The name in JsonPropertyName is the storage contract: the C# field can be renamed freely,
    /// but changing the text makes existing data for that key go unread.
    /// </summary>
    [JsonInclude] [JsonPropertyName("mEnableTestMode")] private bool mEnableTestMode = false;
    [JsonInclude] [JsonPropertyName("mDefaultBannerAdId")] private AdId mDefaultBannerAdId = new("", "");
    [JsonInclude] [JsonPropertyName("mCollapsibleBannerAdId")] private AdId mCollapsibleBannerAdId = new("", "");
    [JsonInclude] [JsonPropertyName("mDefaultInterstitialAdId")] private AdId mDefaultInterstitialAdId = new("", "");
    [JsonInclude] [JsonPropertyName("mDefaultRewardedAdId")] private AdId mDefaultRewardedAdId = new("", "");
    [JsonInclude] [JsonPropertyName("mDefaultRewardedInterstitialAdId")] private AdId mDefaultRewardedInterstitialAdId = new("", "");
    [JsonInclude] [JsonPropertyName("mAoaAdId")] private AdId mAoaAdId = new("", "");
    [JsonInclude] [JsonPropertyName("mNativeAdIds")] private List<AdId> mNativeAdIds = [];
    /// <summary>
    /// Starts as an empty map but can become null through the property setter, so readers have to
    /// handle both.
    /// </summary>
    [JsonInclude] [JsonPropertyName("mCustomRewardedInterstitialAdIds")] private Dictionary_AdPlacement_AdId? mCustomRewardedInterstitialAdIds = new();
    [JsonInclude] [JsonPropertyName("mRECAdIds")] private Dictionary_AdPlacement_AdId? mRECAdIds = new();
    /// <summary>
    /// Defaults to true, so JSON without this key turns adaptive banners on.
    /// </summary>
    [JsonInclude] [JsonPropertyName("mIsAdaptiveBannerEnabled")] private bool mIsAdaptiveBannerEnabled = true;

    [JsonIgnore]
    public bool EnableTestMode => mEnableTestMode;

    [JsonIgnore]
    public AdId DefaultBannerAdId
    {
        get => mDefaultBannerAdId;
        set => mDefaultBannerAdId = value;
    }

    [JsonIgnore]
    public AdId CollapsibleBannerAdId
    {
        get => mCollapsibleBannerAdId;
        set => mCollapsibleBannerAdId = value;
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
    public AdId DefaultRewardedInterstitialAdId => mDefaultRewardedInterstitialAdId;

    [JsonIgnore]
    public AdId AOAAdId
    {
        get => mAoaAdId;
        set => mAoaAdId = value;
    }

    /// <summary>
    /// Hands out the stored list itself, so adding or removing an entry changes what is saved next.
    /// </summary>
    [JsonIgnore]
    public List<AdId> NativeAdIds => mNativeAdIds;

    [JsonIgnore]
    public bool IsAdaptiveBannerEnabled
    {
        get => mIsAdaptiveBannerEnabled;
        set => mIsAdaptiveBannerEnabled = value;
    }

    [JsonIgnore]
    public IDictionary<AdPlacement, AdId>? CustomRewardedInterstitialAdIds
    {
        get => mCustomRewardedInterstitialAdIds;
        // Keeps the caller's own map and makes no copy. A plain Dictionary<AdPlacement, AdId> is
        // not the stored type, so assigning one sets the field to null and discards the map held
        // before.
        set => mCustomRewardedInterstitialAdIds = Stored(value);
    }

    [JsonIgnore]
    public IDictionary<AdPlacement, AdId>? MRECAdIds
    {
        get => mRECAdIds;
        set => mRECAdIds = Stored(value);
    }
}
