/*
 * Covers the popup that precedes an interstitial, the pausing of audio around full-screen ads, and
 * the triple tap that toggles the interface. The fake networks only record requests, so the tests
 * fire the displayed, closed and failed signals by hand. Time moves only through stage.Wait or
 * Host.Step, which lets the tests look at the state just before and just after each delay.
 */
using System.Numerics;
using Engine.EventSystems;
using Engine.Loop;
using FeatureTemplate.Scripts.Services.BreakAds;
using FeatureTemplate.Scripts.Services.Common;
using Orvane.UIModule.ScreenFlow.Managers;
using Services.Core.AdsServices.Signals;

namespace FeatureTemplate.Tests.Services.Ads;

public sealed class BreakAdsAndSoundTests
{
    /// <summary>
    /// Waits 16 seconds so that the fifteen-second interstitial interval has passed and a request
    /// without force reaches the popup.
    /// </summary>
    private static AdsStage BreakAdsStage()
    {
        var stage = new AdsStage(s => s.Settings.EnableBreakAds = true);
        stage.First.InterstitialReady = true;
        stage.Wait(16f);
        return stage;
    }

    private static bool PopupIsOn(AdsStage stage) => stage.Data.Get<IScreenManager>().CurrentActiveScreen.CurrentValue is FeatureBreakAdsPopupPresenter;

    [Fact]
    public void The_interstitial_follows_the_popup_by_half_a_second_and_a_second_request_meanwhile_is_refused()
    {
        using var stage = BreakAdsStage();

        // The request is accepted, but null shows that its callback has not run yet.
        Assert.Equal((true, null), stage.Interstitial());
        // Force does not get past a request that is already waiting; this one is refused and its
        // callback is told false at once.
        Assert.Equal((false, false), stage.Interstitial(force: true));
        Assert.Contains("warning: InterstitialAd is already waiting behind the break-ads popup", stage.Data.Logged.Lines);
        // The two waits of 0.3 seconds bracket the half-second delay: at 0.3 the popup is up and
        // no ad was called, at 0.6 the ad was called.
        stage.Wait(0.3f);
        Assert.True(PopupIsOn(stage));
        Assert.DoesNotContain(stage.Calls.Lines, line => line.StartsWith("called", StringComparison.Ordinal));

        stage.Wait(0.3f);
        // Banner lines go to the same journal and are filtered out, so only the order of the
        // interstitial steps is compared.
        Assert.Equal(["eligible interstitial common_button", "called interstitial common_button First Interstitial", "First.ShowInterstitialAd(common_button)"],
            stage.Calls.Lines.Where(line => !line.StartsWith("banner", StringComparison.Ordinal)));
        // The popup closes once the ad reports that it is displayed, and the fake network does not
        // report that by itself.
        stage.Signals.Fire(new InterstitialAdDisplayedSignal("common_button", null));
        stage.Wait(0.5f);
        Assert.False(PopupIsOn(stage));
    }

    [Fact]
    public void The_popup_closes_itself_after_two_seconds_of_game_time_and_waits_while_the_game_is_paused()
    {
        using var stage = BreakAdsStage();
        stage.Interstitial();
        stage.Wait(0.1f);
        Time.timeScale = 0f;

        // Three seconds exceed the popup's two-second life, but at time scale zero its timer
        // stands still while Wait goes on.
        stage.Wait(3f);
        Assert.True(PopupIsOn(stage));

        Time.timeScale = 1f;
        stage.Wait(2.5f);
        Assert.False(PopupIsOn(stage));
    }

    [Fact]
    public void Audio_pauses_while_a_full_screen_ad_is_up_and_one_resume_undoes_any_number_of_pauses()
    {
        using var stage = new AdsStage();

        stage.Signals.Fire(new InterstitialAdCalledSignal("common_button", null));
        stage.Signals.Fire(new InterstitialAdDisplayedSignal("common_button", null));
        stage.Signals.Fire(new InterstitialAdClosedSignal("common_button", null));
        stage.Signals.Fire(new AppOpenFullScreenContentFailedSignal("FirstOpen", "no fill"));

        // Four signals give three calls: called and displayed each pause, closed resumes once, and
        // the app-open failure finds nothing left to resume.
        Assert.Equal(["PauseEverything()", "PauseEverything()", "ResumeEverything()"], stage.Data.AudioCalls.Lines);
    }

    [Theory]
    [InlineData(0.2f, 1)]
    [InlineData(0.3f, 0)]
    public void Three_taps_within_a_quarter_second_of_each_other_flip_the_interface_once(float gap, int flips)
    {
        using var stage = new AdsStage();
        var eventSystem = new Engine.Core.GameObject("Events").AddComponent<EventSystem>();
        var creative = new FeatureCreativeServices(eventSystem) { EnableTripleTap = true };
        var raised = 0;
        creative.OnTripleTap.AddListener(() => raised++);
        // Starts disabled so that a flip is visible as the event system being enabled.
        eventSystem.enabled = false;

        // With a gap of 0.2 the third tap completes the triple and the fourth starts a new count,
        // so four taps still flip only once.
        for (var tap = 0; tap < 4; tap++)
        {
            stage.Host.Input.Tap(new Vector2(100f, 100f));
            // The gap is counted at 60 frames a second: 0.2 gives 12 frames and 0.3 gives 18, on
            // either side of the quarter second (15 frames).
            for (var frame = 0; frame < (int)(gap * 60f); frame++)
            {
                stage.Host.Step();
                // The service is created with new, outside the container, so the test has to tick
                // it after each frame.
                creative.Tick();
            }
        }

        Assert.Equal(flips, raised);
        Assert.Equal(flips == 0, creative.IsShowUI);
        Assert.Equal(flips == 1, eventSystem.enabled);
    }
}
