/*
 * Names the built-in ad settings and pairs each with a default text. RemoteConfigSetting.OnEnable
 * walks the BuiltIn list and appends an ad entry for each key its list lacks, using the constant
 * both as the key and as the remote name. RemoteConfigHelpers later finds the entry by that key
 * and parses the text. A new constant therefore needs a BuiltIn row too, or a lookup finds it only
 * if the stored lists hold it.
 */
namespace Services.ServiceImplementation.Configs.Remote;

/// <summary>The remote names of the built-in ad keys. Two are misspelt, and are used as they stand: values published under any other name are not seen.</summary>
public static class RemoteConfigKey
{
    /// <summary>
    /// Keys are matched exactly, case included. A stored ad entry with this key keeps its own
    /// default, and the "true" listed below applies only when there is none.
    /// </summary>
    public const string EnableBannerAD = "enable_banner_ad";
    public const string EnableInterstitialAD = "enable_interstitial_ad";
    public const string EnableMrecAD = "enable_mrec_ad";
    public const string EnableAoaAD = "enable_aoa_ad";
    public const string EnableRewardedAD = "enable_rewarded_ad";
    public const string EnableRewardedInterstitialAD = "enable_rewarded_interstitial_ad";
    public const string EnableNativeAD = "enable_native_ad";
    /// <summary>
    /// Off by default, unlike the other ad format switches above, so the format needs a stored or
    /// remote value to be turned on.
    /// </summary>
    public const string EnableCollapsibleBanner = "enable_collapsible_banner";
    /// <summary>
    /// Its default text "5" suits the int and float readers; the bool reader would log an error and
    /// give false.
    /// </summary>
    public const string IntervalLoadAds = "interval_load_ads";
    public const string EnableAds = "enable_ads";
    public const string AOALoadingThreshold = "aoa_loading_threshold";
    public const string MinPauseSecondToShowAoaAD = "min_pause_second_to_show_aoa_ad";
    public const string AoaStartSession = "aoa_start_session";
    public const string AoaAdResumeStartLevel = "aoa_resume_start_level";
    public const string AoaAdResumeStartSession = "aoa_resume_start_session";
    /// <summary>
    /// A switch with default "true", set among numeric keys, so it is to be read with the bool
    /// helper.
    /// </summary>
    public const string UseAoaAdmob = "use_aoa_admob";
    public const string InterstitialADInterval = "interstitial_ad_interval";
    public const string InterstitialADStartLevel = "interstitial_ad_start_level";
    /// <summary>
    /// Read this with the string helper: its default is not a number or a truth value, and the
    /// typed parsers would log an error.
    /// </summary>
    public const string InterstitialAdActivePlacements = "interstitial_ad_active_placements";
    public const string DelayFirstIntersADInterval = "delay_first_inters_ad_interval";
    public const string DelayFirstIntersNewSession = "delay_first_inters_new_session";
    public const string ResetInterAdIntervalAfterRewardAd = "reset_inter_ad_interval_after_reward_ad";
    public const string IsIntersInsteadAoaResume = "is_inters_instead_aoa_resume";
    /// <summary>
    /// The capital R and the missing "d" are part of the remote name; correcting them would ask the
    /// service for a different value.
    /// </summary>
    public const string RewardedAdFreePlacements = "Rewared_ad_free_placements";
    /// <summary>
    /// Spelt with a single "l" in "colapsible", while the neighbouring keys have two; a search for
    /// "collapsible" in the remote names misses it.
    /// </summary>
    public const string CollapsibleBannerADInterval = "colapsible_banner_ad_interval";
    /// <summary>
    /// Differs only in its ending from the expand-on-refresh switch below: this one holds a number,
    /// default "0", and that one a truth value.
    /// </summary>
    public const string CollapsibleBannerExpandOnRefreshInterval = "collapsible_banner_expand_on_refresh_interval";
    public const string EnableCollapsibleBannerFallback = "enable_collapsible_banner_fallback";
    public const string CollapsibleBannerAutoRefreshEnabled = "collapsible_banner_auto_refresh_enabled";
    /// <summary>
    /// Defaults to "false" while auto refresh defaults to "true", so the two switches are separate
    /// values and start out different.
    /// </summary>
    public const string CollapsibleBannerExpandOnRefreshEnabled = "collapsible_banner_expand_on_refresh_enabled";

    /// <summary>The built-in keys with their default texts, in the order the settings register them.</summary>
    public static readonly IReadOnlyList<(string Key, string DefaultValue)> BuiltIn =
    [
        (EnableBannerAD, "true"),
        (EnableInterstitialAD, "true"),
        (EnableMrecAD, "true"),
        (EnableAoaAD, "true"),
        (EnableRewardedAD, "true"),
        (EnableRewardedInterstitialAD, "true"),
        (EnableNativeAD, "true"),
        (EnableCollapsibleBanner, "false"),
        (IntervalLoadAds, "5"),
        (EnableAds, "true"),
        (AOALoadingThreshold, "5"),
        (MinPauseSecondToShowAoaAD, "0"),
        (AoaStartSession, "2"),
        (AoaAdResumeStartLevel, "2"),
        (AoaAdResumeStartSession, "2"),
        (UseAoaAdmob, "true"),
        (InterstitialADInterval, "15"),
        (InterstitialADStartLevel, "1"),
        (InterstitialAdActivePlacements, ""),
        (DelayFirstIntersADInterval, "0"),
        (DelayFirstIntersNewSession, "0"),
        (ResetInterAdIntervalAfterRewardAd, "true"),
        (IsIntersInsteadAoaResume, "false"),
        (RewardedAdFreePlacements, ""),
        (CollapsibleBannerADInterval, "0"),
        (CollapsibleBannerExpandOnRefreshInterval, "0"),
        (EnableCollapsibleBannerFallback, "false"),
        (CollapsibleBannerAutoRefreshEnabled, "true"),
        (CollapsibleBannerExpandOnRefreshEnabled, "false"),
    ];
}
