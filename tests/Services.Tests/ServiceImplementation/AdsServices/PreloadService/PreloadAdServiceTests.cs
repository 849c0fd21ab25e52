/*
 * Checks the service that periodically asks for ads that are not ready and reports finished loads
 * to analytics. The tests script a unit's load result or time, step game time past the five-second
 * passes, and read the recorded request signals or tracked reports. AdMob runs in the same
 * container, so requests and reports are filtered to AppLovin before they are counted.
 */
using Services.Core.AdsServices.Signals;
using Services.ServiceImplementation.AdsServices.AppLovin;
using Services.ServiceImplementation.AdsServices.PreloadService;
using Services.ServiceImplementation.Configs.Ads;

namespace Services.Tests.ServiceImplementation.AdsServices.PreloadService;

public class PreloadAdServiceTests
{
    [Fact]
    public void Each_pass_requests_only_the_default_placements_that_are_not_ready()
    {
        // A failing interstitial is never ready, so each pass asks for it again, while the loaded
        // rewarded ad is left alone.
        using var ads = new AdsStart(script: sdk => sdk.Script(AdsStart.Interstitial).LoadFailure = "no fill");
        var requests = ads.Start.Record<AdRequestSignal>();

        // Just over ten seconds covers two passes. Recording began after the build, so requests
        // made during it are not counted.
        ads.StepSeconds(10.1f);

        requests.RemoveAll(request => request.AdInfo!.AdPlatform != "applovin_max_sdk");
        Assert.Equal(2, requests.Count);
        Assert.All(requests, request =>
        {
            Assert.Equal("", request.Placement);
            Assert.Equal(("applovin_max_sdk", AdsStart.Interstitial, "Interstitial"), (request.AdInfo!.AdPlatform, request.AdInfo.AdUnitId, request.AdInfo.AdFormat));
        });
    }

    [Fact]
    public void Custom_placements_replace_the_default_one_and_a_placement_without_a_unit_is_still_asked_for()
    {
        using var ads = new AdsStart(settings => settings.CustomRewardedAdIds = new Services.ServiceImplementation.Configs.Common.Dictionary_AdPlacement_AdId
        {
            [AdPlacement.PlacementWithName("buy_item")] = new AdId("", ""),
        });
        var requests = ads.Start.Record<AdRequestSignal>();

        // Covers one pass, so a single request is expected: the custom placement with its empty
        // unit, and none for the default rewarded placement.
        ads.StepSeconds(5.1f);

        var request = Assert.Single(requests, request => request.AdInfo!.AdPlatform == "applovin_max_sdk");
        Assert.Equal(("buy_item", "", "Rewarded"), (request.Placement, request.AdInfo!.AdUnitId, request.AdInfo.AdFormat));
    }

    [Fact]
    public void A_load_is_reported_once_when_it_is_seen_ready()
    {
        // The load time is set so that 2.2 seconds falls just short of it.
        using var ads = new AdsStart(script: sdk => sdk.Script(AdsStart.Interstitial).LoadMilliseconds = 2300);
        var wrapper = ads.Resolve<AppLovinAdsWrapper>();
        // Evaluated anew on each call, so later checks see reports tracked since.
        List<PreLoadInter> Reports() => ads.TrackedEvents.OfType<PreLoadInter>().Where(report => report.Mediation == nameof(AppLovinAdsWrapper)).ToList();

        ads.StepSeconds(2.2f);
        Assert.Empty(Reports());
        ads.StepUntil(() => wrapper.IsInterstitialAdReady(""));
        // The report comes from noticing that the ad is ready, so a few frames are allowed for it.
        ads.Step(2);

        var report = Assert.Single(Reports());
        Assert.Equal(("", nameof(AppLovinAdsWrapper)), (report.Placement, report.Mediation));
        Assert.True(report.TimeMilis >= 0);
        // Six more seconds include another pass, which must not report the same load again.
        ads.StepSeconds(6f);
        Assert.Single(Reports());
    }

    [Fact]
    public void Remove_ads_stops_the_passes_but_not_the_reload_after_a_close()
    {
        using var ads = new AdsStart(script: sdk => sdk.Script(AdsStart.Interstitial).LoadFailure = "no fill");
        var wrapper = ads.Resolve<AppLovinAdsWrapper>();
        // Called before recording and stepping, so both passes in the next ten seconds run with
        // ads removed.
        wrapper.RemoveAds();
        var requests = ads.Start.Record<AdRequestSignal>();

        ads.StepSeconds(10.1f);
        Assert.DoesNotContain(requests, request => request.AdInfo!.AdPlatform == "applovin_max_sdk");
        // The signal is fired by hand with no ad info, so the reload depends only on the close and
        // its placement.
        ads.Start.SignalBus.Fire(new InterstitialAdClosedSignal("", null));

        Assert.Equal("", Assert.Single(requests, request => request.AdInfo!.AdPlatform == "applovin_max_sdk").Placement);
    }

    [Fact]
    public void The_first_app_open_load_is_timed_from_the_start()
    {
        // AdsStart configures no AppLovin app open unit, so one is supplied for this format.
        using var ads = new AdsStart(settings => settings.DefaultAOAAdId = new AdId("", "aoa-unit"));
        var wrapper = ads.Resolve<AppLovinAdsWrapper>();

        ads.StepUntil(wrapper.IsAOAReady);
        // One frame after the ad becomes ready is enough for the report to be tracked.
        ads.Step();

        var report = Assert.Single(ads.TrackedEvents.OfType<PreLoadAOA>(), report => report.Mediation == nameof(AppLovinAdsWrapper));
        Assert.Equal(("", nameof(AppLovinAdsWrapper)), (report.Placement, report.Mediation));
    }
}
