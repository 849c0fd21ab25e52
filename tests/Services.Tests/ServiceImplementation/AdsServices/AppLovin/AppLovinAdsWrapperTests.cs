/*
 * Runs the AppLovin wrapper against the simulated mediation SDK and checks the calls it makes, the
 * signals it raises and the callbacks it runs. Most tests build an AdsStart, bring the wrapper to
 * a ready state with Started, then act and step frames until the outcome shows. Order is checked
 * through the shared list of lines or the SDK's call list, so subscriptions and clearing must come
 * after start-up, or its loads would mix in. The default placement is the empty string, which is
 * why many expected lines end in a space.
 */
using Services.Core.AdsServices;
using Services.Core.AdsServices.Signals;
using Services.Core.AnalyticServices.CommonEvents;
using Services.Core.AnalyticServices.Signals;
using Services.Sdk.Mediation;
using Services.ServiceImplementation.AdsServices.AppLovin;
using Services.ServiceImplementation.Configs.Ads;

namespace Services.Tests.ServiceImplementation.AdsServices.AppLovin;

public class AppLovinAdsWrapperTests
{
    /// <summary>
    /// Waits until the SDK is initialized and both default full-screen ads are loaded, then runs
    /// another half second so that start-up work settles. It cannot be used when either of those
    /// loads is scripted to fail, since the wait would not be met.
    /// </summary>
    private static AppLovinAdsWrapper Started(AdsStart ads)
    {
        var wrapper = ads.Resolve<AppLovinAdsWrapper>();
        ads.StepUntil(() => wrapper.IsAdsInitialized() && wrapper.IsInterstitialAdReady("") && wrapper.IsRewardedAdReady(""));
        ads.StepSeconds(0.5f);
        return wrapper;
    }

    /// <summary>
    /// Turns full-screen and revenue signals into lines. Call it after Started, otherwise the first
    /// interstitial load is recorded too.
    /// </summary>
    private static void JournalFullScreen(AdsStart ads)
    {
        ads.Journal<InterstitialAdDisplayedSignal>(signal => "inter displayed " + signal.Placement);
        ads.Journal<InterstitialAdClickedSignal>(signal => "inter clicked " + signal.Placement);
        // Format and placement are both written, so an empty placement gives two spaces: "inter
        // closed  INTER".
        ads.Journal<InterstitialAdClosedSignal>(signal => $"inter closed {signal.Placement} {signal.AdInfo!.AdFormat}");
        ads.Journal<InterstitialAdDisplayedFailedSignal>(signal => "inter display failed " + signal.Placement);
        ads.Journal<InterstitialAdLoadedSignal>(_ => "inter loaded");
        ads.Journal<RewardedAdDisplayedSignal>(signal => "rewarded displayed " + signal.Placement);
        ads.Journal<RewardedAdCompletedSignal>(signal => "rewarded completed " + signal.Placement);
        ads.Journal<RewardedSkippedSignal>(signal => "rewarded skipped " + signal.Placement);
        ads.Journal<RewardedAdClosedSignal>(signal => "rewarded closed " + signal.Placement);
        // Also writes the message, because the placement here turns out to be the unit id and not
        // the requested name.
        ads.Journal<RewardedAdShowFailedSignal>(signal => $"rewarded show failed {signal.Placement} {signal.Message}");
        ads.Journal<AdRevenueSignal>(signal => $"revenue {signal.AdsRevenueEvent.AdFormat} {signal.AdsRevenueEvent.Currency}");
    }

