/*
 * Groups the advertising options that are loaded and saved with System.Text.Json, with one nested
 * record and one enable switch per ad network. Private fields carry the stored values under fixed
 * JSON names, and the JsonIgnore properties are the way code reaches them. Properties without a
 * setter get their value from the initializer or from the JSON. A network's record exists whether
 * or not its switch is on, so a non-null record says nothing about the network being enabled.
 */
using System.Text.Json.Serialization;
using Services.Core.AdsServices;
using Services.ServiceImplementation.Configs.Common;

namespace Services.ServiceImplementation.Configs.Ads;

/// <summary>The advertising settings: pacing and banner switches, and one settings record per ad network.</summary>
public class AdSettings
{
    /// <summary>
    /// This field and the next three are public fields without JsonInclude, unlike the private ones
    /// below. System.Text.Json skips such fields unless the serializer options set IncludeFields.
    /// </summary>
    public bool autoRequestATT = true;
    public bool customAtt;
    public string attScenePath = "Assets/Scenes/ATTScene.unity";
    /// <summary>
    /// Has no initializer, so it is null until something assigns it, and readers must allow for
    /// that.
    /// </summary>
    public Dictionary_AdPlacement_CappingTime? CustomInterstitialCappingTime;

    [JsonInclude] [JsonPropertyName("mAOAThreshHold")] private float mAOAThreshHold = 5.0f;
    /// <summary>
    /// System.Text.Json writes an enum as its number unless a converter says otherwise. Without
    /// one, reordering the members of BannerAdsPosition or BannerLoadStrategy would change the
    /// meaning of saved settings.
    /// </summary>
    [JsonInclude] [JsonPropertyName("mBannerPosition")] private BannerAdsPosition mBannerPosition = BannerAdsPosition.Bottom;
    [JsonInclude] [JsonPropertyName("enableInterCappingTimeFocus")] private bool enableInterCappingTimeFocus = false;
    [JsonInclude] [JsonPropertyName("enableBreakAds")] private bool enableBreakAds = false;
    [JsonInclude] [JsonPropertyName("bannerLoadStrategy")] private BannerLoadStrategy bannerLoadStrategy = BannerLoadStrategy.AfterLoading;
    [JsonInclude] [JsonPropertyName("mEnableCollapsibleBanner")] private bool mEnableCollapsibleBanner = false;
    [JsonInclude] [JsonPropertyName("mCollapsibleRefreshOnScreenShow")] private bool mCollapsibleRefreshOnScreenShow = true;
    [JsonInclude] [JsonPropertyName("mCollapsibleIgnoreRefreshOnScreens")] private List<string> mCollapsibleIgnoreRefreshOnScreens = [];
    [JsonInclude] [JsonPropertyName("enableAdMob")] private bool enableAdMob = false;
    /// <summary>
    /// The initializer matters when the key is absent: JSON holding only "enableAdMob": true yields
    /// an enabled network whose AdMob record is present, with the defaults of AdMobSettings. The
    /// other network records work the same way.
    /// </summary>
    [JsonInclude] [JsonPropertyName("mAdMob")] private AdMobSettings mAdMob = new();
    [JsonInclude] [JsonPropertyName("enableAppLovin")] private bool enableAppLovin = false;
    [JsonInclude] [JsonPropertyName("mAppLovin")] private AppLovinSettings mAppLovin = new();
    [JsonInclude] [JsonPropertyName("enableIronSource")] private bool enableIronSource = false;
    [JsonInclude] [JsonPropertyName("mIronSource")] private IronSourceSettings mIronSource = new();
    [JsonInclude] [JsonPropertyName("enableYandex")] private bool enableYandex = false;
    [JsonInclude] [JsonPropertyName("mYandex")] private YandexSettings mYandex = new();
    [JsonInclude] [JsonPropertyName("enableImmersiveAds")] private bool enableImmersiveAds = false;
    [JsonInclude] [JsonPropertyName("mImmersiveAds")] private ImmersiveAdsSetting mImmersiveAds = new();

    /// <summary>Time limit, in seconds, of the first-open app-open ad.</summary>
    [JsonIgnore]
    public float AOAThreshHold
    {
        get => mAOAThreshHold;
        set => mAOAThreshHold = value;
    }

    [JsonIgnore]
    public BannerAdsPosition BannerPosition
    {
        get => mBannerPosition;
        set => mBannerPosition = value;
    }

    /// <summary>Frames of a second or longer stay out of the interstitial pacing clock.</summary>
    [JsonIgnore]
    public bool EnableInterCappingTimeFocus
    {
        get => enableInterCappingTimeFocus;
        set => enableInterCappingTimeFocus = value;
    }

    [JsonIgnore]
    public bool EnableBreakAds
    {
        get => enableBreakAds;
        set => enableBreakAds = value;
    }

    [JsonIgnore]
    public BannerLoadStrategy BannerLoadStrategy
    {
        get => bannerLoadStrategy;
        set => bannerLoadStrategy = value;
    }

    /// <summary>
    /// The switch from the stored settings. AdServicesConfig has a property of the same name that
    /// is filled from remote configuration; neither class reads the other, so the two can differ.
    /// </summary>
    [JsonIgnore]
    public bool EnableCollapsibleBanner => mEnableCollapsibleBanner;

    [JsonIgnore]
    public bool CollapsibleRefreshOnScreenShow
    {
        get => mCollapsibleRefreshOnScreenShow;
        set => mCollapsibleRefreshOnScreenShow = value;
    }

    /// <summary>
    /// The live list, not a copy: edits made by a caller become part of these settings.
    /// </summary>
    [JsonIgnore]
    public List<string> CollapsibleIgnoreRefreshOnScreens => mCollapsibleIgnoreRefreshOnScreens;

    /// <summary>
    /// Read-only to code, like the other network switches, so a network is turned on through the
    /// stored "enableAdMob" key.
    /// </summary>
    [JsonIgnore]
    public bool EnableAdMob => enableAdMob;

    /// <summary>
    /// Returns the nested record itself, so setting one of its properties changes these settings
    /// too.
    /// </summary>
    [JsonIgnore]
    public AdMobSettings AdMob => mAdMob;

    [JsonIgnore]
    public bool EnableAppLovin => enableAppLovin;

    [JsonIgnore]
    public AppLovinSettings AppLovin => mAppLovin;

    [JsonIgnore]
    public bool EnableIronSource => enableIronSource;

    [JsonIgnore]
    public IronSourceSettings IronSource => mIronSource;

    [JsonIgnore]
    public bool EnableYandex => enableYandex;

    [JsonIgnore]
    public YandexSettings Yandex => mYandex;

    [JsonIgnore]
    public bool EnableImmersiveAds => enableImmersiveAds;

    [JsonIgnore]
    public ImmersiveAdsSetting ImmersiveAds => mImmersiveAds;
}
