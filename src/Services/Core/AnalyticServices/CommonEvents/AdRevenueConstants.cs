/*
 * Supplies fixed texts that go out as data, not as names: BaseTracker renames an event's members
 * but hands their values on unchanged, so a source text put in AdsRevenueSourceId reaches a
 * tracker's OnEvent as spelled here. Being constants, they are copied into the assemblies that use
 * them, which must be rebuilt after a change.
 */
namespace Services.Core.AnalyticServices.CommonEvents;

/// <summary>The agreed texts of ad revenue reporting: revenue sources and attribution server options.</summary>
public static class AdRevenueConstants
{
    public const string AdjustUrlStrategyChina = "china";
    public const string AdjustUrlStrategyIndia = "india";
    public const string AdjustUrlStrategyCn = "cn";
    public const string AdjustDataResidencyEU = "data-residency-eu";
    public const string AdjustDataResidencyTR = "data-residency-tr";
    public const string AdjustDataResidencyUS = "data-residency-us";
    public const string ARSourceAppLovinMAX = "applovin_max_sdk";
    /// <summary>
    /// The only source text without the "_sdk" ending, so code cannot recognise a source by that
    /// suffix.
    /// </summary>
    public const string ARSourceMopub = "mopub";
    public const string ARSourceAdMob = "admob_sdk";
    public const string ARSourceYandex = "yandex_sdk";
    public const string ARSourceIronSource = "ironsource_sdk";
    public const string ARSourceAdmost = "admost_sdk";

    /// <summary>The ad network run by the engine's maker.</summary>
    public const string ARSourceEngineAds = "engine_ads_sdk";

    public const string ARSourceHeliumChartboost = "helium_chartboost_sdk";
    public const string ARSourcePublisher = "publisher_sdk";
    public const string ARSourceImmersiveAds = "immersive_ads_sdk";
}