    [Fact]
    public void Start_up_waits_for_the_sdk_then_loads_the_default_placements()
    {
        using var ads = new AdsStart(script: sdk => sdk.InitializationFrames = 5);
        var wrapper = ads.Resolve<AppLovinAdsWrapper>();

        // Three of the five scripted frames, so the key and the initialize call have been made but
        // nothing may be created yet.
        ads.Step(3);
        Assert.False(wrapper.IsAdsInitialized());
        Assert.Equal(["SetSdkKey", "InitializeSdk 0"], ads.Sdk.Calls.Take(2));
        Assert.DoesNotContain(ads.Sdk.Calls, call => call.StartsWith("CreateMRec", StringComparison.Ordinal));
        Started(ads);

        Assert.Equal("test-key", ads.Sdk.SdkKey);
        Assert.Contains($"CreateMRec {AdsStart.MRec} BottomCenter", ads.Sdk.Calls);
        Assert.Contains($"LoadInterstitial {AdsStart.Interstitial}", ads.Sdk.Calls);
        Assert.Contains($"LoadRewardedAd {AdsStart.Rewarded}", ads.Sdk.Calls);
        // No app open unit is configured, so the format is neither ready nor loaded.
        Assert.False(wrapper.IsAOAReady());
        Assert.DoesNotContain(ads.Sdk.Calls, call => call.StartsWith("LoadAppOpenAd", StringComparison.Ordinal));
        Assert.Contains("log: AppLovinAdsWrapper has been initialized!", ads.Start.Log.Lines);
        // Neither the SDK key nor the interstitial unit id may appear in the log.
        Assert.DoesNotContain(ads.Start.Log.Lines, line => line.Contains("test-key", StringComparison.Ordinal) || line.Contains(AdsStart.Interstitial, StringComparison.Ordinal));
    }

    [Fact]
    public void An_interstitial_plays_displayed_clicked_paid_closed_under_the_last_shown_placement_and_reloads()
    {
        using var ads = new AdsStart();
        var wrapper = Started(ads);
        JournalFullScreen(ads);
        ads.Presenter.Clicks = 1;
        var failed = false;

        wrapper.ShowInterstitialAd("", () => failed = true);
        // The show raises nothing synchronously, yet the ad already stops being ready; the signals
        // come with later frames.
        Assert.Empty(ads.Lines);
        Assert.False(wrapper.IsInterstitialAdReady(""));
        // Ready again means that the reload after the close has finished, so the whole sequence
        // has been recorded by now.
        ads.StepUntil(() => wrapper.IsInterstitialAdReady(""));

        // Compares the first five lines, leaving room for what may follow the reload.
        Assert.Equal(["inter displayed ", "inter clicked ", "revenue INTER USD", "inter closed  INTER", "inter loaded"], ads.Lines.Take(5));
        Assert.False(failed);
        var revenue = Assert.Single(ads.TrackedEvents.OfType<AdsRevenueEvent>());
        // The tracked event names the unit id, whereas the signals carry the placement.
        Assert.Equal(("applovin_max_sdk", AdsStart.Interstitial, 0.0012), (revenue.AdsRevenueSourceId, revenue.AdUnit, revenue.Revenue));
    }

    [Theory]
    [InlineData(true, "completed", "rewarded completed ")]
    [InlineData(false, "failed", "rewarded skipped ")]
    public void A_rewarded_close_runs_its_callback_before_its_signal_and_ends_with_closed(bool watched, string callback, string outcome)
    {
        using var ads = new AdsStart();
        var wrapper = Started(ads);
        JournalFullScreen(ads);
        // Watching to the end gives the completed callback and signal; leaving early gives the
        // failed callback and the skipped signal.
        ads.Presenter.WatchToEnd = watched;
        var loadsBefore = ads.Sdk.Calls.Count(call => call == $"LoadRewardedAd {AdsStart.Rewarded}");

        // The callbacks write into the same list as the signals, which makes their relative order
        // visible.
        wrapper.ShowRewardedAd("", () => ads.Lines.Add("completed"), () => ads.Lines.Add("failed"));
        ads.StepUntil(() => ads.Lines.Contains("rewarded closed "));

        Assert.Equal(["rewarded displayed ", "revenue REWARDED USD", callback, outcome, "rewarded closed "], ads.Lines);
        // One close leads to two load calls, counted as a difference because start-up has already
        // made some.
        Assert.Equal(2, ads.Sdk.Calls.Count(call => call == $"LoadRewardedAd {AdsStart.Rewarded}") - loadsBefore);
    }

