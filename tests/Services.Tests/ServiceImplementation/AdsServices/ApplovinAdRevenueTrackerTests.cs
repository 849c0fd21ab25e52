/*
 * Follows one paid banner impression from the scripted SDK to the signal and on to analytics. The
 * signal handler notes how many revenue events were tracked when it ran, so a single list shows
 * both the number of signals and their order against tracking.
 */
using Services.Core.AnalyticServices.CommonEvents;
using Services.Core.AnalyticServices.Signals;
using Services.ServiceImplementation.AdsServices.AppLovin;

namespace Services.Tests.ServiceImplementation.AdsServices;

public class ApplovinAdRevenueTrackerTests
{
    [Fact]
    public void A_paid_impression_is_signalled_once_and_then_tracked_once_in_dollars()
    {
        using var ads = new AdsStart(script: sdk =>
        {
            var banner = sdk.Script(AdsStart.Banner);
            banner.Revenue = 0.25;
            banner.NetworkName = "BidderNet";
            banner.NetworkPlacement = "bidder-7";
        });
        var wrapper = ads.Resolve<AppLovinAdsWrapper>();
        ads.StepUntil(wrapper.IsAdsInitialized);
        var trackedAtSignal = new List<int>();
        ads.Start.SignalBus.Subscribe<AdRevenueSignal>(_ => trackedAtSignal.Add(ads.TrackedEvents.OfType<AdsRevenueEvent>().Count()));

        wrapper.ShowBannerAd();
        ads.StepUntil(() => trackedAtSignal.Count > 0);
        // Extra frames let the tracking happen and would expose a repeated signal or event.
        ads.Step(3);

        // One element means one signal, and its value 0 means that nothing had been tracked yet.
        Assert.Equal([0], trackedAtSignal);
        var revenue = Assert.Single(ads.TrackedEvents.OfType<AdsRevenueEvent>());
        Assert.Equal(
            ("applovin_max_sdk", AdsStart.Banner, 0.25, "USD", "bidder-7", "BidderNet", "BANNER"),
            (revenue.AdsRevenueSourceId, revenue.AdUnit, revenue.Revenue, revenue.Currency, revenue.NetworkPlacement, revenue.AdNetwork, revenue.AdFormat));
    }
}
