/*
 * Runs the AdMob ad service inside a started ads container against a scripted ads SDK, and checks
 * its signals, callbacks and SDK calls. Loaded picks the service out of the container and steps
 * until an interstitial and a rewarded ad are ready. Journal writes signals into ads.Lines, the
 * same list the callbacks write to, so the order between the two can be compared. Subscribing and
 * clearing the SDK calls come after Loaded, which keeps start-up traffic out of the expected
 * lists.
 */
using Services.Core.AdsServices;
using Services.Core.AdsServices.CollapsibleBanner;
using Services.Core.AdsServices.Signals;
using Services.Core.AnalyticServices.CommonEvents;
using Services.Core.AnalyticServices.Signals;
using Services.ServiceImplementation.AdsServices.AdMob;

namespace Services.Tests.ServiceImplementation.AdsServices.AdMob;

public class AdMobAdServiceTests
{
    /// <summary>
    /// The container holds several ad services, and Single fails the test if AdMob's is missing or
    /// bound twice. Both loads are started before the wait, so they run side by side.
    /// </summary>
    private static AdMobAdService Loaded(AdsStart ads)
    {
        var service = (AdMobAdService)ads.Container.ResolveAll<IAdServices>().Single(adapter => adapter is AdMobAdService);
        service.LoadInterstitialAd("common_button");
        service.LoadRewardAds("buy_item");
        ads.StepUntil(() => service.IsInterstitialAdReady("") && service.IsRewardedAdReady(""));
        // Steps on for half a second before the test subscribes or clears the calls, so whatever
        // else happens in that time stays out of its lists.
        ads.StepSeconds(0.5f);
        return service;
    }

    /// <summary>
    /// Writes one line per signal from this call on. Tests compare the whole list, so a signal
    /// added here shows up in each exact comparison where it is sent. Most lines end with the
    /// placement, but a failed rewarded show gives the message and revenue gives format, amount and
    /// currency.
    /// </summary>
    private static void Journal(AdsStart ads)
    {
        ads.Journal<InterstitialAdDisplayedSignal>(signal => "inter displayed " + signal.Placement);
        ads.Journal<InterstitialAdClosedSignal>(signal => "inter closed " + signal.Placement);
        ads.Journal<InterstitialAdDisplayedFailedSignal>(signal => "inter display failed " + signal.Placement);
        ads.Journal<RewardedAdCalledSignal>(signal => "rewarded called " + signal.Placement);
        ads.Journal<RewardedAdDisplayedSignal>(signal => "rewarded displayed " + signal.Placement);
        ads.Journal<RewardedAdEligibleSignal>(signal => "rewarded eligible " + signal.Placement);
        ads.Journal<RewardedAdCompletedSignal>(signal => "rewarded completed " + signal.Placement);
        ads.Journal<RewardedSkippedSignal>(signal => "rewarded skipped " + signal.Placement);
        ads.Journal<RewardedAdClosedSignal>(signal => "rewarded closed " + signal.Placement);
        ads.Journal<RewardedAdShowFailedSignal>(signal => "rewarded show failed " + signal.Message);
        ads.Journal<AdRevenueSignal>(signal => $"revenue {signal.AdsRevenueEvent.AdFormat} {signal.AdsRevenueEvent.Revenue} {signal.AdsRevenueEvent.Currency}");
    }

    [Fact]
    public void One_default_unit_serves_every_placement_and_an_interstitial_reports_its_revenue_in_currency_units()
    {
        using var ads = new AdsStart();
        var service = Loaded(ads);
        Journal(ads);

        // This placement was never named in a load, yet it is ready, because readiness belongs to
        // the shared default unit.
        Assert.True(service.IsInterstitialAdReady("any_placement"));
        service.ShowInterstitialAd("common_button", () => ads.Lines.Add("finish if failed"));
        ads.StepUntil(() => ads.Lines.Contains("inter closed common_button"));

        // Revenue comes between display and close, as 1.234567 and not as a count of millionths.
        // The callback line is absent, since that callback is for failures.
        Assert.Equal(["inter displayed common_button", "revenue Interstitial 1.234567 EUR", "inter closed common_button"], ads.Lines);
        var revenue = Assert.Single(ads.TrackedEvents.OfType<AdsRevenueEvent>());
        Assert.Equal(("admob_sdk", "AdMob", AdsStart.AdMobInterstitial, "common_button"), (revenue.AdsRevenueSourceId, revenue.AdNetwork, revenue.AdUnit, revenue.NetworkPlacement));
        // A shown ad is used up, and closing it does not make another one ready by itself.
        Assert.False(service.IsInterstitialAdReady(""));
    }