    [Fact]
    public void A_second_rewarded_show_replaces_the_callbacks_of_the_first()
    {
        using var ads = new AdsStart();
        var wrapper = Started(ads);
        var calls = new List<string>();

        // Both shows happen before any frame runs, so the second registers its callbacks while the
        // first is still pending.
        wrapper.ShowRewardedAd("", () => calls.Add("first"), () => calls.Add("first failed"));
        wrapper.ShowRewardedAd("", () => calls.Add("second"), () => calls.Add("second failed"));
        ads.Step(10);

        // Contains allows further calls from the second pair; what matters is that neither
        // callback of the first show runs.
        Assert.Contains("second failed", calls);
        Assert.DoesNotContain(calls, call => call.StartsWith("first", StringComparison.Ordinal));
    }

    [Fact]
    public void Display_failures_reach_their_signal_and_failure_callback()
    {
        using var ads = new AdsStart();
        var wrapper = Started(ads);
        JournalFullScreen(ads);
        ads.Sdk.Script(AdsStart.Interstitial).DisplayFailure = "no fill";
        ads.Sdk.Script(AdsStart.Rewarded).DisplayFailure = "no fill";

        wrapper.ShowInterstitialAd("", () => ads.Lines.Add("finish if failed"));
        wrapper.ShowRewardedAd("", () => ads.Lines.Add("completed"), () => ads.Lines.Add("failed"));
        ads.Step(3);

        // On a display failure the signal precedes the callback, the reverse of a rewarded close.
        // The interstitial line carries the empty placement, while the rewarded line carries the
        // unit id.
        Assert.Equal(["inter display failed ", "finish if failed", $"rewarded show failed {AdsStart.Rewarded} no fill", "failed"], ads.Lines);
        Assert.False(wrapper.IsInterstitialAdReady(""));
    }

    [Fact]
    public void A_placement_without_a_unit_fails_the_interstitial_at_once_and_calls_nothing_for_rewarded()
    {
        using var ads = new AdsStart();
        var wrapper = Started(ads);
        var calls = new List<string>();

        // No custom units are configured, so neither name resolves. The interstitial runs its
        // callback, while the rewarded show runs neither of its two.
        wrapper.ShowInterstitialAd("common_button", () => calls.Add("finish if failed"));
        wrapper.ShowRewardedAd("buy_item", () => calls.Add("completed"), () => calls.Add("failed"));
        ads.Step(5);

        Assert.Equal(["finish if failed"], calls);
        Assert.False(wrapper.IsInterstitialAdReady("common_button"));
    }

    [Fact]
    public void A_banner_is_created_once_per_position_and_size_and_not_at_all_with_remove_ads()
    {
        using var ads = new AdsStart();
        var wrapper = Started(ads);
        // Drops the start-up calls so that the lists below can be compared exactly.
        ads.Sdk.Calls.Clear();

        wrapper.ShowBannerAd();
        wrapper.ShowBannerAd();
        // Same bottom position but another size, which is enough to destroy and recreate the
        // banner; the repeated call above it only shows the existing one.
        wrapper.ShowBannerAd(BannerAdsPosition.Bottom, 320, 90);
        var unit = AdsStart.Banner;
        Assert.Equal(
            [
                $"DestroyBanner {unit}", $"CreateBanner {unit} BottomCenter", $"SetBannerBackgroundColor {unit} 1 1 1 0", $"ShowBanner {unit}", $"ShowBanner {unit}",
                $"DestroyBanner {unit}", $"CreateBanner {unit} BottomCenter", $"SetBannerBackgroundColor {unit} 1 1 1 0", $"ShowBanner {unit}",
            ],
            ads.Sdk.Calls);

        // Cleared before RemoveAds, so the empty list shows that RemoveAds itself makes no SDK
        // call either.
        ads.Sdk.Calls.Clear();
        wrapper.RemoveAds();
        wrapper.ShowBannerAd(BannerAdsPosition.Top);
        Assert.Empty(ads.Sdk.Calls);
        Assert.True(wrapper.IsRemoveAds());
        // The choice is kept in the preference store as -1, not only in memory.
        Assert.Equal(-1, ads.Resolve<Engine.Storage.PreferenceStore>().GetInt(AppLovinAdsWrapper.RemoveAdsKey));
    }

