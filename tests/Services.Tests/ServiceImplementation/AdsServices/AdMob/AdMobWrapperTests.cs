/*
 * Runs the AdMob wrapper inside a started ads container and checks its app open ads and medium
 * rectangles. WithClock binds a hand-moved clock as the container's TimeProvider, which decides
 * when an app open ad expires. Loads and retries follow the host's clock instead, which moves by
 * stepping. The tests adjust the settings or script a unit, step until a signal or readiness
 * shows, and compare the SDK calls and signals.
 */
using Services.Core.AdsServices;
using Services.Core.AdsServices.Signals;
using Services.Core.AnalyticServices.CommonEvents;
using Services.ServiceImplementation.AdsServices.AdMob;
using Services.ServiceImplementation.AdsServices.AppLovin;
using Services.ServiceImplementation.Configs.Ads;
using Services.ServiceImplementation.Configs.Common;

namespace Services.Tests.ServiceImplementation.AdsServices.AdMob;

public class AdMobWrapperTests
{
    /// <summary>A clock the test moves by hand.</summary>
    private sealed class HandClock : TimeProvider
    {
        /// <summary>
        /// Stands still until a test sets it, so real time passing cannot expire an ad halfway
        /// through a test.
        /// </summary>
        public DateTimeOffset Now { get; set; } = new(2026, 12, 30, 9, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }

    private static AdMobWrapper WrapperOf(AdsStart ads) =>
        (AdMobWrapper)ads.Container.ResolveAll<IAOAAdService>().Single(service => service is AdMobWrapper);

    /// <summary>
    /// The clock and the settings change go in through the constructor, so both are in place before
    /// a test can resolve a service.
    /// </summary>
    private static AdsStart WithClock(HandClock clock, Action<AdMobSettings>? adMob = null, bool allowExceptions = false) =>
        new(adMob: adMob, allowExceptions: allowExceptions, bindings: container => container.Bind<TimeProvider>().FromInstance(clock).AsSingle());

    [Fact]
    public void The_app_open_ad_loads_after_start_up_reloads_at_show_and_expires_after_four_hours()
    {
        var clock = new HandClock();
        using var ads = WithClock(clock);
        var wrapper = WrapperOf(ads);
        int Loads() => ads.MobileAds.Calls.Count(call => call == $"LoadAppOpenAd {AdsStart.AdMobAppOpen}");

        ads.StepUntil(wrapper.IsAOAReady);
        // The main-thread setting has to reach the SDK before Initialize, so the order of the
        // first two calls is fixed.
        Assert.Equal(["SetRaiseAdEventsOnMainThread True", "Initialize"], ads.MobileAds.Calls.Take(2));
        Assert.Equal(1, Loads());
        var closed = ads.Start.Record<AppOpenFullScreenContentClosedSignal>();
        wrapper.ShowAOAAds("FirstOpen");
        // The replacement is requested by the show itself. The count is still 2 after the close,
        // so closing requests nothing more.
        Assert.Equal(2, Loads());
        ads.StepUntil(() => closed.Count == 1);
        Assert.Equal(2, Loads());
        Assert.Equal("FirstOpen", closed[0].Placement);

        ads.StepUntil(wrapper.IsAOAReady);
        clock.Now += TimeSpan.FromHours(4);
        // The clock has not moved since this ad loaded, so its age is exactly four hours, which
        // already counts as expired. The check has a side effect: it starts the third load.
        Assert.False(wrapper.IsAOAReady());
        Assert.Equal(3, Loads());
        ads.StepUntil(wrapper.IsAOAReady);
    }

    [Fact]
    public void A_failed_app_open_load_retries_after_8_16_32_and_then_64_seconds()
    {
        var clock = new HandClock();
        using var ads = WithClock(clock);
        ads.MobileAds.Script(AdsStart.AdMobAppOpen).LoadFailure = "no fill";
        // With no load time, the gaps measured below consist of the retry waits alone.
        ads.MobileAds.Script(AdsStart.AdMobAppOpen).LoadMilliseconds = 0;
        var failures = ads.Start.Record<AppOpenLoadFailedSignal>();
        // The first failure sets the starting point, so only the failures after it are timed.
        ads.StepUntil(() => failures.Count == 1);
        var times = new List<double>();
        ads.Start.SignalBus.Subscribe<AppOpenLoadFailedSignal>(_ => times.Add(ads.Start.Host.Runtime.Clock.Time));
        var start = ads.Start.Host.Runtime.Clock.Time;

        // The waits add up to 184 seconds and one more covers frame steps. That takes in five
        // retries, and a sixth would need another 64 seconds.
        ads.StepSeconds(8 + 16 + 32 + 64 + 64 + 1);

        // Pairs each failure with the one before it. Failures at 8, 24 and 56 after a start at 0
        // give 8, 16 and 32, and rounding takes up the frame length.
        var gaps = times.Prepend(start).Zip(times, (before, after) => Math.Round(after - before)).ToList();
        Assert.Equal([8, 16, 32, 64, 64], gaps);
        Assert.Equal("", failures[0].Placement);
    }

