/*
 * Checks when the ads service lets an interstitial through and what it tells the caller.
 * stage.Interstitial returns whether the ad was shown and what the callback was told, with null
 * meaning not told yet. The journal separates two kinds of failure: a refusal by the rules leaves
 * it empty, while a missing ad still leaves the eligible signal. Waits just below and above a
 * limit pin down each interval.
 */
using Services.ServiceImplementation.Configs.Ads;
using Services.ServiceImplementation.Configs.Common;
using Key = Services.ServiceImplementation.Configs.Remote.RemoteConfigKey;

namespace FeatureTemplate.Tests.Services.Ads;

public sealed class InterstitialRulesTests
{
    /// <summary>
    /// First becomes ready after the configured stage is built, so refusals in these tests come
    /// from rules and not from a missing ad.
    /// </summary>
    private static AdsStage Ready(Action<AdsStage>? configure = null)
    {
        var stage = new AdsStage(configure);
        stage.First.InterstitialReady = true;
        return stage;
    }

    [Fact]
    public void With_the_built_in_defaults_an_interstitial_waits_fifteen_seconds_from_start_up_and_from_each_close()
    {
        using var stage = Ready();

        // 14.5 seconds is just under the interval, and the further 0.6 makes 15.1, just over it.
        stage.Wait(14.5f);
        Assert.Equal((false, false), stage.Interstitial());
        Assert.Contains("warning: InterstitialAd was not passed interval", stage.Data.Logged.Lines);
        Assert.Empty(stage.Calls.Lines);

        stage.Wait(0.6f);
        // The callback stays untold because the fake network stores the request and reports
        // nothing back.
        Assert.Equal((true, null), stage.Interstitial());
        Assert.Equal(["eligible interstitial common_button", "called interstitial common_button First Interstitial", "First.ShowInterstitialAd(common_button)"], stage.Calls.Lines);
        Assert.Equal(1, stage.WatchedInterstitials);

        stage.Wait(20f);
        bool? closed = null;
        // Forced, so that this show does not depend on the clock; PlayInterstitial then carries it
        // through and the callback is told true.
        stage.Ads.ShowInterstitialAd("common_button", ok => closed = ok, force: true);
        stage.PlayInterstitial();
        Assert.True(closed);
        // The fifteen seconds now count from the close, so the same 14.5 and 0.6 steps are
        // repeated.
        stage.Wait(14.5f);
        Assert.False(stage.Interstitial().Shown);
        stage.Wait(0.6f);
        Assert.True(stage.Interstitial().Shown);
    }

    /// <summary>
    /// Each entry changes one setting of an otherwise ready stage, so a failure points to a single
    /// rule; the text only names the case.
    /// </summary>
    public static TheoryData<string, Action<AdsStage>> Refusals => new()
    {
        { "disabled", stage => stage.Remote.Values[Key.EnableInterstitialAD] = "false" },
        { "all ads off", stage => stage.Remote.Values[Key.EnableAds] = "false" },
        { "level below the start level", stage => stage.Remote.Values[Key.InterstitialADStartLevel] = "2" },
        { "ads removed", stage => stage.First.Removed = true },
        { "placement not active", stage => stage.Remote.Values[Key.InterstitialAdActivePlacements] = "level_end,home" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void Force_skips_only_the_clock_and_every_other_refusal_raises_nothing(string why, Action<AdsStage> configure)
    {
        using var stage = Ready(configure);
        // Thirty seconds rule out the interval as the reason for the refusal, even if force were
        // ignored.
        stage.Wait(30f);

        // Compared with == inside Assert.True so that the failure message can carry the name of
        // the case.
        Assert.True((false, (bool?)false) == stage.Interstitial(force: true), why);
        Assert.Empty(stage.Calls.Lines);
        Assert.Equal(0, stage.WatchedInterstitials);
    }

    [Fact]
    public void Force_shows_before_the_interval_and_active_placements_with_a_trailing_comma_open_every_placement()
    {
        // No time has passed on this stage, so only force can let the ad through.
        using (var stage = Ready())
            Assert.True(stage.Interstitial(force: true).Shown);
        // "level_end," leaves an empty entry after the comma, and common_button is shown although
        // it is not listed. Without the trailing comma the list is strict, as "level_end,home" in
        // Refusals shows.
        using (var listed = Ready(s => s.Remote.Values[Key.InterstitialAdActivePlacements] = "level_end,"))
        {
            listed.Wait(16f);
            Assert.True(listed.Interstitial("common_button").Shown);
        }
    }

    [Fact]
    public void A_capping_entry_of_zero_removes_the_interval_and_one_of_minus_one_keeps_it()
    {
        // The second number decides here: 0 lets "free" show at once despite its 99, and -1 leaves
        // "default" on the normal interval despite its 0.
        using var stage = Ready(s => s.Settings.CustomInterstitialCappingTime = new Dictionary_AdPlacement_CappingTime
        {
            ["free"] = new CustomCappingTime(99, 0),
            ["default"] = new CustomCappingTime(0, -1),
        });
        stage.Wait(0.1f);

        Assert.True(stage.Interstitial("free").Shown);
        Assert.False(stage.Interstitial("default").Shown);
    }

    [Fact]
    public void The_first_interstitial_of_the_first_session_also_waits_the_first_delay()
    {
        using var stage = Ready(s => s.Remote.Values[Key.DelayFirstIntersADInterval] = "30");

        // Twenty seconds is past the normal fifteen but short of the first delay of thirty, so the
        // refusal comes from that delay alone.
        stage.Wait(20f);
        Assert.False(stage.Interstitial().Shown);
        stage.Wait(10.1f);
        Assert.True(stage.Interstitial().Shown);
        stage.PlayInterstitial();
        // After the first ad has played, 15.1 seconds are enough, which shows that the
        // thirty-second delay does not apply again.
        stage.Wait(15.1f);
        Assert.True(stage.Interstitial().Shown);
    }

    [Fact]
    public void With_no_network_ready_only_the_eligible_signal_is_raised_and_the_callback_is_told_false()
    {
        using var stage = new AdsStage();
        stage.Wait(16f);

        Assert.Equal((false, false), stage.Interstitial());
        // The rules passed, so the eligible signal is raised; the called signal is missing because
        // no network could take the request.
        Assert.Equal(["eligible interstitial common_button"], stage.Calls.Lines);
        Assert.Contains("warning: InterstitialAd was not loaded", stage.Data.Logged.Lines);
    }

    [Fact]
    public void The_first_ready_network_in_binding_order_shows_and_a_display_failure_tells_the_callback_false()
    {
        using var stage = new AdsStage();
        // First stays unready, so the search has to move on to Second.
        stage.Second.InterstitialReady = true;
        stage.Wait(16f);

        bool? finished = null;
        stage.Ads.ShowInterstitialAd("common_button", ok => finished = ok);
        // The fake never reports a failed display, so the signal is fired by hand to settle the
        // open callback.
        stage.Signals.Fire(new global::Services.Core.AdsServices.Signals.InterstitialAdDisplayedFailedSignal("common_button"));

        Assert.Contains("Second.ShowInterstitialAd(common_button)", stage.Calls.Lines);
        Assert.False(finished);
    }
}