    [Fact]
    public void A_failed_medium_rectangle_reloads_after_a_growing_wait()
    {
        using var ads = new AdsStart(script: sdk =>
        {
            sdk.Script(AdsStart.MRec).LoadFailure = "no fill";
            // With no load time, the gap between two failures is the wrapper's own wait.
            sdk.Script(AdsStart.MRec).LoadMilliseconds = 0;
        });
        var failures = ads.Start.Record<MRecAdLoadFailedSignal>();
        ads.StepUntil(() => failures.Count == 1);
        // Counts explicit reloads only: it is still 0 after the first failure, so the first load
        // does not come from a LoadMRec call.
        int Reloads() => ads.Sdk.Calls.Count(call => call == $"LoadMRec {AdsStart.MRec}");

        // The first wait is longer than 0.9 seconds.
        ads.StepSeconds(0.9f);
        Assert.Equal(0, Reloads());
        ads.StepUntil(() => failures.Count == 2);
        Assert.Equal(1, Reloads());
        // The second wait is longer than 1.5 seconds; a constant wait of about one second would
        // already have reloaded here.
        ads.StepSeconds(1.5f);
        Assert.Equal(1, Reloads());
        ads.StepUntil(() => failures.Count == 3);

        Assert.Equal(2, Reloads());
        Assert.All(failures, failure => Assert.Equal(AdsStart.MRec, failure.Placement));
    }

    [Fact]
    public void A_medium_rectangle_is_ready_by_configuration_and_moves_to_its_anchor()
    {
        using var ads = new AdsStart();
        var wrapper = Started(ads);
        var displayed = ads.Start.Record<MRecAdDisplayedSignal>();

        // Readiness follows from the configured placements: the unknown name is not ready, and
        // showing it throws, so callers need to ask first.
        Assert.True(wrapper.IsMRECReady("bottom_mrec", default));
        Assert.False(wrapper.IsMRECReady("top_mrec", default));
        Assert.Throws<KeyNotFoundException>(() => wrapper.ShowMREC("top_mrec", default, default));
        // The first position is the anchor and the second an offset, measured upwards in y.
        wrapper.ShowMREC("bottom_mrec", new AdScreenPosition(540, 0), new AdScreenPosition(0, 10));

        var signal = Assert.Single(displayed);
        Assert.Equal((AdsStart.MRec, "MREC", 0.0), (signal.Placement, signal.AdInfo!.AdFormat, signal.AdInfo.Value));
        // The last two calls are the move and then the show, so the rectangle is in place before
        // it appears.
        var moved = ads.Sdk.Calls[^2].Split(' ');
        Assert.Equal(["UpdateMRecPosition", AdsStart.MRec], moved[..2]);
        // 540 / 2.75 - 150 is about 46.36: halfway across the 1080 width, half of the 300 comes
        // off.
        Assert.Equal(540 / 2.75f - 300 * 540 / 1080f, float.Parse(moved[2]), 3);
        // A canvas y of 0 flips to 1920, so the full 250 comes off, then the offset of 10: about
        // 438.18.
        Assert.Equal(1920 / 2.75f - 250f - 10, float.Parse(moved[3]), 3);
        Assert.Equal($"ShowMRec {AdsStart.MRec}", ads.Sdk.Calls[^1]);
    }

