/*
 * Reports ad income from the mediation SDK to the signal bus and to analytics. The constructor
 * attaches one handler to the paid event of six ad formats, so creating the object is what starts
 * the reporting and no further call is needed. The handler maps the SDK's record to a revenue
 * event and hands that same instance to both receivers.
 */
using Orvane.Plugins.Signals;
using Services.Core.AnalyticServices;
using Services.Core.AnalyticServices.CommonEvents;
using Services.Core.AnalyticServices.Signals;
using Services.Sdk.Mediation;

namespace Services.ServiceImplementation.AdsServices.AdRevenueTracker;

/// <summary>Turns each paid impression of the mediation SDK, of any format, into one revenue signal and then one analytics event.</summary>
public sealed class ApplovinAdRevenueTracker : IAdRevenueTracker
{
    private readonly IAnalyticServices analyticServices;
    private readonly ISignalBus signalBus;

    /// <summary>
    /// A second instance would attach a second handler, and each paid impression would then be
    /// reported twice.
    /// </summary>
    public ApplovinAdRevenueTracker(IAnalyticServices analyticServices, ISignalBus signalBus, MediationSdk sdk)
    {
        this.analyticServices = analyticServices;
        this.signalBus = signalBus;
        sdk.Banner.OnAdRevenuePaidEvent += OnOnAdRevenuePaidEvent;
        sdk.Interstitial.OnAdRevenuePaidEvent += OnOnAdRevenuePaidEvent;
        sdk.Rewarded.OnAdRevenuePaidEvent += OnOnAdRevenuePaidEvent;
        sdk.AppOpen.OnAdRevenuePaidEvent += OnOnAdRevenuePaidEvent;
        sdk.MRec.OnAdRevenuePaidEvent += OnOnAdRevenuePaidEvent;
        sdk.RewardedInterstitial.OnAdRevenuePaidEvent += OnOnAdRevenuePaidEvent;
    }

    private void OnOnAdRevenuePaidEvent(string unit, MediationAdInfo? info)
    {
        // An event without ad info gives no revenue event, so neither the signal nor the analytics
        // call is made.
        if (CreateAdsRevenueEvent(info) is not { } revenue) return;
        signalBus.Fire(new AdRevenueSignal(revenue));
        analyticServices.Track(revenue);
    }

    /// <summary>
    /// The source id and the currency are the same for all six formats; AdFormat tells them apart,
    /// and a null placement becomes "".
    /// </summary>
    private static AdsRevenueEvent? CreateAdsRevenueEvent(MediationAdInfo? info) => info is null
        ? null
        : new AdsRevenueEvent
        {
            AdsRevenueSourceId = AdRevenueConstants.ARSourceAppLovinMAX,
            AdUnit = info.AdUnitIdentifier,
            Revenue = info.Revenue,
            Currency = "USD",
            NetworkPlacement = info.NetworkPlacement,
            Placement = info.Placement ?? "",
            AdNetwork = info.NetworkName,
            AdFormat = info.AdFormat,
        };
}
