using Services.Core.AnalyticServices.CommonEvents;
using Services.Sdk.MobileAds;

namespace Services.ServiceImplementation.AdsServices.AdMob;

/// <summary>Turns a paid impression of the mobile ads SDK into a revenue event: micros become currency units.</summary>
internal static class AdMobRevenue
{
    public const string Platform = "admob_sdk";
    public const string Network = "AdMob";

    public static AdsRevenueEvent EventOf(AdValue value, string unit, string format, string currency, string networkPlacement = "") => new()
    {
        AdsRevenueSourceId = AdRevenueConstants.ARSourceAdMob,
        AdFormat = format,
        AdNetwork = Network,
        AdUnit = unit,
        NetworkPlacement = networkPlacement,
        Revenue = value.Value / 1_000_000.0,
        Currency = currency,
    };
}