    [Fact]
    public void An_app_open_ad_is_not_ready_while_it_is_on_screen()
    {
        using var ads = new AdsStart(settings => settings.DefaultAOAAdId = new AdId("", "aoa-unit"));
        var wrapper = Started(ads);
        ads.StepUntil(wrapper.IsAOAReady);
        var closed = ads.Start.Record<AppOpenFullScreenContentClosedSignal>();
        // Keeps the ad on screen long enough for the next one to load behind it.
        ads.Presenter.FramesOnScreen = 40;

        wrapper.ShowAOAAds("FirstOpen");
        // Waiting for the SDK to hold a loaded ad leaves the one on screen as the reason for not
        // being ready.
        ads.StepUntil(() => wrapper.IsShowingAOAAd && ads.Sdk.IsAppOpenAdReady("aoa-unit"));
        Assert.False(wrapper.IsAOAReady());
        ads.StepUntil(() => closed.Count == 1);

        Assert.Equal("FirstOpen", closed[0].Placement);
        Assert.True(wrapper.IsAOAReady());
    }

    [Fact]
    public void Load_failures_carry_their_literal_placements()
    {
        using var ads = new AdsStart(script: sdk =>
        {
            foreach (var unit in new[] { AdsStart.Interstitial, AdsStart.Rewarded, AdsStart.Banner }) sdk.Script(unit).LoadFailure = "no fill";
        });
        // Resolved directly instead of through Started, which would wait for ads that never load
        // here.
        var wrapper = ads.Resolve<AppLovinAdsWrapper>();
        var inter = ads.Start.Record<InterstitialAdLoadFailedSignal>();
        var rewarded = ads.Start.Record<RewardedAdLoadFailedSignal>();
        var banner = ads.Start.Record<BannerAdLoadFailedSignal>();
        ads.StepUntil(wrapper.IsAdsInitialized);

        wrapper.ShowBannerAd();
        ads.StepUntil(() => inter.Count > 0 && rewarded.Count > 0 && banner.Count > 0);

        // The placement differs by format: the interstitial reports its unit id, rewarded and
        // banner the literal "empty". The load time of 300 is a long in one signal and a float in
        // the other.
        Assert.Equal((AdsStart.Interstitial, "no fill", 300L), (inter[0].Placement, inter[0].Message, inter[0].LoadingMilis));
        Assert.Equal(("empty", "no fill", 300f), (rewarded[0].Placement, rewarded[0].Message, rewarded[0].LoadingTime));
        Assert.Equal(("empty", "no fill"), (banner[0].Placement, banner[0].Message));
    }

    [Fact]
    public void Once_disposed_the_wrapper_hears_no_sdk_event_of_any_format()
    {
        using var ads = new AdsStart(settings => settings.DefaultAOAAdId = new AdId("", "aoa-unit"));
        var wrapper = Started(ads);
        ads.Journal<AppOpenLoadedSignal>(_ => "app open");
        ads.Journal<BannerAdLoadedSignal>(_ => "banner");
        ads.Journal<MRecAdLoadedSignal>(_ => "mrec");
        ads.Journal<InterstitialAdLoadedSignal>(_ => "interstitial");
        ads.Journal<RewardedAdLoadedSignal>(_ => "rewarded");
        // Drives the SDK directly, past the wrapper, so that a line appears only if the wrapper is
        // listening. The second of stepping lets each load finish.
        void LoadEveryFormat()
        {
            ads.Sdk.LoadAppOpenAd("aoa-unit");
            ads.Sdk.CreateBanner(AdsStart.Banner, MediationAdViewPosition.BottomCenter);
            ads.Sdk.LoadMRec(AdsStart.MRec);
            ads.Sdk.LoadInterstitial(AdsStart.Interstitial);
            ads.Sdk.LoadRewardedAd(AdsStart.Rewarded);
            ads.StepSeconds(1f);
        }

        LoadEveryFormat();
        // The first round proves that each format is heard exactly once, which gives the empty
        // list after Dispose its meaning. Sorting ignores the order in which loads finish.
        Assert.Equal(["app open", "banner", "interstitial", "mrec", "rewarded"], ads.Lines.Order());
        ads.Lines.Clear();
        wrapper.Dispose();
        LoadEveryFormat();

        Assert.Empty(ads.Lines);
    }
}