    /// <summary>
    /// Watching to the end gives the completed signal and callback, and leaving early gives skipped
    /// and failed. In both cases the closed signal comes before the callback.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "rewarded completed buy_item", "rewarded closed buy_item", "completed" })]
    [InlineData(false, new[] { "rewarded skipped buy_item", "rewarded closed buy_item", "failed" })]
    public void A_rewarded_ad_ends_with_closed_and_one_callback_whether_or_not_it_rewards(bool watched, string[] ending)
    {
        using var ads = new AdsStart();
        var service = Loaded(ads);
        Journal(ads);
        ads.Presenter.WatchToEnd = watched;

        service.ShowRewardedAd("buy_item", () => ads.Lines.Add("completed"), () => ads.Lines.Add("failed"));
        ads.StepUntil(() => ads.Lines.Contains("rewarded closed buy_item"));
        // The callback follows the closed signal that ended the wait, so a few more frames are
        // needed to catch it. They would also show a second callback.
        ads.Step(3);

        Assert.Equal(
            ["rewarded called buy_item", "rewarded displayed buy_item", "rewarded eligible buy_item", "revenue Rewarded 1.234567 EUR", .. ending],
            ads.Lines);
    }

    [Fact]
    public void Full_screen_failures_end_with_the_failed_signal_and_callback()
    {
        using var ads = new AdsStart();
        var service = Loaded(ads);
        Journal(ads);
        // Both ads are already loaded, so these scripts affect only the showing. They are keyed by
        // ad unit, not by placement.
        ads.MobileAds.Script(AdsStart.AdMobInterstitial).DisplayFailure = "internal error";
        ads.MobileAds.Script(AdsStart.AdMobRewarded).DisplayFailure = "internal error";

        service.ShowInterstitialAd("common_button", () => ads.Lines.Add("finish if failed"));
        service.ShowRewardedAd("buy_item", () => ads.Lines.Add("completed"), () => ads.Lines.Add("failed"));
        ads.Step(3);

        // "rewarded called" leads although the interstitial was shown first: it is sent during the
        // show call, while the failures arrive as frames are stepped. Each failed signal comes
        // before its callback.
        Assert.Equal(["rewarded called buy_item", "inter display failed common_button", "finish if failed", "rewarded show failed internal error", "failed"], ads.Lines);
    }

    [Fact]
    public void A_new_load_waits_for_the_showing_ad_to_close_before_destroying_it()
    {
        using var ads = new AdsStart();
        var service = Loaded(ads);
        // Keeps the first ad on screen long enough for the second load to finish behind it. With a
        // shorter showing, the check that nothing has been destroyed yet would prove nothing.
        ads.Presenter.FramesOnScreen = 60;
        var closed = ads.Start.Record<InterstitialAdClosedSignal>();
        string Destroyed() => $"Destroy Interstitial {AdsStart.AdMobInterstitial}";
        ads.MobileAds.Calls.Clear();

        service.ShowInterstitialAd("", null);
        service.LoadInterstitialAd("");
        ads.StepUntil(() => service.IsInterstitialAdReady(""));
        Assert.DoesNotContain(Destroyed(), ads.MobileAds.Calls);
        ads.StepUntil(() => closed.Count == 1);

        // The close releases the old ad once, and the ad loaded meanwhile stays ready.
        Assert.Single(ads.MobileAds.Calls, call => call == Destroyed());
        Assert.True(service.IsInterstitialAdReady(""));
    }

    [Fact]
    public void A_banner_made_once_only_moves_and_shows_later()
    {
        using var ads = new AdsStart();
        var service = Loaded(ads);
        ads.MobileAds.Calls.Clear();

        service.ShowBannerAd(BannerAdsPosition.Bottom, 320, 50);
        // The view already exists, so this only moves and shows it. The new height of 90 causes no
        // SDK call.
        service.ShowBannerAd(BannerAdsPosition.Top, 320, 90);

        Assert.Equal(
            [$"CreateBannerView {AdsStart.AdMobBanner} 320x50 Bottom", $"LoadAd {AdsStart.AdMobBanner} ", $"SetPosition {AdsStart.AdMobBanner} Top", $"Show {AdsStart.AdMobBanner}"],
            ads.MobileAds.Calls);
        service.RemoveAds();
        Assert.True(service.IsRemoveAds());
        // The removal is recorded per service: AppLovin's own flag stays false after AdMob's is
        // set.
        Assert.False(ads.Resolve<Services.ServiceImplementation.AdsServices.AppLovin.AppLovinAdsWrapper>().IsRemoveAds());
    }

