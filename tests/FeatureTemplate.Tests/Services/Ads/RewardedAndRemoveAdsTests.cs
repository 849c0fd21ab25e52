/*
 * Checks rewarded ads, the removal of ads, and the creative variant of the ads service. A rewarded
 * request can end in three ways: granted at once without a network, failed at once because nothing
 * is loaded, or left open until the network runs its completion. The tests read the outcome from
 * the callbacks and the path taken from the journal.
 */
using FeatureTemplate.Scripts.Models.Controllers;
using FeatureTemplate.Scripts.Services.Ads;
using FeatureTemplate.Scripts.Toast;
using Key = Services.ServiceImplementation.Configs.Remote.RemoteConfigKey;

namespace FeatureTemplate.Tests.Services.Ads;

public sealed class RewardedAndRemoveAdsTests
{
    /// <summary>
    /// Captures only what the callbacks did during the call itself. A result of (false, false)
    /// means the ad is still open; a completion run later does not change the returned pair.
    /// </summary>
    private static (bool Completed, bool Failed) Rewarded(AdsStage stage, string place = "buy_item")
    {
        var (completed, failed) = (false, false);
        stage.Ads.ShowRewardedAd(place, () => completed = true, () => failed = true);
        return (completed, failed);
    }

    [Theory]
    [InlineData(Key.EnableRewardedAD, "false", "buy_item")]
    [InlineData(Key.RewardedAdFreePlacements, "daily,buy_item", "buy_item")]
    [InlineData(Key.RewardedAdFreePlacements, "", "")]
    public void Rewarded_ads_that_are_off_or_free_grant_at_once_without_a_signal(string key, string value, string place)
    {
        // No network has a rewarded ad ready, so the reward can only come from the setting under
        // test.
        using var stage = new AdsStage(s => s.Remote.Values[key] = value);

        Assert.Equal((true, false), Rewarded(stage, place));
        Assert.Empty(stage.Calls.Lines);
    }

    [Fact]
    public void With_no_rewarded_ad_ready_the_request_fails_and_the_no_ads_toast_shows_at_the_centre()
    {
        using var stage = new AdsStage();
        var toast = stage.Data.Get<FeatureToastController>();

        Assert.Equal((false, true), Rewarded(stage));

        Assert.Equal(["eligible rewarded buy_item"], stage.Calls.Lines);
        Assert.Contains("warning: Rewarded was not loaded", stage.Data.Logged.Lines);
        Assert.True(toast.ToastObj.activeSelf);
        Assert.Equal("There is no Ads!", toast.TxtToast.text);
        // The toast object is moved under the centre object, so its parent tells where it is
        // shown.
        Assert.Same(toast.CenterObj.transform, toast.ToastObj.transform.parent);
    }

    [Fact]
    public void A_completed_rewarded_ad_grants_the_reward_and_restarts_the_interstitial_clock()
    {
        using var stage = new AdsStage();
        stage.First.RewardedReady = true;
        stage.First.InterstitialReady = true;
        // Sixteen seconds would allow an interstitial, so the refusal further down can only come
        // from the clock being restarted.
        stage.Wait(16f);

        Assert.Equal((false, false), Rewarded(stage));
        Assert.Equal(["eligible rewarded buy_item", "called rewarded buy_item First Rewarded", "First.ShowRewardedAd(buy_item)"], stage.Calls.Lines);
        // The watch is counted when the ad is shown, before its completion has run.
        Assert.Equal(1, stage.Data.Get<FeatureAdsControllerData>().WatchRewardedAdsCount);
        Assert.True(stage.Ads.IsResumedFromAnotherServices);
        // The test plays the end of the ad by running the completion that the fake network stored.
        stage.First.RewardedCompletion!();

        Assert.False(stage.Interstitial().Shown);
        stage.Wait(15.1f);
        Assert.True(stage.Interstitial().Shown);
    }

    [Fact]
    public void Removing_ads_stops_every_format_but_rewarded_and_is_announced()
    {
        using var stage = new AdsStage();
        // Each of these formats has an ad ready, so silence after the removal can't be blamed on a
        // missing ad.
        stage.First.InterstitialReady = stage.First.RewardedReady = stage.Second.AppOpenReady = stage.Second.MrecReady = true;
        stage.Wait(16f);

        stage.Ads.RemoveAds();
        // Both networks are told first, then the collapsible and ordinary banners are destroyed,
        // and the signal comes last.
        Assert.Equal(["First.RemoveAds()", "Second.RemoveAds()", "First.DestroyCollapsibleBannerAd()", "First.DestroyBannerAd()", "ads removed"], stage.Calls.Lines);
        stage.Calls.Lines.Clear();

        Assert.False(stage.Interstitial(force: true).Shown);
        stage.Ads.ShowAOAAdsIfAvailable();
        stage.Ads.ShowMediationBanner();
        stage.Ads.ShowMREC<RewardedAndRemoveAdsTests>("bottom_mrec", default);
        // Gives a banner request that works on a later frame the chance to show up before the
        // journal is checked.
        stage.Wait(0.1f);
        Assert.Empty(stage.Calls.Lines);
        Assert.True(stage.Ads.IsRemovedAds);

        Rewarded(stage);
        Assert.Contains("First.ShowRewardedAd(buy_item)", stage.Calls.Lines);
    }

    [Fact]
    public void The_creative_ad_rules_show_nothing_grant_rewards_at_once_and_answer_false_for_interstitials()
    {
        using var stage = new AdsStage();
        // Built by the stage's container next to stage.Ads, so the empty journal at the end speaks
        // for this second service.
        var creative = stage.Data.Container.Instantiate<FeatureAdsServicesCreative>();
        bool? finished = null;
        var granted = false;

        var shown = creative.ShowInterstitialAd("common_button", ok => finished = ok, force: true);
        // The failure callback throws, so calling it by mistake would fail the test.
        creative.ShowRewardedAd("buy_item", () => granted = true, () => throw new InvalidOperationException("never fails"));
        creative.ShowMREC<RewardedAndRemoveAdsTests>("bottom_mrec", default);
        creative.ShowMediationBanner();
        stage.Wait(0.1f);

        // The method returns false because nothing was shown, yet the callback is told true, so
        // the caller's flow goes on.
        Assert.Equal((false, true, true), (shown, finished, granted));
        // Both readiness answers are true although no fake network has an ad ready.
        Assert.True(creative.IsRewardedAdReady("buy_item") && creative.IsInterstitialAdReady("x"));
        Assert.Empty(stage.Calls.Lines);
    }
}
