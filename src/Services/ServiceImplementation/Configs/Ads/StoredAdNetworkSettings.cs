/*
 * Gives a network's settings three ad unit maps, one per ad format, that survive saving. Each
 * overridden property is hidden from JSON and reads or writes a private field, which is the stored
 * side.
 */
using System.Text.Json.Serialization;
using Services.ServiceImplementation.Configs.Common;

namespace Services.ServiceImplementation.Configs.Ads;

/// <summary>The settings of a network whose per-placement unit maps are stored with the settings.</summary>
public abstract class StoredAdNetworkSettings : AdNetworkSettings
{
    /// <summary>
    /// A missing JSON entry leaves this empty map in place, while an explicit null makes the
    /// property return null.
    /// </summary>
    [JsonInclude] [JsonPropertyName("mCustomBannerAdIds")] private Dictionary_AdPlacement_AdId? mCustomBannerAdIds = new();
    [JsonInclude] [JsonPropertyName("mCustomInterstitialAdIds")] private Dictionary_AdPlacement_AdId? mCustomInterstitialAdIds = new();
    [JsonInclude] [JsonPropertyName("mCustomRewardedAdIds")] private Dictionary_AdPlacement_AdId? mCustomRewardedAdIds = new();

    [JsonIgnore]
    public override IDictionary<AdPlacement, AdId>? CustomBannerAdIds
    {
        get => mCustomBannerAdIds;
        // Stored turns the general dictionary into the concrete map type that the JSON converter
        // recognises; the other two setters depend on it likewise.
        set => mCustomBannerAdIds = Stored(value);
    }

    [JsonIgnore]
    public override IDictionary<AdPlacement, AdId>? CustomInterstitialAdIds
    {
        get => mCustomInterstitialAdIds;
        set => mCustomInterstitialAdIds = Stored(value);
    }

    [JsonIgnore]
    public override IDictionary<AdPlacement, AdId>? CustomRewardedAdIds
    {
        get => mCustomRewardedAdIds;
        set => mCustomRewardedAdIds = Stored(value);
    }
}