    [Fact]
    public void A_click_on_the_banner_reports_clicked_presented_and_dismissed_in_that_order()
    {
        using var ads = new AdsStart();
        var service = Loaded(ads);
        ads.Journal<BannerAdClickedSignal>(signal => $"clicked {signal.Placement} {signal.AdInfo!.AdUnitId}");
        ads.Journal<BannerAdPresentedSignal>(signal => "presented " + signal.Placement);
        ads.Journal<BannerAdDismissedSignal>(signal => "dismissed " + signal.Placement);
        service.ShowBannerAd(BannerAdsPosition.Bottom, 320, 50);

        // This one click is the source of all three lines, and the frames stepped after it give
        // them time to arrive.
        ads.MobileAds.BannerViews.Single().Click();
        ads.Step(2);

        Assert.Equal([$"clicked Banner {AdsStart.AdMobBanner}", "presented Banner", "dismissed Banner"], ads.Lines);
    }

    [Fact]
    public void A_collapsible_banner_loads_hidden_once_per_position_with_its_request_extras()
    {
        using var ads = new AdsStart();
        var service = (ICollapsibleBannerAd)Loaded(ads);
        var admob = (AdMobAdService)service;
        // Read before loading, because the first request must carry this id and the property holds
        // a different one after the second call.
        var firstGuid = admob.CollapsibleBannerGuid;
        ads.MobileAds.Calls.Clear();

        service.LoadCollapsibleBannerAd(false, BannerAdsPosition.Top);
        // The second load for the same position passes true and changes the id, but it creates no
        // second view.
        service.LoadCollapsibleBannerAd(true, BannerAdsPosition.Top);

        Assert.Single(ads.MobileAds.Calls, call => call.StartsWith("CreateBannerView", StringComparison.Ordinal));
        Assert.Contains($"LoadAd {AdsStart.AdMobCollapsible} collapsible_request_id={firstGuid},collapsible=top", ads.MobileAds.Calls);
        // Hide is the last call, so a loaded view stays out of sight until
        // ShowCollapsibleBannerAd.
        Assert.Equal($"Hide {AdsStart.AdMobCollapsible}", ads.MobileAds.Calls[^1]);
        Assert.NotEqual(firstGuid, admob.CollapsibleBannerGuid);
        Assert.True(service.IsHasCollapsibleBannerAd(BannerAdsPosition.Top));
        // The loading flag is kept per position and drops only as frames are stepped.
        ads.StepUntil(() => !admob.IsCollapsibleLoading[BannerAdsPosition.Top]);
        service.ShowCollapsibleBannerAd(false, BannerAdsPosition.Top);
        Assert.Equal($"Show {AdsStart.AdMobCollapsible}", ads.MobileAds.Calls[^1]);
    }

    [Fact]
    public void A_failed_collapsible_view_is_let_go_and_a_destroy_during_a_load_clears_its_flag()
    {
        using var ads = new AdsStart();
        var service = Loaded(ads);
        var failures = ads.Start.Record<CollapsibleBannerAdLoadFailedSignal>();
        ads.MobileAds.Script(AdsStart.AdMobCollapsible).LoadFailure = "no fill";

        service.LoadCollapsibleBannerAd(false);
        ads.StepUntil(() => failures.Count == 1);
        // The failed view is no longer held, which leaves the position free for another load.
        Assert.False(service.IsHasCollapsibleBannerAd());
        Assert.Equal(("CollapsibleBanner", "no fill"), (failures[0].Placement, failures[0].Message));

        ads.MobileAds.Script(AdsStart.AdMobCollapsible).LoadFailure = null;
        service.LoadCollapsibleBannerAd(false);
        // No frame has run since the load began, so this destroys a view that is still loading.
        // Its flag must fall as well, for no load result is awaited here to clear it.
        service.DestroyCollapsibleBannerAd();
        Assert.False(service.IsCollapsibleLoading.GetValueOrDefault(BannerAdsPosition.Bottom));
        service.LoadCollapsibleBannerAd(false);

        Assert.True(service.IsHasCollapsibleBannerAd());
        // One view failed, one was destroyed while loading and one is kept, which makes three.
        Assert.Equal(3, ads.MobileAds.Calls.Count(call => call.StartsWith($"CreateBannerView {AdsStart.AdMobCollapsible}", StringComparison.Ordinal)));
    }
}
