using Engine.Storage;
using Orvane.Plugins.Signals;
using Services.Core.AdsServices;
using Services.Core.AdsServices.Signals;

namespace Services.Tests.Core.AdsServices;

public class PlaceholderAdServiceTests
{
    [Fact]
    public void An_interstitial_raises_exactly_one_closed_signal_without_ad_info_and_never_calls_the_failure()
    {
        using var test = new TestContainer();
        test.Container.DeclareSignal<InterstitialAdClosedSignal>();
        // Recording begins before the ad is shown, so a signal raised during the call itself is
        // caught.
        var closed = test.Record<InterstitialAdClosedSignal>();
        var service = test.Container.Instantiate<DummyAdServiceIml>();
        var failed = false;

        service.ShowInterstitialAd("common_button", () => failed = true);

        var signal = Assert.Single(closed);
        Assert.Equal("common_button", signal.Placement);
        Assert.Null(signal.AdInfo);
        Assert.False(failed);
        Assert.Equal(["log: Dummy show Interstitial ad at common_button"], test.Log.Lines);
    }

    [Fact]
    public void A_rewarded_ad_completes_before_it_logs_and_never_fails()
    {
        using var test = new TestContainer();
        var service = test.Container.Instantiate<DummyAdServiceIml>();
        // Starts at -1 to tell "never completed" from "completed while the log was still empty",
        // which gives 0.
        var linesAtCompletion = -1;
        var failed = false;
        Action onCompleted = () => linesAtCompletion = test.Log.Lines.Count;

        service.ShowRewardedAd("buy_item", onCompleted, () => failed = true);

        Assert.Equal(0, linesAtCompletion);
        Assert.False(failed);
        // The service puts the delegate itself into its message, so the expected text is formatted
        // from the same delegate.
        Assert.Equal([$"log: Dummy show Reward ad at buy_item then do {onCompleted}"], test.Log.Lines);
    }

    [Fact]
    public void Remove_ads_survives_a_restart_through_the_preference_store()
    {
        using var test = new TestContainer();
        var service = test.Container.Instantiate<DummyAdServiceIml>();
        Assert.False(service.IsRemoveAds());

        service.RemoveAds();
        test.Preferences.Save();

        // Plays the part of a restart: a second store opened on the same folder sees the flag only
        // because Save wrote it out first.
        var nextRun = new DummyAdServiceIml(test.Log, test.SignalBus, new PreferenceStore(test.Folder));
        Assert.True(nextRun.IsRemoveAds());
        // The removed state is stored as -1, not 1; a reader that tests for a positive number
        // would miss it.
        Assert.Equal(-1, test.Preferences.GetInt(DummyAdServiceIml.RemoveAdsKey));
        Assert.Equal(["log: Dummy remove Ads"], test.Log.Lines);
    }

    [Fact]
    public void The_placeholders_answer_ready_and_log_their_calls()
    {
        using var test = new TestContainer();
        var ads = test.Container.Instantiate<DummyAdServiceIml>();
        var appOpen = test.Container.Instantiate<DummyAOAAdServiceIml>();
        var collapsible = test.Container.Instantiate<DummyCollapsibleBannerAdAdService>();

        Assert.Equal("Dummy", ads.AdPlatform);
        Assert.True(ads.IsAdsInitialized() && ads.IsInterstitialAdReady("x") && ads.IsRewardedAdReady("x") && appOpen.IsAOAReady());
        Assert.Equal(ConsentStatus.Granted, ads.GetDataPrivacyConsent(AdNetwork.AdMob));
        ads.ShowBannerAd(BannerAdsPosition.Top);
        ads.GrantDataPrivacyConsent(AdNetwork.AppLovin);
        appOpen.ShowAOAAds("FirstOpen");
        collapsible.LoadCollapsibleBannerAd(true);
        collapsible.ShowCollapsibleBannerAd(false);

        // Five calls give four lines, since LoadCollapsibleBannerAd logs nothing. The app open
        // placement and the collapsible flag do not appear in the text either.
        Assert.Equal(
            [
                "log: Dummy show banner ad ay Top",
                "log: Dummy Grant consent AppLovin",
                "log: Dummy show app open ad",
                "log: Dummy show collapsible banner ad",
            ],
            test.Log.Lines);
    }

    [Fact]
    public void The_collapsible_placeholder_has_a_banner_about_half_of_the_time()
    {
        // A fixed seed repeats the same draws on each run of a given runtime, so the count below
        // does not vary by chance.
        var collapsible = new DummyCollapsibleBannerAdAdService(new RecordingLog(), new Random(7));

        var hits = Enumerable.Range(0, 1000).Count(_ => collapsible.IsHasCollapsibleBannerAd());

        // For 1000 even draws the standard deviation is about 16, so 70 either side of 500 leaves
        // more than four deviations of room.
        Assert.InRange(hits, 430, 570);
    }
}