    [Fact]
    public void Remove_ads_on_any_network_stops_app_open_loads()
    {
        var clock = new HandClock();
        using var ads = WithClock(clock, adMob: settings => settings.AOAAdId = new AdId("", AdsStart.AdMobAppOpen));
        // Removed through the AppLovin service, not the wrapper under test, and before the test
        // steps any time.
        ads.Resolve<AppLovinAdsWrapper>().RemoveAds();

        ads.StepSeconds(2);

        Assert.DoesNotContain(ads.MobileAds.Calls, call => call.StartsWith("LoadAppOpenAd", StringComparison.Ordinal));
        Assert.False(WrapperOf(ads).IsAOAReady());
    }

    [Fact]
    public void Placements_of_one_unit_share_a_view_and_a_show_speaks_for_every_configured_unit()
    {
        var clock = new HandClock();
        using var ads = WithClock(clock, adMob: settings => settings.MRECAdIds = new Dictionary_AdPlacement_AdId
        {
            [AdPlacement.PlacementWithName("bottom_mrec")] = new AdId("", "mrec-a"),
            [AdPlacement.PlacementWithName("end_mrec")] = new AdId("", "mrec-a"),
            [AdPlacement.PlacementWithName("side_mrec")] = new AdId("", "mrec-b"),
        });
        var wrapper = WrapperOf(ads);
        var displayed = ads.Start.Record<MRecAdDisplayedSignal>();

        Assert.False(wrapper.IsMRECReady("missing_mrec", default));
        // Asking for readiness is what creates the view. The second question, for another
        // placement of mrec-a, finds that view and creates none.
        Assert.True(wrapper.IsMRECReady("bottom_mrec", default));
        Assert.True(wrapper.IsMRECReady("end_mrec", default));
        // Its placement is configured, but nobody has asked whether it is ready, so mrec-b has no
        // view to show.
        Assert.Throws<KeyNotFoundException>(() => wrapper.ShowMREC("side_mrec", default, default));
        wrapper.ShowMREC("end_mrec", new AdScreenPosition(540, 960), default);
        wrapper.HideAllMREC();

        Assert.Single(ads.MobileAds.Calls, call => call.StartsWith("CreateBannerView mrec-a", StringComparison.Ordinal));
        // One show sends a signal for each configured placement, so mrec-a appears twice and
        // mrec-b once, though mrec-b has no view.
        Assert.Equal(["mrec-a", "mrec-a", "mrec-b"], displayed.Select(signal => signal.AdInfo!.AdUnitId));
        Assert.All(displayed, signal => Assert.Equal("", signal.Placement));
        Assert.Equal("Show mrec-a", ads.MobileAds.Calls[^1]);
    }

    [Fact]
    public void A_recreated_medium_rectangle_keeps_reporting_and_earns_for_its_own_unit()
    {
        var clock = new HandClock();
        using var ads = WithClock(clock, adMob: settings => settings.MRECAdIds = new Dictionary_AdPlacement_AdId
        {
            [AdPlacement.PlacementWithName("first_mrec")] = new AdId("", "mrec-a"),
            [AdPlacement.PlacementWithName("second_mrec")] = new AdId("", "mrec-b"),
        });
        var wrapper = WrapperOf(ads);
        var failures = ads.Start.Record<MRecAdLoadFailedSignal>();
        ads.MobileAds.Script("mrec-b").LoadFailure = "no fill";
        ads.MobileAds.Script("mrec-b").LoadMilliseconds = 0;

        // The answer is ignored: the call is made to create the view and start its load.
        wrapper.IsMRECReady("second_mrec", default);
        ads.StepUntil(() => failures.Count == 1);
        // Asking again after the failure starts a new attempt. The second failure signal shows
        // that the recreated view still reports.
        Assert.False(wrapper.IsMRECReady("second_mrec", default));
        ads.StepUntil(() => failures.Count == 2);
        ads.MobileAds.Script("mrec-b").LoadFailure = null;
        ads.StepUntil(() => ads.TrackedEvents.OfType<AdsRevenueEvent>().Any());

        var revenue = ads.TrackedEvents.OfType<AdsRevenueEvent>().First();
        // The earning unit is the second one configured, so revenue credited to the first
        // placement's unit would fail here.
        Assert.Equal(("mrec-b", "MREC", "USD", 1.234567), (revenue.AdUnit, revenue.AdFormat, revenue.Currency, revenue.Revenue));
    }

    [Fact]
    public void A_failed_settings_check_is_logged_and_the_other_services_still_start()
    {
        var clock = new HandClock();
        // Two placements with one unit fail the settings check. The stage is told to allow
        // exceptions, since this start-up is meant to log one.
        using var ads = WithClock(clock, allowExceptions: true, adMob: settings => settings.CustomInterstitialAdIds = new Dictionary_AdPlacement_AdId
        {
            [AdPlacement.PlacementWithName("first")] = new AdId("", "same-unit"),
            [AdPlacement.PlacementWithName("second")] = new AdId("", "same-unit"),
        });
        var appLovin = ads.Resolve<AppLovinAdsWrapper>();

        ads.StepUntil(appLovin.IsAdsInitialized);

        Assert.Contains(ads.Start.EngineLog.Lines, line => line.Contains("There is duplicated interstitial admob ads service"));
        // The check fails before the AdMob SDK is initialised, while AppLovin, awaited above,
        // comes up as usual.
        Assert.DoesNotContain("Initialize", ads.MobileAds.Calls);
    }
}
